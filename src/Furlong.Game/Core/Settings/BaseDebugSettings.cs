/*
 * Holds the stored debug options and, through apply, pushes them into the static switches of the
 * log and debug helpers. Changing isDebug alone does not touch those switches.
 */
namespace OrvexHelper;

public class BaseDebugSettings
{
    public class Log
    {
        public Logx.eLevel level = Logx.eLevel.Off;
        public string? filter;
    }

    [Stored]
    bool m_isDebug;

    [Stored]
    Log m_log = new();

    [Stored]
    eLanguage m_language = eLanguage.Kr;

    public bool isDebug
    {
        get => m_isDebug;
        set => m_isDebug = value;
    }

    public eLanguage language => m_language;

    /// <summary>
    /// With debugging off, both switches are cleared and the log's level and filter stay as they
    /// were.
    /// </summary>
    public virtual void apply()
    {
        Logx.isActive = m_isDebug;
        Debugx.isActive = m_isDebug;
        if (!m_isDebug)
            return;
        Logx.setLevel(m_log.level);
        Logx.setFilter(m_log.filter);
    }
}
