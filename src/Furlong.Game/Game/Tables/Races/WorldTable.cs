namespace Furlong.Game;

/// <summary>A group of tournaments.</summary>
public sealed class WorldRow : TableRow
{
    public int nameId { get; private set; }
    public bool active { get; private set; }

    /// <summary>The weights of normal, good and bad going.</summary>
    public List<float> trackStatus { get; private set; } = [];

    static readonly string[] s_headings = ["id", "nameId", "active", "normalWeight", "goodWeight", "badWeight"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        nameId = toInt(cells, ref i);
        active = toBool(cells, ref i);
        trackStatus = [toFloat(cells, ref i), toFloat(cells, ref i), toFloat(cells, ref i)];
    }
}

public sealed class WorldTable : GameTable<WorldRow>
{
    public WorldRow? findFirst(int worldId) => getRow(worldId);

    public List<WorldRow> findActiveRows() => findAllRows(row => row.active);

    /// <summary>Draws a track status. A weight of 0 is skipped, so the statuses after it move down by one.</summary>
    public int setTrackStatus(int worldId)
    {
        var weights = findFirst(worldId)?.trackStatus.FindAll(weight => weight > 0) ?? [];
        var selector = new ProbabilityHelper.Selector();
        for (int status = 0; status < weights.Count; status++)
            selector.add(status, weights[status]);
        return selector.selectId();
    }
}

public enum eTrackStatus
{
    Normal,
    Good,
    Bad,
}
