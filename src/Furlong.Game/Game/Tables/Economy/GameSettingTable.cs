/*
 * Turns the cells of a settings row into typed values and finds the row by its id. The row
 * publishes its headings and reads its cells in that same order, with the index i passed by
 * reference as a cursor that the base class moves first. The setters are private, so the values
 * change only within the row class, where parse fills them.
 */
namespace Furlong.Game;

/// <summary>A new player's goods and a few global rules. Only row 1 is read.</summary>
public sealed class GameSettingRow : TableRow
{
    public int defaultGold { get; private set; }
    public int defaultCash { get; private set; }
    public int defaultBike { get; private set; }
    public int defaultRider { get; private set; }
    public int defaultTyre { get; private set; }
    public int defaultNitro { get; private set; }
    public int slotTyre { get; private set; }
    public int slotNitro { get; private set; }

    /// <summary>The minutes that an ad takes off a timer.</summary>
    public int reduceAdsTime { get; private set; }
    /// <summary>
    /// This and the next three maxima feed statMaxList in the order speed, brake, handle, nitro.
    /// That list is built anew on each access, so changing a returned list does not alter the row.
    /// </summary>
    public float maxSpeed { get; private set; }
    public float maxBrake { get; private set; }
    public float maxHandle { get; private set; }
    public float maxNitro { get; private set; }
    public int sellPoint { get; private set; }
    public int sellMax { get; private set; }

    /// <summary>The full-scale values of the four stat bars.</summary>
    public List<float> statMaxList => [maxSpeed, maxBrake, maxHandle, maxNitro];

    /// <summary>
    /// These names must stay in step with the reads in parse and with the heading line of the
    /// table, since a differing heading line counts as a fault and stops the start-up. A new column
    /// needs an entry here and a read at the same position there.
    /// </summary>
    static readonly string[] s_headings =
    [
        "id",
        "defaultGold",
        "defaultCash",
        "defaultBike",
        "defaultRider",
        "defaultTyre",
        "defaultNitro",
        "slotTyre",
        "slotNitro",
        "reduceAdsTime",
        "maxSpeed",
        "maxBrake",
        "maxHandle",
        "maxNitro",
        "sellPoint",
        "sellMax",
    ];

    public override IReadOnlyList<string> headings => s_headings;

    /// <summary>
    /// Each read takes the cell at i and moves on, so the order of the lines decides which column
    /// lands where. With i at 0 on entry, the base takes the id, defaultGold reads cell 1 and
    /// sellMax cell 15. Swapping two reads of the same kind would still compile but exchange their
    /// values.
    /// </summary>
    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        defaultGold = toAmount(cells, ref i);
        defaultCash = toAmount(cells, ref i);
        defaultBike = toInt(cells, ref i);
        defaultRider = toInt(cells, ref i);
        defaultTyre = toInt(cells, ref i);
        defaultNitro = toInt(cells, ref i);
        slotTyre = toInt(cells, ref i);
        slotNitro = toInt(cells, ref i);
        reduceAdsTime = toInt(cells, ref i);
        maxSpeed = toFloat(cells, ref i);
        maxBrake = toFloat(cells, ref i);
        maxHandle = toFloat(cells, ref i);
        maxNitro = toFloat(cells, ref i);
        sellPoint = toAmount(cells, ref i);
        sellMax = toAmount(cells, ref i);
    }
}

public sealed class GameSettingTable : GameTable<GameSettingRow>
{
    /// <summary>
    /// The id is that of a settings row, not of an item, and the result can be null, so callers
    /// check it.
    /// </summary>
    public GameSettingRow? findItemRow(int id) => getRow(id);
}
