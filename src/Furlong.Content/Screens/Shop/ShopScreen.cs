/*
 * Builds the shop window with four pages, for horses, jockeys, equipment and gold, stacked in one
 * place under a shared tab bar. Build first makes the UIShopWindow with its tab, list and shop
 * components, then the pages that attach those same instances, and last the tabs, which need the
 * finished pages. Page gives them all the same frame, a tool line above the goods, and the tab bar
 * lies over the left part of that line.
 */
namespace Furlong.Content;

/// <summary>The shop window: the page bar on the left of a tool line, each page's own controls on its right, and the goods below.</summary>
internal static class ShopScreen
{
    /// <summary>On a wider screen the shop stays this wide, in the middle.</summary>
    private const float Width = 1232;
    private const float Gap = 16;
    private const float ToolsHeight = 56;
    /// <summary>
    /// The bar leaves 1232 − 800 = 432 of the tool line free. The restock tools take 416 of it
    /// after a gap of 16, and the equipment tabs 392, so neither runs under the bar.
    /// </summary>
    private const float TabsWidth = 800;
    private const float SubTabsWidth = 392;

    public static void Register(Catalog catalog) => catalog.AddTemplate(eResource.UIShopWindow, Build);

    private static SceneObject Build()
    {
        // The timer labels are made here, before any page, because StockPage takes them from the
        // shop components and puts them into its tool line.
        var window = new UIShopWindow
        {
            m_tab = new(),
            m_currencyScrollView = new(),
            m_horseScrollView = new(),
            m_riderScrollView = new(),
            m_horseShop = new() { m_resetTimer = Ui.Number().Require<Label>() },
            m_riderShop = new() { m_resetTimer = Ui.Number().Require<Label>() },
        };
        var horses = StockPage(window.m_horseShop, window.m_horseScrollView, RacerCards.Horse);
        var jockeys = StockPage(window.m_riderShop, window.m_riderScrollView, RacerCards.Jockey);
        var equipment = EquipmentPage();
        var gold = GoldPage(window.m_currencyScrollView);
        var tabs = Ui.Tabs(
            window.m_tab,
            Tab(eShopTab.Vehicle, horses, "lobby_horses", "horse"),
            Tab(eShopTab.Rider, jockeys, "lobby_jockeys", "jockey"),
            Tab(eShopTab.Item, equipment, "shop_equipment", "Items/shoe_1"),
            Tab(eShopTab.Currency, gold, "item_gold", "gold")
        );
        // The tab bar comes last in the stack so that it lies over the pages, whose tool lines
        // span the full width beneath it.
        var counter = Ui.Stack(horses, jockeys, equipment, gold, tabs.Width(TabsWidth).At(Anchor.TopLeft, y: -2));
        return Ui.Page(
                "lobby_shop",
                Ui.Row(0, counter.Width(Width)).AlignItems(Align.Stretch).Justify(Align.Center).Flex()
            )
            .AsWindow(window);
    }

    private static SceneObject Tab(eShopTab id, SceneObject page, string code, string icon)
    {
        // The tab finds its page's content by the base type, so the equipment page's
        // UIItemShopTabContent serves as well as a plain UITabContent. Page must have attached it
        // by now.
        var item = new UIShopTabItem { m_id = (int)id, m_content = page.Require<UITabContent>() };
        return Ui.Tab(item, code, icon, item.openItemTab).Named($"Tab{id}");
    }

    /// <summary>
    /// The tool line keeps its height of 56 whatever the tools are, so the goods start at the same
    /// level on each page.
    /// </summary>
    private static SceneObject Page(UITabContent content, SceneObject tools, SceneObject goods) =>
        Ui.Column(8, Ui.Row(0, tools).Justify(Align.End).Height(ToolsHeight), goods.Flex()).With(content);

