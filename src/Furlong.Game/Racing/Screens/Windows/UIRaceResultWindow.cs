namespace Furlong.Game;

/// <summary>The finishing order of a race.</summary>
public class UIRaceResultWindow : UIRaceWindow
{
    public class MyRanking
    {
        public required Label horseName;
        public required Label ranking;
        public required Label raceTime;

        /// <summary>One object for each place that has a medal.</summary>
        public List<SceneObject> medals = [];
    }

    public required Label m_raceName;
    public required SceneObject m_listParent;
    public readonly List<UIRaceResultHorse> m_horses = [];

    public override void back() => GotoLobby();

    protected void setTournamentInfo(int nameId) => m_raceName.Text = StringHelper.get(nameId);

    /// <summary>Ends the race for those still running, with an estimated time, and makes a row for everyone.</summary>
    protected void setRanking(RaceSceneData entry)
    {
        float lastTime = 0;
        foreach (var (index, runner) in rankedRunners().Index())
        {
            // Each estimate goes by its own runner's pace, so a fast one far behind is kept from finishing ahead.
            if (!runner.finishedRace && runner.Owner.Get<ProgressTracker>() is { } tracker)
                runner.totalTimeCounter = MathF.Max(tracker.remainTime(), lastTime);
            if (!runner.knockedOut)
                lastTime = runner.totalTimeCounter;
            runner.finishedRace = true;
            // A drift race is placed by its medal.
            if (RaceManager.instance?._raceType != RaceManager.RaceType.Drift)
                runner.rank = index + 1;
            if (entry.horseDatas.Find(horse => horse.riderUuid == runner.riderUuid) is not { } horse)
                continue;
            var row = UIRaceResultHorse.Data.of(horse, entry.raceId);
            loadHorsePrefab(
                row with
                {
                    ranking = runner.rank,
                    raceTime = runner.totalTimeCounter,
                    isKnockedOut = runner.knockedOut,
                }
            );
        }
    }

    void loadHorsePrefab(UIRaceResultHorse.Data data)
    {
        if (
            GameResourceHelper.getInstance().instantateNotPool<UIRaceResultHorse>((int)eResource.UIRaceResultHorse)
            is not { } row
        )
            return;
        UIHelper.setParent(m_listParent, row.Owner, SetParentOption.notFullAndReset);
        row.initialize(data);
        m_horses.Add(row);
    }
}
