namespace Furlong.Game;

/// <summary>The race scene's UI root, through which the game's windows drive the race.</summary>
public class UIRaceScene : UIGameScene
{
    public required RaceUI m_raceUI;

    public void GotoLobby() => m_raceUI.Exit();

    public void GotoPause() => m_raceUI.GotoPause();

    public void GotoResume() => m_raceUI.GotoResume();

    public void GotoRestart() => m_raceUI.Restart();

    public void GotoRaceResult() => m_raceUI.ShowRaceResults();

    public void GotoCountdown(float time) => m_raceUI.StartCountDown(time);
}
