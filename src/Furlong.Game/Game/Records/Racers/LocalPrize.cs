namespace Furlong.Game;

/// <summary>A place among the first three; the value is the place.</summary>
public enum ePrize
{
    Gold = 1,
    Silver = 2,
    Bronze = 3,
}

/// <summary>How often a horse or a jockey has won one place.</summary>
public class LocalPrize
{
    [Stored]
    ePrize m_prize = ePrize.Gold;

    [Stored]
    int m_score;

    public int score
    {
        get => m_score;
        set => m_score = value;
    }

    public ePrize type
    {
        get => m_prize;
        set => m_prize = value;
    }

    public LocalPrize() { }

    public LocalPrize(ePrize prizeType) => m_prize = prizeType;
}
