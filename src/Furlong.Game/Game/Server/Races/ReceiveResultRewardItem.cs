/*
 * Flags the clear reward of a race as received in the player's ranking record, once per race, and
 * answers with an empty reward list.
 */
namespace Furlong.Game;

public class C2S_ReceiveResultRewardItem() : GameRequest(eProtocol.ReceiveResultRewardItem)
{
    public int raceId;
}

public class S2C_ReceiveResultRewardItem : S2C
{
    public List<LocalBaseItem> rewards = [];
}

/// <summary>
/// Marks a race's clear reward as received and grants nothing. The server does not register it.
/// </summary>
public class ProtocolReceiveResultRewardItem
    : CallbackProtocol<C2S_ReceiveResultRewardItem, S2C_ReceiveResultRewardItem>
{
    protected override eDB[] databases => [eDB.Item, eDB.Rider, eDB.Vehicle, eDB.CoolTime, eDB.RaceRankingRecord];

    protected override S2C_ReceiveResultRewardItem answer(C2S_ReceiveResultRewardItem request)
    {
        // A clear reward bundle id of 0 counts as no reward, and fails just as a missing race row
        // does.
        if (raceRow(request.raceId) is null or { clearRewardBundleId: 0 })
            return fail(eProtocolError.FailedFindRow);
        // Fails both when the race has no record and when its reward was already received.
        if (rankingRecord.findRace(request.raceId) is not { isReceive: false })
            return fail(eProtocolError.InvalidRequest);
        rankingRecord.curRaceRecord.setReceive(request.raceId);
        return new();
    }
}
