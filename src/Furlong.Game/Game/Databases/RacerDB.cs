namespace Furlong.Game;

/// <summary>
/// The player's horses or jockeys together with the shop's stock of them, and which one races. The stored members
/// are declared by each kind, because their names differ.
/// </summary>
public abstract class RacerDB<T> : LocalDB
    where T : LocalRacer
{
    protected const int DefaultSlotCount = 10;

    protected abstract LocalRacers<T> list { get; }
    protected abstract string curUuid { get; set; }
    public abstract int slotCount { get; set; }

    public IReadOnlyList<T> records => list.records;
    public int ownedCount => records.Count(record => !record.isStock);
    public T? current => list.records.Find(record => record.uuid == curUuid);

    public void setDefaultSlotCount() => slotCount = DefaultSlotCount;

    /// <summary>The kind of every record, owned or in stock.</summary>
    protected abstract eItem kind { get; }

    /// <summary>Nothing changes the stable's size from the one a new game gives.</summary>
    public override string? findFault() =>
        base.findFault()
        ?? (
            slotCount != DefaultSlotCount
                ? $"the stable holds {slotCount}"
                : SaveChecks.findFault(list.records, kind, curUuid)
        );

    public void create(T record, bool isCurrent)
    {
        list.create(record);
        if (isCurrent)
            curUuid = record.uuid;
    }

    public T? find(string uuid) => list.find(uuid);

    public List<T> find(eItemEvent type) => list.find(type);

    public T? findOwned(string uuid) => find(uuid) is { isStock: false } record ? record : null;

    public T? findByBundleUuid(string uuid) => list.findByBundleUuid(uuid);

    /// <summary>
    /// Refuses stock: the event it sets would turn the record into the player's without payment.
    /// </summary>
    public bool setCurrent(string uuid)
    {
        if (findOwned(uuid) is not { } record)
            return false;
        record.itemEvent = eItemEvent.Race;
        curUuid = uuid;
        return true;
    }

    /// <summary>Makes the first owned record current; with none, nothing is current.</summary>
    public T? setFirstToCurrent()
    {
        var first = list.records.Find(record => !record.isStock);
        curUuid = first?.uuid ?? "";
        return first;
    }

    public bool delete(string uuid)
    {
        var isDeleted = list.delete(uuid);
        if (curUuid == uuid)
            setFirstToCurrent();
        return isDeleted;
    }

    /// <summary>Counts shop stock too.</summary>
    public bool isFullSlot() => list.count >= slotCount;

    public bool isFullSlot(int slotCount) => ownedCount >= slotCount;
}