    /// <summary>
    /// The card comes as a method, not as a built object, so that the list can make its own
    /// entries.
    /// </summary>
    private static SceneObject StockPage(UIRacerShop shop, UIScrollView list, Func<SceneObject> card)
    {
        // Restock is bound to the shop passed in. Despite its name, clickHorseShopRefresh
        // therefore runs on m_riderShop when pressed on the jockeys' page.
        var restock = Ui.Row(
                12,
                Ui.Column(0, Ui.Caption("shop_next_stock").RightAligned(), shop.m_resetTimer.Owner.RightAligned())
                    .Flex(),
                Ui.Icon("clock", 40),
                Ui.Button("shop_restock", shop.clickHorseShopRefresh, "refresh").Height(52)
            )
            .Width(Width - TabsWidth - Gap)
            .With(shop);
        return Page(new(), restock, Ui.List(list, Axis.Horizontal, Shelf(), card)).Hidden();
    }

    private static SceneObject EquipmentPage()
    {
        // This one bar goes to the list, the page content and the visible tab row, and its event
        // is passed on to the list. With separate instances, a press on the slot tabs would not
        // reach the list.
        var bar = new UITab();
        var list = new UIItemShopScrollView { m_tab = bar };
        bar.m_setTabEvent += list.setTabEvent;
        // The second factory makes a blank entry, with a bare UIScrollItem in place of a card's.
        // Between two cards it parts them by 16 + 16 + 16 = 48, where neighbours stand 16 apart.
        var goods = Ui.List(
            list,
            Axis.Horizontal,
            Shelf().Pad((16, 0, 0, 16)),
            GoodsCards.Equipment,
            () => Ui.Space(16).With(new UIScrollItem())
        );
        return Page(
            new UIItemShopTabContent { m_scrollView = list, m_tab = bar },
            Ui.Tabs(
                    bar,
                    Ui.Tab(new() { m_id = (int)eItemShopTab.Tyre }, "item_shoe_slot", "horseshoe").Height(36),
                    Ui.Tab(new() { m_id = (int)eItemShopTab.Nitro }, "item_feed_slot", "sprint").Height(36)
                )
                .Width(SubTabsWidth),
            Ui.Column(0, Ui.Panel(goods).Pad((1, 0, 1, 6)).Flex()).Pad((0, 8))
        );
    }

    private static SceneObject GoldPage(UIScrollView list)
    {
        var earnings = Ui.Panel(
                Ui.Title("shop_earn").FontSize(28),
                Ui.Divider(),
                Tip("trophy", "shop_earn_race", "shop_earn_race_how"),
                Tip("jockey", "shop_earn_skill", "shop_earn_skill_how"),
                Tip("stable", "shop_earn_sell", "shop_earn_sell_how")
            )
            .Pad((32, 24));
        // The list is held to one card's width and does not grow, so the panel on ways to earn
        // takes the rest of the row.
        var goods = Ui.Row(
            Gap,
            Ui.List(list, Axis.Horizontal, Shelf(), GoodsCards.Currency).Flex(0).Width(GoodsCards.CurrencyWidth),
            Ui.Column(0, earnings.Flex()).Pad((0, 8)).Flex()
        );
        // This page has no tools. The empty stack still fills the tool line, which keeps the goods
        // clear of the tab bar.
        return Page(new(), Ui.Stack(), goods.AlignItems(Align.Stretch));
    }

    private static SceneObject Tip(string icon, string title, string body) =>
        Ui.Row(
                24,
                Ui.Spotlight(Ui.Icon(icon, 72).At(Anchor.Center)).Size(104, 104),
                Ui.Column(4, Ui.Heading(title).FontSize(22).Tint(Palette.BrassLight), Ui.Paragraph(body)).Flex()
            )
            .Flex();

    /// <summary>
    /// Makes a new row at each call, since each list needs a content object of its own.
    /// </summary>
    private static SceneObject Shelf() => Ui.Row(Gap).AlignItems(Align.Stretch).Pad((0, 8));
}
