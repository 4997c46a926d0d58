/*
 * Pages through a list of offer uuids with m_slotCount as the index into it. Opening fills both
 * through setTabCount; each page turn moves the index, passes the uuid found there to the bundle
 * profile and rewrites the counter. The list is not read again while the window is open.
 */
namespace Furlong.Game;

/// <summary>Shows one offer in full and pages through those that were on sale when it opened.</summary>
public class UIItemBundleProfileWindow : UIGameWindow
{
    public required UIItemBundleProfile m_bundleProfile;
    public Label? m_textCount;

    /// <summary>Scaled seconds between a close message and the close.</summary>
    public float m_delayClose = 2;

    List<string> m_itemUuidList = [];
    int m_slotCount;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        if (data is not UIItemBundleProfileWindowData offer)
            return;
        itemUuid = offer.bundleUuid;
        // Assigned before the profile is initialized, so the callback is in place while that runs.
        m_bundleProfile.cbReturnItemEvent = offer.cbReturnItemEvent;
        m_bundleProfile.initialize(itemUuid);
        setTabCount(itemUuid);
    }

    public void onNextHorse() => turnPage(1);

    public void onPrevHorse() => turnPage(-1);

    public override void recvMessage(object message, object? data) => m_messageUI.Advance((eMessageUI)message, data);

    public override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            m_bundleProfile.Dispose();
    }

    protected override void messageClose(object? obj) => StartRoutine(coDelayClose());

    protected override void messageItemStatus(object? obj)
    {
        // A uuid that finds no offer is ignored.
        if (ItemHelper.instance.findItem(obj as string) is { } offer)
            m_bundleProfile.setItemEvent(offer.itemEvent, offer.uuid);
    }

    void setTabCount(string uuid)
    {
        var onSale = ItemHelper.instance.findItemByParentTypeWithEvent(eItem.Bundle, eItemEvent.Opening);
        // With no offer or one on sale, the list holds just the opened uuid: the counter reads 1/1
        // and turnPage returns early.
        m_itemUuidList = onSale.Count > 1 ? onSale.ConvertAll(offer => offer.uuid) : [uuid];
        // IndexOf gives -1 for an offer that is not on sale; it becomes 0 to keep the index valid.
        m_slotCount = Math.Max(0, m_itemUuidList.IndexOf(uuid));
        setSelectItem();
    }

    void setSelectItem() => m_textCount?.Text = $"{m_slotCount + 1}/{m_itemUuidList.Count}";

    void turnPage(int step)
    {
        if (m_itemUuidList.Count < 2)
            return;
        // Adding the count keeps the left side from going negative, since % keeps the sign in C#.
        // With 3 offers, back from 0 gives (0 - 1 + 3) % 3 = 2, and on from 2 gives 6 % 3 = 0.
        m_slotCount = (m_slotCount + step + m_itemUuidList.Count) % m_itemUuidList.Count;
        itemUuid = m_itemUuidList[m_slotCount];
        m_bundleProfile.setCurrentItem(itemUuid);
        setSelectItem();
    }

    IEnumerator<Wait> coDelayClose()
    {
        setActiveBlock(true);
        yield return Wait.Seconds(m_delayClose);
        onClose();
    }
}
