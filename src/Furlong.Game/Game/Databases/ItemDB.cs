/*
 * Holds the player's items in one list and finds them by kind, sub-kind, id or uuid with linear
 * searches. Grants go through stackOrAppend, which raises a found record or appends a new one;
 * spending mostly goes through take, which gives back the record only on success. Most public
 * methods check their arguments first, while findByUuid, findById and the methods built on them
 * skip those checks. Records are returned live, so a change made by a caller changes the stored
 * item.
 */
namespace Furlong.Game;

/// <summary>
/// Everything the player owns besides horses, jockeys and slots: currencies, equipment, generators and offers.
/// Look-ups that are not by uuid take the first match.
/// </summary>
public class ItemDB : LocalDB
{
    const string InvalidId = "invalid item id {0}";
    const string InvalidCount = "invalid item count {0}";
    const string InvalidLevel = "invalid level {0}";

    [Stored]
    List<LocalBaseItem> m_items = [];

    /// <summary>
    /// Starts true and is stored; initialize, checkValid and checkItemToCollection all set it to
    /// false, and nothing here raises it again.
    /// </summary>
    [Stored]
    bool m_isNeedCheckItemToCollection = true;

    public List<LocalBaseItem> items => m_items;

    public bool isNeedCheckItemToCollection => m_isNeedCheckItemToCollection;

    public override void initialize(string name)
    {
        base.initialize(name);
        checkItemToCollection();
    }

    public override void checkValid()
    {
        base.checkValid();
        checkItemToCollection();
    }

    public void checkItemToCollection() => m_isNeedCheckItemToCollection = false;

    public override string? findFault() =>
        base.findFault() ?? SaveChecks.findFault((IEnumerable<LocalBaseItem>)m_items);

    /// <summary>
    /// Appends without looking for a duplicate, yet findFault refuses a list in which two records
    /// share a uuid. Use addSafe when the record may already be present.
    /// </summary>
    public void add(LocalBaseItem item) => m_items.Add(item);

    /// <summary>
    /// The record already in the list wins: one with the same uuid is dropped, and its count is not
    /// added.
    /// </summary>
    public void addSafe(LocalBaseItem baseItem)
    {
        if (findByUuid(baseItem.uuid) == null)
            add(baseItem);
    }

    /// <summary>A new record takes its sub-kind as its id, as currencies do.</summary>
    public LocalBaseItem add(eItem parentsType, int childType, long count, int level)
    {
        checkKinds(parentsType, childType);
        ItemChecks.notNegative(level, InvalidLevel);
        // The level counts only for a new record; one that is found keeps its own and gains just
        // the count.
        return stackOrAppend(find(parentsType, childType), parentsType, childType, childType, count, level);
    }

    public LocalBaseItem add(eItem parentsType, int childType, int id, long count, int level)
    {
        checkKinds(parentsType, childType);
        ItemChecks.notNegative(level, InvalidLevel);
        // The id is part of the search, so two ids of one sub-kind stack separately. The look-up
        // also checks that the id is positive.
        return stackOrAppend(find(parentsType, childType, id), parentsType, childType, id, count, level);
    }

    /// <summary>With a <paramref name="stack"/> of 0 every grant makes a record of its own.</summary>
    public LocalBaseItem addByItemId(eItem parentsType, int childType, int itemId, int stack, int count) =>
        stackOrAppend(stack != 0 ? findById(itemId) : null, parentsType, childType, itemId, count, level: 1);

    /// <summary>
    /// The currency's number serves as both sub-kind and id, and must be above 0 to pass the kind
    /// checks.
    /// </summary>
    public LocalBaseItem addCurrency(eCurrency currency, long count) =>
        add(eItem.Currency, (int)currency, (int)currency, count, level: 0);

    public LocalBaseItem? findCurrency(eCurrency currency) => find(eItem.Currency, (int)currency);

    public LocalBaseItem? find(eItem parentsType, int childType)
    {
        checkFindKinds(parentsType, childType);
        return m_items.Find(item => item.kind == parentsType && item.childType == childType);
    }

    public LocalBaseItem? find(eItem parentsType, int childType, int id)
    {
        checkFindKinds(parentsType, childType);
        ItemChecks.positive(id, InvalidId);
        return m_items.Find(item => item.kind == parentsType && item.childType == childType && item.id == id);
    }

    public LocalBaseItem? find(string uuid)
    {
        ItemChecks.uuid(uuid);
        return findByUuid(uuid);
    }

    public LocalBaseItem? find(int id)
    {
        ItemChecks.positive(id, InvalidId);
        return findById(id);
    }

    public LocalBaseItem? findByUuid(string uuid) => m_items.Find(item => item.uuid == uuid);

