/*
 * Opens the game's message boxes and toasts on a blank screen and checks which callbacks run, how
 * often, and what is left on the screen. Callbacks made by Note add to _answers, so an empty list
 * means that nothing was answered. Answer gives one input and then waits for the box to go. Other
 * tests follow the pause box, which ties Time.Scale to minimising the game, and boxes that send
 * requests to the game server.
 */
namespace Furlong.Tests;

public sealed class MessageBoxTests : IDisposable
{
    private readonly Player _player = Player.OnBlankScreen();
    private readonly List<string> _answers = [];

    private static GameUIHelper Helper => GameUIHelper.getInstance();

    public void Dispose() => _player.Dispose();

    private Action Note(string answer) => () => _answers.Add(answer);

    /// <summary>
    /// "Escape" goes through the back key, and any other input is the text of a button to click.
    /// </summary>
    private void Answer(string input)
    {
        if (input == "Escape")
            _player.GoBack();
        else
            _player.Click(input);
        _player.WaitSeconds(0.3);
    }

    /// <summary>
    /// Escape on a box with a choice closes it without running either callback, but on a box with
    /// only OK it counts as OK.
    /// </summary>
    [Theory]
    [InlineData(true, "OK", "ok")]
    [InlineData(true, "Cancel", "cancel")]
    [InlineData(true, "Escape", "")]
    [InlineData(false, "OK", "ok")]
    [InlineData(false, "Escape", "ok")]
    public void Only_the_top_box_answers(bool hasChoice, string input, string answer)
    {
        Helper.openCenterMsgBox("Below", "First", Note("below"));
        if (hasChoice)
            Helper.openOkCancelMsgBox("Above", "Second", Note("ok"), Note("cancel"));
        else
            Helper.openCenterMsgBox("Above", "Second", Note("ok"));

        Answer(input);

        // Joining the answers catches extra ones too: if the lower box also answered, "ok" would
        // have "below" added to it.
        Assert.Equal(answer, string.Concat(_answers));
        Assert.Equal(["Below", "First", "OK"], _player.VisibleTexts());
    }

