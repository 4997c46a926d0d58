/*
 * Presents a timed offer and carries out its purchase. Showing an offer clears the old tiles and
 * portrait, builds the new contents, then fills in the name, sale badge and event state. The
 * opening event starts the countdown and enables the button; the done event stops the countdown
 * and disables it. A purchase asks the local server, adds what was granted to the player's items,
 * ends the offer and may start a cut-scene. The timer, the info window and the purchase share
 * itemUuid as the key to the offer.
 */
namespace Furlong.Game;

/// <summary>One special offer: its name, its time left, and the button that takes it while it runs.</summary>
public partial class UIItemBundleProfile : UIItemStatus
{
    public enum eBuyButtonState
    {
        Disable,
        Enable,
    }

    public Label? m_txtBundleName;
    public Label? m_txtTimer1;
    public Label? m_txtTimer2;

    /// <summary>Its parent is the sale badge.</summary>
    public Label? m_txtSale;

    /// <summary>The looks of the button, by <see cref="eBuyButtonState"/>.</summary>
    public List<SceneObject> m_objBuyButtonState = [];

    /// <summary>Told <see cref="eItemEvent.Change"/> whenever an offer is shown.</summary>
    public Action<eItemEvent, object?>? cbReturnItemEvent;

    readonly CoolTimeWatch m_timer = new();

    static ItemHelper items => ItemHelper.instance;
    static GameTableHelper tables => GameTableHelper.instance;

    public void initialize(string itemUUID)
    {
        Logx.assert(itemUUID.Length > 0, "itemUUID is null");
        itemUuid = itemUUID;
        setCurrentItem(itemUUID);
    }

    /// <summary>Shows an offer in place of the one that is shown.</summary>
    public void setCurrentItem(string uuid)
    {
        if (items.findItem(uuid) is not { } offer)
            return;
        // Runs before the new contents are built, or the old tiles would stay beside the new ones
        // and a jockey could be joined to the previous offer's horse.
        deleteObject();
        setContents(offer);
        setBundleInfo(offer);
        cbReturnItemEvent?.Invoke(eItemEvent.Change, itemUuid);
    }

    public void onSpecHorseInfo()
    {
        if (items.isExist(itemUuid))
            GameUIHelper.getInstance().openBundleItemWindow(itemUuid, isQueue: false, cbReturnItemEvent);
    }

    public void buyInAppProduct()
    {
        // Only an offer whose event is Opening goes to the server; one in another state, or no
        // longer found, is ignored.
        if (items.findItem(itemUuid) is not { itemEvent: eItemEvent.Opening } offer)
            return;
        var request = new C2S_BuyInAppItem { rowId = offer.id, bundleUuid = offer.uuid };
        // A missing or failed answer leaves items, button and timer untouched.
        if (LocalServer.instance.request<S2C_BuyInAppItem>(request) is not { isSuccess: true } answer)
            return;

        foreach (var granted in answer.addItems)
        {
            items.add(granted);
            // Gains start from the tiles' icons, so they are shown while the offer's tiles still
            // exist.
            showGain(granted);
        }
        eventOpenDone(itemUuid);
        // Ending the offer destroys a lobby panel, so the cut-scene waits on the shared host.
        GameServer.getInstance().requestEndItemEvent(offer.uuid, offer.itemEvent);
        if (answer.addItems.OfType<LocalRacer>().Any())
            CoroutineHelper.instance.StartRoutine(coPlayCutScene(answer.addItems));
    }

    public override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;
        m_timer.leave();
        deleteObject();
    }

    protected override void eventOpening(object? obj)
    {
        setCoolTime();
        setBuyButtonObj(eBuyButtonState.Enable);
    }

    protected override void eventOpenDone(object? obj)
    {
        m_timer.leave();
        showTime(0, 0, 0);
        setBuyButtonObj(eBuyButtonState.Disable);
    }

    protected override void OnDestroy()
    {
        m_timer.leave();
        m_rig.release();
    }

    static IEnumerator<Wait> coPlayCutScene(List<LocalBaseItem> granted)
    {
        yield return Wait.Frame;
        // Looked up after the wait, since the scene may have changed in that frame.
        if (WorldScene.instance<LobbyScene>() is not { } lobby)
            yield break;
        // Of several horses or jockeys the last of each is shown; an absent one is passed as an
        // empty uuid.
        GameUIHelper
            .getInstance()
            .actCutScene(
                new()
                {
                    m_curCutScene = eCutScene.Cut_Create2,
                    m_curRiderUuid = granted.OfType<LocalMyRider>().LastOrDefault()?.uuid ?? "",
                    m_curHorseUuid = granted.OfType<LocalMyVehicle>().LastOrDefault()?.uuid ?? "",
                    m_parent = lobby.m_objSlotCutScene,
                }
            );
    }

    void setBundleInfo(LocalBaseItem offer)
    {
        if (tables.shop.getRow(offer.id) is not { } row)
            return;
        // Set before the event below, because setCoolTime finds the offer by it.
        itemUuid = offer.uuid;
        // A sale of 0 hides the badge; a sale of 30 shows it with 30%.
        m_txtSale?.Owner.Parent?.Active = row.salePercent != 0;
        m_txtSale?.Text = $"{row.salePercent}%";
        string bundleName = StringHelper.get(row.nameId);
        Logx.assert(bundleName.Length > 0, "bundleName is null or empty");
        m_txtBundleName?.Text = bundleName;
        setItemEvent(offer.itemEvent, offer.uuid);
    }

    void setBuyButtonObj(eBuyButtonState state) => m_objBuyButtonState.showOnly((int)state);

    void setCoolTime() =>
        m_timer.join(
            CoolTimeWatch.callbackFor(items.findItem(itemUuid), null, updateItemEventCoolTime, endHorseEventCoolTime)
        );

    void updateItemEventCoolTime(string id, int type, int h, int m, int s) => showTime(h, m, s);

    /// <summary>
    /// The end of the countdown takes the same path as a purchase, so both leave zero time on the
    /// labels and the button disabled.
    /// </summary>
    void endHorseEventCoolTime(string id, int type) => eventOpenDone(id);

    void showTime(int hours, int minutes, int seconds)
    {
        string text = StringHelper.toCoolTime(hours, minutes, seconds);
        m_txtTimer1?.Text = text;
        m_txtTimer2?.Text = text;
    }
}
