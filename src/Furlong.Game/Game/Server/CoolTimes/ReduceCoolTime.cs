/*
 * Moves the end of a stored timer earlier by the minutes in the game settings, then answers with
 * the timer's id, type and end so that the caller can update its own copy.
 */
namespace Furlong.Game;

public class C2S_ReduceCoolTime() : GameRequest(eProtocol.ReduceCoolTime)
{
    /// <summary>The item whose timer it is.</summary>
    public string horseUuid = "";
    public eItemEvent eEvent;
}

public class S2C_ReduceCoolTime : S2C
{
    public string? npcUuid;
    public CoolTimeListener.RegistCallback cbReduce1;
    public CoolTimeListener.RegistCallback cbReduce2;
}

/// <summary>Takes an ad's worth of minutes off a timer. A generator's wait is ended outright.</summary>
public class ProtocolReduceCoolTime : CallbackProtocol<C2S_ReduceCoolTime, S2C_ReduceCoolTime>
{
    protected override eDB[] databases => [eDB.Item, eDB.CoolTime, eDB.RaceRankingRecord];

    protected override S2C_ReduceCoolTime answer(C2S_ReduceCoolTime request)
    {
        // Counted in ticks. Taking 1000 hours off puts the end of any shorter wait in the past.
        const long wholeWait = 1000 * TimeSpan.TicksPerHour;
        if (coolTimeDB.findCoolTime(request.horseUuid, (int)request.eEvent) is not { } timer)
            return fail(eProtocolError.InvalidRequest);
        // Read before the timer is touched, so a missing row changes nothing.
        if (gameSetting is not { } setting)
            return fail(eProtocolError.FailedFindRow);

        // The stored coolTime is the end in ticks, so subtracting brings it nearer: with a
        // reduceAdsTime of 30, the timer ends half an hour sooner.
        coolTimeDB.reduceCoolTime(
            timer.id,
            timer.type,
            timer.coolTime - setting.reduceAdsTime * TimeSpan.TicksPerMinute
        );
        if (itemDB.find(timer.id) is not { } item)
            return fail(eProtocolError.FailedFindItem);
        if (item.kind == eItem.Generator && request.eEvent == eItemEvent.Opening)
            coolTimeDB.reduceCoolTime(timer.id, timer.type, timer.coolTime - wholeWait);
        return new()
        {
            cbReduce1 = new()
            {
                id = timer.id,
                type = timer.type,
                cooltime = timer.coolTime,
            },
        };
    }
}
