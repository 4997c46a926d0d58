/*
 * Drives the game's window helper with a simulated player on a blank screen and checks which
 * windows show, in what order, and what they report. The constructor registers templates whose
 * windows display "in" plus their id, and Shown parses those texts back into ids, so a hidden
 * window simply drops out of the list. Open sends a request and lets the animation pass before a
 * test looks. Probe windows write to the shared _events list. xunit builds a new instance for each
 * test case, so the list and the player start fresh.
 */
namespace Furlong.Tests;

public sealed class WindowStackTests : IDisposable
{
    private const eResource A = eResource.UILobbyMainWindow;
    private const eResource B = eResource.UIShopWindow;
    private const eResource C = eResource.UIOptionWindow;

    private readonly List<string> _events = [];
    private readonly Player _player;

    public WindowStackTests()
    {
        var catalog = new Catalog(GameContent.Catalog);
        foreach (var id in new[] { A, B, C })
            catalog.AddTemplate(
                id,
                () => Ui.Dialog(null, 400, Ui.Text().Literal($"in {id}")).Closable().AsWindow(new Probe(_events))
            );
        catalog.AddTemplate(eResource.UILobbyTopPanel, () => Ui.Stack().AsWindow(new UIGamePanel()));
        _player = Player.OnBlankScreen(new Machine { Catalog = catalog });
    }

    private static GameUIHelper Helper => GameUIHelper.getInstance();

