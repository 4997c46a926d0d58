/*
 * Sets up a special offer as an item plus reserved racers. Horses and jockeys are built from the
 * bundle's rows first, then the offer item is granted, and its uuid is stamped on each racer as it
 * is stored. ProtocolBuyInAppItem later finds them by that uuid.
 */
namespace Furlong.Game;

public class C2S_AddBundle() : GameRequest(eProtocol.AddBundle)
{
    /// <summary>The offer's item id, which is also its Shop row.</summary>
    public int bundleId;
}

public class S2C_AddBundle : S2C
{
    public LocalBaseItem? bundleItem;
    public LocalMyVehicle? bundleVehicle;
    public LocalMyRider? bundleRider;
}

/// <summary>Creates a special offer, once per player, and reserves its horse and jockey.</summary>
public class ProtocolAddBundle : DirectProtocol<C2S_AddBundle, S2C_AddBundle>
{
    protected override eDB[] databases => [eDB.Rider, eDB.Vehicle, eDB.CoolTime, eDB.Item];

    protected override S2C_AddBundle answer(C2S_AddBundle request)
    {
        if (getRow<ShopRow>(eTable.Shop, request.bundleId) is not { } row)
            return fail(eProtocolError.FailedFindRow);
        // A repeated request returns the existing offer item and creates nothing; its horse and
        // jockey fields stay null.
        if (itemDB.findById(row.itemId) is { } owned)
            return new() { bundleItem = owned };
        // Both lists are built before the grant, so a missing row fails the request while no offer
        // item exists yet.
        if (
            itemRow(row.itemId) is not { } item
            || createContents(RacerShop.horses, eItem.Vehicle, item.id) is not { } horses
            || createContents(RacerShop.jockeys, eItem.Rider, item.id) is not { } jockeys
        )
            return fail(eProtocolError.FailedFindRow);

        var offer = grantByItemId(item, 1);
        // ProtocolBuyInAppItem accepts an offer only while it carries this event.
        offer.itemEvent = eItemEvent.Opening;
        horses.ForEach(horse => RacerShop.horses.reserve(horse, offer.uuid));
        jockeys.ForEach(jockey => RacerShop.jockeys.reserve(jockey, offer.uuid));
        // An offer may reserve several racers of a kind, but only the last of each is reported, or
        // null if there are none.
        return new()
        {
            bundleItem = offer,
            bundleVehicle = horses.LastOrDefault(),
            bundleRider = jockeys.LastOrDefault(),
        };
    }

    /// <summary>The offer's records of one kind; none when a row is missing.</summary>
    static List<T>? createContents<T>(RacerShop<T> shop, eItem kind, int bundleId)
        where T : LocalRacer
    {
        List<T> records = [];
        foreach (var content in bundleRows(bundleId))
        {
            // This check comes before the kind filter, so a missing Item row fails the whole
            // offer, whatever kind the content was meant to be.
            if (itemRow(content.itemId) is not { } item)
                return null;
            if ((eItem)item.parentsType != kind)
                continue;
            if (shop.createExact(item.id) is not { } record)
                return null;
            records.Add(record);
        }
        return records;
    }
}
