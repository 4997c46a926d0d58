/*
 * Makes rows from templates and keeps them in m_items in the order they were added. Each add
 * method goes through createItem, which puts the row under the scroller's content; removal takes
 * the row off the list and disposes it, which destroys its object. Lookups by index share one
 * check that reports a bad index and then give null. A row's current index is its place in
 * m_items, as its own itemIndex is not renumbered.
 */
namespace OrvexHelper;

/// <summary>A list on a <see cref="Scroller"/> that makes one row object for each data row.</summary>
public partial class UIScrollView : UIItemStatus
{
    public class BaseData;

    public readonly List<Template> m_itemPrefabs = [];
    protected readonly List<UIScrollItem> m_items = [];

    public Scroller scrollRect => field ??= Owner.Require<Scroller>();
    public int itemCount => m_items.Count;
    public int itemPrefabCount => m_itemPrefabs.Count;

    public Vector3 contentLocalPosition
    {
        get => m_content.LocalPosition;
        set => m_content.LocalPosition = value;
    }

    protected SceneObject m_content => scrollRect.Content.Owner;

    /// <summary>A game list reads its data and adds its rows here.</summary>
    public virtual void initialize(BaseData? baseData) { }

    public virtual void refresh()
    {
        // Indexed, with the count read on each pass, because a foreach would throw if a row's
        // refresh added or removed rows.
        for (int i = 0; i < m_items.Count; i++)
            m_items[i].refresh();
    }

    /// <summary>Removes every row; the list itself stays.</summary>
    public override void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        // A row's Dispose must not change m_items, or this enumeration throws. The list is cleared
        // only afterwards.
        foreach (var item in m_items)
            item.Dispose();
        m_items.Clear();
    }

    public int getCount() => itemCount;

    public IEnumerator<UIScrollItem> getItemEnumerator() => m_items.GetEnumerator();

    public UIScrollItem? getItem(int itemIndex) => isItemIndex(itemIndex) ? m_items[itemIndex] : null;

    public T? getItem<T>(int itemIndex)
        where T : UIScrollItem => getItem(itemIndex) as T;

    public T? getFirstItem<T>()
        where T : UIScrollItem => getItem<T>(0);

    /// <summary>
    /// On an empty list this asks for index -1, which is reported and gives null.
    /// </summary>
    public T? getLastItem<T>()
        where T : UIScrollItem => getItem<T>(itemCount - 1);

    public int getItemIndex(UIScrollItem? item)
    {
        Logx.assert(item != null, "item is null");
        // A row that is not in the list gives -1 as well, but without the assertion.
        return item == null ? -1 : m_items.IndexOf(item);
    }

    /// <summary>Rows of another class reach the predicate as null.</summary>
    public T? find<T>(Predicate<T?> predicate)
        where T : UIScrollItem => m_items.Find(item => predicate(item as T)) as T;

    public Vector2 getItemSizeDelta(int itemPrefabIndex)
    {
        Logx.assert(itemPrefabIndex >= 0, "Invalid item prefab index {0}", itemPrefabIndex);
        if (m_itemPrefabs.ElementAtOrDefault(itemPrefabIndex)?.Build().Rect() is not { } rect)
            return Vector2.Zero;
        // The height is asked for at the preferred width, since it can depend on the width.
        return new Vector2(rect.PreferredWidth, rect.PreferredHeight(rect.PreferredWidth));
    }

    public T addItem<T>(UIScrollItem.BaseData data)
        where T : UIScrollItem
    {
        var item = addInstantiateItem<T>(data.itemPrefabIndex);
        // The row is already listed, so its index is one less than the count, and initialize can
        // find it through getItem.
        item.initialize(this, data, itemCount - 1);
        return item;
    }

    public T addItemExist<T>(UIScrollItem.BaseData data)
        where T : UIScrollItem => addItem<T>(data);

    /// <summary>The row keeps its template's scale, and is initialised before it is listed.</summary>
    public T addItemKeepScale<T>(UIScrollItem.BaseData data)
        where T : UIScrollItem
    {
        var item = createItem<T>(data.itemPrefabIndex, SetParentOption.notFullAndNotResetAndDoScale);
        // Not listed yet, so the count itself is the new row's index, and getItem cannot find the
        // row during initialize.
        item.initialize(this, data, itemCount);
        m_items.Add(item);
        return item;
    }

    /// <summary>Appends a row without initialising it.</summary>
    public T addInstantiateItem<T>(int itemPrefabIndex)
        where T : UIScrollItem
    {
        var item = createItem<T>(itemPrefabIndex, SetParentOption.notFullAndReset);
        m_items.Add(item);
        return item;
    }

    /// <summary>Grows the list with uninitialised rows, or shrinks it from its end.</summary>
    public void setCapacity<T>(int capacity, int itemPrefabIndex)
        where T : UIScrollItem
    {
        while (itemCount < capacity)
            addInstantiateItem<T>(itemPrefabIndex);
        // Without the lower bound of 0, a negative capacity would go on to take the last row of an
        // empty list and throw.
        while (itemCount > Math.Max(0, capacity))
            removeItem(m_items[^1]);
    }

    public bool removeItem(UIScrollItem? item)
    {
        // A row that this list does not hold is left alone, not disposed.
        if (item == null || !m_items.Remove(item))
            return false;
        item.Dispose();
        return true;
    }

    /// <summary>
    /// Leaves listing to the caller, since the add methods differ in whether that comes before or
    /// after initialize.
    /// </summary>
    private T createItem<T>(int itemPrefabIndex, SetParentOption option)
        where T : UIScrollItem
    {
        Logx.assert(itemPrefabIndex < itemPrefabCount, "ItemPrefabIndex {0}", itemPrefabIndex);
        var row = m_itemPrefabs[itemPrefabIndex].Build();
        UIHelper.setParent(m_content, row, option);
        return row.Require<T>();
    }

    /// <summary>
    /// Meant for an index that should be valid: a bad one raises an assertion as well as returning
    /// false.
    /// </summary>
    private bool isItemIndex(int itemIndex)
    {
        bool isValid = itemIndex >= 0 && itemIndex < itemCount;
        Logx.assert(isValid, "Invalid item index {0}", itemIndex);
        return isValid;
    }
}
