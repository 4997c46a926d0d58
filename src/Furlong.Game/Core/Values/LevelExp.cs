namespace OrvexHelper;

/// <summary>A level and the experience gathered in it.</summary>
public class LevelExp(int level, long exp)
{
    public int level = level;
    public long exp = exp;

    public LevelExp()
        : this(0, 0) { }
}
