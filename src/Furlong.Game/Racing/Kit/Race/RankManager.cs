namespace Zandrel;

/// <summary>One racer's entry in the ranking.</summary>
/// <param name="startingNumber">The place on the grid, from 1 at its head.</param>
public sealed class Ranker(Statistics racerStats, ProgressTracker tracker, int startingNumber)
{
    public Statistics stats { get; } = racerStats;
    public SceneObject racer => stats.Owner;
    public float raceCompletion => tracker.raceCompletion;
    public float speedRecord => stats.speedRecord;
    public int startingNumber { get; } = startingNumber;

    /// <summary>
    /// Finishers come first, then those running past the start line, then those still behind it, then those who were
    /// knocked out.
    /// </summary>
    int Standing =>
        stats.knockedOut ? 3
        : stats.isGoal ? 0
        : raceCompletion > 0 ? 1
        : 2;

    /// <summary>False on a tie, so that racers who are level keep their order.</summary>
    public bool IsAheadOf(Ranker other, bool bySpeedRecord)
    {
        if (bySpeedRecord && !stats.knockedOut && !other.stats.knockedOut)
            return speedRecord.CompareTo(other.speedRecord) > 0;
        if (Standing != other.Standing)
            return Standing < other.Standing;
        if (stats.knockedOut)
            return false;
        // Short of the line, the field keeps its order on the grid, however it stirs as it sets off.
        if (Standing == 2)
            return startingNumber < other.startingNumber;
        if (!stats.isGoal)
            return raceCompletion.CompareTo(other.raceCompletion) > 0;
        return stats.totalTimeCounter == other.stats.totalTimeCounter
            ? stats.finishMargin > other.stats.finishMargin
            : stats.totalTimeCounter < other.stats.totalTimeCounter;
    }
}

/// <summary>Keeps the racers in order every frame, and tells them their places twice a second and at a finish.</summary>
public class RankManager : SceneSingleton<RankManager>
{
    const float FirstRankDelay = 0.1f;
    const float RankInterval = 0.5f;

    /// <summary>Every racer once, best first.</summary>
    public List<Ranker> racerRanks = [];

    public int totalRacers => racerRanks.Count;

    /// <summary>The racers that have not been knocked out.</summary>
    public int currentRacers { get; private set; }

    public void RefreshRacerCount()
    {
        racerRanks.RemoveAll(entry => !entry.stats.Exists());
        foreach (var stats in Stage.FindAll<Statistics>())
        {
            if (!racerRanks.Exists(entry => entry.stats == stats) && stats.Owner.Get<ProgressTracker>() is { } tracker)
                racerRanks.Add(new Ranker(stats, tracker, startingNumber(stats)));
        }
        currentRacers = racerRanks.Count(entry => !entry.stats.knockedOut);
        UpdateRanks();
    }

    /// <summary>A racer that the race's field does not list starts behind those it does.</summary>
    static int startingNumber(Statistics stats) =>
        RaceManager.sceneData?.horseDatas.Find(entry => entry.riderUuid == stats.riderUuid)?.horseNumber
        ?? int.MaxValue;

    public void InvokeRepeatingSetCarRank()
    {
        StartRoutine(Repeat());

        IEnumerator<Wait> Repeat()
        {
            yield return Wait.Seconds(FirstRankDelay);
            while (true)
            {
                SetCarRank();
                yield return Wait.Seconds(RankInterval);
            }
        }
    }

    /// <summary>Brings the order and everybody's place up to date at once.</summary>
    public void UpdateRanks()
    {
        RankingSort();
        SetCarRank();
    }

    // After every tracker has moved, so that whoever reads the order next finds it true to the distances.
    protected override void OnLateUpdate()
    {
        if (RaceManager.instance is { raceStarted: true, _raceState: not RaceManager.RaceState.Replay })
            RankingSort();
    }

    /// <summary>An insertion sort: it is stable, and the order rarely changes from one frame to the next.</summary>
    void RankingSort()
    {
        bool bySpeedRecord = RaceManager.instance?._raceType == RaceManager.RaceType.SpeedTrap;
        for (int next = 1; next < racerRanks.Count; next++)
        {
            for (int i = next; i > 0 && racerRanks[i].IsAheadOf(racerRanks[i - 1], bySpeedRecord); i--)
                (racerRanks[i - 1], racerRanks[i]) = (racerRanks[i], racerRanks[i - 1]);
        }
    }

    void SetCarRank()
    {
        for (int i = 0; i < racerRanks.Count; i++)
        {
            racerRanks[i].stats.rank = RaceManager.instance is { _raceType: RaceManager.RaceType.Drift } race
                ? DriftRank(race, racerRanks[i].racer.Get<DriftPointController>()?.totalDriftPoints ?? 0)
                : i + 1;
        }

        static int DriftRank(RaceManager race, float points) =>
            points >= race.goldDriftPoints ? 1
            : points >= race.silverDriftPoints ? 2
            : points >= race.bronzeDriftPoints ? 3
            : 4;
    }
}
