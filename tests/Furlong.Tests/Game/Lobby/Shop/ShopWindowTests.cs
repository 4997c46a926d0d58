/*
 * Plays through the shop window as a customer would and checks its pages, its refusals for want of
 * gold, its first stock, what it leaves behind and whether its texts fit. The tests get a player
 * from ShopRig, open pages by tab or by message, and read the window, the stage or the item lists
 * afterwards. Two of them compare a snapshot taken before with one taken after, so the order of
 * snapshot and action matters.
 */
using static Furlong.Tests.ShopRig;

namespace Furlong.Tests;

public sealed class ShopWindowTests
{
    private static readonly eShopTab[] s_pages = [eShopTab.Vehicle, eShopTab.Rider, eShopTab.Item, eShopTab.Currency];

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_headings_of_the_equipment_stay_whole_wherever_the_list_is_scrolled(int width, int height)
    {
        // Twenty-four steps make 25 stops, since the loop includes both ends: stop 0 is the start
        // of the list, 12 the middle and 24 its full range.
        const int Stops = 24;
        using var player = NewCustomer();
        player.Resize(width, height);
        player.OpenShop(eShopTab.Item);
        // Single throws unless exactly one scroller in the window is shown, so a second visible
        // list would end the test here.
        var list = player.Shop?.Owner.GetAllInChildren<Scroller>().Single(scroller => scroller.Owner.IsShown);
        Assert.NotNull(list);
        var headings = new HashSet<string>();
        for (int stop = 0; stop <= Stops; stop++)
        {
            list.Offset = list.Range * stop / Stops;
            player.WaitFrames(2);
            Assert.Empty(player.AuditTexts());
            // Gathered over the stops, because a heading may be out of view at any one of them.
            headings.UnionWith(player.VisibleTexts());
        }
        Assert.Superset(
            new HashSet<string> { StringHelper.get("common_item_etc"), StringHelper.get("common_condition") },
            headings
        );
    }

    [Fact]
    public void Every_category_opens_one_page()
    {
        using var player = NewCustomer();
        foreach (
            var (category, page) in new[]
            {
                (eShopCategory.Bundle, eShopTab.Vehicle),
                (eShopCategory.Rider, eShopTab.Rider),
                (eShopCategory.Ticket, eShopTab.Item),
                (eShopCategory.Box, eShopTab.Currency),
                ((eShopCategory)8, eShopTab.Currency),
            }
        )
        {
            AskForShop(player, category);
            Assert.Equal((int)page, player.Shop?.m_tab.selectTabItemId);
            // Counts the tab contents that sit inside a shop window, so a page left over from the
            // category before would fail the test.
            Assert.Single(Stage.FindAll<UITabContent>(), shown => shown.Owner.GetInParents<UIShopWindow>() != null);
            // AskForShop waits for a shop to exist, so without this the next round would read the
            // old window.
            player.CloseShop();
        }
    }

    [Fact]
    public void Without_the_gold_nothing_changes_and_the_box_leads_to_the_gold_page()
    {
        using var player = NewCustomer();
        // Has to stay below the price of everything tried in the loop, the restock included.
        player.SetGold(59);
        var stock = Stock();
        foreach (
            var (page, clicks) in new (eShopTab, string[])[]
            {
                (eShopTab.Vehicle, ["Buy", "common_buy"]),
                (eShopTab.Rider, ["Buy"]),
                (eShopTab.Rider, ["shop_restock", "PriceButton"]),
                (eShopTab.Item, ["Buy"]),
            }
        )
        {
            var shop = player.OpenShop(page);
            Array.ForEach(clicks, target => player.Click(target));
            player.WaitToSee(StringHelper.get("system_gold_error"));
            player.Click("OK");
            // The gold is compared in each round, so the next one again starts with 59.
            Assert.Equal(((int)eShopTab.Currency, 59), (shop.m_tab.selectTabItemId, player.Gold));
        }
        Assert.Equal(stock, Stock());

        // Lists id and count together, so that an added item, a lost item and a changed count all
        // make the lists differ.
        static List<string> Stock() =>
            [
                .. new[] { eItem.Vehicle, eItem.Rider, eItem.Tyre, eItem.Nitro }
                    .SelectMany(kind => ItemHelper.instance.getItems(kind))
                    .Select(item => $"{item.uuid} {item.count}"),
            ];
    }

    [Fact]
    public void A_shop_opened_before_its_first_stock_fills_by_itself()
    {
        // NewCustomer would wait three seconds and let the stock arrive first, so the game is
        // started directly here.
        using var player = Player.NewGame();
        Assert.Equal(3, player.BrowseStock(eShopTab.Vehicle).Count);
        player.WaitToSee("00:14:58");
    }

    [Fact]
    public void A_hundred_visits_and_a_scene_load_leave_no_object_listener_or_texture_behind()
    {
        using var player = NewCustomer();
        player.FrameSeconds = 0.1;
        player.TakeFreeGold();
        player.WaitSeconds(4);
        // The first visit fills the pools.
        Visit();
        var before = Census();

        for (int visit = 0; visit < 100; visit++)
            Visit();
        Assert.Equal(before, Census());

        player.BrowseStock(eShopTab.Vehicle);
        // The shop is still open when the scene is loaded, so it has to go away without CloseShop.
        GameSceneHelper.getInstance().loadLobbyScene();
        player.WaitUntil(() => player.Shop is null);
        player.WaitForLobby();
        player.WaitSeconds(1);
        Assert.Equal((before.Listeners, before.Textures), (Census().Listeners, Census().Textures));

        void Visit()
        {
            Array.ForEach(s_pages, page => player.OpenShop(page));
            player.CloseShop();
            player.WaitFrames(3);
        }

        // Hidden cameras are included, because one that still holds a target would keep its
        // texture while out of sight.
        static (int Objects, int Listeners, int Textures) Census() =>
            (
                Stage.AllObjects().Count(),
                Stage.FindAll<CoolTimeListener>().Sum(timer => timer.subscriberCount),
                Stage.FindAll<Camera>(includeHidden: true).Count(camera => camera.Target is not null)
            );
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_page_has_room_for_texts_two_fifths_longer(int width, int height)
    {
        const string Table = "Table/StringTable.tsv";
        const int English = 3;
        var catalog = new Catalog(GameContent.Catalog);
        var rows = (catalog.ReadText(Table) ?? "").TrimEnd('\n').Split('\n').Select(line => line.Split('\t')).ToList();
        // Adds two fifths of the length, rounded up: 10 letters get (20 + 4) / 5 = 4 more, 1
        // letter gets 1 and an empty text none. The filler has a space in every six characters, so
        // long texts can still wrap. The first row is skipped and keeps its words.
        foreach (string[] cells in rows.Skip(1))
            cells[English] += string.Concat(
                Enumerable.Range(0, (cells[English].Length * 2 + 4) / 5).Select(i => "ungen "[i % 6])
            );
        // The table must be replaced before the game starts on this catalog.
        catalog.AddFile(Table, string.Join('\n', rows.Select(cells => string.Join('\t', cells))));
        using var player = NewCustomer(catalog);
        player.Resize(width, height);

        foreach (var page in s_pages)
        {
            player.OpenShop(page);
            player.WaitSeconds(0.3);
            Assert.Empty(player.AuditTexts());
        }
        player.TakeFreeGold();
        player.WaitSeconds(4);
        Assert.Empty(player.AuditTexts());
    }
}
