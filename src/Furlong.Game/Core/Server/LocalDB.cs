namespace OrvexHelper;

/// <summary>A database, stored whole under its name.</summary>
public abstract class LocalDB
{
    [Stored]
    bool m_isUsed;

    [Stored]
    string m_name = "";

    /// <summary>Handed out since it was last saved, and so possibly changed.</summary>
    public bool isUsed
    {
        get => m_isUsed;
        set => m_isUsed = value;
    }

    public string name => m_name;

    /// <summary>Fills a database that was never stored. An override calls the base.</summary>
    public virtual void initialize(string name) => m_name = name;

    /// <summary>Runs after the database was read back from the store.</summary>
    public virtual void checkValid() { }

    /// <summary>
    /// What in the database no play can produce, such as negative gold or a time outside the calendar; null when
    /// nothing. Such a database is treated as damaged. An override calls the base.
    /// </summary>
    public virtual string? findFault() => RecordChecks.findNotFinite(this) is { } path ? $"{path} is not finite" : null;
}
