/*
 * Lists the text ids from which a new jockey's name is drawn; RiderTable uses the item's own name
 * when the draw gives no row.
 */
namespace Furlong.Game;

/// <summary>A name that a new jockey can be given.</summary>
public sealed class RiderNameRow : TableRow
{
    public int nameId { get; private set; }

    static readonly string[] s_headings = ["id", "nameId"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        nameId = toInt(cells, ref i);
    }
}

public sealed class RiderNameTable : GameTable<RiderNameRow>
{
    public RiderNameRow? findRowRandom() => ProbabilityHelper.getRand(rows);
}
