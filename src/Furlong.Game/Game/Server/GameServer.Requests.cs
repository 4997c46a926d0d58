/*
 * Sends requests to the handlers and copies their answers into the item helper, the timers and the
 * windows. The timer requests form a cycle: requestStartItemEvent registers a timer,
 * requestEndItemEvent removes it and, for a horse or jockey generator, asks for a free restock,
 * and mirrorRestock then starts the generator's timer again. A skip or a paid restock enters the
 * same cycle partway. An item must be in the item helper before its timer is started or ended,
 * since both give up on an unknown one.
 */
namespace Furlong.Game;

// Requests whose answers must also reach the item helper, the running timers and the open windows.
public partial class GameServer
{
    const int Opening = (int)eItemEvent.Opening;

    static ItemHelper items => ItemHelper.instance;
    static GameCoolTimeHelper timers => GameCoolTimeHelper.getInstance();

    /// <summary>Starts the timer of an offer or a generator, replacing the one that runs.</summary>
    /// <param name="isUnbidden">A timer's end restarts it, and not a choice of the player's.</param>
    public void requestStartItemEvent(
        string uuid,
        eItemEvent eEvent,
        Action<CommonEvent>? cbReturn = null,
        bool isUnbidden = false
    ) =>
        requestCallback<S2C_StartCoolTime>(
            new C2S_StartCoolTime
            {
                uuid = uuid,
                eEvent = eEvent,
                isUnbidden = isUnbidden,
            },
            answer =>
            {
                showInShop(answer.gold);
                var timer = answer.cb;
                // For an item the helper does not hold, no timer is registered and cbReturn is not
                // called.
                if (items.findItem(timer.id) is not { } item)
                    return;
                timers.replaceItemEvent(timer);
                // Only the two shop generators have stock on show in the shop window; an offer or
                // the gold generator sends it no message.
                if (isGenerator(item, eFreeItem.RiderGenerator))
                    tellWindow(eResource.UIShopWindow, eMessageUI.ResetRiderShop);
                else if (isGenerator(item, eFreeItem.VehicleGenerator))
                    tellWindow(eResource.UIShopWindow, eMessageUI.ResetVehicleShop);
                // Here obj holds the uuid alone; the true that marks an offer already held is
                // added only by requestBundle.
                cbReturn?.Invoke(new CommonEvent { eEvent = (eItemEvent)timer.type, obj = [item.uuid] });
            }
        );

    /// <summary>
    /// Ends a timer: an offer closes, and a shop's generator restocks for free and starts again.
    /// </summary>
    public void requestEndItemEvent(string uuid, eItemEvent eEvent) =>
        requestCallback<S2C_EndCoolTime>(
            new C2S_EndCoolTime
            {
                uuid = uuid,
                eEvent = eEvent,
                isUnbidden = true,
            },
            answer =>
            {
                if (items.findItem(answer.cbDelete.id) is not { } item)
                    return;
                timers.delCoolTime(uuid, answer.cbDelete.type);
                // The gold generator has no stock to renew, so its end neither clears the Opening
                // entry below nor starts a new wait.
                if (isGenerator(item, eFreeItem.GoldGenerator))
                    return;
                // The request may have named OpenDone, while StartCoolTime registers its timers
                // under Opening, so that entry is cleared as well.
                timers.deleteItemEventCoolTime(uuid, Opening);
                if (item.kind == eItem.Bundle)
                    tellWindow(eResource.UILobbyMainWindow, eMessageUI.ResetItemShop, uuid);
                else if (isGenerator(item, eFreeItem.RiderGenerator))
                    requestResetShopRider(uuid, isFree: true, isUnbidden: true);
                else if (isGenerator(item, eFreeItem.VehicleGenerator))
                    requestResetShopVehicle(uuid, isFree: true, isUnbidden: true);
            }
        );

    /// <summary>
    /// For the horse shop's generator the skip is followed at once by the end of its timer, which
    /// brings a free restock and a new wait. For other items nothing more is requested here.
    /// </summary>
    public void requestSkipHorseEvent(bool isAd, string horseUuid) =>
        requestCallback<S2C_SkipCoolTime>(
            new C2S_SkipCoolTime { itemUuid = horseUuid, isShowAd = isAd },
            answer =>
            {
                showInShop(answer.gold);
                showInShop(answer.gem);
                if (items.findItem(answer.itemUuid) is { } item && isGenerator(item, eFreeItem.VehicleGenerator))
                    requestEndItemEvent(item.uuid, item.itemEvent);
            }
        );

