/*
 * Delivers a bought product according to its item's parent type. Currency is granted directly,
 * while a bundle goes to takeOffer, which checks every content row and queues its grant before any
 * of them runs. Horses and jockeys in an offer are not created here: they are the records that
 * ProtocolAddBundle reserved under the offer's uuid, now released to the player.
 */
namespace Furlong.Game;

public class C2S_BuyInAppItem() : GameRequest(eProtocol.BuyInAppItem)
{
    public int rowId;

    /// <summary>The offer, when the product is one.</summary>
    public string bundleUuid = "";
}

public class S2C_BuyInAppItem : S2C
{
    public List<LocalBaseItem> addItems = [];
    public int buyCount;
    public string bundleUuid = "";
}

/// <summary>
/// Grants a product, which has no price: a currency pack, or the contents of a running offer.
/// </summary>
public class ProtocolBuyInAppItem : DirectProtocol<C2S_BuyInAppItem, S2C_BuyInAppItem>
{
    protected override eDB[] databases => [eDB.Item, eDB.Rider, eDB.Vehicle];

    protected override S2C_BuyInAppItem answer(C2S_BuyInAppItem request)
    {
        if (getRow<ShopRow>(eTable.Shop, request.rowId) is not { } row || itemRow(row.itemId) is not { } item)
            return fail(eProtocolError.FailedFindRow);
        // The count is read once and kept in the result, because a row's count can be drawn on
        // reading; the room check, the grant and the answer then agree.
        var result = new S2C_BuyInAppItem { buyCount = row.itemCount, bundleUuid = request.bundleUuid };
        if ((eItem)item.parentsType == eItem.Bundle)
            return takeOffer(result);
        if ((eItem)item.parentsType == eItem.Currency && !fits(item, result.buyCount))
            return fail(eProtocolError.CantHoldAnymore);
        if ((eItem)item.parentsType == eItem.Currency)
            result.addItems.Add(grant(item, result.buyCount));
        // A product that is neither a bundle nor a currency gets a successful answer with an empty
        // addItems.
        return result;
    }

    static S2C_BuyInAppItem takeOffer(S2C_BuyInAppItem result)
    {
        if (itemDB.findByUuid(result.bundleUuid) is not { } offer || !isRunning(offer))
            return fail(eProtocolError.FailedFindItem);

        // Horses and jockeys share one list, and the loop below tells them apart by kind.
        List<LocalRacer> reserved =
        [
            .. RacerShop.horses.findReserved(offer.uuid),
            .. RacerShop.jockeys.findReserved(offer.uuid),
        ];
        // Grants are held back as delegates so that a failure on a later content row leaves the
        // earlier ones ungiven.
        List<Func<LocalBaseItem>> grants = [];
        foreach (var content in bundleRows(offer.id))
        {
            if (itemRow(content.itemId) is not { } item)
                return fail(eProtocolError.FailedFindRow);
            var kind = (eItem)item.parentsType;
            if (kind is eItem.Vehicle or eItem.Rider)
            {
                // The match is by kind alone, not by item id, so a content row takes the first
                // reserved racer of its kind.
                if (reserved.Find(record => record.kind == kind) is not { } racer)
                    return fail(eProtocolError.FailedFindItem);
                // Taking the racer off the list makes a second row of the same kind find the next
                // one: two horse rows release two different horses, and fail if only one was
                // reserved.
                reserved.Remove(racer);
                grants.Add(() => release(racer));
            }
            else if (kind == eItem.Currency ? !fits(item, content.itemCount) : !fitsByItemId(item, content.itemCount))
                return fail(eProtocolError.CantHoldAnymore);
            else if (kind == eItem.Currency)
                grants.Add(() => grant(item, content.itemCount));
            else
                grants.Add(() => grantByItemId(item, content.itemCount));
        }

        // Every row has passed by now, so the grants run here, in row order, and their results
        // become the answer's items.
        result.addItems = grants.ConvertAll(give => give());
        // The sender closes the offer next; running its timer out keeps it from being taken twice meanwhile.
        coolTimeDB.addOrSetCoolTime(offer.uuid, (int)eItemEvent.Opening, TimeHelper.now.Ticks - 1);
        return result;
    }

    /// <summary>A new offer runs even before its timer has been started.</summary>
    static bool isRunning(LocalBaseItem offer) =>
        offer is { kind: eItem.Bundle, itemEvent: eItemEvent.Opening }
        && (
            coolTimeDB.findCoolTime(offer.uuid, (int)eItemEvent.Opening) is not { } timer
            || TimeHelper.isCoolTime(timer.coolTime)
        );

    static LocalRacer release(LocalRacer racer)
    {
        racer.setCoolTime(eItemEvent.None);
        racer.subEvent = eItemEvent.None;
        // Clearing the uuid ends the reservation, so findReserved no longer returns this racer.
        // The stored record itself is changed, with no copy made.
        racer.bundleUuid = "";
        return racer;
    }
}
