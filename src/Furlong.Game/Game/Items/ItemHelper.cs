namespace Furlong.Game;

/// <summary>
/// The screens' view of everything the player holds or is offered. It holds the databases' own records, so a
/// change made by a request shows here at once. The lobby refills it each time it opens.
/// </summary>
public partial class ItemHelper : NonMonoSingleton<ItemHelper>, IDisposable
{
    List<LocalBaseItem> m_items = [];

    public int itemCount => m_items.Count;

    /// <summary>Does nothing when this very object is held already.</summary>
    public void add(LocalBaseItem item)
    {
        if (!m_items.Contains(item))
            m_items.Add(item);
    }

    /// <summary>Appends without looking for what is held already.</summary>
    public void addRange(IEnumerable<LocalBaseItem> items) => m_items.AddRange(items);

    /// <summary>Takes the list itself, not a copy.</summary>
    public void refresh(List<LocalBaseItem> items) => m_items = items;

    public void remove(LocalBaseItem item) => m_items.Remove(item);

    public void remove(string itemUuid)
    {
        if (findItem(itemUuid) is { } item)
            remove(item);
    }

    public virtual void Dispose() => Dispose(true);

    public void Dispose(bool disposing)
    {
        if (disposing)
            m_items.Clear();
    }

    public LocalBaseItem? findItem(string? uuid) => m_items.Find(item => item.uuid == uuid);

    public LocalBaseItem? findItemByUuid(string? itemUuid) => findItem(itemUuid);

    public LocalBaseItem? getItem(string? uuid) => findItem(uuid);

    public bool isExist(string? itemUuid) => !string.IsNullOrEmpty(itemUuid) && findItem(itemUuid) != null;

    /// <summary>The record's position among all held records, or -1.</summary>
    public int getCurrentSlot(string riderUuid) => m_items.FindIndex(item => item.uuid == riderUuid);

    public LocalBaseItem? getItem(int id) => m_items.Find(item => item.id == id);

    public LocalBaseItem? getItem(eItem parent, int child) =>
        m_items.Find(item => item.kind == parent && item.childType == child);

    public LocalBaseItem? getCurrencyItem(eCurrency currencyType) =>
        m_items.Find(item => item.kind == eItem.Currency && item.id == (int)currencyType);

    public List<LocalBaseItem> getItems(eItem parentsType) => m_items.FindAll(item => item.kind == parentsType);

    public List<LocalBaseItem> getItems(eItem parentsType, int childType) =>
        getItems(parentsType).FindAll(item => item.childType == childType);

    public List<LocalBaseItem> getItemAllByEvent(eItem itemType, eItemEvent eEvent) =>
        getItems(itemType).FindAll(item => item.itemEvent == eEvent);

    public List<LocalBaseItem> findItemByParentType(eItem type) => getItems(type);

    public List<LocalBaseItem> findItemByChildType(eItem pType, int cType) => getItems(pType, cType);

    public List<LocalBaseItem> findItemByParentTypeWithEvent(eItem type, eItemEvent eEvent) =>
        getItemAllByEvent(type, eEvent);

    public long getItemCount(int id) => getItem(id)?.count ?? 0;

    /// <summary>Whether <paramref name="count"/> more of the item can be held in full, so that nothing is spent on less.</summary>
    public bool canHold(int id, long count) => Amounts.fits(getItemCount(id), count);

    public long getCurrencyItemCount(eCurrency currencyType) => getCurrencyItem(currencyType)?.count ?? 0;

    public int findFirstItemCount(eItem itemType) => (int)(m_items.Find(item => item.kind == itemType)?.count ?? 0);

    /// <summary>The tyre slot, then the nitro slot.</summary>
    public List<LocalSlot> getSlots() => [.. m_items.OfType<LocalSlot>()];

    public LocalSlot? getSlot(string uuid) => findItem(uuid) as LocalSlot;

    public LocalSlot? getSlotByEquipId(string uuid) => getSlots().Find(slot => slot.equipUuid == uuid);

    public LocalSlot? getSlotByType(eItem type) => getSlots().Find(slot => slot.childType == (int)type);

    /// <summary>The effects of the given equipment, summed per kind.</summary>
    public Dictionary<eBuff, float> getBuff(IEnumerable<int> itemIds)
    {
        var effects = GameTableHelper.instance.effects;
        Dictionary<eBuff, float> buffs = [];
        foreach (var row in itemIds.SelectMany(effects.findRowsListByItemId))
            buffs[(eBuff)row.effectType] = buffs.GetValueOrDefault((eBuff)row.effectType) + row.statValue;
        return buffs;
    }
}
