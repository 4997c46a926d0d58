/*
 * Builds the pause and fail dialogs, which share their standings and their leave button. Each
 * creates its window object first, because Rows stores the list of rows in it and the buttons call
 * its methods. The rows are empty when built; the window writes to them through the references
 * kept in startingGrid.
 */
namespace Furlong.Content;

/// <summary>The pause and fail windows, which list the runners above their buttons.</summary>
internal static class RaceStandings
{
    private const float Width = 760;
    /// <summary>
    /// The rows are built ahead and their number is fixed, so a race with a ninth runner would have
    /// no row for it.
    /// </summary>
    private const int MostRunners = 8;

    public static SceneObject Pause()
    {
        var window = new UIRacePauseWindow();
        return Ui.Dialog(
                "common_pause",
                Width,
                Rows(window),
                Ui.Row(
                    16,
                    Leave(window),
                    Restart(window),
                    Ui.PrimaryButton("race_resume", window.GotoResume, "play").Flex()
                )
            )
            .AsWindow(window);
    }

    /// <summary>
    /// The title starts as race_failed, but its label goes to the window along with the reason, so
    /// both can be set for the case at hand.
    /// </summary>
    public static SceneObject Fail()
    {
        var window = new UIRaceFailWindow();
        return Ui.Dialog(
                "race_failed",
                Width,
                Ui.Paragraph().Centered().Tint(Palette.Bad).Ref(out window.m_txtReason),
                Rows(window),
                Ui.Row(16, Leave(window), Ui.PrimaryButton("race_restart", window.GotoRestart, "restart").Flex())
            )
            .Ref("Title", out window.m_txtTitle)
            .AsWindow(window);
    }

    /// <summary>
    /// Takes the base type UIRaceWindow, so that either window can be passed.
    /// </summary>
    private static SceneObject Leave(UIRaceWindow window) => Ui.Button("race_leave", window.GotoLobby, "home").Flex();

    private static SceneObject Restart(UIRaceWindow window) =>
        Ui.Button("race_restart", window.GotoRestart, "restart").Flex();

    /// <summary>
    /// The rows are stored before their roots are laid out. The spread makes the list once;
    /// selecting from a lazy query instead would show rows other than those the window holds.
    /// </summary>
    private static SceneObject Rows(UIRaceStandingsWindow window)
    {
        window.startingGrid = [.. Enumerable.Range(0, MostRunners).Select(_ => Row())];
        return Ui.Well(Ui.Column(4, window.startingGrid.Select(row => row.root))).Pad(8);
    }

    /// <summary>
    /// root must stay the first member: its layout assigns mark, position, name and horse, which
    /// the members after it read.
    /// </summary>
    private static UIRaceStandingsWindow.Row Row() =>
        new()
        {
            root = Ui.ListRow(
                    RankRows.OwnMark().Ref(out var mark),
                    Ui.Heading().FontSize(22).Centered().Width(32).Ref(out Label position),
                    Ui.Text().AsName().Flex().Ref(out Label name),
                    Ui.Text().FontSize(17).RightAligned().AsName().Flex().Ref(out Label horse),
                    Ui.Icon("horse_head", 22).Tint(Palette.Muted)
                )
                .MinSize(0)
                .Height(42),
            myMark = mark,
            position = position,
            name = name,
            vehicleName = horse,
        };
}
