using static Furlong.Tests.ShopRig;

namespace Furlong.Tests;

public sealed class WindowOpeningTests
{
    /// <summary>The host counts no frame as longer than this.</summary>
    private const double LongestFrame = 0.25;

    /// <summary>The frame times in force from the moment a window is asked for, in turn.</summary>
    public static TheoryData<string, double[]> Openings()
    {
        double[][] paces =
        [
            [0.001],
            [1.0 / 60],
            [0.1],
            [0.4],
            [2],
            [0.4, 0.016, 0.005, 0.3, 0.033, 0.12, 0.001, 0.07],
            [0.016, 0.25, 0.009, 0.05, 0.6, 0.016],
        ];
        var openings = new TheoryData<string, double[]>();
        foreach (string window in new[] { "Settings", "the quit box", "the ride card", "the lobby back from the shop" })
        foreach (double[] pace in paces)
            openings.Add(window, pace);
        return openings;
    }

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_window_is_first_drawn_at_the_start_of_its_opening_and_never_fades_as_it_opens(
        string window,
        double[] pace
    )
    {
        using var player = NewCustomer();
        Func<UIWindow?> find = window switch
        {
            "Settings" => () => Stage.Find<UIOptionWindow>(),
            "the quit box" => () => Stage.Find<UIMsgBox>(),
            "the lobby back from the shop" => () => Stage.Find<UILobbyMainWindow>(),
            _ => () => Stage.Find<UITutorialWindow>(),
        };
        if (window == "the lobby back from the shop")
            player.OpenShop(eShopTab.Item);

        List<(double Seconds, float Opacity)> drawn = [];
        int frame = 0;
        player.Draw = () =>
        {
            if (
                find() is { } shown
                && OpacityOf(shown) is > 0 and var opacity
                && (drawn.Count == 0 || drawn[^1].Opacity < 1)
            )
                drawn.Add((Math.Min(player.FrameSeconds, LongestFrame), opacity));
        };
        player.Stepped += () => player.FrameSeconds = pace[++frame % pace.Length];
        player.FrameSeconds = pace[0];

        switch (window)
        {
            case "Settings":
                player.Click("settings");
                break;
            case "the quit box" or "the lobby back from the shop":
                player.Press(Key.Escape);
                break;
            default:
                player.BeginRaceLoad(withTutorial: true);
                break;
        }
        // Counted in the frame times given, of which the host takes no more than its longest frame.
        player.WaitUntil(() => drawn.Count > 0 && drawn[^1].Opacity >= 1, seconds: 600);

        string seen = string.Join(", ", drawn.Select(sample => $"{sample.Opacity:0.00} after {sample.Seconds} s"));
        // The frame that enters the opening counts no more than a short frame of it, however long it was.
        Assert.True(drawn[0].Opacity < 1, $"{window} is first drawn whole: {seen}");
        for (int i = 1; i < drawn.Count; i++)
            Assert.True(drawn[i].Opacity >= drawn[i - 1].Opacity, $"{window} fades as it opens: {seen}");
    }

    /// <summary>How opaque the window is drawn: nothing of it while it is hidden or under a screen that covers it.</summary>
    private static float OpacityOf(UIWindow window)
    {
        if (!window.Owner.IsShown || IsCovered(window.Owner))
            return 0;
        float opacity = 1;
        for (var node = window.Owner; node is not null; node = node.Parent)
            opacity *= node.Get<UiGroup>()?.Alpha ?? 1;
        return opacity;
    }

    /// <summary>Whether a whole screen in front of it keeps it from being drawn.</summary>
    private static bool IsCovered(SceneObject window)
    {
        var cover = UiSystem.Current.ScreenCover;
        if (cover is null || window.IsUnder(cover) || cover.IsUnder(window))
            return false;
        var order = UiSystem.Current.Canvases.SelectMany(canvas => canvas.Owner.SelfAndDescendants()).ToList();
        return order.IndexOf(window) < order.IndexOf(cover);
    }
}
