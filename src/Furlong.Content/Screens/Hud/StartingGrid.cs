/*
 * Builds the window that lists the runners before the start, with the race's flag and name above
 * them and a counter beside the start button. The window component is created first, because the
 * builders store its labels and rows in its fields and the button needs its onClose; AsWindow
 * attaches it to the finished tree at the end.
 */
namespace Furlong.Content;

/// <summary>The field, listed down the left of the screen while the camera circles the player's horse.</summary>
internal static class StartingGrid
{
    private const int MostRunners = 8;

    public static SceneObject Window()
    {
        var window = new UIRaceStartingGridWindow { m_startDelay = 5, m_openSfxId = eSfxId.None };
        var rows = Ui.Column(
            4,
            Enumerable.Range(0, MostRunners).Select(_ => RankRows.Runner(showsResult: false).Hidden())
        );
        // The rows start hidden, so the search has to include hidden objects or the list would
        // lack them.
        window.m_racerList = rows.GetAllInChildren<UIRaceResultHorse>(includeHidden: true);

        var field = Ui.Panel(
                Ui.Row(
                        14,
                        Ui.Image().Size(60, 40).Ref(out window.m_flag),
                        Ui.Column(-2, Ui.Caption("grid_title"), Ui.Title().FontSize(28).Ref(out window.m_name)).Flex()
                    )
                    .Pad((4, 0, 0, 4)),
                rows
            )
            .Named("Frame")
            .Set<Panel>(panel => panel.From = panel.To = Palette.GreenDeep.WithAlpha(0.94f))
            .Width(424);
        // The first text is the delay itself, "5", so the counter is right before anything updates
        // it.
        var counter = Ui.Stack(Ui.Title().Literal($"{window.m_startDelay}").Centered().Ref(out window.m_counter))
            .OnGlass(Ui.ButtonHeight)
            .Bordered(Palette.Brass, 2)
            .Size(Ui.ButtonHeight, Ui.ButtonHeight);
        return Ui.Stack(
                field.At(Anchor.Left, Ui.Margin),
                Ui.Row(12, counter, Ui.PrimaryButton("grid_start", window.onClose, "flag"))
                    .At(Anchor.BottomRight, -Ui.Margin, Ui.Margin)
            )
            .AsWindow(window);
    }
}
