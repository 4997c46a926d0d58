/*
 * Gives a new player the starting equipment, slots, career, gold, jockey, horse and shop stock.
 * The answer first looks up or draws everything it needs and only then writes. The order matters
 * because findFault rejects a save that has some of these holdings but not all.
 */
namespace Furlong.Game;

public class C2S_FirstBorn() : GameRequest(eProtocol.FirstBorn);

public class S2C_FirstBorn : S2C
{
    public int farmId;
    public int farmResourceId;
    public bool isNextDayLogin;
}

/// <summary>Creates a new player from the GameSetting table.</summary>
public class ProtocolFirstBorn : DirectProtocol<C2S_FirstBorn, S2C_FirstBorn>
{
    protected override eDB[] databases =>
        [eDB.User, eDB.Item, eDB.Rider, eDB.Vehicle, eDB.RaceRankingRecord, eDB.CoolTime];

    protected override S2C_FirstBorn answer(C2S_FirstBorn request)
    {
        const int firstLevel = 1;
        // A missing row or a failed draw ends the request here, before the first write, so no
        // half-made player is left behind.
        if (
            gameSetting is not { } setting
            || itemRow(setting.defaultTyre) is not { } tyre
            || itemRow(setting.defaultNitro) is not { } nitro
            || itemRow(setting.slotTyre) == null
            || itemRow(setting.slotNitro) == null
            || RacerShop.jockeys.createExact(setting.defaultRider) is not { } jockey
            || RacerShop.horses.createExact(setting.defaultBike) is not { } horse
            || RacerShop.horses.drawStock(firstLevel) is not { } horseStock
            || RacerShop.jockeys.drawStock(firstLevel) is not { } jockeyStock
        )
            return fail(eProtocolError.FailedFindRow);

        userDB.userLevel.level = firstLevel;
        // The grant runs first because the slot stores the uuid of the item. The slot takes the
        // item's own kind, which ProtocolSetSlot and findFault later compare.
        userDB.createSlot((eItem)tyre.parentsType, grant(tyre, 1).uuid);
        userDB.createSlot((eItem)nitro.parentsType, grant(nitro, 1).uuid);
        startCareer();
        itemDB.addCurrency(eCurrency.Gold, setting.defaultGold);
        riderDB.createRider(jockey, isCurRider: true);
        vehicleDB.createVehicle(horse, isCurVehicle: true);
        RacerShop.horses.replaceStock(horseStock);
        RacerShop.jockeys.replaceStock(jockeyStock);
        return new();
    }

    /// <summary>
    /// Adds the first world, which findFault counts as the player's country, and sets the four
    /// position ids of the current record to 1.
    /// </summary>
    static void startCareer()
    {
        const int first = 1;
        rankingRecord.addWorld(first);
        var record = rankingRecord.curRaceRecord;
        record.worIdId = record.tourmentId = record.raceId = record.playRaceId = first;
    }
}
