/*
 * Checks buying, selling, restocking and offers against the server that ServerRig runs. Many tests
 * set the gold to just under or over a price, then compare the purse and the records after the
 * request. AssertRefused also compares the saved state, so a refusal here means that nothing was
 * taken or given. Tests marked with Kinds run once for horses and once for jockeys, as both shops
 * follow the same rules.
 */
using static Furlong.Game.eProtocolError;
using static Furlong.Tests.ServerRig;

namespace Furlong.Tests;

public class ShopProtocolTests
{
    public static TheoryData<eItem> Kinds => [eItem.Vehicle, eItem.Rider];

    [Theory, MemberData(nameof(Kinds))]
    public void Stock_is_bought_once_at_the_price_of_its_slot(eItem kind)
    {
        // Slots count from 0, so slot 1 is priced by price2. 399 is one short, and 1000 leaves
        // 600, enough for a second purchase, so the last refusal comes from the slot being sold
        // out.
        using var rig = NewPlayer(new TableEdit($"Shop{kind}", 1, "price2", 400));
        rig.SetGold(399);
        rig.AssertRefused(NotEnoughGold, rig.BuyStock(kind, 1));
        rig.SetGold(1000);

        var bought = rig.Buy(kind, slot: 1);

        var stock = rig.Stock(kind)[1];
        Assert.Equal((600L, eItemEvent.ShopSoldOut, stock.name), (rig.Gold, stock.subEvent, bought.name));
        Assert.NotEqual(stock.uuid, bought.uuid);
        Assert.Same(bought, rig.Owned(kind)[1]);
        Assert.NotEqual(bought.uuid, rig.Current(kind));
        rig.AssertRefused(FailedFindItem, rig.BuyStock(kind, 1));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Stock_can_be_neither_chosen_nor_sold_and_never_becomes_current(eItem kind)
    {
        using var rig = NewPlayer();
        var (starter, stock) = (rig.Owned(kind)[0], rig.Stock(kind)[2]);
        rig.SetGold(100_000);
        var bought = rig.Buy(kind);

        rig.Send(Choose(stock));
        Assert.True(stock.isStock);
        rig.AssertRefused(FailedFindRow, Sell(stock));
        // With the starter gone, the bought racer becomes current instead of one from the stock.
        // It is then the last one owned, which can't be sold.
        rig.Ask<S2C_SellItem>(Sell(starter));
        Assert.Equal(bought.uuid, rig.Current(kind));
        rig.AssertRefused(FailedFindRow, Sell(bought));
    }

    [Theory]
    [InlineData(1000, 108)]
    [InlineData(105, 105)]
    public void A_sale_pays_for_prizes_up_to_the_cap(int cap, int paid)
    {
        // The price is sellPoint 100 plus 8 for the two wins and the second place, 108 in all, and
        // a sellMax of 105 cuts it.
        using var rig = NewPlayer(new("GameSetting", 1, "sellPoint", 100), new("GameSetting", 1, "sellMax", cap));
        rig.SetGold(100_000);
        // A second horse is needed, since the last one owned can't be sold.
        rig.Buy(eItem.Vehicle);
        Array.ForEach([1, 2, 1], place => rig.Finish(1, place));
        rig.SetGold(0);

        Assert.Equal(paid, rig.Ask<S2C_SellItem>(Sell(rig.Horses[0])).currencyItem?.count);
    }

    [Fact]
    public void Prizes_past_counting_still_sell_at_the_cap()
    {
        using var rig = NewPlayer(new TableEdit("GameSetting", 1, "sellMax", 1000));
        rig.SetGold(100_000);
        var bought = rig.Buy(eItem.Vehicle);
        // Adding up these scores would pass 32 bits, yet the price has to stop at the cap.
        bought.prize.ForEach(counter => counter.score = int.MaxValue);
        rig.SetGold(0);

        Assert.Equal(1000, rig.Ask<S2C_SellItem>(Sell(bought)).currencyItem?.count);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_restock_draws_for_the_players_level_and_spares_an_offers_reserve(eItem kind)
    {
        // Row 1 ends at level 1 and row 2, with grade 2 in its first slot, begins at level 2,
        // which the player reaches below. The fee is 40, so 79 pays for one restock and leaves 39,
        // too little for another paid one but no bar to a free one.
        using var rig = NewPlayer(
            new("Cool", 0, "refreshFee", 40),
            new($"Shop{kind}", 1, "userLevelMax", 1),
            new($"Shop{kind}", 2, "userLevelMin", 2),
            new($"Shop{kind}", 2, "grade1", 2)
        );
        // The offer is opened before the restock, so its reserved racer could be swept out with
        // the old stock.
        var offer = rig.OpenOffer(HorseOffer);
        var old = rig.Stock(kind);
        rig.Send(new C2S_SetUserLevel { userLevel = new(0, 100_000) });
        rig.SetGold(79);

        rig.Send(Restock(kind, isFree: false));

        Assert.Equal((39L, 3, 2), (rig.Gold, rig.Stock(kind).Count, rig.Stock(kind)[0].grade));
        Assert.Empty(rig.Racers(kind).Intersect(old));
        Assert.Single(rig.Racers(kind), racer => racer.bundleUuid == offer.uuid);
        Assert.Equal(2, rig.Ask<S2C_GetHorseShopResetUserLevel>(new C2S_GetHorseShopResetUserLevel()).userLevel);
        rig.AssertRefused(NotEnoughGold, Restock(kind, isFree: false));
        Assert.NotNull(rig.Send(Restock(kind, isFree: true)));
        Assert.Equal(39, rig.Gold);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_failed_restock_keeps_the_fee_and_the_old_stock(eItem kind)
    {
        // Begin is not used: the first refusal is for a player who has not entered the lobby yet.
        using var rig = new ServerRig();
        rig.Send(new C2S_FirstBorn());
        rig.AssertRefused(FailedFindItem, Restock(kind, isFree: true));

        // The bad grade sits in the third slot, so slots drawn before it must neither replace
        // stock nor cost the fee.
        rig.Restart(new TableEdit($"Shop{kind}", 1, "grade3", 99));
        rig.EnterLobby();
        rig.SetGold(100_000);
        rig.AssertRefused(FailedFindRow, Restock(kind, isFree: false));
    }

    [Fact]
    public void Bought_items_stack_on_the_record_that_the_screens_hold()
    {
        using var rig = NewPlayer(
            new("Shop", Feed, "priceValue", 30),
            new("Shop", Feed, "itemCounts", 4),
            new("Shop", Shoes, "priceType", 2)
        );
        rig.SetGold(70);

        rig.Server.requestBuyItem(Feed, 0, "");
        rig.Server.requestBuyItem(Feed, 0, "");

        // The 1 is the PlainFeed a new player has; two purchases of 4 make 8 on one record. The
        // gold left is 70 - 2 * 30 = 10.
        Assert.Equal([1, 8], rig.Items.getItems(eItem.Nitro).Select(item => item.count));
        Assert.Equal(10, rig.Items.getCurrencyItemCount(eCurrency.Gold));
        rig.AssertRefused(NotEnoughGold, new C2S_BuyItem { itemId = Feed });
        rig.AssertRefused(NotEnoughGem, new C2S_BuyItem { itemId = Shoes });
    }

    [Fact]
    public void Free_rows_and_packs_report_exactly_the_count_they_drew()
    {
        // The count is a random draw from a range, so a second draw for the answer would most
        // likely differ from the gold added. The sum below catches that in either request.
        using var rig = NewPlayer(new TableEdit("Shop", FreeGoldRow, "itemCounts", "1000,9000"));
        rig.SetGold(0);

        int free = rig.Ask<S2C_BuyFreeItem>(new C2S_BuyFreeItem { rowId = FreeGoldRow }).buyCount;
        int pack = rig.Ask<S2C_BuyInAppItem>(new C2S_BuyInAppItem { rowId = FreeGoldRow }).buyCount;

        Assert.InRange(free, 1000, 9000);
        Assert.Equal(free + pack, rig.Gold);
    }

    [Theory]
    [InlineData(GoldOffer)]
    [InlineData(KitOffer)]
    [InlineData(HorseOffer)]
    public void An_offer_gives_its_contents_once_and_closing_it_takes_nothing_back(int id)
    {
        using var rig = NewPlayer();
        rig.SetGold(0);
        var offer = rig.OpenOffer(id);

        var granted = rig.Ask<S2C_BuyInAppItem>(Take(offer)).addItems;

        Assert.Equal(
            rig.Tables.bundles.findBundle(id).Select(row => (row.itemId, row.itemCount)),
            granted.Select(item => (item.id, (int)item.count))
        );
        rig.AssertRefused(FailedFindItem, Take(offer));
        rig.Server.requestEndItemEvent(offer.uuid, offer.itemEvent);
        rig.AssertRefused(FailedFindItem, Take(offer));
        Assert.All(granted.OfType<LocalRacer>(), racer => Assert.Contains(racer, rig.Owned(racer.kind)));
        Assert.Same(offer, rig.OpenOffer(id));
        Assert.Equal(eItemEvent.OpenDone, offer.itemEvent);
    }

    /// <summary>Goods stop at the ceiling of amounts, so what would not fit is refused rather than paid for.</summary>
    [Theory]
    [InlineData("Steel Plates")]
    [InlineData("gold for an ad")]
    [InlineData("free gold")]
    [InlineData("a gift of gold")]
    [InlineData("the gold offer")]
    [InlineData("the kit offer")]
    [InlineData("a horse sold")]
    public void What_would_not_fit_is_refused_before_anything_is_taken(string purchase)
    {
        using var rig = NewPlayer();
        rig.SetGold(100_000);
        rig.Server.requestBuyItem(Shoes, 0, "");
        var horse = rig.Buy(eItem.Vehicle);
        C2S request = purchase switch
        {
            "Steel Plates" => new C2S_BuyItem { itemId = Shoes },
            "gold for an ad" => new C2S_BuyItem { itemId = (int)eCurrency.Gold, count = 1 },
            "free gold" => new C2S_BuyFreeItem { rowId = FreeGoldRow },
            "a gift of gold" => new C2S_BuyInAppItem { rowId = FreeGoldRow },
            "the gold offer" => Take(rig.OpenOffer(GoldOffer)),
            "the kit offer" => Take(rig.OpenOffer(KitOffer)),
            _ => Sell(horse),
        };
        // Picks the record that would overflow: the shoes for the plates and the kit, gold for the
        // rest.
        var held = rig.Item(purchase is "Steel Plates" or "the kit offer" ? Shoes : (int)eCurrency.Gold);
        held.count = Amounts.Most;

        rig.AssertRefused(CantHoldAnymore, request);
        // With room for 100,000 the same request goes through, which shows that the refusal did
        // not use up the offer or the horse.
        held.count = Amounts.Most - 100_000;
        Assert.NotNull(rig.Send(request));
    }

    [Fact]
    public void An_offers_horse_is_not_for_sale_and_an_offer_without_its_jockey_gives_nothing()
    {
        using var rig = NewPlayer();
        rig.SetGold(100_000);
        var offer = rig.OpenOffer(HorseOffer);
        var horse = rig.Horses[^1];
        rig.AssertRefused(FailedFindItem, new C2S_BuyItem { itemId = horse.id, itemUuid = horse.uuid });

        // The last jockey is the one reserved for the offer. With it gone, the horse must not be
        // handed over alone.
        GameProtocol.getDB<RiderDB>(eDB.Rider).deleteRider(rig.Jockeys[^1].uuid);
        rig.AssertRefused(FailedFindItem, Take(offer));
    }
}
