namespace Zandrel;

// TODO(race): only what movement, controls and cameras need is here.
public class RaceManager : SceneSingleton<RaceManager>
{
    public enum RaceState
    {
        Init,
        StartingGrid,
        Racing,
        Paused,
        Complete,
        KnockedOut,
        Replay,
    }

    public enum RaceType
    {
        Circuit,
        LapKnockout,
        TimeTrial,
        SpeedTrap,
        Checkpoints,
        Elimination,
        Drift,
    }

    public RaceType _raceType;
    public OpponentControl.AiDifficulty aiDifficulty;
    public string playerName = "";
    public int totalRacers;
    public RaceState _raceState;
    public int totalLaps = 3;
    public bool raceStarted;

    public void PauseRace() => _raceState = RaceState.Paused;

    public void RespawnRacer(SceneObject racer, SceneObject node, float ignoreCollisionTime) { }
}
