/*
 * Marks a timed item as OpenDone when its timer ends and, for a bundle, deletes the stored timer
 * and discards the horses and jockeys still reserved under its uuid. The cbDelete of the answer
 * tells GameServer which timer to drop on its side.
 */
namespace Furlong.Game;

public class C2S_EndCoolTime() : GameRequest(eProtocol.EndCoolTime)
{
    public string uuid = "";
    public eItemEvent eEvent;
}

public class S2C_EndCoolTime : S2C
{
    public CoolTimeListener.RegistCallback cbDelete;
}

/// <summary>
/// Ends a timer. An offer takes with it what it still reserves; a generator keeps its stored timer until the next
/// start overwrites it.
/// </summary>
public class ProtocolEndCoolTime : CallbackProtocol<C2S_EndCoolTime, S2C_EndCoolTime>
{
    protected override eDB[] databases => [eDB.CoolTime, eDB.Item, eDB.User, eDB.Vehicle, eDB.Rider];

    protected override S2C_EndCoolTime answer(C2S_EndCoolTime request)
    {
        if (itemDB.find(request.uuid) is not { } item)
            return fail(eProtocolError.FailedFindItem);
        // Not an error: the answer just leaves cbDelete at its default.
        if (!item.isTimed)
            return new();

        // For other events nothing stored changes, but cbDelete still names the timer.
        if (request.eEvent is eItemEvent.Opening or eItemEvent.OpenDone)
        {
            item.itemEvent = eItemEvent.OpenDone;
            if (item.kind == eItem.Bundle)
            {
                coolTimeDB.delCoolTime(item.uuid, (int)request.eEvent);
                RacerShop.horses.findReserved(item.uuid).ForEach(RacerShop.horses.discard);
                RacerShop.jockeys.findReserved(item.uuid).ForEach(RacerShop.jockeys.discard);
            }
        }
        return new()
        {
            cbDelete = new() { id = item.uuid, type = (int)request.eEvent },
        };
    }
}
