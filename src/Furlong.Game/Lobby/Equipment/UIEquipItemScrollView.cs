/*
 * Fills a scrolling list with the Item rows of one parent type and keeps one of them marked as
 * current. The initialize call stores the current row id and builds the entries through initItems;
 * later, select moves the mark, while the refresh overloads redraw entries or re-sort them. The
 * order of items is also the order on screen, and initItems reuses entries by that position.
 */
namespace Furlong.Game;

/// <summary>Every item that fits one slot: the player's own first, each group by grade.</summary>
public class UIEquipItemScrollView : UIScrollView
{
    public class Data : BaseData
    {
        /// <summary>The Item row of what is in the slot.</summary>
        public int curId;
    }

    /// <summary><see cref="eItem.Tyre"/> or <see cref="eItem.Nitro"/>.</summary>
    public int m_parentsType;

    int m_curId;

    /// <summary>The entries in display order.</summary>
    public List<UIEquipItemScrollItem> items { get; private set; } = [];

    public static bool checkHaveItem(int rowId) => ItemHelper.instance.getItem(rowId) != null;

    public override void initialize(BaseData? baseData)
    {
        base.initialize(baseData);
        m_curId = (baseData as Data)?.curId ?? 0;
        initItems();
    }

    public void initItems()
    {
        // False sorts before true, so negating ownership puts owned items first: an owned grade 3
        // comes before an unowned grade 1.
        var rows = GameTableHelper
            .instance.items.getItemKind(m_parentsType)
            .OrderBy(row => !checkHaveItem(row.id))
            .ThenBy(row => row.grade);
        foreach (var (index, row) in rows.Index())
        {
            if (index < items.Count)
                items[index].setData(row.id);
            else
                items.Add(addItem<UIEquipItemScrollItem>(new UIEquipItemScrollItem.Data { rowId = row.id }));
        }
    }

    public void select(int rowId)
    {
        findEntry(m_curId)?.setSelect(false);
        // The current id moves only when an entry shows rowId.
        if (findEntry(rowId) is { } entry)
        {
            entry.setSelect(true);
            m_curId = rowId;
        }
        refresh();
    }

    public int getCurItemId() => items.Find(entry => entry.isCurItem)?.rowId ?? getDefaultId();

    public int getDefaultId() => items.FirstOrDefault()?.rowId ?? 0;

    /// <param name="rowId">0 refills the whole list.</param>
    public void refresh(int rowId)
    {
        if (rowId == 0)
            initItems();
        else
            findEntry(rowId)?.refresh();
    }

    public void refresh(List<int> rowIds)
    {
        // Ids without an entry are ignored, and if none is listed the order is left alone.
        var listed = items.FindAll(entry => rowIds.Contains(entry.rowId));
        listed.ForEach(entry => entry.refresh());
        if (listed.Count > 0)
            sortItems();
    }

    public void sortItems()
    {
        // Ownership is asked anew here, so an item just gained moves up into the owned group; the
        // scene siblings then follow the list.
        items = [.. items.OrderBy(entry => !checkHaveItem(entry.rowId)).ThenBy(entry => entry.grade)];
        foreach (var (index, entry) in items.Index())
            entry.Owner.SiblingIndex = index;
    }

    public override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            items.Clear();
    }

    UIEquipItemScrollItem? findEntry(int rowId) => items.Find(entry => entry.rowId == rowId);
}
