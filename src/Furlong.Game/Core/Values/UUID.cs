namespace OrvexHelper;

/// <summary>A counter that hands out 1, 2, 3 and so on. Despite its name, nothing here is random.</summary>
public class UUID
{
    long m_id;

    public void initialize() => m_id = 0;

    public long get() => ++m_id;
}
