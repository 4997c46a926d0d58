/*
 * Answers the four requests about vehicles: find one, make one current, count them and list them.
 * A request names its eProtocol code, and its DirectProtocol declares the tables in databases and
 * turns the request into an answer through vehicleDB. Finding and setting report a miss as a null
 * vehicle, while the list reports a failed check as an error code.
 */
namespace Furlong.Game;

public class C2S_GetVehicle() : GameRequest(eProtocol.GetVehicle)
{
    public string uuid = "";
}

public class S2C_GetVehicle : S2C
{
    public LocalMyVehicle? localVehicle;
}

public class ProtocolGetVehicle : DirectProtocol<C2S_GetVehicle, S2C_GetVehicle>
{
    protected override eDB[] databases => [eDB.Vehicle];

    /// <summary>
    /// The lookup result goes out as it is, so a caller tests localVehicle for null before using
    /// it.
    /// </summary>
    protected override S2C_GetVehicle answer(C2S_GetVehicle request) =>
        new() { localVehicle = vehicleDB.findVehicle(request.uuid) };
}

public class C2S_SetVehicle() : GameRequest(eProtocol.SetVehicle)
{
    public string uuid = "";
}

public class S2C_SetVehicle : S2C
{
    public LocalMyVehicle? localVehicle;
}

public class ProtocolSetVehicle : DirectProtocol<C2S_SetVehicle, S2C_SetVehicle>
{
    protected override eDB[] databases => [eDB.Vehicle];

    /// <summary>
    /// setCurrentVehicle must run before getCurVehicle, or the answer would show the vehicle that
    /// was current before the request. If it returns false, the second call is skipped and
    /// localVehicle stays null.
    /// </summary>
    protected override S2C_SetVehicle answer(C2S_SetVehicle request) =>
        new() { localVehicle = vehicleDB.setCurrentVehicle(request.uuid) ? vehicleDB.getCurVehicle() : null };
}

public class C2S_GetVehicleCount() : GameRequest(eProtocol.GetVehicleCount);

public class S2C_GetVehicleCount : S2C
{
    public int vehicleCount;
}

public class ProtocolGetVehicleCount : DirectProtocol<C2S_GetVehicleCount, S2C_GetVehicleCount>
{
    protected override eDB[] databases => [eDB.Vehicle];

    protected override S2C_GetVehicleCount answer(C2S_GetVehicleCount request) =>
        new() { vehicleCount = vehicleDB.getVehicleCountCurrent() };
}

public class C2S_GetVehicleList() : GameRequest(eProtocol.GetVehicleList);

public class S2C_GetVehicleList : S2C
{
    public string curVehicleUuid = "";

    /// <summary>Shop stock included.</summary>
    public List<LocalMyVehicle> localVehicleList = [];
}

public class ProtocolGetVehicleList : DirectProtocol<C2S_GetVehicleList, S2C_GetVehicleList>
{
    protected override eDB[] databases => [eDB.CoolTime, eDB.Vehicle];

    /// <summary>
    /// RacerList.check runs first, and on false no uuid or list is sent, just FailedFindRow. On
    /// true the records are spread into a new list, so the answer can be reordered or trimmed
    /// without touching vehicleDB.records.
    /// </summary>
    protected override S2C_GetVehicleList answer(C2S_GetVehicleList request) =>
        RacerList.check(vehicleDB)
            ? new() { curVehicleUuid = vehicleDB.curVehicleUuid, localVehicleList = [.. vehicleDB.records] }
            : fail(eProtocolError.FailedFindRow);
}
