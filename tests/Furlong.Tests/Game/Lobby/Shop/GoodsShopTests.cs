/*
 * Checks the shop's equipment and currency pages: prices, stacks, sub tabs, the ceiling on what
 * can be held, and the free gold with its ad and timer. A test starts from a new customer, in
 * places with edited rows of the Shop table, and acts through the same buttons as a player. Prices
 * and counts are mostly read from the cards and compared with the records, so that what is shown
 * and what is charged must agree.
 */
using static Furlong.Tests.ServerRig;
using static Furlong.Tests.ShopRig;

namespace Furlong.Tests;

public sealed class GoodsShopTests
{
    /// <summary>
    /// Searched for at each use, as the tabs exist only while the page does. It fails unless
    /// exactly one such page is present.
    /// </summary>
    private static UITab SubTabs => Assert.Single(Stage.FindAll<UIItemShopTabContent>()).m_tab;

    [Fact]
    public void Equipment_costs_the_price_shown_and_can_be_equipped_but_has_no_effect_until_then()
    {
        using var player = NewCustomer();
        player.OpenStable();
        // The player has no shoes yet, so asking to equip them leads to the shop, which the next
        // line waits for.
        player.Equip(Shoes);
        player.WaitUntil(() => player.Shop is not null);
        player.BuyEquipment(Shoes);
        var shoes = player.BuyEquipment(Shoes);
        var feed = player.BuyEquipment(205);
        // Each purchase adds five: two of shoes make 10 and one of feed makes 5.
        Assert.Equal((10, 5), (Figure(shoes.m_userCount), Figure(feed.m_userCount)));
        Assert.Equal(
            StartGold - 2 * Figure(shoes.m_views.m_normalPrice) - Figure(feed.m_views.m_normalPrice),
            player.Gold
        );
        player.WaitToSee($"{player.Gold:N0}");
        // With (?s) the dot also matches line breaks, so the pattern holds only if the shoes were
        // logged before the feed.
        Assert.Matches("(?s)Buy_Tyre_102.*Buy_Nitro_205", Analytics(player));

        player.CloseShop();
        player.WaitSeconds(0.5);
        Assert.False(player.Sees("Speed +"));
        player.Equip(Shoes);
        player.WaitToSee("Speed +1");
    }

    [Fact]
    public void At_the_ceiling_a_purchase_is_refused_with_a_message_and_an_ad_is_not_shown_for_nothing()
    {
        using var player = NewCustomer();
        player.BuyEquipment(Shoes);
        var shoes = ItemHelper.instance.getItem(Shoes) ?? throw new InvalidOperationException("No shoes were bought.");
        // Set directly on the record, so that the next purchase would pass the ceiling. The same
        // object is read afterwards to see that it was left alone.
        shoes.count = Amounts.Most;
        long gold = player.Gold;

        player.BuyEquipment(Shoes);
        player.WaitToSee(StringHelper.get("shop_cant_hold"));
        Assert.Equal((gold, Amounts.Most), (player.Gold, shoes.count));
        player.Click("OK");

        // The free gold is paid for with an ad, so the refusal has to come before the ad starts,
        // or the player would watch it for nothing.
        player.SetGold(Amounts.Most);
        player.OpenShop(eShopTab.Currency);
        player.Click("Buy");
        player.WaitSeconds(0.5);
        Assert.False(AdHelper.instance.isShowing);
        Assert.True(player.Sees(StringHelper.get("shop_cant_hold")));
        Assert.Equal(Amounts.Most, player.Gold);
    }

    [Fact]
    public void The_sub_tabs_move_the_list_and_follow_it()
    {
        using var player = NewCustomer();
        AskForShop(player, eShopCategory.Nitro, eItemShopTab.Nitro);
        var list = Assert.Single(Stage.FindAll<UIItemShopScrollView>()).scrollRect;
        // Checked on each of 120 frames, because a look at the end alone would miss another sub
        // tab lit in passing while the list moves to its place.
        for (int frame = 0; frame < 120; frame++)
        {
            player.Step();
            Assert.Equal((int)eItemShopTab.Nitro, SubTabs.selectTabItemId);
        }
        Assert.True(player.Sees("Champion's Blend") && !player.Sees("Steel Plates"));

        // Eight notches one way and eight back: here the list moves first and the lit sub tab must
        // follow, the reverse of the click below.
        foreach (var (notches, lit) in new[] { (8, eItemShopTab.Tyre), (-8, eItemShopTab.Nitro) })
        {
            player.Wheel(list, notches);
            player.WaitSeconds(0.15);
            Assert.Equal((int)lit, SubTabs.selectTabItemId);
        }
        player.Click("item_shoe_slot", SubTabs.Owner);
        player.WaitUntil(() => list.HorizontalPosition < 0.01f);
    }

