namespace Furlong.Game;

/// <summary>The start window's panel about the race, with the track's leaderboard when the backend knows the player.</summary>
public class UIRaceTrackInfo : Component
{
    /// <summary>The player's own entry is left out from this position on.</summary>
    const int OwnEntryLimit = 20;

    public required RaceSummary m_summary;
    public SceneObject? m_ranking;
    public List<UIRaceResultHorse> m_rankList = [];

    Action? cbRace;

    public void initialize(RaceRow race, eWeatherStatus weather, Action onRace)
    {
        cbRace = onRace;
        m_summary.setRace(race, weather);
        m_summary.setProgress(race, isLocked: false);
        checkRanking(race.id);
    }

    public void onClickRace() => cbRace?.Invoke();

    void checkRanking(int raceId)
    {
        m_ranking?.Active = false;
        if (
            SystemHelper.isInternetReachable()
            && SocialHelper.instance.isLoggedInGpgsGameCenter()
            && PlayFabHelper.Instance is { IsLoggedOnPlayFab: true, isPlayFab: true } backend
        )
            backend.getTrackRankList(raceId, setRanking);
    }

    void setRanking(List<LeaderboardEntry> entries)
    {
        if (!this.Exists())
            return;
        string myId = PlayFabHelper.Instance.PlayFabUserId;
        var shown = entries.FindAll(entry =>
            entry.Position >= 0 && (entry.PlayerId != myId || entry.Position < OwnEntryLimit)
        );
        m_ranking?.Active = shown.Count > 0;
        for (int i = 0; i < m_rankList.Count; i++)
        {
            m_rankList[i].Owner.Active = i < shown.Count;
            if (i < shown.Count)
                m_rankList[i].initializeLobby(UIRaceResultHorse.Data.of(shown[i], secondsOf(shown[i])));
        }
    }

    /// <summary>A board ranks high values first, so a time is stored as minus its ticks.</summary>
    static float secondsOf(LeaderboardEntry entry) => (float)TimeSpan.FromTicks(-(long)entry.StatValue).TotalSeconds;
}
