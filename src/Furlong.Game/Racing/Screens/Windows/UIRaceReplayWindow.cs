namespace Furlong.Game;

/// <summary>Lies over a replay, in front of the result, and shows how far it has come.</summary>
public class UIRaceReplayWindow : UIRaceWindow
{
    public Graphic? progressBar;

    public void SwicthBetweenReplayCameras() => CameraManager.instance?.SwicthBetweenReplayCameras();

    public void ExitReplay() => onClose();

    // The HUD opens this window again for as long as the race is in its replay.
    public override void back()
    {
        ReplayManager.instance?.ExitReplay();
        ExitReplay();
    }

    protected override void OnUpdate() => progressBar?.Fill = ReplayManager.instance?.ReplayPercent ?? 0;
}