    /// <summary>
    /// Opens a special offer. <paramref name="cbReturn"/> gets its uuid, followed by true when the player had the
    /// offer already.
    /// </summary>
    public S2C_AddBundle? requestBundle(int bundleId, Action<CommonEvent>? cbReturn = null)
    {
        // Unlike the callback requests, this one uses the returned answer directly, and a refused
        // or empty answer goes back to the caller without cbReturn being called.
        var answer = request<S2C_AddBundle>(new C2S_AddBundle { bundleId = bundleId });
        if (answer is not { isSuccess: true, bundleItem: { } offer })
            return answer;
        // An offer already held keeps its running timer; starting it again would give it a fresh
        // lifetime on every request.
        if (items.findItem(offer.uuid) is { } held)
        {
            cbReturn?.Invoke(new CommonEvent { eEvent = held.itemEvent, obj = [held.uuid, true] });
            return answer;
        }
        // The offer has to be held before its timer starts, because requestStartItemEvent returns
        // early for an item it cannot find and cbReturn would be lost.
        hold(offer);
        hold(answer.bundleVehicle);
        hold(answer.bundleRider);
        requestStartItemEvent(offer.uuid, eItemEvent.Opening, cbReturn);
        return answer;
    }

    /// <param name="isUnbidden">The restock comes of a timer, and not of the player's ad or fee.</param>
    public void requestResetShopVehicle(string uuid, bool isFree, bool isUnbidden = false)
    {
        // When the restock is refused, the old stock, the gold on show and the timer stay as they
        // are.
        if (
            request<S2C_ResetShopVehicle>(
                new C2S_ResetShopVehicle
                {
                    itemUuid = uuid,
                    isFree = isFree,
                    isUnbidden = isUnbidden,
                }
            ) is
            { isSuccess: true } answer
        )
            mirrorRestock(answer.itemUuid, answer.beforeVehicles, answer.newVehicles, answer.currencyItem, isUnbidden);
    }

    /// <inheritdoc cref="requestResetShopVehicle"/>
    public void requestResetShopRider(string uuid, bool isFree, bool isUnbidden = false)
    {
        if (
            request<S2C_ResetShopRider>(
                new C2S_ResetShopRider
                {
                    itemUuid = uuid,
                    isFree = isFree,
                    isUnbidden = isUnbidden,
                }
            ) is
            { isSuccess: true } answer
        )
            mirrorRestock(answer.itemUuid, answer.beforeRiders, answer.newRiders, answer.currencyItem, isUnbidden);
    }

    /// <summary>
    /// Only passes the level on; nothing is copied to the item helper.
    /// </summary>
    public void requestGetHorseShopResetUserLevel(Action<int> callback) =>
        requestCallback<S2C_GetHorseShopResetUserLevel>(
            new C2S_GetHorseShopResetUserLevel(),
            answer => callback(answer.userLevel)
        );

    /// <summary>
    /// Returns the answer whether or not the purchase succeeded, so the caller must check isSuccess
    /// itself.
    /// </summary>
    public S2C_BuyItem? requestBuyItem(int itemId, int rowId, string itemUuid)
    {
        var answer = request<S2C_BuyItem>(
            new C2S_BuyItem
            {
                itemId = itemId,
                rowId = rowId,
                itemUuid = itemUuid,
            }
        );
        // Tyres, nitros, riders and vehicles are added to the item helper here; for other kinds
        // this method adds nothing.
        if (answer is { isSuccess: true, item.kind: eItem.Tyre or eItem.Nitro or eItem.Rider or eItem.Vehicle })
            hold(answer.item);
        return answer;
    }

    /// <summary>
    /// Brings the item helper in line with a restock the handler has already made: the old racers
    /// go, the new ones come in, and the generator starts its next wait.
    /// </summary>
    void mirrorRestock(
        string generatorUuid,
        IEnumerable<LocalRacer> oldStock,
        IEnumerable<LocalRacer> newStock,
        LocalBaseItem? gold,
        bool isUnbidden
    )
    {
        foreach (var record in oldStock)
            items.remove(record);
        items.addRange(newStock);
        // Without a currency record in the answer, the gold on show is left alone.
        if (gold != null)
            showCurrency(eCurrencyValueId.MainGold, gold);
        requestStartItemEvent(generatorUuid, eItemEvent.Opening, isUnbidden: isUnbidden);
    }

    /// <summary>
    /// The value of eFreeItem is the generator's item id; the kind must match too.
    /// </summary>
    static bool isGenerator(LocalBaseItem item, eFreeItem generator) =>
        item.kind == eItem.Generator && item.id == (int)generator;

    /// <summary>
    /// Skips null and any uuid already held, so a repeated answer neither duplicates nor replaces a
    /// record.
    /// </summary>
    static void hold(LocalBaseItem? record)
    {
        if (record != null && !items.isExist(record.uuid))
            items.add(record);
    }
}
