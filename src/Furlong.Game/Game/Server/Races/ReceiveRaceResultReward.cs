/*
 * Settles a race result in one request. The answer first resolves each row, racer and default item
 * it needs, and only then pays gold, credits the jockey and horse, wears the equipped items and
 * updates the ranking record. The same reward figure feeds the gold, the racers' totals and the
 * leaderboard. Whether the next race was locked is noted before the record changes and tested
 * again after it, which is how a newly opened race is found.
 */
namespace Furlong.Game;

public class C2S_ReceiveRaceResultReward() : GameRequest(eProtocol.ReceiveRaceResultReward)
{
    public int raceId;
    public int myRanking;

    /// <summary>Empty for the current jockey.</summary>
    public string riderUuid = "";

    /// <summary>Empty for the current horse.</summary>
    public string vehicleUuid = "";
    public eRaceMode raceMode;
    public float m_prevLapTime;
    public float m_bestLapTime;
    public float m_totalRaceTime;

    /// <summary>The race was cleared from its card, not run.</summary>
    public bool m_cheat;
}

public class S2C_ReceiveRaceResultReward : S2C
{
    public LocalMyRider? rider;
    public LocalMyVehicle? vehicle;
    public LocalBaseItem? gold;

    /// <summary>The race that this result opened, or 0.</summary>
    public int newOpenRaceId;
    public int newOpenWorldId;
    public eRaceMode raceMode;
}

