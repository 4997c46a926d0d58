namespace Furlong.Game;

/// <summary>
/// The player's race history, which decides the races that are open. The misspelt field names are keys of saved
/// games.
/// </summary>
public partial class RaceRecord
{
    /// <summary>The best place of a race that has never been run.</summary>
    public const int NoRank = 100;

    [Stored]
    int m_worIdId;

    [Stored]
    int m_tourmentId;

    [Stored]
    int m_raceId;

    [Stored]
    int m_playRaceId;

    [Stored]
    List<World> m_world = [];

    [Stored]
    List<Race> m_races = [];

    public int worIdId
    {
        get => m_worIdId;
        set => m_worIdId = value;
    }
    public int tourmentId
    {
        get => m_tourmentId;
        set => m_tourmentId = value;
    }

    /// <summary>The highest race id with a result.</summary>
    public int raceId
    {
        get => m_raceId;
        set => m_raceId = value;
    }

    /// <summary>The race of the last result.</summary>
    public int playRaceId
    {
        get => m_playRaceId;
        set => m_playRaceId = value;
    }

    public List<World> worldList
    {
        get => m_world;
        set => m_world = value;
    }
    public List<Race> raceList
    {
        get => m_races;
        set => m_races = value;
    }

    public Race? getRadeRecord(int raceId) => m_races.Find(race => race.raceId == raceId);

    public bool IsPlay(int raceId) => getRadeRecord(raceId) != null;

    public int getHighestRanking(int raceId) => getRadeRecord(raceId)?.highestRank ?? NoRank;

    public List<Ranking>? getRanking(int raceId, int ranking) => getRadeRecord(raceId)?.findRanking(ranking);

    /// <summary>
    /// Whether the race was finished at that place or better <paramref name="count"/> times. A 0 anywhere means no
    /// condition.
    /// </summary>
    public bool isOpen(int raceId, int ranking, int count) =>
        raceId == 0 || ranking == 0 || count == 0 || getRadeRecord(raceId)?.findRankingCount(ranking) >= count;

    public bool isReceive(int raceId) => getRadeRecord(raceId)?.isReceive ?? false;

    public void setReceive(int raceId) => getRadeRecord(raceId)?.isReceive = true;
}
