using static Furlong.Tests.ShopRig;

namespace Furlong.Tests;

public sealed class CloseRequestTests
{
    private static string Question => StringHelper.get("system_exit_unsaved_other");

    /// <summary>Where the player is when the window is asked to close, with the disk refusing the latest change.</summary>
    public static TheoryData<string> Places =>
        ["shop under a notice", "race", "paused race", "on the way to a race", "loading screen"];

    /// <summary>Back in the lobby after free gold that the disk refused, with its notice answered.</summary>
    private static Player NewGameWithAnUnsavedChange()
    {
        var player = NewCustomer();
        player.Machine.Files.Fails = _ => true;
        TakeUnsavedGold(player);
        player.Click("OK");
        player.CloseShop();
        return player;
    }

    private static void TakeUnsavedGold(Player player)
    {
        player.TakeFreeGold();
        player.WaitToSee(StringHelper.get("system_save_failed_other"));
    }

    /// <summary>The disk refuses the writes from the first change on the way.</summary>
    private static void GoTo(Player player, string place)
    {
        if (!IsOnTheWay(place))
            player.Machine.Files.Fails = _ => true;
        switch (place)
        {
            case "shop under a notice":
                TakeUnsavedGold(player);
                break;
            case "race" or "paused race":
                player.StartRace();
                player.GetUnderWay();
                if (place == "paused race")
                    player.PauseRace();
                break;
            case "on the way to a race" or "loading screen":
                player.EnterRace(1);
                // The fee is the change that the disk refuses.
                player.Machine.Files.Fails = _ => true;
                player.Click("race_start");
                // Before the lobby goes, its box is shown and then taken by the load; under the load there is no scene.
                if (place == "loading screen")
                    player.WaitUntil(() => SceneHelper.instance.isLoading);
                break;
        }
    }

    private static bool IsOnTheWay(string place) => place is "on the way to a race" or "loading screen";

    private static int QuitBoxes(Player player) => player.VisibleTexts().Count(text => text == Question);

    [Theory]
    [MemberData(nameof(Places))]
    public void While_the_latest_change_is_not_on_the_disk_a_close_asks_over_whatever_is_open_and_once(string place)
    {
        using var player = NewCustomer(new TableEdit("Race", 1, "fee", 100));
        GoTo(player, place);
        float scale = Time.Scale;

        Assert.True(player.CloseWindow());
        Assert.True(player.CloseWindow());
        player.WaitUntil(() => player.Sees(Question) && (!IsOnTheWay(place) || RaceManager.instance != null));
        Assert.False(player.Host.IsQuitRequested);
        Assert.Equal(1, QuitBoxes(player));
        Assert.Equal(0, Time.Scale);

        // Cancel, and the game goes on as it was; the same close asks again, and OK quits.
        player.Click("Cancel");
        player.WaitSeconds(1);
        Assert.Equal(0, QuitBoxes(player));
        Assert.False(player.Host.IsQuitRequested);
        if (!IsOnTheWay(place))
            Assert.Equal(scale, Time.Scale);

        player.CloseWindow();
        player.WaitToSee(Question);
        player.Click("OK");
        Assert.True(player.Host.IsQuitRequested);
    }

    /// <summary>Where an ad card is up, with a change that the disk refused before it, and how the question is answered.</summary>
    public static TheoryData<string, string> AdCards =>
        new()
        {
            { "shop's free gold", "Cancel" },
            { "result's double", "Cancel" },
            { "shop's free gold", "back key" },
        };

    [Theory]
    [MemberData(nameof(AdCards))]
    public void A_close_under_an_ad_card_asks_at_once_over_it_and_the_card_and_its_reward_wait_for_the_answer(
        string place,
        string answer
    )
    {
        using var player = NewCustomer();
        player.Machine.Files.Fails = _ => true;
        if (place == "shop's free gold")
        {
            player.Click("Welcome Purse");
            player.WaitSeconds(0.5);
            player.Click("common_claim");
            player.WaitToSee(StringHelper.get("system_save_failed_other"));
            player.Click("OK");
            player.GoBack();
            player.Click("Buy", player.OpenShop(eShopTab.Currency).m_currencyScrollView.Owner);
        }
        else
        {
            player.StartRace();
            player.RideToResult();
            player.WaitSeconds(4);
            player.Click("result_double");
        }
        player.WaitSeconds(1);
        long gold = player.Purse.count;

        Assert.True(player.CloseWindow());
        player.WaitUntil(() => player.CanClick("Cancel"), seconds: 0.5);
        player.WaitSeconds(2 * AdCard.Seconds);
        Assert.NotNull(Stage.Find<AdCard>());
        Assert.Equal(gold, player.Purse.count);

        if (answer == "Cancel")
            player.Click("Cancel");
        else
            player.Press(Key.Escape);
        player.WaitSeconds(0.5);
        Assert.Equal(0, QuitBoxes(player));
        Assert.NotNull(Stage.Find<AdCard>());
        Assert.Equal(gold, player.Purse.count);
        Assert.False(player.Host.IsQuitRequested);
        if (answer == "back key")
        {
            // The next press is the card's own: it ends the ad early, and the screen beneath stays.
            player.Press(Key.Escape);
            player.WaitUntil(() => Stage.Find<AdCard>() is null);
            player.WaitSeconds(1);
            Assert.NotNull(player.Shop);
            Assert.Equal(gold, player.Purse.count);
        }
        else
            player.WaitUntil(() => player.Purse.count > gold, seconds: AdCard.Seconds);
    }

