namespace Furlong.Game;

/// <summary>
/// The base of every handler. Handlers keep no state, and those that pay or grant look everything up first,
/// so that an error answer costs the player nothing.
/// </summary>
public abstract class GameProtocol : LocalProtocol
{
    const int GameSettingRowId = 1;

    internal static GameTableHelper tables => GameTableHelper.instance;
    internal static UserDB userDB => getDB<UserDB>(eDB.User);
    internal static ItemDB itemDB => getDB<ItemDB>(eDB.Item);
    internal static VehicleDB vehicleDB => getDB<VehicleDB>(eDB.Vehicle);
    internal static RiderDB riderDB => getDB<RiderDB>(eDB.Rider);
    internal static RaceDB raceDB => getDB<RaceDB>(eDB.Race);
    internal static CoolTimeDB coolTimeDB => getDB<CoolTimeDB>(eDB.CoolTime);
    internal static LocalRaceRankingRecord rankingRecord =>
        getDB<RaceRankingRecordDB>(eDB.RaceRankingRecord).raceRankingRecord;
    internal static GameSettingRow? gameSetting => getRow<GameSettingRow>(eTable.GameSettingTable, GameSettingRowId);

    /// <summary>Fetches a database, which marks it for the next save.</summary>
    public static T getDB<T>(eDB db)
        where T : LocalDB =>
        LocalServer.instance.getDB<T>(db.ToString())
        ?? throw new InvalidOperationException($"The {db} database is not open.");

    public static T getTable<T>(eTable key)
        where T : class, ITable =>
        tables.getTable<T>((int)key) ?? throw new InvalidCastException($"Table {key} is not a {typeof(T).Name}.");

    public static T? getRow<T>(eTable key, int row)
        where T : TableRow => tables.getRow<T>((int)key, row);

    internal static ItemRow? itemRow(int itemId) => getRow<ItemRow>(eTable.Item, itemId);

    internal static RaceRow? raceRow(int raceId) => getRow<RaceRow>(eTable.RaceTable, raceId);

    internal static CoolRow? coolRow(int itemId) => tables.cools.getCoolTimeByMaker(itemId);

    internal static List<ItemBundleRow> bundleRows(int bundleId) => tables.bundles.findBundle(bundleId);

    internal static bool canPay(eCurrency currency, int price) =>
        itemDB.enough(eItem.Currency, (int)currency, (int)currency, price);

    internal static LocalBaseItem? pay(eCurrency currency, int price) =>
        itemDB.use(eItem.Currency, (int)currency, price);

    /// <summary>Whether <see cref="grant"/> would stack the whole count.</summary>
    internal static bool fits(ItemRow item, long count) =>
        Amounts.fits(itemDB.find((eItem)item.parentsType, item.childType, item.id)?.count ?? 0, count);

    /// <summary>Whether <see cref="grantByItemId"/> would add the whole count; a row that does not stack always has room.</summary>
    internal static bool fitsByItemId(ItemRow item, long count) =>
        Amounts.fits(item.stack != 0 ? itemDB.findById(item.id)?.count ?? 0 : 0, count);

    internal static bool fits(eCurrency currency, long count) =>
        Amounts.fits(itemDB.findCurrency(currency)?.count ?? 0, count);

    /// <summary>Stacks the item onto the player's record of it.</summary>
    internal static LocalBaseItem grant(ItemRow item, long count) =>
        itemDB.add((eItem)item.parentsType, item.childType, item.id, count, level: 0);

    /// <summary>Grants the item as its row's stack flag says.</summary>
    internal static LocalBaseItem grantByItemId(ItemRow item, int count) =>
        itemDB.addByItemId((eItem)item.parentsType, item.childType, item.id, item.stack, count);
}
