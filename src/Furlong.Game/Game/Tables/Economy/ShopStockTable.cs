namespace Furlong.Game;

/// <summary>How the horse or jockey shop is stocked for one band of player levels.</summary>
public abstract class ShopStockRow : TableRow
{
    public const int SlotCount = 3;

    public int userLevelMin { get; private set; }
    public int userLevelMax { get; private set; }

    /// <summary>The grade on sale in each slot.</summary>
    public List<int> grades { get; } = [];

    /// <summary>The price of each slot.</summary>
    public List<int> prices { get; } = [];

    /// <summary>The sub-kinds that may appear; one listed twice is drawn twice as often.</summary>
    public List<int> kinds { get; private set; } = [];

    static readonly string[] s_headings =
    [
        "id",
        "userLevelMin",
        "userLevelMax",
        "grade1",
        "price1",
        "grade2",
        "price2",
        "grade3",
        "price3",
        "kinds",
    ];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        userLevelMin = toInt(cells, ref i);
        userLevelMax = toInt(cells, ref i);
        for (int slot = 0; slot < SlotCount; slot++)
        {
            grades.Add(toInt(cells, ref i));
            prices.Add(toAmount(cells, ref i));
        }
        kinds = toList<int>(cells, ref i) ?? [];
    }
}

public sealed class ShopVehicleRow : ShopStockRow
{
    public List<int> vehicleGrades => grades;
    public List<int> vehiclePrices => prices;
    public List<int> vehicleKinds => kinds;
}

public sealed class ShopRiderRow : ShopStockRow
{
    public List<int> riderGrades => grades;
    public List<int> riderPrices => prices;
    public List<int> riderKinds => kinds;
}

/// <summary>What the horse and jockey shop tables have in common.</summary>
public interface IShopStockTable
{
    List<eShopPrice> shopPriceTypes { get; }

    ShopStockRow? getShopHorseRowData(int userLevel);
}

public abstract class ShopStockTable<T> : GameTable<T>, IShopStockTable
    where T : ShopStockRow, new()
{
    /// <summary>What each slot is paid in.</summary>
    public List<eShopPrice> shopPriceTypes { get; } = [.. Enumerable.Repeat(eShopPrice.Gold, ShopStockRow.SlotCount)];

    /// <summary>The first band that holds the level.</summary>
    public T? getShopHorseRowData(int userLevel)
    {
        var band = findRow(row => row.userLevelMin <= userLevel && userLevel <= row.userLevelMax);
        Logx.assert(band != null, "ShopHorseRowData is null, not found PlayerLevel {0}", userLevel);
        return band;
    }

    ShopStockRow? IShopStockTable.getShopHorseRowData(int userLevel) => getShopHorseRowData(userLevel);
}

public sealed class ShopVehicleTable : ShopStockTable<ShopVehicleRow>;

public sealed class ShopRiderTable : ShopStockTable<ShopRiderRow>;
