namespace Furlong.Game;

/// <summary>The start window's panel about the race, with the track's leaderboard when the backend knows the player.</summary>
public class UIRaceTrackInfo : Component
{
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

    void setRanking(List<LeaderboardEntry> entries) =>
        LeaderboardRows.show(
            m_ranking,
            m_rankList,
            entries,
            (row, entry) => row.initializeLobby(UIRaceResultHorse.Data.of(entry, secondsOf(entry)))
        );

    /// <summary>A board ranks high values first, so a time is stored as minus its ticks.</summary>
    static float secondsOf(LeaderboardEntry entry) => (float)TimeSpan.FromTicks(-(long)entry.StatValue).TotalSeconds;
}
