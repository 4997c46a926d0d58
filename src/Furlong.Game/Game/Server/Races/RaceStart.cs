/*
 * Charges the gold entry fee of a race. The answer finds the race row, pays its fee and returns
 * the resulting gold item, with the request's racers, race id and mode echoed back unchanged.
 */
namespace Furlong.Game;

public class C2S_RaceStart() : GameRequest(eProtocol.RaceStart)
{
    public int raceId;
    public eRaceMode raceMode;
    public string riderUuid = "";
    public string vehicleUuid = "";
}

public class S2C_RaceStart : S2C
{
    public string riderUuid = "";
    public string vehicleUuid = "";
    public LocalBaseItem? gold;
    public int raceId;
    public eRaceMode raceMode;
}

/// <summary>Takes the entry fee.</summary>
public class ProtocolRaceStart : DirectProtocol<C2S_RaceStart, S2C_RaceStart>
{
    protected override eDB[] databases => [eDB.Rider, eDB.Vehicle, eDB.Item, eDB.CoolTime];

    protected override S2C_RaceStart answer(C2S_RaceStart request)
    {
        if (raceRow(request.raceId) is not { } race)
            return fail(eProtocolError.FailedFindRow);
        // The row is looked up first, so an unknown race id fails before any gold is touched. A
        // null from pay becomes the lacking-gold error.
        if (pay(eCurrency.Gold, race.fee) is not { } gold)
            return lacking(eCurrency.Gold);
        return new()
        {
            riderUuid = request.riderUuid,
            vehicleUuid = request.vehicleUuid,
            gold = gold,
            raceId = request.raceId,
            raceMode = request.raceMode,
        };
    }
}
