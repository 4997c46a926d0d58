/*
 * Answers the four requests about riders: find one, make one current, count them and list them.
 * Each request passes its eProtocol code to the base constructor, and the DirectProtocol after it
 * pairs that request with an answer type. The protocol names the tables it works on in databases
 * and builds its answer from riderDB in a single expression.
 */
namespace Furlong.Game;

public class C2S_GetRider() : GameRequest(eProtocol.GetRider)
{
    public string uuid = "";
}

public class S2C_GetRider : S2C
{
    public LocalMyRider? localRider;
}

public class ProtocolGetRider : DirectProtocol<C2S_GetRider, S2C_GetRider>
{
    protected override eDB[] databases => [eDB.Rider];

    /// <summary>
    /// No error code is set here when no rider is found, so a caller has to look at localRider for
    /// null.
    /// </summary>
    protected override S2C_GetRider answer(C2S_GetRider request) =>
        new() { localRider = riderDB.findRider(request.uuid) };
}

public class C2S_SetRider() : GameRequest(eProtocol.SetRider)
{
    public string uuid = "";
}

public class S2C_SetRider : S2C
{
    public LocalMyRider? localRider;
}

public class ProtocolSetRider : DirectProtocol<C2S_SetRider, S2C_SetRider>
{
    protected override eDB[] databases => [eDB.Rider];

    /// <summary>
    /// The change comes first and the current rider is read back after it. When setCurrentRider
    /// returns false, localRider is null, which is the sign set here that the request did not take
    /// effect.
    /// </summary>
    protected override S2C_SetRider answer(C2S_SetRider request) =>
        new() { localRider = riderDB.setCurrentRider(request.uuid) ? riderDB.getCurRider() : null };
}

public class C2S_GetRiderCount() : GameRequest(eProtocol.GetRiderCount);

public class S2C_GetRiderCount : S2C
{
    public int riderCount;
}

public class ProtocolGetRiderCount : DirectProtocol<C2S_GetRiderCount, S2C_GetRiderCount>
{
    protected override eDB[] databases => [eDB.Rider];

    protected override S2C_GetRiderCount answer(C2S_GetRiderCount request) =>
        new() { riderCount = riderDB.getRiderCountCurrent() };
}

public class C2S_GetRiderList() : GameRequest(eProtocol.GetRiderList);

public class S2C_GetRiderList : S2C
{
    public string curRiderUuid = "";

    /// <summary>Shop stock included.</summary>
    public List<LocalMyRider> localRiderList = [];
}

public class ProtocolGetRiderList : DirectProtocol<C2S_GetRiderList, S2C_GetRiderList>
{
    protected override eDB[] databases => [eDB.CoolTime, eDB.Rider];

    /// <summary>
    /// The check has to pass before the records are read; if it fails, the answer is FailedFindRow.
    /// The spread fills a new list, so adding to or removing from the answer's list leaves
    /// riderDB.records as it was.
    /// </summary>
    protected override S2C_GetRiderList answer(C2S_GetRiderList request) =>
        RacerList.check(riderDB)
            ? new() { curRiderUuid = riderDB.curHorseUuid, localRiderList = [.. riderDB.records] }
            : fail(eProtocolError.FailedFindRow);
}
