namespace OrvexHelper;

/// <summary>The debug switch, which turns on development aids such as the tables' duplicate-id report.</summary>
public static class Debugx
{
    static readonly HostLocal<bool> m_isActive = new();

    public static bool isActive
    {
        get => m_isActive.Value;
        set => m_isActive.Value = value;
    }
}
