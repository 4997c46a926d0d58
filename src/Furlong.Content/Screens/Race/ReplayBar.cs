/*
 * Builds the controls for watching a replay around one UIRaceReplayWindow, which holds the
 * progress graphic and answers the camera, home and close buttons. The transport buttons go past
 * the window: each press looks up ReplayManager.instance afresh and does nothing while there is
 * none. PauseOrPlay reads the same manager on every update to choose which of two stacked buttons
 * shows, so the face follows the real playback speed, not the last press.
 */
namespace Furlong.Content;

/// <summary>The replay window: one bar of controls along the foot of the picture.</summary>
internal static class ReplayBar
{
    private const int WindSpeed = 3;
    private const float ButtonSize = 48;

    public static SceneObject Window()
    {
        var window = new UIRaceReplayWindow();
        var progress = Ui.ProgressBar(Palette.Brass).Flex();
        // The window gets the first child of the progress bar, so that child must exist and carry
        // a Graphic.
        window.progressBar = progress.Children[0].Get<Graphic>();
        var bar = Ui.Row(
            10,
            Transport("rewind", replay => replay.AdjustPlaybackSpeed(-WindSpeed)),
            Ui.Stack(
                    Transport("pause", replay => replay.PauseReplay(), ButtonStyle.Primary),
                    Transport("play", replay => replay.PauseReplay(), ButtonStyle.Primary).Hidden()
                )
                .With(new PauseOrPlay())
                .Size(ButtonSize, ButtonSize),
            Transport("forward", replay => replay.AdjustPlaybackSpeed(WindSpeed)),
            Ui.Space(4),
            progress,
            Ui.Space(4),
            Ui.IconButton("camera", window.SwicthBetweenReplayCameras, ButtonSize),
            Ui.IconButton("home", window.GotoLobby, ButtonSize),
            Ui.IconButton("close", window.back, ButtonSize)
        );
        var title = Ui.Row(10, Ui.Icon("camera", 26).Tint(Palette.Brass), Ui.Heading("race_replay"));
        return Ui.Stack(
                title.OnGlass().Pad((18, 8)).At(Anchor.TopLeft, Hud.Edge, -Hud.Edge),
                bar.OnGlass(Ui.ButtonHeight).Pad(10).Width(880).Named("Frame").At(Anchor.Bottom, y: Ui.Margin)
            )
            .AsWindow(window);
    }

    private static SceneObject Transport(string icon, Action<ReplayManager> press, ButtonStyle? style = null) =>
        Ui.IconButton(
            icon,
            () =>
            {
                if (ReplayManager.instance is { } replay)
                    press(replay);
            },
            ButtonSize,
            style
        );

    private sealed class PauseOrPlay : Component
    {
        protected override void OnUpdate()
        {
            // A speed of exactly 0 counts as paused. With no manager the pattern fails and the
            // pause face shows. The owner's child 0 must be pause and child 1 play, as Window
            // stacks them.
            bool isPaused = ReplayManager.instance is { PlaybackSpeed: 0 };
            (Owner.Children[0].Active, Owner.Children[1].Active) = (!isPaused, isPaused);
        }
    }
}
