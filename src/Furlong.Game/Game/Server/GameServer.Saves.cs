namespace Furlong.Game;

public partial class GameServer
{
    /// <summary>
    /// A player exists from the first-born request on, which gives a jockey, a horse, gold, slots and the first
    /// country; no play takes any of them away again, so a game that has some of these must have all.
    /// </summary>
    protected override string? findFault(IReadOnlyDictionary<string, LocalDB> dbs)
    {
        if (
            dbs.GetValueOrDefault(nameof(eDB.User)) is not UserDB user
            || dbs.GetValueOrDefault(nameof(eDB.Item)) is not ItemDB items
            || dbs.GetValueOrDefault(nameof(eDB.Vehicle)) is not VehicleDB horses
            || dbs.GetValueOrDefault(nameof(eDB.Rider)) is not RiderDB jockeys
            || dbs.GetValueOrDefault(nameof(eDB.RaceRankingRecord)) is not RaceRankingRecordDB career
        )
            return base.findFault(dbs);
        (string What, bool Has)[] holdings =
        [
            ("jockey", jockeys.ownedCount > 0),
            ("horse", horses.ownedCount > 0),
            ("gold", items.findCurrency(eCurrency.Gold) != null),
            ("equipment slot", user.slot.Count > 0),
            ("country", career.raceRankingRecord.curRaceRecord.worldList.Count > 0),
        ];
        if (
            holdings.Any(holding => holding.Has)
            && holdings.FirstOrDefault(holding => !holding.Has) is { What: { } lacking }
        )
            return $"the player has no {lacking}";
        // Equipment only goes into the slot of its kind; an item that is gone is refilled after the load.
        return
            user.slot.FirstOrDefault(slot =>
                items.findByUuid(slot.equipUuid) is { } item && (int)item.kind != slot.childType
            )
                is { } wrong
            ? $"the slot for {(eItem)wrong.childType} holds {items.findByUuid(wrong.equipUuid)?.kind}"
            : base.findFault(dbs);
    }

    protected override string? findUnknown(IReadOnlyDictionary<string, LocalDB> dbs)
    {
        var tables = GameTableHelper.instance;
        var records = dbs.Values.SelectMany<LocalDB, LocalBaseItem>(db =>
            db switch
            {
                VehicleDB horses => horses.records,
                RiderDB jockeys => jockeys.records,
                ItemDB items => items.items,
                RaceDB races => races.fields.SelectMany(runners),
                _ => [],
            }
        );
        return records.FirstOrDefault(record => !isKnown(tables, record)) is { } unknown
            ? $"{unknown.kind} {unknown.id} is in no table"
            : null;
    }

    static IEnumerable<LocalRacer> runners(LocalAiRiders field) =>
        field.runners.SelectMany(runner => new LocalRacer[] { runner.rider, runner.vehicle });

    static bool isKnown(GameTableHelper tables, LocalBaseItem record) =>
        record switch
        {
            LocalMyVehicle => tables.vehicles.findVehicle(record.id) != null,
            LocalMyRider => tables.riders.findRider(record.id) != null,
            _ => tables.items.getRow(record.id) != null,
        };

    /// <summary>
    /// Horses, jockeys and items whose rows this version lacks go; the player keeps a horse and a jockey, the
    /// starters of a new game if need be. A slot whose equipment is no longer held, which leaving out an item does,
    /// gets the plain one of its kind.
    /// </summary>
    protected override eLeftOut leaveOutUnknown()
    {
        var tables = GameTableHelper.instance;
        if (!tables.hasTable((int)eTable.VehicleTable) || !tables.hasTable((int)eTable.Item))
            return eLeftOut.None;
        var horses = getDB<VehicleDB>(nameof(eDB.Vehicle));
        var jockeys = getDB<RiderDB>(nameof(eDB.Rider));
        var items = getDB<ItemDB>(nameof(eDB.Item));
        var user = getDB<UserDB>(nameof(eDB.User));
        var races = getDB<RaceDB>(nameof(eDB.Race));
        if (
            horses == null
            || jockeys == null
            || items == null
            || user == null
            || races == null
            || jockeys.ownedCount == 0
        )
            return eLeftOut.None;
        var setting = tables.gameSettings.getRow(1);

        bool isChanged =
            leaveOut(
                horses,
                tables,
                tables.vehicles.findVehicle(setting?.defaultBike ?? 0) is { } horse
                    ? tables.vehicles.createLocalVehicle(horse)
                    : null
            )
            | leaveOut(
                jockeys,
                tables,
                tables.riders.findRider(setting?.defaultRider ?? 0) is { } jockey
                    ? tables.riders.createLocalRider(jockey)
                    : null
            );
        foreach (var item in items.items.Where(item => !isKnown(tables, item)).ToList())
        {
            items.delete(item.uuid);
            isChanged = true;
        }
        // A field is drawn anew whenever its race is entered, so one with a runner of an unknown kind just goes.
        foreach (
            var field in races.fields.Where(field => !runners(field).All(racer => isKnown(tables, racer))).ToList()
        )
        {
            races.removeAiRiderDatas(field.raceId);
            isChanged = true;
        }
        bool isRefilled = false;
        foreach (var slot in user.slot.Where(slot => items.findByUuid(slot.equipUuid) == null))
        {
            int plain = slot.childType == (int)eItem.Tyre ? setting?.defaultTyre ?? 0 : setting?.defaultNitro ?? 0;
            if (tables.items.getRow(plain) is not { } row)
                continue;
            slot.equipUuid = items.add((eItem)row.parentsType, row.childType, row.id, 1, level: 0).uuid;
            isRefilled = true;
        }
        var leftOut = (isChanged ? eLeftOut.Unknown : eLeftOut.None) | (isRefilled ? eLeftOut.Refilled : eLeftOut.None);
        if (leftOut != eLeftOut.None)
            saveUsedDBs();
        return leftOut;
    }

    static bool leaveOut<T>(RacerDB<T> db, GameTableHelper tables, T? starter)
        where T : LocalRacer
    {
        var unknown = db.records.Where(record => !isKnown(tables, record)).Select(record => record.uuid).ToList();
        foreach (string uuid in unknown)
            db.delete(uuid);
        if (db.ownedCount == 0 && starter != null)
            db.create(starter, isCurrent: true);
        else if (unknown.Count > 0 && db.current == null)
            db.setFirstToCurrent();
        return unknown.Count > 0;
    }
}
