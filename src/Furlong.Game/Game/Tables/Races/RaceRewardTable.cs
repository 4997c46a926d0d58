/*
 * Works out what a finishing place earns as a percentage of a race's gold, experience and cash.
 * RaceRewardTable finds the row for the race type, field size and place. That row's parseGold,
 * parseExp and parseCash then scale the full amounts passed to them.
 */
namespace Furlong.Game;

/// <summary>The share of a race's rewards that one finishing place earns.</summary>
public sealed class RaceRewardRow : TableRow
{
    public int raceType { get; private set; }
    public int horseCount { get; private set; }
    public int ranking { get; private set; }
    public int goldPercent { get; private set; }
    public int expPercent { get; private set; }
    public int cashPercent { get; private set; }

    /// <summary>
    /// Scales an amount and reads no cells, unlike parse below: with goldPercent 50, 200 gold gives
    /// 100.
    /// </summary>
    public int parseGold(int gold) => Amounts.percentOf(gold, goldPercent);

    public int parseExp(int exp) => Amounts.percentOf(exp, expPercent);

    public int parseCash(int cash) => Amounts.percentOf(cash, cashPercent);

    static readonly string[] s_headings =
    [
        "id",
        "raceType",
        "horseCount",
        "ranking",
        "goldPercent",
        "expPercent",
        "cashPercent",
    ];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        raceType = toInt(cells, ref i);
        horseCount = toInt(cells, ref i);
        ranking = toInt(cells, ref i);
        goldPercent = toAmount(cells, ref i);
        expPercent = toAmount(cells, ref i);
        cashPercent = toAmount(cells, ref i);
    }
}

public sealed class RaceRewardTable : GameTable<RaceRewardRow>
{
    const int CircuitRace = 1;

    public RaceRewardRow? find(int horseCount, int ranking) => findByRaceType(CircuitRace, horseCount, ranking);

    /// <summary>
    /// All three values must match, with no fallback to a near field size: a race of 7 runners gets
    /// null if only 6 and 8 have rows.
    /// </summary>
    public RaceRewardRow? findByRaceType(int raceType, int horseCount, int ranking) =>
        findRow(row => (row.raceType, row.horseCount, row.ranking) == (raceType, horseCount, ranking));
}
