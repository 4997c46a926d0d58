namespace Furlong.Game;

/// <summary>One offer of the shop. Equipment and packages have their item id as row id.</summary>
public sealed class ShopRow : TableRow
{
    /// <summary>An <see cref="eShopCategory"/> value.</summary>
    public int category { get; private set; }
    public int itemId { get; private set; }

    /// <summary>One count, or the two ends of a range.</summary>
    public List<int> itemCounts { get; private set; } = [];

    /// <summary>Shown as a badge only; the price is charged as it stands.</summary>
    public int salePercent { get; private set; }

    /// <summary>An <see cref="eShopPrice"/> value.</summary>
    public int priceType { get; private set; }
    public int priceValue { get; private set; }
    public int userLevel { get; private set; }
    public bool active { get; private set; }
    public int iconId { get; private set; }
    public int nameId { get; private set; }
    public int openRaceId { get; private set; }
    public int minItemCount => itemCounts.FirstOrDefault();
    public int maxItemCount => itemCounts.Count > 1 ? itemCounts[1] : minItemCount;

    /// <summary>The count granted. A range is drawn anew on every read.</summary>
    public int itemCount => itemCounts.Count > 1 ? Rng.Rules.Range(minItemCount, maxItemCount + 1) : minItemCount;

    static readonly string[] s_headings =
    [
        "id",
        "category",
        "itemId",
        "note",
        "itemCounts",
        "salePercent",
        "priceType",
        "priceValue",
        "userLevel",
        "active",
        "iconId",
        "nameId",
        "openRaceId",
    ];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        category = toInt(cells, ref i);
        itemId = toInt(cells, ref i);
        i++; // the designer's note
        itemCounts = toAmounts(cells, ref i) ?? [];
        salePercent = toAmount(cells, ref i);
        priceType = toInt(cells, ref i);
        priceValue = toAmount(cells, ref i);
        userLevel = toInt(cells, ref i);
        active = toBool(cells, ref i);
        iconId = toInt(cells, ref i);
        nameId = toInt(cells, ref i);
        openRaceId = toInt(cells, ref i);
    }
}

public sealed class ShopTable : GameTable<ShopRow>
{
    public List<ShopRow> getShopList(int type) => findAllRows(row => row.category == type);

    public List<ShopRow> getBundleList(int type) => getShopList(type);

    public ShopRow? findFirst(int itemId) => findRow(row => row.itemId == itemId);

    public ShopRow? findByRaceId(int raceId) => findRow(row => row.openRaceId == raceId);
}