    [Fact]
    public void A_close_during_a_load_that_finds_the_changes_on_the_disk_when_the_load_ends_quits_unasked()
    {
        using var player = NewCustomer(new TableEdit("Race", 1, "fee", 100));
        GoTo(player, "loading screen");
        Assert.True(player.CloseWindow());

        player.Machine.Files.Fails = null;
        player.WaitUntil(() => player.Host.IsQuitRequested);
        Assert.NotNull(RaceManager.instance);
        Assert.Equal(0, QuitBoxes(player));
    }

    [Fact]
    public void The_back_key_on_the_question_is_a_cancel_and_the_quit_button_opens_no_second_box()
    {
        using var player = NewGameWithAnUnsavedChange();

        player.CloseWindow();
        player.WaitToSee(Question);
        player.GoBack();
        Assert.Equal(0, QuitBoxes(player));

        player.Click("quit");
        player.WaitToSee(Question);
        player.CloseWindow();
        player.WaitSeconds(0.5);
        Assert.Equal(1, QuitBoxes(player));
        player.GoBack();
        player.WaitSeconds(1);
        Assert.Equal(0, QuitBoxes(player));
        Assert.False(player.Host.IsQuitRequested);
    }

    [Fact]
    public void A_close_that_comes_with_a_click_is_heard_after_the_click()
    {
        using var player = NewCustomer();
        ClickClaimWithTheDiskRefusing(player);

        Assert.True(player.CloseWindow());
        player.WaitToSee(Question);
        Assert.False(player.Host.IsQuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_question_tells_a_loss_in_place_of_its_notice_and_after_a_cancel_the_next_refused_change_is_told(
        bool isNoticeShown
    )
    {
        using var player = NewCustomer();
        ClickClaimWithTheDiskRefusing(player);
        if (isNoticeShown)
            player.WaitToSee(StringHelper.get("system_save_failed_other"));
        string notice = StringHelper.get("system_save_failed_other");
        player.CloseWindow();
        player.WaitToSee(Question);
        player.WaitUntil(() => !player.Sees(notice), seconds: 1);

        // A notice left for after the question would come, or show, as it went, and take the key and then the click.
        player.Click("Cancel");
        player.GoBack();
        player.Click("settings");
        player.WaitForWindow<UIOptionWindow>();
        player.WaitSeconds(5);
        Assert.False(player.Sees(notice));

        // The question told the loss as its notice would have, and a change since is lost too.
        player.Click("MusicSwitch");
        player.WaitUntil(() => player.Sees(notice), seconds: 0.5);
    }

    [Fact]
    public void With_everything_on_the_disk_a_close_quits_at_once_even_with_the_quit_box_open()
    {
        using var player = NewGameWithAnUnsavedChange();
        player.Machine.Files.Fails = null;
        Assert.False(player.CloseWindow());
        Assert.True(player.Host.IsQuitRequested);

        using var again = Player.NewGame();
        again.WaitSeconds(1);
        again.Click("quit");
        again.WaitToSee(StringHelper.get("system_exit_game"));
        Assert.False(again.CloseWindow());
        Assert.True(again.Host.IsQuitRequested);
    }

    /// <summary>
    /// Claims the Welcome Purse with every write refused: the claim's click goes down and up, and the next frame hears
    /// it, so a close posted now arrives with it.
    /// </summary>
    private static void ClickClaimWithTheDiskRefusing(Player player)
    {
        player.Click("Welcome Purse");
        player.WaitSeconds(0.5);
        player.Machine.Files.Fails = _ => true;
        player.PressOn(StringHelper.get("common_claim"));
        player.Host.Input.Post(InputEvent.PointerUp(player.Host.Input.PointerPosition ?? default));
    }
}
