namespace Furlong.Game;

/// <summary>The kind of a jockey's skill or of an equipment effect.</summary>
public enum eBuff
{
    None = 0,
    StatusSpeed = 1,
    StatusEndurance = 2,
    StatusAccel = 3,
    StatusGold = 4,
    StatusNitroGen = 5,
    StatusNitroUse = 6,
    StatusBrake = 7,
}

public class RiderBuff
{
    [Stored]
    eBuff m_buffType;

    [Stored]
    float m_buffValue;

    public eBuff buffType
    {
        get => m_buffType;
        set => m_buffType = value;
    }
    public float buffValue
    {
        get => m_buffValue;
        set => m_buffValue = value;
    }
}

/// <summary>A jockey's skills; a kind may occur more than once.</summary>
public class RiderStat
{
    [Stored]
    List<RiderBuff> m_skill = [];

    public List<RiderBuff> skill => m_skill;
}