    [Fact]
    public void Minimising_stops_time_behind_one_pause_box_unless_the_pause_was_expected()
    {
        // The flag covers one minimise only. The first opens no box, and the next one does.
        Helper.isNotShowPauseMsg = true;
        _player.Minimise();
        Assert.Equal(0, Helper.windowCount);

        _player.Minimise();
        // Minimising again while the pause box is open must not stack a second box, so the count
        // stays at 1.
        _player.Minimise();
        Assert.Equal((1, 0f), (Helper.windowCount, Time.Scale));
        Answer("Escape");
        Assert.Equal((0, 1f), (Helper.windowCount, Time.Scale));

        _player.Minimise();
        // Time must also run again when the pause box is closed from outside instead of being
        // answered.
        Helper.closeAllWindow();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_window_that_opens_during_the_pause_goes_under_the_pause_box()
    {
        _player.Minimise();
        // The shop opens after the pause box yet lies beneath it, so OK reaches the pause box and
        // the shop is the one window left.
        Helper.OpenShopWindow(eShopCategory.Currency, eItemShopTab.None);
        _player.WaitSeconds(0.5);
        Assert.Equal(0, Time.Scale);

        Answer("OK");
        Assert.Equal((1, 1f), (Helper.windowCount, Time.Scale));
        Assert.True(_player.CanClick("Back"));
    }

    [Fact]
    public void No_pause_box_opens_while_a_loading_screen_shows()
    {
        GameSceneHelper.getInstance().runLoader(new SceneLoadData { sceneName = Player.BlankScene });
        for (int frame = 0; UISceneLoader.IsLoading; frame++)
        {
            // Bounds the loop, so a load that never ends fails the test instead of hanging it.
            // Minimise is the only call here that can move the load on.
            Assert.InRange(frame, 0, 120);
            _player.Minimise();
            Assert.Equal((0, 1f), (Helper.windowCount, Time.Scale));
        }
    }

    [Fact]
    public void A_sale_goes_through_once_however_often_it_is_confirmed()
    {
        var data = new UIMsgBoxData
        {
            type = UIMsgBox.eType.OkCancel,
            price = 1250,
            okCustomCallback = _ => _answers.Add("sold"),
        };
        var box = Helper.openMsgBoxWithData<UIGameMsgBoxSellVehicle>(
            GameUIHelper.address(data, eResource.UIGameMsgBoxSell)
        );
        _player.WaitToSee("1,250");

        _player.Click("Sell");
        Assert.Single(_answers);
        // Calls the handler directly, as a second confirmation would, and the sale must still be
        // recorded only once.
        box?.onCustomOk();
        Assert.Single(_answers);
    }

    [Fact]
    public void The_purchase_box_shows_the_price_that_is_charged()
    {
        var server = GameServer.getInstance();
        // Gold is bought and the level raised eight times before the shop is reset, to prepare for
        // the purchase.
        server.request<S2C_BuyItem>(new C2S_BuyItem { itemId = (int)eCurrency.Gold, count = 50_000 });
        for (int level = 1; level < 9; level++)
            server.requestCallback<S2C>(new C2S_SetUserLevel { userLevel = new LevelExp(0, 10_000) }, null);
        // Takes the horse at index 1, which matches the itemIndex and the slot in the purchase
        // request below.
        var horse = server.request<S2C_ResetShopVehicle>(new C2S_ResetShopVehicle { isFree = true })?.newVehicles[1];
        Assert.NotNull(horse);
        ItemHelper.instance.add(horse);
        long before = _player.Purse.count;

        var data = new UIMsgBoxData
        {
            type = UIMsgBox.eType.OkCancel,
            uuid = horse.uuid,
            itemIndex = 1,
            okCallback = () => server.requestBuyItem(horse.id, 1, horse.uuid),
        };
        var box = Helper.openMsgBoxWithData<UIGameMsgBoxBuyVehicle>(
            GameUIHelper.address(data, eResource.UIGameMsgBoxBuyVehicle)
        );
        _player.WaitToSee(horse.name);
        _player.WaitSeconds(0.3);
        Assert.Empty(_player.AuditTexts());
        Answer("Buy");

        // The expected text is what actually left the purse, so a fall from 50,000 to 48,750 would
        // need the box to read "1,250".
        Assert.Equal($"{before - _player.Purse.count:N0}", box?.m_txtGold.Text);
    }

    [Theory]
    [InlineData("PriceButton", "False True")]
    [InlineData("Watch an ad", "True False")]
    [InlineData("Close", "")]
    public void The_ad_offer_tells_how_it_was_paid(string button, string answer)
    {
        Helper.openAdsMsgBox(
            "common_item_refresh_msg",
            eCurrency.Gold,
            100,
            (watched, paid) => _answers.Add($"{watched} {paid}")
        );
        var box = Stage.Find<UIGameMsgBoxAds>();

        _player.Click(button);
        // A further OK after the click must add nothing. Otherwise the first case would read
        // "False TrueFalse True", and closing the offer would give an answer.
        box?.onOk();
        _player.WaitUntil(() => Helper.windowCount == 0);

        Assert.Equal(answer, string.Concat(_answers));
    }

    [Fact]
    public void A_failed_present_request_leaves_no_overlay_behind()
    {
        Helper.openCenterMsgBox("Present", "300", eResource.UIMsgBoxGet, Note("closed"));

        Answer("Claim");
        // The failed claim brings up a box of its own, which this OK dismisses. Only then are all
        // windows gone.
        Answer("OK");

        Assert.Equal(["closed"], _answers);
        Assert.Equal(0, Helper.windowCount);
        // A missing scene or overlay fails here too, since xunit's Assert.False does not accept
        // null.
        Assert.False(UIScene.instance()?.m_wait?.Active);
    }

    [Fact]
    public void Toasts_take_turns_and_a_repeat_is_swallowed()
    {
        // Counts only toasts at full opacity, so one that is waiting or fading is left out.
        List<string> Lit() =>
            [
                .. Stage
                    .FindAll<UIToastMsg>()
                    .Where(toast => toast.m_canvasGroup.Alpha == 1)
                    .Select(toast => toast.m_msg.Text),
            ];

        Helper.showToast(null, "One", true);
        _player.WaitSeconds(0.5);
        Helper.showToast(null, "One", true);
        // Queued 0.5 seconds in, while "One" shows. At 1.5 seconds "One" is still lit, at 2.5
        // "Two" is, and by 4.5 both are gone, which leaves no room for the repeated "One".
        Helper.showToast(null, "Two", true);
        _player.WaitSeconds(1);
        Assert.Equal(["One"], Lit());
        _player.WaitSeconds(1);
        Assert.Equal(["Two"], Lit());
        _player.WaitSeconds(2);
        Assert.Empty(Stage.FindAll<UIToastMsg>());

        // The same text shows again once its earlier toast has gone.
        Helper.showToast(null, "One", true);
        _player.WaitSeconds(0.5);
        Assert.Equal(["One"], Lit());
    }
}
