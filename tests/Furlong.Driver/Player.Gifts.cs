/*
 * Puts horses, jockeys and equipment straight into the player's databases, with no purchase.
 * Horses and jockeys share Give, while equipment is added by its table row; both paths finish in
 * Keep, which tells the running game and saves.
 */
namespace Furlong.Driver;

// Setting a scene without playing up to it. Open screens show a gift when they are next opened or resumed.
public sealed partial class Player
{
    public LocalMyVehicle GiveHorse(int itemId) => Give(RacerShop.horses, eDB.Vehicle, itemId);

    public LocalMyRider GiveJockey(int itemId) => Give(RacerShop.jockeys, eDB.Rider, itemId);

    public LocalBaseItem GiveEquipment(int itemId, int count)
    {
        var items = Database<ItemDB>(eDB.Item);
        var row = GameTableHelper.instance.items.getRow(itemId) ?? throw NoSuchItem(itemId);
        return Keep(items.addByItemId((eItem)row.parentsType, row.childType, itemId, row.stack, count));
    }

    private T Give<T>(RacerShop<T> maker, eDB database, int itemId)
        where T : LocalRacer
    {
        var racers = Database<RacerDB<T>>(database);
        var racer = maker.createExact(itemId) ?? throw NoSuchItem(itemId);
        // The gift is not made current, so the racer already chosen stays chosen.
        racers.create(racer, isCurrent: false);
        return Keep(racer);
    }

    private T Database<T>(eDB name)
        where T : LocalDB
    {
        // The host is made current before the server is asked, as several hosts may exist in one
        // run.
        Host.MakeCurrent();
        return LocalServer.instance.getDB<T>(name.ToString()) ?? throw new KeyNotFoundException($"No {name} database.");
    }

    /// <summary>
    /// Saving covers the databases marked as used, which fetching one through Database has already
    /// done.
    /// </summary>
    private static T Keep<T>(T item)
        where T : LocalBaseItem
    {
        ItemHelper.instance.add(item);
        LocalServer.instance.saveUsedDBs();
        return item;
    }

    private static ArgumentException NoSuchItem(int itemId) => new($"Item {itemId} is not of that kind.");
}
