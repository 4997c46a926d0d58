namespace Furlong.Game;

/// <summary>The two equipment slots. One is selected at a time: its list shows, and the effects of the item in it.</summary>
public class UIItemEquipSlotList : UIItemStatus
{
    public enum eSelectEquip
    {
        Tyre,
        Nitro,
    }

    public Label[] m_txtEffect = [];

    /// <summary>One per slot, in slot order.</summary>
    public List<UIItemEquipProfile> m_itemEquipList = [];

    /// <summary>Runs after the effects were shown, for the owning window to update its stat bars.</summary>
    public Action? cbForStat;

    eSelectEquip m_selectEquip;

    public IReadOnlyList<UIItemEquipProfile> itemEquipList => m_itemEquipList;

    public virtual void initialize() => setSlotItem();

    public void setSlotItem()
    {
        var slots = ItemHelper.instance.getSlots();
        if (slots.Count < m_itemEquipList.Count)
            return;
        foreach (var (profile, slot) in m_itemEquipList.Zip(slots))
        {
            profile.initialize(slot.uuid);
            profile.cbReturnItemEvent = messageSelectItem;
        }
        m_itemEquipList.ElementAtOrDefault((int)m_selectEquip)?.OnClickSlot();
    }

    /// <param name="cEvent">Holds the slot's uuid.</param>
    public void messageSelectItem(CommonEvent cEvent)
    {
        if (findSubject(cEvent) is not { } slot)
            return;
        m_selectEquip = (eItem)slot.childType switch
        {
            eItem.Tyre => eSelectEquip.Tyre,
            eItem.Nitro => eSelectEquip.Nitro,
            _ => m_selectEquip,
        };
        for (int i = 0; i < m_itemEquipList.Count; i++)
            m_itemEquipList[i].setEnableScroll(i == (int)m_selectEquip);
        showEquipped();
    }

    /// <param name="cEvent">Holds the uuid of the slot that was filled, or of the item that was bought.</param>
    public void messageRefresh(CommonEvent cEvent)
    {
        if (findSubject(cEvent) == null)
            return;
        foreach (var profile in m_itemEquipList)
            profile.messageRefresh();
        showEquipped();
    }

    public void setEffect(int itemId) => BuffLines.showEffects(m_txtEffect, itemId);

    LocalBaseItem? findSubject(CommonEvent cEvent) =>
        m_itemEquipList.Count < 2 ? null : ItemHelper.instance.findItem(cEvent.obj.FirstOrDefault() as string);

    void showEquipped()
    {
        if (m_txtEffect.Length == 0 || m_itemEquipList[(int)m_selectEquip].equippedItem is not { } item)
            return;
        setEffect(item.id);
        cbForStat?.Invoke();
    }
}
