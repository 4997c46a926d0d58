/*
 * Ties a slot's uuid to the panel of the item in it and to the scroll list of candidates. After
 * initialize has stored the slot, setSlotItem fills both views, and messageRefresh later moves the
 * list's selection and updates the item panel. A click hands the slot's uuid, not the item's, to
 * cbReturnItemEvent.
 */
namespace Furlong.Game;

/// <summary>One equipment slot: the item in it, and the list of the items that fit it.</summary>
public class UIItemEquipProfile : UIItemStatus
{
    public enum eEquipButtonState
    {
        Disable,
        Enable,
    }

    public UIItemProfile? m_itemProfile;

    /// <summary>Indexed by <see cref="eEquipButtonState"/>.</summary>
    public List<SceneObject?> m_objEquipButtonState = [];
    public UIEquipItemScrollView? m_equipScrollView;
    public Action<CommonEvent>? cbReturnItemEvent;

    LocalSlot? m_slot;

    /// <summary>
    /// Looked up on each read, so messageRefresh gets whichever item the slot's equipUuid names at
    /// that moment.
    /// </summary>
    public LocalBaseItem? equippedItem => ItemHelper.instance.findItem(m_slot?.equipUuid);

    public virtual void initialize(string slotUuid)
    {
        Logx.assert(slotUuid.Length > 0, "itemUUID is null");
        itemUuid = slotUuid;
        m_slot = ItemHelper.instance.getSlot(slotUuid);
        setSlotItem();
    }

    public void setSlotItem()
    {
        // With no item found, the item panel and the list keep what they showed.
        if (equippedItem is not { } item)
            return;
        m_itemProfile?.initializeWithUuid(item.uuid);
        m_equipScrollView?.initialize(new UIEquipItemScrollView.Data { curId = item.id });
    }

    public void messageRefresh()
    {
        if (equippedItem is not { } item)
            return;
        m_equipScrollView?.select(item.id);
        m_itemProfile?.initializeWithUuid(item.uuid);
    }

    public void OnClickSlot()
    {
        if (ItemHelper.instance.isExist(itemUuid))
            cbReturnItemEvent?.Invoke(new CommonEvent { eEvent = eMessageUI.SelectItem, obj = [itemUuid] });
    }

    public void setEnableScroll(bool isEnable) => m_equipScrollView?.Owner.Active = isEnable;

    public void setEquipButtonObj(eEquipButtonState state) => m_objEquipButtonState.showOnly((int)state);

    protected override void eventOpening(object? obj) => setEquipButtonObj(eEquipButtonState.Enable);

    protected override void eventOpenDone(object? obj) => setEquipButtonObj(eEquipButtonState.Disable);
}
