/*
 * Asks PlayFab for a stretch of a leaderboard and replies from its callbacks, so the answer comes
 * only when the backend has returned. The start position and count are passed on unchanged, and a
 * backend error becomes InvalidRequest without its details.
 */
namespace Furlong.Game;

public class C2S_GetLeaderBoard() : GameRequest(eProtocol.GetLeaderBoard)
{
    public eCurrency currency;
    public int startPosition;
    public int maxResultsCount;

    /// <summary>Only version 0 is answered.</summary>
    public int version;
}

public class S2C_GetLeaderBoard : S2C
{
    public LeaderboardResult? leaderboardResult;
}

public class ProtocolGetLeaderBoard : DeferredProtocol<C2S_GetLeaderBoard, S2C_GetLeaderBoard>
{
    protected override eDB[] databases => [eDB.Race];

    protected override void answer(C2S_GetLeaderBoard request, Action<S2C_GetLeaderBoard> reply)
    {
        if (request.version != 0)
            return;
        PlayFabHelper.Instance.GetLeaderboardNormal(
            "",
            request.startPosition,
            request.maxResultsCount,
            board => reply(new() { leaderboardResult = board }),
            _ => reply(fail(eProtocolError.InvalidRequest))
        );
    }
}
