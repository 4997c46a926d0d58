namespace OrvexHelper;

/// <summary>A bar of tab buttons, of which one is selected.</summary>
public class UITab : Component
{
    /// <summary>The look of a button.</summary>
    public class ItemInfo
    {
        public Sprite? bg;
        public Color bgColor = Color.White;
        public Color itemColor = Color.White;
        public Color textColor = Color.White;
    }

    public ItemInfo m_selectInfo = new();
    public ItemInfo m_unselectInfo = new();

    protected readonly Dictionary<int, UITabItem> m_items = [];

    /// <summary>Raised by <see cref="setTab"/> with the newly selected id.</summary>
    public event Action<int>? m_setTabEvent;

    /// <summary>-1 until the first selection.</summary>
    public int selectTabItemId { get; private set; } = -1;
    public ItemInfo selectInfo => m_selectInfo;
    public ItemInfo unselectInfo => m_unselectInfo;

    /// <summary>Takes in every active button below the bar.</summary>
    public virtual void initialize()
    {
        m_items.Clear();
        foreach (var item in Owner.GetAllInChildren<UITabItem>())
        {
            item.initialize(this);
            m_items.Add(item.id, item);
        }
        Logx.assert(m_items.Count > 0, "tab item count is zero");
    }

    public virtual void resume()
    {
        foreach (var item in m_items.Values)
            item.resume(selectTabItemId);
    }

    /// <summary>Changes only the buttons' looks: no page is shown and no event is raised.</summary>
    public virtual void setActiveInfo(int tabItemId) =>
        moveSelection(tabItemId, static item => item.setActiveInfo(false))?.setActiveInfo(true);

    public virtual void setTab(int tabItemId)
    {
        if (moveSelection(tabItemId, static item => item.unselect()) is not { } selected)
            return;
        selected.select();
        m_setTabEvent?.Invoke(tabItemId);
    }

    public T? getTabItem<T>(int tabItemId)
        where T : UITabItem => m_items.GetValueOrDefault(tabItemId) as T;

    public bool existTabItem(int tabItemId) => m_items.ContainsKey(tabItemId);

    public IEnumerator<KeyValuePair<int, UITabItem>> getItemEnumerator() => m_items.GetEnumerator();

    /// <summary>Returns the newly selected button, or null when the selection stays as it is.</summary>
    private UITabItem? moveSelection(int tabItemId, Action<UITabItem> leave)
    {
        if (tabItemId == selectTabItemId)
            return null;
        Logx.assert(existTabItem(tabItemId), "{0} is not found", tabItemId);
        if (!m_items.TryGetValue(tabItemId, out var selected))
            return null;
        foreach (var (id, item) in m_items)
        {
            if (selectTabItemId < 0 || id == selectTabItemId)
                leave(item);
        }
        selectTabItemId = tabItemId;
        return selected;
    }
}
