using static Furlong.Game.GameProtocol;

namespace Furlong.Game;

/// <summary>The two shops that sell from a drawn stock.</summary>
static class RacerShop
{
    public static readonly RacerShop<LocalMyVehicle> horses = new HorseShop();
    public static readonly RacerShop<LocalMyRider> jockeys = new JockeyShop();

    sealed class HorseShop() : RacerShop<LocalMyVehicle>(eItem.Vehicle, eFreeItem.VehicleGenerator)
    {
        static VehicleTable table => tables.vehicles;

        public override RacerDB<LocalMyVehicle> db => vehicleDB;

        public override IShopStockTable bands => tables.vehicleShop;

        public override LocalMyVehicle? createExact(int itemId) =>
            table.findVehicle(itemId) is { } row ? table.createLocalVehicle(row) : null;

        public override LocalMyVehicle? createRandom(int itemId) =>
            table.findVehicle(itemId) is { } row ? table.createLocalVehicleRandomGrade(row) : null;

        protected override LocalMyVehicle copy(LocalMyVehicle stock) => new(stock);
    }

    sealed class JockeyShop() : RacerShop<LocalMyRider>(eItem.Rider, eFreeItem.RiderGenerator)
    {
        static RiderTable table => tables.riders;

        public override RacerDB<LocalMyRider> db => riderDB;

        public override IShopStockTable bands => tables.riderShop;

        public override LocalMyRider? createExact(int itemId) =>
            table.findRider(itemId) is { } row ? table.createLocalRider(row) : null;

        public override LocalMyRider? createRandom(int itemId) =>
            table.findRider(itemId) is { } row ? table.createLocalRiderRandom(row) : null;

        protected override LocalMyRider copy(LocalMyRider stock) => new(stock);
    }
}

/// <summary>The rules that the horse shop and the jockey shop share.</summary>
abstract class RacerShop<T>(eItem kind, eFreeItem generator)
    where T : LocalRacer
{
    public abstract RacerDB<T> db { get; }

    /// <summary>The grades and prices on offer, by player level.</summary>
    public abstract IShopStockTable bands { get; }

    /// <summary>A new record with its table row's own look; none when a row is missing.</summary>
    public abstract T? createExact(int itemId);

    /// <summary>A new record with a drawn look; none when a row is missing.</summary>
    public abstract T? createRandom(int itemId);

    protected abstract T copy(T stock);

    /// <summary>
    /// Draws a record per price slot without storing any; none when the tables cannot fill a slot.
    /// </summary>
    public List<T>? drawStock(int level)
    {
        if (bands.getShopHorseRowData(level) is not { } band)
            return null;
        List<T> stock = [];
        foreach (var grade in band.grades)
        {
            var candidates = tables.items.getItemTypeByGrade((int)kind, grade, band.kinds);
            if (ProbabilityHelper.getRand(candidates) is not { } item || createRandom(item.id) is not { } record)
                return null;
            record.itemEvent = eItemEvent.Shop;
            record.subEvent = eItemEvent.ShopSold;
            stock.Add(record);
        }
        return stock;
    }

    /// <summary>Puts the stock on sale and returns the old one. What an offer has reserved stays.</summary>
    public List<T> replaceStock(List<T> stock)
    {
        List<T> old = [.. db.records.Where(record => record.isNormalStock)];
        old.ForEach(discard);
        stock.ForEach(record => db.create(record, isCurrent: false));
        userDB.setHorseShopResetUserLevel();
        return old;
    }

    /// <summary>
    /// Replaces the stock with a draw for the player's level, for the generator's fee unless it is free.
    /// </summary>
    public eProtocolError restock(bool isFree, out List<T> before, out List<T> after, out LocalBaseItem? gold)
    {
        (before, after, gold) = ([], [], null);
        if (itemDB.find((int)generator) == null)
            return eProtocolError.FailedFindItem;
        var fee = 0;
        if (!isFree)
        {
            if (coolRow((int)generator) is not { } cool)
                return eProtocolError.FailedFindRow;
            fee = cool.refreshFee;
            if (!canPay(eCurrency.Gold, fee))
                return eProtocolError.NotEnoughGold;
        }
        if (drawStock(userDB.userLevel.level) is not { } stock)
            return eProtocolError.FailedFindRow;

        gold = isFree ? null : pay(eCurrency.Gold, fee);
        before = replaceStock(after = stock);
        return eProtocolError.None;
    }

    /// <summary>Gives the player a copy. The stock record stays, sold out, until the next restock.</summary>
    public T handOver(T stock)
    {
        stock.subEvent = eItemEvent.ShopSoldOut;
        var bought = copy(stock);
        bought.itemEvent = eItemEvent.None;
        db.create(bought, isCurrent: false);
        return bought;
    }

    public void reserve(T record, string bundleUuid)
    {
        record.itemEvent = eItemEvent.Shop;
        record.subEvent = eItemEvent.SpecialSold;
        record.bundleUuid = bundleUuid;
        db.create(record, isCurrent: false);
    }

    public List<T> findReserved(string bundleUuid) => [.. db.records.Where(record => record.bundleUuid == bundleUuid)];

    public void discard(T record)
    {
        itemDB.delete(record.uuid);
        db.delete(record.uuid);
    }
}
