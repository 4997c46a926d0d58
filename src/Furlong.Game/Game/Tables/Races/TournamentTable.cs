/*
 * Holds the tournaments and finds them by their own id, by the world they belong to, or by a draw.
 * A row fills itself in parse, where each read moves the shared index i along the line, so the
 * reads must keep the order of s_headings. The lookups pay no heed to active, which is left to the
 * caller.
 */
namespace Furlong.Game;

/// <summary>One country of a world.</summary>
public sealed class TournamentRow : TableRow
{
    public int worldId { get; private set; }
    public int nameId { get; private set; }
    public int iconId { get; private set; }
    public int stadiumId { get; private set; }
    public int mapSpriteId { get; private set; }
    public bool active { get; private set; }

    static readonly string[] s_headings = ["id", "worldId", "nameId", "iconId", "stadiumId", "mapSpriteId", "active"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        worldId = toInt(cells, ref i);
        nameId = toInt(cells, ref i);
        iconId = toInt(cells, ref i);
        stadiumId = toInt(cells, ref i);
        mapSpriteId = toInt(cells, ref i);
        active = toBool(cells, ref i);
    }
}

public sealed class TournamentTable : GameTable<TournamentRow>
{
    public TournamentRow? findFirst(int worldId) => findRow(row => row.worldId == worldId);

    public IReadOnlyList<TournamentRow> getRowsAll() => rows;

    /// <summary>The tournaments of a world; null when it has none.</summary>
    public List<TournamentRow>? findAll(int worldId) =>
        findAllRows(row => row.worldId == worldId) is { Count: > 0 } found ? found : null;

    /// <summary>
    /// Matches the row's own id, not its worldId, and gives back a tournament.
    /// </summary>
    public TournamentRow? findWorldByTourId(int tourId) => getRow(tourId);

    public TournamentRow? findWorldByRandom() => ProbabilityHelper.getRand(rows);
}