    public LocalBaseItem? findById(int itemId) => m_items.Find(item => item.id == itemId);

    public List<LocalBaseItem> findItems(eItem parentsType) => m_items.FindAll(item => item.kind == parentsType);

    public int getCount(eItem parentsType, int childType, int itemId)
    {
        checkKinds(parentsType, childType);
        // A missing record counts as 0, and only the first match is read: three unstacked records
        // of 1 give 1, not 3.
        return (int)(find(parentsType, childType, itemId)?.count ?? 0);
    }

    public LocalBaseItem? use(eItem parentsType, int childType, int count)
    {
        checkKinds(parentsType, childType);
        // A count of 0 is accepted here, whereas the overloads that take an id need at least 1.
        ItemChecks.notNegative(count, InvalidCount);
        return take(find(parentsType, childType), count);
    }

    public LocalBaseItem? use(eItem parentsType, int childType, int id, int count)
    {
        checkKinds(parentsType, childType);
        ItemChecks.positive(count, InvalidCount);
        return take(find(parentsType, childType, id), count);
    }

    public LocalBaseItem? use(int id, int count)
    {
        ItemChecks.positive(count, InvalidCount);
        return take(find(id), count);
    }

    public LocalBaseItem? useByItemId(int itemId, int count) => take(findById(itemId), count);

    /// <summary>Returns the record even when it held too little.</summary>
    public LocalBaseItem? useByItemUuid(string itemuuid, int count)
    {
        var item = findByUuid(itemuuid);
        item?.use(count);
        return item;
    }

    public LocalBaseItem? useByItemUuidAndZeroDelete(string itemuuid, int count)
    {
        // From a record of 3, using 2 returns it with 1 left, while using 3 removes it and returns
        // null. Null also means that nothing was found or the use was refused, so callers cannot
        // take it as proof of success.
        var item = take(findByUuid(itemuuid), count);
        if (item is not { count: 0 })
            return item;
        m_items.Remove(item);
        return null;
    }

    public bool enough(eItem parentsType, int childType, int id, int count)
    {
        checkKinds(parentsType, childType);
        ItemChecks.notNegative(count, InvalidCount);
        // A missing record is never enough, even for a count of 0.
        return find(parentsType, childType, id)?.enough(count) ?? false;
    }

    public bool enough(eItem parentsType, int childType, int count)
    {
        checkKinds(parentsType, childType);
        ItemChecks.positive(count, InvalidCount);
        return find(parentsType, childType)?.enough(count) ?? false;
    }

    public bool enough(int id, int count)
    {
        ItemChecks.positive(count, InvalidCount);
        return find(id)?.enough(count) ?? false;
    }

    /// <summary>
    /// Replaces level and count instead of adding to them, and does nothing when no record has the
    /// id. The level must be at least 1 here and at most 1 for SaveChecks, so 1 is the value that
    /// satisfies both.
    /// </summary>
    public void set(int id, int level, int count)
    {
        ItemChecks.positive(level, "invalid item level {0}");
        ItemChecks.notNegative(count, "invalid item exp {0}");
        var item = find(id);
        item?.setLevel(level);
        item?.setCount(count);
    }

    public void delete(string uuid)
    {
        if (findByUuid(uuid) is { } item)
            m_items.Remove(item);
    }

    public void ClearItems() => m_items.Clear();

    LocalBaseItem stackOrAppend(LocalBaseItem? item, eItem parentsType, int childType, int id, long count, int level)
    {
        // A new count also goes through Amounts.add, starting from 0, so first and later grants
        // follow the same arithmetic.
        if (item == null)
            add(item = LocalBaseItem.create((int)parentsType, childType, id, Amounts.add(0, count), level));
        else
            item.count = Amounts.add(item.count, count);
        return item;
    }

    /// <summary>
    /// Folds "no record" and "use refused" into one null. A record spent down to 0 stays in the
    /// list, ready for the next grant to stack on.
    /// </summary>
    static LocalBaseItem? take(LocalBaseItem? item, int count) => item != null && item.use(count) ? item : null;

    static void checkKinds(eItem parentsType, int childType)
    {
        ItemChecks.positive((int)parentsType, "Invalid item parentsType {0}");
        ItemChecks.positive(childType, "Invalid item childType {0}");
    }

    /// <summary>
    /// Tests the same as checkKinds; only the message texts differ.
    /// </summary>
    static void checkFindKinds(eItem parentsType, int childType)
    {
        ItemChecks.positive((int)parentsType, "Invalid item parentsTye {0}");
        ItemChecks.positive(childType, "invalid item childType {0}");
    }
}
