/*
 * Checks the pages that sell horses and jockeys: what a purchase costs and leaves behind, how the
 * stock is renewed by timer, ad or fee, and which model each portrait films. Each test gets its
 * own new customer in _player, disposed after it. BrowseStock opens a page and returns its three
 * cards, which stay in place over a restock while their itemUuid changes, so tests keep the cards
 * and compare the ids before and after.
 */
using static Furlong.Tests.ShopRig;

namespace Furlong.Tests;

public sealed class RacerShopTests : IDisposable
{
    private static readonly TimeSpan s_restockTime = TimeSpan.FromMinutes(15);

    private readonly Player _player = NewCustomer();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(eShopTab.Vehicle, 1, "Buy_Vehicle_", "Sold")]
    [InlineData(eShopTab.Rider, 2, "Buy_Rider_", "Hired")]
    public void A_purchase_costs_the_price_shown_and_leaves_its_card_sold_out(
        eShopTab page,
        int slot,
        string logged,
        string tag
    )
    {
        var tables = GameTableHelper.instance;
        // The expected price is taken from the page's own table for the player's level, so the
        // test follows changes to it. A missing row gives 0, which the card's price then
        // contradicts.
        IShopStockTable bands = page == eShopTab.Vehicle ? tables.vehicleShop : tables.riderShop;
        int price = bands.getShopHorseRowData(_player.Level)?.prices[slot] ?? 0;
        var cards = _player.BrowseStock(page);
        // The cards run from one star to three, so slot 1 is the two-star card.
        Assert.Equal(
            [1, 2, 3],
            cards.Select(card => card.Owner.GetInChildren<UIHorseGrade>()?.m_stars.Count(star => star.Active))
        );
        Assert.Equal(price, Figure(cards[slot].m_views.m_priceCount));
        string name = cards[slot].m_views.m_horseName.Text;

        var bought = page == eShopTab.Vehicle ? _player.BuyHorse(slot) : _player.BuyJockey(slot);
        Assert.Equal((name, false), (bought.name, bought.isStock));
        Assert.True(_player.Sees($"{StartGold - price:N0}"));
        Assert.Contains($"{logged}{bought.id}", Analytics(_player));

        _player.Relaunch();
        cards = _player.BrowseStock(page);
        // Just the card bought may be marked after the relaunch: for slot 1 both sides read false,
        // true, false.
        Assert.Equal(
            cards.Select(card => card.itemIndex == slot),
            cards.Select(card => card.m_views.m_sordOut.IsShown)
        );
        Assert.Equal(tag, cards[slot].m_views.m_sordOut.GetInChildren<Label>()?.Text);
        Assert.False(_player.CanClick("Buy", cards[slot].Owner));
        // Calls the card's handler directly, past the disabled button; it must open no box and, as
        // checked next, charge nothing.
        cards[slot].onClick();
        Assert.Empty(Stage.FindAll<UIMsgBox>());
        Assert.Equal((StartGold - price, 3), (_player.Gold, _player.Horses.Count + _player.Jockeys.Count));
    }

    [Theory]
    [InlineData(eShopTab.Vehicle, "timer", 0)]
    [InlineData(eShopTab.Vehicle, "ad", 0)]
    [InlineData(eShopTab.Vehicle, "fee", 100)]
    [InlineData(eShopTab.Rider, "timer", 0)]
    [InlineData(eShopTab.Rider, "ad", 0)]
    [InlineData(eShopTab.Rider, "fee", 60)]
    public void A_restock_replaces_every_card_and_counts_down_to_the_new_end(eShopTab page, string by, int fee)
    {
        // Five of the fifteen minutes pass first, so just under ten remain when the page opens.
        _player.Machine.Clock.Advance(s_restockTime / 3);
        var cards = _player.BrowseStock(page);
        var before = cards.ConvertAll(card => card.itemUuid);
        var timer = Assert.Single(Stage.FindAll<UIRacerShop>()).m_resetTimer;
        Assert.StartsWith("00:09:5", timer.Text);

        // The clock reaches minute 20, past the end at minute 15. A full fifteen minutes is
        // expected from here; counted on from the old end, only ten would show.
        if (by == "timer")
            _player.Machine.Clock.Advance(s_restockTime);
        else
            _player.Restock(page, byAd: by == "ad");
        _player.WaitUntil(() => !cards.Exists(card => before.Contains(card.itemUuid)));

        Assert.Matches("00:(15:00|14:59)", timer.Text);
        // Shows that the timer goes on running after the reset and has not stopped at its new
        // value.
        _player.WaitUntil(() => timer.Text == "00:14:57", seconds: 5);
        Assert.Equal(StartGold - fee, _player.Gold);
        Assert.Equal(by == "ad", Analytics(_player).Contains("Ads_Shop_refresh"));
    }

    [Fact]
    public void A_restock_of_one_shop_reprices_the_cards_of_the_other()
    {
        var horse = _player.BrowseStock(eShopTab.Vehicle)[0];
        // Each pass adds to the level until the server reports 4. A missing reply would also end
        // the loop, since null < 4 is false.
        while (GameServer.getInstance().request<S2C_GetUserLevel>(new C2S_GetUserLevel())?.nowUserLevel.level < 4)
            GameServer
                .getInstance()
                .requestCallback<S2C_SetUserLevel>(new C2S_SetUserLevel { userLevel = new(0, 100) }, _ => { });
        _player.Restock(eShopTab.Rider, byAd: false);

        // Read after the jockeys' restock fee is paid, so the difference below is the horse's
        // price alone.
        long before = _player.Gold;
        int shown = Figure(horse.m_views.m_priceCount);
        _player.BuyHorse(0);
        Assert.Equal((540, 540), (shown, before - _player.Gold));
    }

    [Fact]
    public void A_timed_restock_under_the_confirmation_box_sells_the_horse_that_the_box_shows()
    {
        var card = _player.BrowseStock(eShopTab.Vehicle)[2];
        string first = card.itemUuid;
        _player.Click("Buy", card.Owner);
        _player.Machine.Clock.Advance(s_restockTime);
        // The stock changes while the box is open, so the box has to take up the new horse
        // together with its card.
        _player.WaitUntil(() => card.itemUuid != first);

        var box = Assert.Single(Stage.FindAll<UIGameMsgBoxBuyVehicle>());
        Assert.Equal((card.itemUuid, card.m_views.m_horseImage.Texture), (box.itemUuid, box.m_horseImage.Texture));
        // Noted after the restock, so the horse received, the last in the list, and the gold spent
        // are held to what the box shows at the moment of buying.
        var (name, price) = (box.m_horseName.Text, Figure(box.m_txtGold));
        _player.Click("common_buy");
        _player.DismissCutScene();
        Assert.Equal((name, StartGold - price), (_player.Horses[^1].name, _player.Gold));
    }

    [Fact]
    public void Each_portrait_shows_its_own_model_alone_and_only_while_its_page_shows()
    {
        // The horses come round a second time to show that a page left and reopened films again
        // and that the jockeys' cameras have stopped.
        foreach (var page in new[] { eShopTab.Vehicle, eShopTab.Rider, eShopTab.Vehicle })
        {
            var textures = _player.BrowseStock(page).ConvertAll(card => card.m_views.m_horseImage.Texture);
            var filming = Stage.FindAll<ObjectTextureRenderer>().FindAll(rig => rig.getCamera().Enabled);
            // Every texture on a card must be the target of a running camera and the reverse. Sets
            // hide duplicates, so the count of three below rules out a second camera on one
            // texture.
            Assert.Equal(textures.ToHashSet(), filming.Select(rig => rig.getCamera().Target).ToHashSet());
            Assert.Equal(3, filming.Count);
            foreach (var anchor in filming.Select(rig => rig.objectPosition))
            {
                // Exactly one model may stand within 20 units of each filming spot, or a neighbour
                // could stray into the portrait.
                var model = Assert.Single(
                    Stage.FindAll<Model>(),
                    model => Vector3.Distance(model.Owner.Position, anchor.Position) < 20
                );
                Assert.Equal(page == eShopTab.Rider, model is RiderController);
            }
        }
    }
}
