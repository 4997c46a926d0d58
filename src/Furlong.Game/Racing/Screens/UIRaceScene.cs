namespace Furlong.Game;

// TODO(race): forward these to the race HUD.
/// <summary>The race scene's UI root, through which the game's windows drive the race.</summary>
public class UIRaceScene : UIGameScene
{
    public void GotoLobby() { }

    public void GotoPause() { }

    public void GotoResume() { }

    public void GotoRestart() { }

    public void GotoRaceResult() { }

    public void GotoCountdown(float time) { }
}