    [Fact]
    public void A_short_list_skips_inactive_rows_shows_gem_prices_and_keeps_the_clicked_sub_tab()
    {
        // Six rows are switched off, which leaves 103 and the feed, and the feed is priced in gems
        // so that the two cards need different icons.
        using var player = NewCustomer([
            .. new[] { 102, 104, 105, 203, 204, 205 }.Select(row => new TableEdit("Shop", row, "active", 0)),
            new("Shop", Feed, "priceType", (int)eShopPrice.Cash),
        ]);
        player.OpenShop(eShopTab.Item);
        var rows = Stage.FindAll<UIItemShopScrollItem>();
        Assert.Equal(
            [(103, "Horseshoes", Art.Get("gold")), (Feed, "Feed", Art.Get("gem"))],
            rows.Select(row => (row.itemId, row.m_title.Text, row.m_views.m_imgCost.Sprite))
        );
        player.Click("item_feed_slot", SubTabs.Owner);
        // A second is enough for the list's position to light the first sub tab again if it
        // overruled the click.
        player.WaitSeconds(1);
        Assert.Equal((int)eItemShopTab.Nitro, SubTabs.selectTabItemId);
    }

    [Fact]
    public void Free_gold_is_given_once_and_again_after_its_timer_even_across_a_relaunch()
    {
        using var player = NewCustomer();
        long gift = player.TakeFreeGold();
        Assert.InRange(gift, 100, 200);
        player.WaitToSee(StringHelper.get("system_buy_gold", gift));
        // The timer runs for ten minutes and is caught two seconds in.
        player.WaitToSee("00:09:58");
        Assert.False(player.CanClick("Buy"));
        Assert.Contains("Ads_Shop_gold", Analytics(player));

        player.Machine.Clock.Advance(TimeSpan.FromMinutes(6));
        player.Relaunch(crash: true);
        player.OpenShop(eShopTab.Currency);
        // Six of the ten minutes have gone, plus a few seconds of play, so just under four are
        // left. The cut-off text matches 00:03:50 to 00:03:59.
        Assert.True(player.Sees("00:03:5"));
        // Even an ad that got past the hidden button earns nothing.
        Assert.Single(Stage.FindAll<UICurrencyShopScrollItem>()).onClick();
        // Gold is compared only after any ad has ended, when a reward would have been paid.
        player.WaitUntil(() => !AdHelper.instance.isShowing);
        Assert.Equal(StartGold + gift, player.Gold);

        player.Machine.Clock.Advance(TimeSpan.FromMinutes(4));
        Assert.InRange(player.TakeFreeGold(), 100, 200);
        player.WaitToSee("00:09:58");
    }

    [Fact]
    public void An_ad_closed_early_gives_nothing_and_leaves_the_gold_to_be_taken()
    {
        using var player = NewCustomer();
        player.OpenShop(eShopTab.Currency);
        player.Click("Buy");
        // Going back during the ad asks first, and OK confirms leaving it without the reward.
        player.GoBack();
        player.Click("OK");
        Assert.Equal(StartGold, player.Gold);
        Assert.InRange(player.TakeFreeGold(), 100, 200);
    }

    [Fact]
    public void A_gift_of_a_currency_never_held_before_reaches_the_screens()
    {
        // Turns the free gold row into seven gems bought in the app at 20 percent off. A new
        // customer has no gems, so the purchase has to create the record as well as fill it.
        using var player = NewCustomer(
            new("Shop", FreeGoldRow, "priceType", (int)eShopPrice.Inapp),
            new("Shop", FreeGoldRow, "itemId", (int)eCurrency.Gem),
            new("Shop", FreeGoldRow, "itemCounts", 7),
            new("Shop", FreeGoldRow, "salePercent", 20)
        );
        player.OpenShop(eShopTab.Currency);
        Assert.True(player.Sees("20%"));
        player.Click("Buy");
        player.WaitToSee(StringHelper.get("system_buy_cash", 7));
        Assert.Equal(7, ItemHelper.instance.getCurrencyItemCount(eCurrency.Gem));
    }
}
