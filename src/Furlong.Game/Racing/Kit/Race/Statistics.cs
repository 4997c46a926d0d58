namespace Zandrel;

public class RacerDetails
{
    public string racerName = "";
    public string vehicleName = "";
}

/// <summary>One racer's laps, times and place. It sees the racer over the line, and ends the race for the player.</summary>
public partial class Statistics : Component, ITriggerListener
{
    const float CheckpointMessageSeconds = 1;

    public RacerDetails racerDetails = new();
    public string vehicleUuid = "";
    public string riderUuid = "";
    public int raceId;

    /// <summary>From 1; it follows the ranking twice a second.</summary>
    public int rank;
    public int lap;

    /// <summary>Time checkpoints passed.</summary>
    public int checkpoint;

    /// <summary>Seconds of this lap; in a race that counts down, the seconds left.</summary>
    public float lapTimeCounter;
    public float totalTimeCounter;
    public float prevLapCounter;

    /// <summary>0 until a lap is done.</summary>
    public float bestLapCounter;
    public string prevLapTime = "";
    public string bestLapTime = "";

    /// <summary>The sum of the speeds measured at speed traps.</summary>
    public float speedRecord;
    public List<Checkpoint> checkpoints = [];
    public bool[] passedcheckpoints = [];
    public bool finishedRace;
    public bool knockedOut;
    public bool infiniteLaps;

    /// <summary>The racer ended its own race, as against being marked finished from outside.</summary>
    public bool isGoal;

    /// <summary>Metres past the line in the step that finished the race: what a photo finish is judged by.</summary>
    public float finishMargin;

    float clockedAt;

    public bool isPlayer => Owner.Tag == Tags.Player;
    public string currentLapTime => RaceManager.FormatTime(lapTimeCounter);
    public string totalRaceTime => RaceManager.FormatTime(totalTimeCounter);

    bool isRunning => !finishedRace && !knockedOut;

    /// <summary>The preference that holds a race's best lap as text.</summary>
    public static string BestTimeKey(int raceId) => PreferenceChecks.bestTimeKeys(raceId).Shown;

    public void InitStatic()
    {
        if (RaceManager.instance is not { } race)
            return;
        totalTimeCounter = 0;
        clockedAt = Time.Now;
        isGoal = finishedRace = knockedOut = false;
        FindPath(race);
        FindCheckpoints(race);
        Initialize(race);
    }

    public void FinishRace()
    {
        if (finishedRace || RaceManager.instance is not { } race)
            return;
        finishedRace = isGoal = true;
        RankManager.instance?.UpdateRanks();
        if (isPlayer)
            race.EndRace(rank);
        if (race.continueAfterFinish)
            AIMode();
        else
            race.DisableRacerInput(Owner);
    }

    /// <summary>The computer takes the player's horse.</summary>
    public void AIMode()
    {
        if (Owner.Get<PlayerControl>() is not { } player)
            return;
        player.Enabled = false;
        (Owner.Get<OpponentControl>() ?? Owner.Add(new OpponentControl())).Enabled = true;
    }

    public void PlayerMode()
    {
        Owner.Get<OpponentControl>()?.Enabled = false;
        (Owner.Get<PlayerControl>() ?? Owner.Add(new PlayerControl())).Enabled = true;
    }

    public void OnTriggerEnter(Collider trigger)
    {
        if (RaceManager.instance is not { } race)
            return;
        // Up to this very step, so that a time does not depend on the frame rate.
        CalculateRaceTimes(race);
        if (trigger.Owner.Tag is Tags.FinishLine or Tags.Finish && passedAllNodes && isRunning)
            NewLap(race, trigger.Owner);
        if (trigger.Owner.Get<Checkpoint>() is { } passed)
            PassCheckpoint(race, passed);
    }

    protected override void OnUpdate()
    {
        if (RaceManager.instance is not { } race)
            return;
        GetPath();
        CalculateRaceTimes(race);
        CheckForWrongway();
        CheckForRespawn(race);
    }

    void Initialize(RaceManager race)
    {
        lap = 1;
        lapTimeCounter = race._raceType switch
        {
            RaceManager.RaceType.Checkpoints => race.initialCheckpointTime,
            RaceManager.RaceType.Elimination => race.eliminationTime,
            RaceManager.RaceType.Drift when race.timeLimit => race.driftTimeLimit,
            _ => lapTimeCounter,
        };
        infiniteLaps = race._raceType == RaceManager.RaceType.TimeTrial;
    }

    void FindCheckpoints(RaceManager race)
    {
        checkpoints = race.checkpointContainer?.GetAllInChildren<Checkpoint>() ?? [];
        checkpoints.RemoveAll(candidate => !race.Counts(candidate));
        passedcheckpoints = new bool[checkpoints.Count];
    }

    void CalculateRaceTimes(RaceManager race)
    {
        float elapsed = Time.Now - clockedAt;
        clockedAt = Time.Now;
        if (!race.raceStarted || !isRunning)
            return;
        totalTimeCounter += elapsed;
        if (race.timerType == RaceManager.TimerType.CountUp)
        {
            lapTimeCounter += elapsed;
            return;
        }
        lapTimeCounter -= elapsed;
        if (lapTimeCounter <= 0 && race._raceType == RaceManager.RaceType.Checkpoints)
            race.KnockoutRacer(this);
        else if (lapTimeCounter <= 0 && race._raceType == RaceManager.RaceType.Drift)
            FinishRace();
    }

    void PassCheckpoint(RaceManager race, Checkpoint passed)
    {
        for (int i = 0; i < checkpoints.Count; i++)
        {
            if (passedcheckpoints[i] || checkpoints[i].number != passed.number)
                continue;
            passedcheckpoints[i] = true;
            if (isRunning)
                RegisterCheckpoint(race, checkpoints[i]);
            return;
        }
    }

    void RegisterCheckpoint(RaceManager race, Checkpoint passed)
    {
        var sounds = SoundManager.instance?.defaultSounds;
        if (passed.checkpointType == Checkpoint.CheckpointType.TimeCheckpoint)
        {
            checkpoint++;
            lapTimeCounter += passed.timeToAdd;
            Tell(sounds?.checkpointSound, $"+ {RaceManager.FormatTime(passed.timeToAdd)}");
        }
        else if (Owner.Get<Motorbike_Controller>() is { } horse)
        {
            speedRecord += horse.currentSpeed;
            Tell(sounds?.speedTrapSound, $"+ {horse.currentSpeed} {horse.SpeedUnitName.ToLowerInvariant()}");
        }

        void Tell(AudioClip? sound, string message)
        {
            if (!isPlayer)
                return;
            SoundManager.instance?.PlayDefaultSound(sound);
            race.Announce(message, CheckpointMessageSeconds);
        }
    }
}
