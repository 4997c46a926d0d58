namespace Furlong.Game;

/// <summary>One race of the career.</summary>
public sealed class RaceRow : TableRow
{
    public int raceType { get; private set; }
    public int nameId { get; private set; }
    public int tournamentId { get; private set; }
    public int tourNameNum { get; private set; }
    public int trackNumber { get; private set; }

    /// <summary>The weather plus one; 0 draws one of the first five weathers.</summary>
    public int trackType { get; private set; }

    /// <summary>Laps.</summary>
    public int trackLength { get; private set; }

    /// <summary>Runners, the player included.</summary>
    public int horseCount { get; private set; }
    public int fee { get; private set; }
    public int rewardGold { get; private set; }
    public int rewardExp { get; private set; }

    /// <summary>The race opens after <see cref="needRankingCount"/> finishes in this race at <see cref="needRanking"/> or better.
    /// A 0 in any of the three opens it from the start.</summary>
    public int needRankingRaceId { get; private set; }
    public int needRanking { get; private set; }
    public int needRankingCount { get; private set; }

    /// <summary>The RaceBot grade of the computer runners.</summary>
    public int ai { get; private set; }
    public int clearRewardBundleId { get; private set; }
    public int rewardBox_Id { get; private set; }

    /// <summary>The speed in metres a second that a hard knock leaves the player's horse with; 0 for no penalty.</summary>
    public int penalty { get; private set; }
    public int resourceId { get; private set; }
    public int nextRaceId { get; private set; }

    public int getRandMyHorseNumber() => Rng.Rules.Range(1, horseCount + 1);

    /// <summary>No race asks for a grade of jockey.</summary>
    public bool isSatisfiedNeedRiderGrade(int riderGrade) => true;

    static readonly string[] s_headings =
    [
        "id",
        "raceType",
        "nameId",
        "tournamentId",
        "tourNameNum",
        "trackNumber",
        "trackType",
        "trackLength",
        "horseCount",
        "fee",
        "rewardGold",
        "rewardExp",
        "needRankingRaceId",
        "needRanking",
        "needRankingCount",
        "ai",
        "clearRewardBundleId",
        "rewardBoxId",
        "penalty",
        "resourceId",
        "nextRaceId",
    ];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        raceType = toInt(cells, ref i);
        nameId = toInt(cells, ref i);
        tournamentId = toInt(cells, ref i);
        tourNameNum = toInt(cells, ref i);
        trackNumber = toInt(cells, ref i);
        trackType = toInt(cells, ref i);
        trackLength = toInt(cells, ref i);
        horseCount = toInt(cells, ref i);
        fee = toAmount(cells, ref i);
        rewardGold = toAmount(cells, ref i);
        rewardExp = toAmount(cells, ref i);
        needRankingRaceId = toInt(cells, ref i);
        needRanking = toInt(cells, ref i);
        needRankingCount = toInt(cells, ref i);
        ai = toInt(cells, ref i);
        clearRewardBundleId = toInt(cells, ref i);
        rewardBox_Id = toInt(cells, ref i);
        penalty = toInt(cells, ref i);
        resourceId = toInt(cells, ref i);
        nextRaceId = toInt(cells, ref i);
    }
}

public sealed class RaceTable : GameTable<RaceRow>
{
    public IReadOnlyList<RaceRow> getRowsAll() => rows;

    public List<RaceRow> getRowsByCountry(int tournamentId) => findAllRows(row => row.tournamentId == tournamentId);

    public RaceRow? getRowById(int raceId) => getRow(raceId);

    /// <summary>The race ids of a tournament, ascending.</summary>
    public List<int> getRowsByTournamant(int tournamentId) =>
        [.. getRowsByCountry(tournamentId).Select(row => row.id).Order()];

    /// <summary>The id of a random race of that type, or 0.</summary>
    public int getRowRandomByType(int raceType) =>
        ProbabilityHelper.getRand(findAllRows(row => row.raceType == raceType))?.id ?? 0;
}
