namespace Furlong.Game;

/// <summary>
/// Horseshoes and then feed in one sideways list. Its sub-tabs work both ways: a click moves the list to a category,
/// and scrolling lights the tab of the category in view.
/// </summary>
public class UIItemShopScrollView : UIScrollView
{
    const int SpacerTemplate = 1;
    const float CheckSeconds = 0.1f;

    public required UITab m_tab;

    readonly OrderedDictionary<eItemShopTab, CategoryData> m_categoryDatas = [];

    /// <summary>The viewport's width as a share of the distance that the list can travel.</summary>
    float m_viewPortScrollViewNormalize;
    bool m_isCalcBoundaryNormalize;
    Routine? m_coCheckCategoryBoundary;

    /// <summary>Counts the jumps, so that the end of an overtaken one does not restart the check.</summary>
    int m_jump;

    sealed class CategoryData(int firstItemIndex)
    {
        public readonly int firstItemIndex = firstItemIndex;

        /// <summary>Where the middle of the view is while the category counts as the one in view.</summary>
        public fMinMax? boundaryNormalize;
    }

    public override void initialize(BaseData? baseData)
    {
        base.initialize(baseData);
        m_categoryDatas.Clear();
        initItems(eItemShopTab.Tyre, eShopCategory.Tyre);
        initItems(eItemShopTab.Nitro, eShopCategory.Nitro);
    }

    /// <summary>The listener of the sub-tabs' selection.</summary>
    public void setTabEvent(int tabItemId) => snapToCategory((eItemShopTab)tabItemId);

    public void snapToCategory(eItemShopTab tab)
    {
        stopCheckCategoryBoundary();
        int jump = ++m_jump;
        if (m_categoryDatas.TryGetValue(tab, out var category))
            snapToHorizontal(category.firstItemIndex, isImmediately: false, onArrival);

        void onArrival()
        {
            if (jump == m_jump)
                startCheckCategoryBoundary();
        }
    }

    public void refreshWithSameItemId(int itemId, int exceptIndex)
    {
        foreach (var row in m_items.OfType<UIItemShopScrollItem>())
        {
            if (row.itemId == itemId && row.itemIndex != exceptIndex)
                row.refresh();
        }
    }

    protected override void OnEnable()
    {
        if (m_categoryDatas.Count > 0)
            startCheckCategoryBoundary();
    }

    protected override void OnDisable() => stopCheckCategoryBoundary();

    void initItems(eItemShopTab tab, eShopCategory category)
    {
        foreach (var row in GameTableHelper.instance.shop.getShopList((int)category).Where(row => row.active))
        {
            bool isFirst = m_categoryDatas.TryAdd(tab, new(itemCount));
            addItem<UIItemShopScrollItem>(new UIItemShopScrollItem.ItemData { rowId = row.id, isFirstItem = isFirst });
        }
        addItem<UIScrollItem>(new() { itemPrefabIndex = SpacerTemplate });
    }

    void startCheckCategoryBoundary()
    {
        stopCheckCategoryBoundary();
        m_coCheckCategoryBoundary = StartRoutine(coCheckCategoryBoundary());
    }

    void stopCheckCategoryBoundary()
    {
        m_coCheckCategoryBoundary?.Stop();
        m_coCheckCategoryBoundary = null;
    }

    IEnumerator<Wait> coCheckCategoryBoundary()
    {
        yield return Wait.EndOfFrame;
        // A list that fits shows every category at once, and the tab stays as it was clicked.
        if (scrollRect.Range <= 0)
            yield break;
        if (!m_isCalcBoundaryNormalize)
            calcBoundaryNormalize();
        while (true)
        {
            lightCategoryInView();
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    void calcBoundaryNormalize()
    {
        m_isCalcBoundaryNormalize = true;
        m_viewPortScrollViewNormalize = getViewPortRect().Size.X / scrollRect.Range;
        foreach (var category in m_categoryDatas.Values)
        {
            float start = calcItemHorizontalNormalize(category.firstItemIndex);
            category.boundaryNormalize = new(start, start + m_viewPortScrollViewNormalize);
        }
    }

    void lightCategoryInView()
    {
        float probe = scrollRect.HorizontalPosition + m_viewPortScrollViewNormalize / 2;
        foreach (var (tab, category) in m_categoryDatas)
        {
            if (category.boundaryNormalize?.isIn(probe) == true)
            {
                m_tab.setActiveInfo((int)tab);
                return;
            }
        }
    }
}
