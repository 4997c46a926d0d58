namespace Furlong.Game;

/// <summary>An equipment slot. Its sub-kind is the <see cref="eItem"/> it takes.</summary>
public class LocalSlot : LocalBaseItem
{
    [Stored]
    string m_equipUuid = "";

    public string equipUuid
    {
        get => m_equipUuid;
        set => m_equipUuid = value;
    }
}
