namespace Furlong.Game;

public class C2S_StartCoolTime() : GameRequest(eProtocol.StartCoolTime)
{
    public string uuid = "";
    public eItemEvent eEvent;
}

public class S2C_StartCoolTime : S2C
{
    public string uuid = "";

    /// <summary>The timer's id, type and end, or empty for an item that has no timer.</summary>
    public CoolTimeListener.RegistCallback cb;
    public LocalBaseItem? gold;
}

/// <summary>Starts the lifetime of an offer or the wait of a generator, from now.</summary>
public class ProtocolStartCoolTime : CallbackProtocol<C2S_StartCoolTime, S2C_StartCoolTime>
{
    protected override eDB[] databases => [eDB.CoolTime, eDB.Item, eDB.RaceRankingRecord];

    protected override S2C_StartCoolTime answer(C2S_StartCoolTime request)
    {
        const int opening = (int)eItemEvent.Opening;
        if (itemDB.find(request.uuid) is not { } item)
            return fail(eProtocolError.FailedFindItem);
        if (!item.isTimed)
            return new() { uuid = request.uuid };
        if (coolRow(item.id) is not { } cool)
            return fail(eProtocolError.FailedFindRow);

        var end = TimeHelper.getCoolTime(cool.coolTime);
        item.itemEvent = eItemEvent.Opening;
        coolTimeDB.addOrSetCoolTime(item.uuid, opening, end);
        return new()
        {
            uuid = request.uuid,
            cb = new()
            {
                id = item.uuid,
                type = opening,
                cooltime = end,
            },
        };
    }
}
