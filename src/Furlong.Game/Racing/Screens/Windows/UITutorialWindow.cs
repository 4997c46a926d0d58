namespace Furlong.Game;

/// <summary>Shows the controls while the player's first race stands still.</summary>
public class UITutorialWindow : UIRaceWindow
{
    public override void back() => GotoResume();

    protected override void OnUpdate() => resumeOnPadStart();
}
