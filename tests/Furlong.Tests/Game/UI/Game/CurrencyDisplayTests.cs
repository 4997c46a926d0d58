/*
 * Checks how gold counters on the screen follow a change of the purse that is announced with
 * flying coins. AddCounter places a counter that starts at 100, and Announce changes the purse and
 * then queues a message naming the target counter and the node the coins start from. The tests let
 * time pass and compare the counters with the purse.
 */
namespace Furlong.Tests;

public class CurrencyDisplayTests
{
    private static UICurrencyValue AddCounter(eCurrencyValueId id)
    {
        var counter = Ui.GoldCounter(id).At(Anchor.TopLeft).Require<UICurrencyValue>();
        UIHelper.instance.mainSafeArea?.AddChild(counter.Owner);
        counter.setValue(100, isDigit: true);
        return counter;
    }

    private static void Announce(Player player, long gold, eCurrencyValueId target = eCurrencyValueId.ShopGold)
    {
        // The coins start in the corner opposite the counters, which gives them the longest way to
        // fly.
        var farCorner = UIHelper.instance.mainSafeArea?.AddChild(Ui.Space(8).At(Anchor.BottomRight));
        player.Step();
        player.Purse.count = gold;
        GameMsgHelper.instance.add(new SetCurrencyItemMsg(target, player.Purse, farCorner, true));
    }

    [Fact]
    public void Coins_cross_the_screen_within_a_second_and_the_target_counts_while_the_others_jump()
    {
        using var player = Player.OnBlankScreen();
        var (target, other) = (AddCounter(eCurrencyValueId.ShopGold), AddCounter(eCurrencyValueId.ResultGold));

        Announce(player, 900);
        player.WaitSeconds(0.3);
        // The target still waits for its coins at 100, while the other counter has already jumped
        // to 900.
        Assert.Equal((100, 900), (target.value, other.value));
        Assert.Equal(10, Stage.FindAll<UIGetThrowItemEventObject>().Count);

        player.WaitUntil(() => Stage.Find<UIGetThrowItemEventObject>() is null, seconds: 0.85);
        player.WaitUntil(() => target.value == 900, seconds: 0.5);
    }

    [Fact]
    public void Gold_spent_while_coins_fly_stays_spent()
    {
        using var player = Player.OnBlankScreen();
        var counter = AddCounter(eCurrencyValueId.ShopGold);

        Announce(player, 900);
        // The second amount is lower and arrives while the first coins are in flight. Their
        // landing must not bring 900 back.
        Announce(player, 40);
        player.WaitSeconds(2);

        Assert.Equal(40, counter.value);
    }

    [Fact]
    public void The_counter_counts_even_when_no_coin_can_be_made()
    {
        var catalog = new Catalog(GameContent.Catalog);
        // The coin's template now points to a file that does not exist, so the counter has to
        // count without any coin landing.
        new TableEdit("Resource", (int)eResource.UIGetThrowItemEventObject, "filename", "Missing").ApplyTo(catalog);
        using var player = Player.OnBlankScreen(new Machine { Catalog = catalog });
        var counter = AddCounter(eCurrencyValueId.ShopGold);

        Announce(player, 900);

        player.WaitUntil(() => counter.value == 900, seconds: 1);
    }

    [Fact]
    public void A_second_counter_of_one_id_is_ignored_and_does_not_take_the_first_with_it()
    {
        using var player = Player.OnBlankScreen();
        var (first, second) = (AddCounter(eCurrencyValueId.ResultGold), AddCounter(eCurrencyValueId.ResultGold));

        Announce(player, 200);
        // ShopGold is the target, so the first ResultGold counter jumps at once, and the ignored
        // second one keeps its 100.
        Assert.Equal((200, 100), (first.value, second.value));

        // Destroying the ignored counter must not unregister the first, which shares its id.
        second.Owner.Destroy();
        Announce(player, 300);
        Assert.Equal(300, first.value);

        // No counter has the id SpinGold, and the first then stays at 300 although the purse holds
        // 400.
        Announce(player, 400, eCurrencyValueId.SpinGold);
        Assert.Equal(300, first.value);
    }
}
