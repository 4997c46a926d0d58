namespace Zandrel;

// TODO(race): only what the on-screen controls need is here.
public class RaceUI : SceneSingleton<RaceUI>
{
    public void GotoPause() => RaceManager.instance?.PauseRace();
}
