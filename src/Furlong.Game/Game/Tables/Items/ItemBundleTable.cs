/*
 * Holds the contents of bundles as flat rows, one per item, and gathers the rows of one bundle by
 * their shared bundleId.
 */
namespace Furlong.Game;

/// <summary>One line of the contents of an offer or a reward.</summary>
public sealed class ItemBundleRow : TableRow
{
    public int bundleId { get; private set; }
    public int itemId { get; private set; }
    public int itemCount { get; private set; }

    static readonly string[] s_headings = ["id", "bundleId", "itemId", "itemCount"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        bundleId = toInt(cells, ref i);
        itemId = toInt(cells, ref i);
        itemCount = toAmount(cells, ref i);
    }
}

public sealed class ItemBundleTable : GameTable<ItemBundleRow>
{
    /// <summary>
    /// Gives the lines in file order. When no row has the id, the assertion reports it and the list
    /// is empty, not null.
    /// </summary>
    public List<ItemBundleRow> findBundle(int id)
    {
        var contents = findAllRows(row => row.bundleId == id);
        Logx.assert(contents.Count > 0, "Failed findBundle, id {0}", id);
        return contents;
    }
}