    /// <summary>The windows that show, back to front.</summary>
    private IEnumerable<eResource> Shown =>
        _player.VisibleTexts().Where(text => text.StartsWith("in ")).Select(text => Enum.Parse<eResource>(text[3..]));

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The change runs after the id is set and before the request is sent. Null comes back when
    /// nothing opened, as for a missing template or an id that is already open, and the wait runs
    /// in either case.
    /// </summary>
    private Probe? Open(eResource id, Action<UIGameWindowData>? change = null)
    {
        var data = new UIGameWindowData { resourceId = id };
        change?.Invoke(data);
        var window = Helper.openGameWindow<Probe>(data);
        _player.WaitSeconds(0.3);
        return window;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_covered_window_hides_and_comes_back_by_click_or_key(float timeScale)
    {
        // With a scale of 0 the same waits must still be enough, so window animations may not
        // depend on scaled time.
        Time.Scale = timeScale;
        var first = Open(A);
        Open(B, data => data.destroyCallback = () => _events.Add("gone"));
        // B hides A by default, but this request leaves its predecessor showing, so both B and C
        // stay visible.
        Open(C, data => data.isInactiveCurrent = false);
        Assert.Null(Open(B));
        Assert.Equal([B, C], Shown);

        _player.Click("Close");
        _player.WaitSeconds(0.3);
        Assert.Equal([B], Shown);

        // Closing B runs its destroyCallback and brings A back as the same instance, not as a new
        // window.
        _player.GoBack();
        Assert.Equal([A], Shown);
        Assert.Same(first, Helper.windowHelper.getCurrentWindow());
        Assert.Equal(["gone"], _events);
        Assert.Equal(1, Helper.windowCount);
    }

    [Fact]
    public void The_back_key_waits_for_animations_and_for_half_a_second_after_a_press()
    {
        Open(A);
        _player.WaitSeconds(0.5);
        // Opened without the wait in Open, so that the first press lands during the animation.
        Helper.openGameWindow<Probe>(B);
        _player.Press(Key.Escape);
        _player.WaitSeconds(0.3);
        // This press comes 0.3 seconds after the first, still inside the half second, and is
        // ignored.
        _player.Press(Key.Escape);
        _player.WaitSeconds(0.3);
        Assert.Equal([B], Shown);

        // About 0.6 seconds after the first press the key works again, so the ignored second press
        // did not restart the half second.
        _player.Press(Key.Escape);
        _player.WaitSeconds(0.3);
        Assert.Equal([A], Shown);
    }

    [Fact]
    public void Queued_windows_take_turns_and_one_without_a_template_is_passed_over()
    {
        Open(A);
        foreach (var id in new[] { B, eResource.UIAttNotiWindow, C })
            Open(id, data => data.isQueue = true);
        Assert.Equal([B], Shown);

        // Closing B moves on past the id without a template straight to C, and A stays hidden
        // until the queue is empty.
        _player.GoBack();
        Assert.Equal([C], Shown);
        _player.GoBack();
        Assert.Equal([A], Shown);
    }

    [Fact]
    public void A_missing_template_leaves_the_stack_as_it_was()
    {
        Open(A);
        Assert.Null(Open(eResource.UIAttNotiWindow));
        Assert.Equal([A], Shown);

        // One press must close A, which shows that the failed request left neither an entry on the
        // stack nor a blocked key.
        _player.GoBack();
        Assert.Empty(Shown);
    }

    [Fact]
    public void Messages_reach_hidden_windows_in_opening_order_and_can_close_them()
    {
        Open(A);
        Open(B);

        Helper.sendMessageUIAll(eMessageUI.Refresh, 1);
        Helper.sendMessageUI(B, eMessageUI.Refresh, 2);
        Helper.sendMessageUI(C, eMessageUI.Refresh, 3);
        // B gets this message too, but Probe records only Refresh. With C not open, the four sends
        // leave three events.
        Helper.sendMessageUI(B, eMessageUI.Upgrade, 4);
        Assert.Equal([$"{A} 1", $"{B} 1", $"{B} 2"], _events);

        Helper.sendMessageUIAll(eMessageUI.Close);
        _player.WaitSeconds(0.3);
        Assert.Equal(0, Helper.windowCount);
        Assert.False(AndroidBackButton.instance.isBlock);
    }

    [Fact]
    public void Opening_over_a_closing_window_hides_the_one_below_it()
    {
        Open(A);
        // onClose only starts the closing, and C opens while B is still on its way out. C must
        // then hide A, although A is not directly beneath it.
        Open(B, data => data.isInactiveCurrent = false)?.onClose();
        Open(C);

        Assert.Equal([C], Shown);
        _player.GoBack();
        Assert.Equal([A], Shown);
    }

    [Fact]
    public void A_window_lies_on_its_layer_or_else_on_that_of_its_opener()
    {
        // The request names both a layer and a parent, and the layer wins: A lands in
        // mainSafeAreaTop. B names neither and follows A there.
        var first = Open(A, data => (data.posLayer, data.parent) = (eUIPos.Top, Helper.mainSafeArea));
        var second = Open(B, data => data.isInactiveCurrent = false);

        Assert.Same(Helper.mainSafeAreaTop, first?.Owner.Parent);
        Assert.Same(Helper.mainSafeAreaTop, second?.Owner.Parent);
        Assert.Equal([A, B], Shown);
    }

    [Fact]
    public void A_kept_window_is_reused_and_one_added_last_shows_when_its_turn_comes()
    {
        var kept = Open(A, data => data.isDontDestroy = true);
        // Adding at Last puts B beneath A, so A keeps showing and B appears only once A is closed.
        Open(B, data => data.addPosition = UIWindowData.eAddPosition.Last);
        Assert.Equal([A], Shown);

        _player.GoBack();
        Assert.Equal([B], Shown);
        Assert.Same(kept, Open(A));
        Assert.Equal([A], Shown);
    }

    [Fact]
    public void Closing_everything_in_mid_animation_frees_the_back_key()
    {
        Open(A);
        // No wait here, so everything is closed while B is still animating. The block on the back
        // key must be lifted even though the animation never finishes.
        Helper.openGameWindow<Probe>(B);
        Helper.closeAllWindow();
        _player.Step();

        Assert.Empty(Stage.FindAll<Probe>(includeHidden: true));
        Assert.False(AndroidBackButton.instance.isBlock);
    }

    [Fact]
    public void A_panel_opens_once_and_closes_after_its_clip()
    {
        var panel = Helper.openPanel<UIGamePanel>(null, eResource.UILobbyTopPanel);
        Assert.NotNull(panel);
        Assert.Same(panel, Helper.openPanel<UIGamePanel>(null, eResource.UILobbyTopPanel));

        panel.onClose();
        // The panel outlives onClose while its clip plays, so the test waits for it to go before
        // asking existPanel.
        _player.WaitUntil(() => !panel.Exists(), seconds: 1);
        Assert.False(Helper.existPanel(nameof(eResource.UILobbyTopPanel)));
    }

    private sealed class Probe(List<string> events) : UIGameWindow
    {
        /// <summary>
        /// Passes messages on to m_messageUI, which calls handlers such as messageRefresh.
        /// </summary>
        public override void recvMessage(object message, object? data) =>
            m_messageUI.Advance((eMessageUI)message, data);

        protected override void messageRefresh(object? obj) => events.Add($"{Owner.Name} {obj}");
    }
}
