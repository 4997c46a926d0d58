/*
 * Opens the shop on a requested page and passes messages on to the lists and racer shops.
 * initialize registers the restock messages, prepares the tab bar, picks the page and then fills
 * the three lists that this window owns. Later messages arrive through recvMessage, and the
 * handlers refresh only the parts they concern.
 */
namespace Furlong.Game;

/// <summary>The shop: a page each for gold, horses, jockeys and equipment.</summary>
public class UIShopWindow : UIGameWindow
{
    public required UIShopTab m_tab;
    public required UICurrencyShopScrollView m_currencyScrollView;
    public required UIVehicleShopScrollView m_horseScrollView;
    public required UIRiderShopScrollView m_riderScrollView;
    public required UIVehicleShop m_horseShop;
    public required UIRiderShop m_riderShop;
    public UIBoxShopScrollView? m_boxShopScrollView;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        m_messageUI.AddTransition(eMessageUI.ResetVehicleShop, messageResetVehicleShop);
        m_messageUI.AddTransition(eMessageUI.ResetRiderShop, messageResetRiderShop);

        // Opening without shop data falls back to the defaults of UIShopWindowData.
        var asked = data as UIShopWindowData ?? new();
        m_tab.initialize();
        // Follows m_tab.initialize, because choosing the page looks up the bar's tabs.
        setTab(asked.eCategory, asked.itemShopTab);
        initScrollViews();
    }

    /// <summary>A category without a page of its own leads to the gold page.</summary>
    public void setTab(eShopCategory category, eItemShopTab itemShopTab)
    {
        var page = category switch
        {
            eShopCategory.Box => eShopTab.Box,
            eShopCategory.Tyre or eShopCategory.Nitro or eShopCategory.Ticket => eShopTab.Item,
            eShopCategory.Bundle => eShopTab.Vehicle,
            eShopCategory.Rider => eShopTab.Rider,
            _ => eShopTab.Currency,
        };
        // Ticket, for example, maps to Item; if the bar has no such tab, the gold page opens and
        // itemShopTab has no effect, since UIShopTab passes it on only for Item.
        m_tab.setTab((int)(m_tab.existTabItem((int)page) ? page : eShopTab.Currency), itemShopTab);
    }

    public override void recvMessage(object message, object? data) => m_messageUI.Advance((eMessageUI)message, data);

    public override void Dispose(bool disposing)
    {
        m_currencyScrollView.Dispose(disposing);
        m_horseScrollView.Dispose(disposing);
        m_riderScrollView.Dispose(disposing);
        base.Dispose(disposing);
    }

    protected override void messageChangeTab(object? obj)
    {
        // Anything but a page number is ignored, and the equipment page's sub-tab is left alone.
        if (obj is int page)
            m_tab.setTab(page);
    }

    protected override void messageRefresh(object? obj) => m_boxShopScrollView?.refresh();

    protected override void messageResetItemShop(object? obj)
    {
        m_horseScrollView.refreshItems();
        m_horseShop.refreshCoolTime();
        m_riderShop.refreshCoolTime();
    }

    /// <summary>
    /// The equipment list is not filled here, since UIItemShopTabContent initialises it with its
    /// page.
    /// </summary>
    void initScrollViews()
    {
        m_currencyScrollView.initialize(new());
        m_horseScrollView.initialize(new());
        m_riderScrollView.initialize(new());
    }

    void messageResetVehicleShop(object? obj) => showRestock(m_horseShop);

    void messageResetRiderShop(object? obj) => showRestock(m_riderShop);

    // Both shops charge by the player's level at the last restock of either, so a restock can reprice the other too.
    void showRestock(UIRacerShop restocked)
    {
        // Both lists are redrawn, but only the restocked shop has its cool time refreshed.
        m_horseScrollView.refreshItems();
        m_riderScrollView.refreshItems();
        restocked.refreshCoolTime();
    }
}
