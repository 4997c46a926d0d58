/*
 * Keeps a list of LocalItem entries in which add and set first search by sub-kind and id, and
 * append only when nothing matches, so they never create a second entry for a pair. Adding raises
 * the count, setting replaces it, and using lowers it. Entries are handed out as the live objects,
 * so a caller's change to one changes the bag.
 */
namespace Furlong.Game;

public class LocalItem : LocalBaseItem;

/// <summary>A self-contained bag of items, keyed by sub-kind and id.</summary>
public class LocalItems
{
    [Stored]
    List<LocalItem> m_items = [];

    public LocalItem? find(int type, int id)
    {
        ItemChecks.positive(type, "Invalid item type {0}");
        ItemChecks.positive(id, "invalid item id {0}");
        return m_items.Find(item => item.childType == type && item.id == id);
    }

    /// <summary>
    /// A given <paramref name="uuid"/> renames an existing entry; a new entry always gets its own.
    /// </summary>
    public LocalItem add(int type, int id, long count, int level, string? uuid = null)
    {
        ItemChecks.notNegative(level, "invalid level {0}");
        if (find(type, id) is not { } item)
            return append(type, id, count, level);
        // The sum stops at Amounts.Most. The level argument is not applied here: an existing entry
        // keeps its level.
        item.count = Amounts.add(item.count, count);
        item.uuid = uuid ?? item.uuid;
        return item;
    }

    /// <summary>
    /// Copies the values rather than storing the given record; its uuid is not carried over.
    /// </summary>
    public LocalItem add(LocalBaseItem item) => add(item.childType, item.id, item.count, item.level);

    public LocalItem set(int type, int id, long count, int level)
    {
        ItemChecks.notNegative(level, "invalid level {0}");
        // A new entry is appended at level 1, and the next step replaces that with the requested
        // level.
        var item = setCurrency(type, id, count);
        item.level = level;
        return item;
    }

    /// <summary>Setting never renames an entry, so <paramref name="uuid"/> has no effect.</summary>
    public LocalItem set(int type, int id, long count, int level, string uuid) => set(type, id, count, level);

    public void set(LocalBaseItem item) => set(item.childType, item.id, item.count, item.level);

    /// <summary>
    /// Leaves the level of an existing entry as it is; only a new one starts at level 1.
    /// </summary>
    public LocalItem setCurrency(int type, int id, long count)
    {
        ItemChecks.notNegative(count, "invalid item count {0}");
        var item = find(type, id) ?? append(type, id, count, level: 1);
        item.count = count;
        return item;
    }

    public void forEach(Action<LocalItem> callback) => m_items.ForEach(callback);

    public IEnumerator<LocalItem> getEnumerator() => m_items.GetEnumerator();

    public void remove(int type, int id)
    {
        if (find(type, id) is { } item)
            m_items.Remove(item);
    }

    public void remove(int type)
    {
        ItemChecks.positive(type, "Invalid item type {0}");
        m_items.RemoveAll(item => item.childType == type);
    }

    public LocalItem? use(int type, int id, int count)
    {
        ItemChecks.positive(count, "invalid item count {0}");
        // Null means no such entry or too few held, with nothing deducted. An entry used down to 0
        // stays in the bag.
        return find(type, id) is { } item && item.use(count) ? item : null;
    }

    public long getCount(int type, int id) => find(type, id)?.count ?? 0;

    public bool enough(int type, int id, int count)
    {
        ItemChecks.positive(count, "invalid item count {0}");
        return find(type, id)?.enough(count) ?? false;
    }

    public void ClearItems() => m_items.Clear();

    /// <summary>
    /// Does not look for duplicates, so callers must have tried find first. The sub-kind also fills
    /// parentsType, which keeps a positive type from reading as an empty record.
    /// </summary>
    LocalItem append(int type, int id, long count, int level)
    {
        var item = new LocalItem
        {
            parentsType = type,
            childType = type,
            id = id,
            count = count,
            level = level,
            uuid = LocalBaseItem.newUuid(),
        };
        m_items.Add(item);
        return item;
    }
}
