namespace Furlong.Game;

/// <summary>Shows the controls while the player's first race stands still.</summary>
public class UITutorialWindow : UIRaceWindow
{
    public override void back() => GotoResume();

    /// <summary>Only closes the window: the race stays paused.</summary>
    public override void GotoRestart() => onClose();

    /// <inheritdoc cref="GotoRestart"/>
    public override void GotoLobby() => onClose();

    protected override void OnUpdate() => resumeOnPadStart();
}
