/*
 * Fills the summary for one race and reports the click that starts it. initialize stores the data
 * and shows the race, then checkRanking asks the backend for the track's leaderboard, whose answer
 * arrives later in setRanking.
 */
namespace Furlong.Game;

/// <summary>The start window's panel about the race, with the track's leaderboard when the backend knows the player.</summary>
public class UIRaceTrackInfo : Component
{
    public class Data
    {
        public int raceId;
        public eWeatherStatus weather;

        /// <summary>Gets <see cref="eItemEvent.SelectRace"/> with the race's id and its weather.</summary>
        public Action<CommonEvent>? cbReturn;
    }

    public required RaceSummary m_summary;
    public SceneObject? m_ranking;
    public List<UIRaceResultHorse> m_rankList = [];

    Data m_data = new();

    public int raceId => m_data.raceId;

    /// <summary>
    /// The data is stored first because raceId reads from it. An unknown race leaves the panel
    /// unchanged.
    /// </summary>
    public void initialize(Data data)
    {
        m_data = data;
        if (GameTableHelper.instance.races.getRow(raceId) is not { } race)
            return;
        m_summary.setRace(race, data.weather);
        m_summary.setNowCondition(race);
        m_summary.setMedal(race);
        checkRanking();
    }

    /// <summary>
    /// The receiver matches the array by position and type, so the id must come before the weather.
    /// </summary>
    public void onClickRace() =>
        m_data.cbReturn?.Invoke(new CommonEvent { eEvent = eItemEvent.SelectRace, obj = [raceId, m_data.weather] });

    /// <summary>
    /// The board is hidden before the request, so it stays hidden when there is no known player.
    /// </summary>
    void checkRanking()
    {
        m_ranking?.Active = false;
        if (PlayFabHelper.Instance is { isPlayFab: true } backend)
            backend.getTrackRankList(raceId, setRanking);
    }

    void setRanking(List<LeaderboardEntry> entries) =>
        LeaderboardRows.show(
            m_ranking,
            m_rankList,
            entries,
            (row, entry) =>
                row.initializeLobby(UIRaceResultHorse.Data.of(entry, RaceStatistics.secondsOf(entry.StatValue)))
        );
}
