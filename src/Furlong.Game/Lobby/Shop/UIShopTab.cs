namespace Furlong.Game;

/// <summary>The bar of the shop's pages.</summary>
public class UIShopTab : UITab
{
    public void setTab(int tabId, eItemShopTab itemShopTab)
    {
        setTab(tabId);
        if (tabId == (int)eShopTab.Item)
            setItemShopContentTab(tabId, itemShopTab);
    }

    /// <summary><see cref="eItemShopTab.None"/> leaves the page's list where it stands.</summary>
    public void setItemShopContentTab(int tabId, eItemShopTab itemShopTab)
    {
        if (itemShopTab != eItemShopTab.None && getTabItem<UITabItem>(tabId)?.content is UIItemShopTabContent page)
            page.setTab((int)itemShopTab);
    }
}

public class UIShopTabItem : UITabItem
{
    public void openItemTab() => onClick();
}

/// <summary>The equipment page. It must be active when the shop initialises, since its list starts routines.</summary>
public class UIItemShopTabContent : UITabContent
{
    public required UIItemShopScrollView m_scrollView;
    public required UITab m_tab;

    public override void initialize()
    {
        base.initialize();
        m_scrollView.initialize(null);
        m_tab.initialize();
        setTab((int)eItemShopTab.Tyre);
    }

    public void setTab(int tabId) => m_tab.setTab(tabId);
}
