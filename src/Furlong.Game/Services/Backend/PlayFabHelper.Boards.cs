/*
 * Reads leaderboards, and reads and writes the player's statistics. Each board request becomes a
 * LeaderboardQuery that getBoard sends, with the outcome traced before the caller hears of it. The
 * continents' boards are kept in m_worldList: initialize must fill it first, getWorldRankList
 * requests the entries and findWorldRankList reads whatever has arrived.
 */
namespace Furlong.Game;

/// <summary>A value's name is the name of the continent's board.</summary>
public enum eContinental
{
    /// <summary>
    /// Has no board: initialize leaves it out of m_worldList, so asking for it sends nothing and
    /// finding it gives null.
    /// </summary>
    None,
    NorthAmerica,
    SouthAmerica,
    Europe,
    Asia,
    Oseania,
    Africa,
}

public class WorldRank(eContinental continent)
{
    public readonly eContinental continent = continent;
    /// <summary>
    /// Empty until an answer comes, then replaced whole by each later one.
    /// </summary>
    public List<LeaderboardEntry> ranks = [];
}

public partial class PlayFabHelper
{
    const int TopRankEntries = 6;
    const int PodiumEntries = 3;

    List<WorldRank> m_worldList = [];

    public void GetLeaderboardNormal(
        string leaderBoardName,
        int startPosition,
        int maxResultsCount,
        Action<LeaderboardResult>? resultCallbackLocal,
        Action<ServiceError>? errorCallbackLocal
    ) => getBoard(new(leaderBoardName, startPosition, maxResultsCount), resultCallbackLocal, errorCallbackLocal);

    /// <summary>
    /// Start is null rather than 0: the query names no first place, where GetLeaderboardNormal asks
    /// from a given one.
    /// </summary>
    public void GetLeaderBoardArroundRank(
        string leaderBoardName,
        int maxResultsCount,
        Action<LeaderboardResult>? success,
        Action<ServiceError>? failure
    ) => getBoard(new(leaderBoardName, Start: null, maxResultsCount), success, failure);

    public void GetLeaderboardOld(
        string leaderBoardName,
        int maxResultsCount,
        int version,
        Action<LeaderboardResult>? success,
        Action<ServiceError>? failure
    ) => getBoard(new(leaderBoardName, Start: null, maxResultsCount, version), success, failure);

    public void GetLeaderboardPrev(
        string leaderBoardName,
        int startPosition,
        int maxResultsCount,
        int version,
        Action<LeaderboardResult>? success,
        Action<ServiceError>? failure
    ) => getBoard(new(leaderBoardName, startPosition, maxResultsCount, version), success, failure);

    public void GetLeaderboardAddictive(
        string leaderBoardName,
        bool friendsOnly,
        int maxResultsCount,
        Action<LeaderboardResult>? successCallback,
        int startPosition = 0
    )
    {
        // Without a login an error is logged and successCallback is not called.
        if (checkLoggedOn())
            getBoard(
                new(leaderBoardName, startPosition, maxResultsCount, FriendsOnly: friendsOnly),
                successCallback,
                PlayFabErrorCallback
            );
    }

    /// <summary>The best gold earners. On an error there is no answer.</summary>
    public void getTopRankList(Action<List<LeaderboardEntry>> cb) => getLeaders("TopRank", TopRankEntries, cb);

    /// <summary>The fastest times of a race, as negative ticks. On an error there is no answer.</summary>
    public void getTrackRankList(int id, Action<List<LeaderboardEntry>> cb) =>
        getLeaders("Track" + id, PodiumEntries, cb);

    /// <summary>
    /// Sends one request for each continent's board; they may answer in any order, each into its
    /// own board.
    /// </summary>
    public void getWorldRankList() => m_worldList.ForEach(board => getWorldRankList(board.continent));

    public void getWorldRankList(eContinental eConti)
    {
        // The reply writes to the board found now, so calling initialize in the meantime would
        // leave the answer in a discarded list.
        if (m_worldList.Find(board => board.continent == eConti) is { } board)
            getLeaders(eConti.ToString(), PodiumEntries, entries => board.ranks = entries);
    }

    public List<LeaderboardEntry>? findWorldRankList(eContinental eConti) =>
        m_worldList.Find(board => board.continent == eConti)?.ranks;

    public void UpdateStat(
        string statisticName,
        int value,
        Action? successCallback = null,
        Action<ServiceError>? errorCallback = null
    )
    {
        // The two delegates are joined, so an error is logged first and then handed to
        // errorCallback; a null errorCallback leaves just the logging. Without a login neither
        // callback runs.
        if (checkLoggedOn())
            backend.UpdateStatistics(
                [new(statisticName, value)],
                new(_ => successCallback?.Invoke(), PlayFabErrorCallback + errorCallback)
            );
    }

    public void SetStat(List<StatisticUpdate> stats) =>
        backend.UpdateStatistics(stats, printed<Done>("set statistics"));

    public void GetStat() => backend.GetStatistics(printed<Dictionary<string, int>>("get statistics"));

    static void getBoard(LeaderboardQuery query, Action<LeaderboardResult>? success, Action<ServiceError>? failure) =>
        backend.GetLeaderboard(query, printed("loading the leaderboard", success, failure));

    /// <summary>
    /// Asks for the first count places from position 0. The null failure is why an error leaves cb
    /// uncalled.
    /// </summary>
    void getLeaders(string board, int count, Action<List<LeaderboardEntry>> cb) =>
        GetLeaderboardNormal(board, 0, count, result => cb(result.Leaderboard), null);
}
