/*
 * Moves a waiting generator on to OpenDone without touching its stored timer. The uuid in the
 * answer lets requestSkipHorseEvent go on to end the timer of the horse shop's generator.
 */
namespace Furlong.Game;

public class C2S_SkipCoolTime() : GameRequest(eProtocol.SkipCoolTime)
{
    public bool isShowAd;
    public string itemUuid = "";
}

public class S2C_SkipCoolTime : S2C
{
    public string? itemUuid;
    public LocalBaseItem? gem;
    public LocalBaseItem? gold;
    public eMissionEvent missionEvent;
    public eMissionEvent dailyMissionEvent;
}

/// <summary>Makes a generator ready at once.</summary>
public class ProtocolSkipCoolTime : CallbackProtocol<C2S_SkipCoolTime, S2C_SkipCoolTime>
{
    protected override eDB[] databases => [eDB.CoolTime, eDB.Item, eDB.RaceRankingRecord, eDB.User, eDB.DailyMission];

    protected override S2C_SkipCoolTime answer(C2S_SkipCoolTime request)
    {
        if (itemDB.find(request.itemUuid) is not { } item)
            return fail(eProtocolError.FailedFindItem);
        // Other kinds are not refused; their answer leaves itemUuid null.
        if (item.kind != eItem.Generator)
            return new();
        // A state other than Opening is kept, so skipping twice changes nothing more.
        if (item.itemEvent == eItemEvent.Opening)
            item.itemEvent = eItemEvent.OpenDone;
        return new() { itemUuid = item.uuid };
    }
}
