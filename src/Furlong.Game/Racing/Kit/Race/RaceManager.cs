namespace Zandrel;

/// <summary>Runs one race, from loading its track to asking for its result.</summary>
public partial class RaceManager : SceneSingleton<RaceManager>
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

    public enum TimerType
    {
        CountUp,
        CountDown,
    }

    /// <summary>Stands in for a time that was never set.</summary>
    public const string NoTime = "--:--.--";

    /// <summary>Seconds, far beyond any race, where a time stops growing, so that its milliseconds fit a long.</summary>
    const float LongestTime = 1e12f;

    const string TrackPath = "Object/Track/Track";
    const int FewestForKnockout = 2;

    public RaceType _raceType;
    public RaceState _raceState;
    public TimerType timerType;
    public OpponentControl.AiDifficulty aiDifficulty;
    public int totalLaps = 3;
    public int totalRacers = 4;
    public int playerStartRank = 4;
    public string playerName = "You";

    /// <summary>The length of one lap of the route.</summary>
    public float raceDistance;
    public float initialCheckpointTime = 10;

    /// <summary>A drift race counts down from <see cref="driftTimeLimit"/>.</summary>
    public bool timeLimit;
    public float driftTimeLimit = 60;
    public float goldDriftPoints = 10000;
    public float silverDriftPoints = 5000;
    public float bronzeDriftPoints = 1000;

    /// <summary>Without it no track is loaded.</summary>
    public bool loadRacePreferences;
    public bool showStartingGrid;
    public bool showRaceInfoMessages = true;
    public bool forceWrongwayRespawn;

    /// <summary>The computer rides a finished horse on; otherwise it is left without a rider.</summary>
    public bool continueAfterFinish = true;
    public bool enableGhostVehicle = true;
    public bool timeTrialAutoDrive = true;
    public bool enableReplay = true;
    public bool autoStartReplay;

    public bool raceStarted;

    /// <summary>The player's race is over; others may still be running.</summary>
    public bool raceCompleted;

    public Track_Config? m_trackConfig;
    public SceneObject? pathContainer;
    public SceneObject? spawnpointContainer;
    public SceneObject? checkpointContainer;

    /// <summary>What the lobby handed over; null when the scene was not reached that way.</summary>
    public static RaceSceneData? sceneData => SceneHelper.instanceOrNull?.loadData as RaceSceneData;

    static RaceRow? raceRow => sceneData is { } data ? GameTableHelper.instance.races.getRow(data.raceId) : null;

    /// <summary>
    /// How every race and lap time is shown, in the race and on every board: minutes, seconds and the hundredths of
    /// its <see cref="Milliseconds"/>, cut. 83.456 reads 01:23.45, and 53.1, a float just under it, reads 00:53.10.
    /// </summary>
    public static string FormatTime(float time) => FormatMilliseconds(Milliseconds(time));

    /// <summary>
    /// The one rounding of a time to whole milliseconds, halves up, as a board stores it; so a stored time shows as it
    /// did in the race. No time, a negative one and NaN are 0.
    /// </summary>
    public static long Milliseconds(float seconds) =>
        seconds > 0 ? (long)Math.Round(Math.Min(seconds, LongestTime) * 1000.0, MidpointRounding.AwayFromZero) : 0;

    static string FormatMilliseconds(long milliseconds)
    {
        long hundredths = Math.Max(0, milliseconds) / 10;
        return $"{hundredths / 6000:00}:{hundredths / 100 % 60:00}.{hundredths % 100:00}";
    }

    /// <summary>Keeps a count between 1 and <paramref name="otherVal"/>.</summary>
    public static int SetValue(int val, int otherVal) => val > otherVal ? otherVal : Math.Max(val, 1);

    public void SwitchRaceState(RaceState state)
    {
        _raceState = state;
        RaceUI.instance?.UpdateUIPanels();
    }

    /// <summary>Whether a checkpoint has a part in this type of race.</summary>
    public bool Counts(Checkpoint checkpoint) =>
        _raceType
        == (
            checkpoint.checkpointType == Checkpoint.CheckpointType.Speedtrap ? RaceType.SpeedTrap : RaceType.Checkpoints
        );

    public void setSign(bool on) => m_trackConfig.OrNull()?.SetSign(on);

    /// <summary>Shows a line on the HUD, unless race messages are switched off.</summary>
    public void Announce(string text, float seconds = RaceUI.MessageSeconds)
    {
        if (showRaceInfoMessages)
            RaceUI.instance?.ShowRaceInfo(text, seconds, Color.White);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!loadRacePreferences)
            return;
        if (Stage.Find<DataLoader>() is { } loader)
            loader.LoadRacePreferences(LoadTrack);
        else
            Log.Warning("Add a DataLoader component to your scene to load race preferences!");
    }

    protected override void OnStart()
    {
        SetUpRaceType();
        foreach (var checkpoint in checkpointContainer?.GetAllInChildren<Checkpoint>(includeHidden: true) ?? [])
            checkpoint.Owner.Active = Counts(checkpoint);
        ConfigureNodes();
        SpawnRacers();
    }

    protected override void OnUpdate()
    {
        if (_raceType == RaceType.Elimination)
            RunEliminationTimer();
    }

    // A pause silences everything, and would outlast the scene.
    protected override void OnDestroy()
    {
        if (_raceState == RaceState.Paused)
            AudioMixer.Current.Volume = Prefs.GetFloat(SoundManager.VolumeKey, 1);
    }

    void LoadTrack()
    {
        if (sceneData is not { } data || raceRow is not { } row)
            return;
        m_trackConfig = Assets.Load<Template>($"{TrackPath}{row.trackNumber}")?.Instantiate().Get<Track_Config>();
        if (m_trackConfig is not { } track)
        {
            Log.Error($"Race {row.id} has no track at {TrackPath}{row.trackNumber}.");
            return;
        }
        pathContainer = track.pathContainer;
        spawnpointContainer = track.spawnpointContainer;
        checkpointContainer = track.checkpointContainer;
        setSign(false);
        track.SetRoadStatus(data.weatherStatus);
    }

    void SetUpRaceType()
    {
        switch (_raceType)
        {
            case RaceType.Circuit:
                timerType = TimerType.CountUp;
                break;
            case RaceType.LapKnockout:
                totalRacers = Math.Max(totalRacers, FewestForKnockout);
                totalLaps = totalRacers - 1;
                timerType = TimerType.CountUp;
                break;
            case RaceType.TimeTrial:
                enableReplay = showStartingGrid = false;
                totalRacers = 1;
                timerType = TimerType.CountUp;
                if (SoundManager.instance is { musicStart: SoundManager.MusicStart.BeforeCountdown } sound)
                    sound.musicStart = SoundManager.MusicStart.AfterCountdown;
                break;
            case RaceType.Checkpoints:
                timerType = TimerType.CountDown;
                break;
            case RaceType.Elimination:
                totalRacers = Math.Max(totalRacers, FewestForKnockout);
                timerType = TimerType.CountDown;
                eliminationCounter = eliminationTime;
                break;
            case RaceType.Drift:
                totalRacers = 1;
                showStartingGrid = false;
                timerType = timeLimit ? TimerType.CountDown : TimerType.CountUp;
                break;
        }
    }

    /// <summary>Turns each node towards the next, which is the way a respawned racer faces.</summary>
    void ConfigureNodes()
    {
        var nodes = pathContainer.Descendants();
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].LookAt(nodes[(i + 1) % nodes.Count].Position);
        raceDistance = pathContainer?.Get<WaypointCircuitOld>()?.Length ?? 0;
    }
}