/// <summary>
/// Pays and records a result. It asks for no fee paid before, because a restarted race finishes without a second
/// start request.
/// </summary>
public class ProtocolReceiveRaceResultReward
    : CallbackProtocol<C2S_ReceiveRaceResultReward, S2C_ReceiveRaceResultReward>
{
    protected override eDB[] databases =>
        [eDB.Item, eDB.Rider, eDB.Vehicle, eDB.RaceRankingRecord, eDB.User, eDB.CoolTime, eDB.Race];

    protected override S2C_ReceiveRaceResultReward answer(C2S_ReceiveRaceResultReward request)
    {
        if (raceRow(request.raceId) is not { } race || tournamentOf(race) is not { } tournament)
            return fail(eProtocolError.FailedFindRow);
        if (
            chosen(riderDB, request.riderUuid) is not { } jockey
            || chosen(vehicleDB, request.vehicleUuid) is not { } horse
        )
            return fail(eProtocolError.FailedFindItem);
        // The place is part of the lookup, so a ranking with no reward row for this race type and
        // horse count ends the request before anything is paid.
        var share = tables.raceRewards.findByRaceType(race.raceType, race.horseCount, request.myRanking);
        if (share == null || gameSetting is not { } setting)
            return fail(eProtocolError.FailedFindRow);
        // Both defaults are fetched now because wear may need either one, and by then the gold has
        // already been paid.
        if (
            itemDB.find(setting.defaultTyre) is not { } plainTyre
            || itemDB.find(setting.defaultNitro) is not { } plainNitro
        )
            return fail(eProtocolError.FailedFindItem);
        var slots = userDB.findSlots(eItem.Slot);
        // A slot whose uuid matches no item passes here, and wear skips it later. Only an equipped
        // item without an Item row fails the request.
        if (slots.Exists(slot => itemDB.findByUuid(slot.equipUuid) is { } item && itemRow(item.id) == null))
            return fail(eProtocolError.FailedFindRow);

        var reward = withGoldSkill(share.parseGold(race.rewardGold), jockey);
        // The answer holds the same jockey and horse objects that are credited below, so it
        // carries their updated totals.
        var result = new S2C_ReceiveRaceResultReward
        {
            rider = jockey,
            vehicle = horse,
            gold = itemDB.addCurrency(eCurrency.Gold, reward),
            raceMode = request.raceMode,
        };
        credit(jockey, reward, request.myRanking);
        credit(horse, reward, request.myRanking);
        raceDB.removeAiRiderDatas(race.id);
        slots.ForEach(slot => wear(slot, plainTyre, plainNitro));
        // A race cleared from its card still pays, wears equipment and counts in the record; only
        // the leaderboard post is left out.
        if (!request.m_cheat)
            RaceStatistics.post(race.id, request.m_totalRaceTime, reward);

        // This must run before incRecord: afterwards the next race may already be open and could
        // not be told from one opened earlier. It is null when there is no next race, its row is
        // missing or it is open already.
        var locked = race.nextRaceId > 0 && raceRow(race.nextRaceId) is { } next && !isOpen(next) ? next : null;
        rankingRecord.incRecord(
            tournament.worldId,
            tournament.id,
            race.id,
            request.myRanking,
            request.m_prevLapTime,
            request.m_bestLapTime,
            request.m_totalRaceTime
        );
        rankingRecord.settWorldCount(tournament.worldId);
        // The same race is tested again against the updated record. If it is still locked, or its
        // world is missing or inactive, both ids stay 0.
        if (locked != null && isOpen(locked) && worldOf(locked) is { active: true } world)
        {
            result.newOpenRaceId = locked.id;
            // Set only when the opened race lies in another world: from world 1, a next race in
            // world 2 gives 2, and one in world 1 gives 0.
            result.newOpenWorldId = world.id != tournament.worldId ? world.id : 0;
        }
        return result;
    }

    /// <summary>
    /// The gold paid for a base reward. The arithmetic is 32-bit float, truncated once at the end; the conversion
    /// saturates, and the gold record never goes below nothing.
    /// </summary>
    public static int withGoldSkill(int baseGold, LocalMyRider jockey)
    {
        // Bonuses add up rather than compound, each taken from the base. With a base of 15 and two
        // skills of 0.25, the bonus is 3.75 + 3.75 = 7.5, and 22.5 is paid as 22; truncating each
        // bonus separately would give 21.
        var bonus = 0f;
        foreach (var skill in jockey.stat.skill.Where(skill => skill.buffType == eBuff.StatusGold))
            bonus += skill.buffValue * baseGold;
        return (int)(baseGold + bonus);
    }

    static T? chosen<T>(RacerDB<T> db, string uuid)
        where T : LocalRacer => string.IsNullOrEmpty(uuid) ? db.current : db.findOwned(uuid);

    static void credit(LocalRacer racer, int reward, int place)
    {
        racer.addReward(reward);
        // The place is cast straight to ePrize, so that enum's numbers have to stay in step with
        // the rankings.
        racer.setPrize((ePrize)place, 1);
    }

    /// <summary>
    /// Uses one charge of the slot's item; once nothing is left, the plain default takes its place.
    /// </summary>
    static void wear(LocalSlot slot, LocalBaseItem plainTyre, LocalBaseItem plainNitro)
    {
        if (itemDB.findByUuid(slot.equipUuid) is not { } item)
            return;
        // The order matters: only an item whose row has a stack of 1 is used up, and it stays
        // equipped only if that use succeeds and leaves a count above 0. Every other case falls
        // through to the default.
        if (itemRow(item.id) is { stack: 1 } && item.use(1) && item.count > 0)
            return;
        // Slots of any other child type keep the uuid they have, even when their item has run out.
        slot.equipUuid = (eItem)slot.childType switch
        {
            eItem.Tyre => plainTyre.uuid,
            eItem.Nitro => plainNitro.uuid,
            _ => slot.equipUuid,
        };
    }

    static bool isOpen(RaceRow race) =>
        rankingRecord.curRaceRecord.isOpen(race.needRankingRaceId, race.needRanking, race.needRankingCount);

    static TournamentRow? tournamentOf(RaceRow race) =>
        getRow<TournamentRow>(eTable.TournamentTable, race.tournamentId);

    static WorldRow? worldOf(RaceRow race) =>
        tournamentOf(race) is { } tournament ? getRow<WorldRow>(eTable.WorldTable, tournament.worldId) : null;
}
