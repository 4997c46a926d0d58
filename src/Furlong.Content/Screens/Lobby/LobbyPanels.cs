/*
 * Builds the lobby's menu and its top bar, and ties what they show to the state of the main
 * window. Each has an outer stack that carries the components and an inner view that ShownWhile
 * shows or hides, so hiding the view leaves the components' owner alone. MainWindow is looked up
 * afresh at each test, as the window may not exist yet. AbovePages moves the top bar among its
 * siblings whenever the current window changes.
 */
namespace Furlong.Content;

/// <summary>The two permanent parts of the lobby's screen.</summary>
internal static class LobbyPanels
{
    private const float RaceButtonWidth = 288;
    private const float MenuHeight = 104;

    /// <summary>The logo and the menu, which show together with the main window.</summary>
    public static SceneObject Menu(UILobbyMenuPanel menu)
    {
        var dusk = Palette.GreenDeep;
        var race = Ui.Button(
                ButtonStyle.Primary,
                Ui.Icon("race", 64),
                Ui.Display("lobby_race").FontSize(44).Tint(Palette.Ink)
            )
            .Named("lobby_race")
            .Size(RaceButtonWidth, MenuHeight)
            .Rounded(Ui.Radius)
            .OnClick(menu.onGotoRace);
        // The two shades fade out towards the middle of the screen, backing the logo and buttons
        // at the edges without dimming the horse.
        var view = Ui.Stack(
            Ui.Shade(dusk.WithAlpha(0.6f), dusk.WithAlpha(0)).Dock(Anchor.Top, 128),
            Ui.Shade(dusk.WithAlpha(0), dusk.WithAlpha(0.55f)).Dock(Anchor.Bottom, 160),
            Ui.Logo(152).At(Anchor.TopLeft, Ui.Margin, -10),
            Ui.Row(
                    12,
                    Ui.MenuButton("lobby_horses", "horse", menu.onGotoVehicle),
                    Ui.MenuButton("lobby_jockeys", "jockey", menu.onGotoRider),
                    Ui.MenuButton("lobby_shop", "shop", menu.onGotoShop)
                )
                .At(Anchor.BottomLeft, Ui.Margin, Ui.Margin),
            race.At(Anchor.BottomRight, -Ui.Margin, Ui.Margin)
        );
        return Ui.Stack(view.Hidden())
            .Named("MenuPanel")
            .With(menu, new ShownWhile(view, () => MainWindow is { Owner.Active: true }));
    }

    /// <summary>Gold, settings and quit, above every page and under every dialog. A cut-scene puts them away.</summary>
    public static SceneObject Top(out UILobbyTopPanel top)
    {
        // The handler names the panel's type instead of an instance, because the panel is created
        // only further down, once its gold counter exists.
        var more = Ui.IconButton("plus", size: 40).OnClick<UILobbyTopPanel>(panel => panel.onGotoShop());
        var quit = Ui.IconButton("exit", size: 48)
            .Named("quit")
            .OnClick<UILobbyTopPanel>(panel => panel.onCloseWindow());
        var view = Ui.Row(
                12,
                Ui.GoldCounter(eCurrencyValueId.MainGold, more).Ref(out UICurrencyValue gold),
                Ui.IconButton("settings", size: 48).OnClick<UILobbyTopPanel>(panel => panel.onGotoSetting()),
                quit
            )
            .Height(Ui.HeaderHeight)
            .At(Anchor.TopRight, -Ui.Margin);
        // The two conditions differ on purpose: the bar needs only an existing main window, while
        // quit needs an active one. With the main window open but inactive, gold and settings
        // remain and quit goes.
        return Ui.Stack(view)
            .Named("TopPanel")
            .With(
                top = new UILobbyTopPanel { m_gold = gold },
                new ShownWhile(quit, () => MainWindow is { Owner.Active: true }),
                new ShownWhile(view, () => MainWindow is not null),
                new AbovePages()
            );
    }

    private static UIWindow? MainWindow => UIHelper.instance.getWindow<UIWindow>(nameof(UILobbyMainWindow));

    /// <summary>Windows on the top layer are drawn in the order they opened; this stays just under the first dialog.</summary>
    private sealed class AbovePages : Component
    {
        private UIWindow? _front;

        protected override void OnLateUpdate()
        {
            var front = UIHelper.instance.windowHelper.getCurrentWindow();
            // Without a parent there is nothing to order, and _front is left unchanged so that the
            // next update tries again.
            if (front == _front || Owner.Parent is not { } layer)
                return;
            _front = front;
            // Counts the siblings before the first active window with a Backdrop, which marks a
            // dialog. For two pages and then a dialog the count is 2, which puts the bar between
            // them; with no dialog it goes last. The bar leaves itself out, or its own place would
            // add one and could lift it over the dialog.
            Owner.SiblingIndex = layer
                .Children.Where(child => child != Owner)
                .TakeWhile(window => !window.Active || window.Find("Backdrop") is null)
                .Count();
        }
    }
}
