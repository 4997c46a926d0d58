/*
 * Enters every race of the tables with many different player looks and checks that the rivals
 * never share the player's horse name, jacket or cap. The first test swaps the current horse and
 * jockey through Replace before each round of races. The second keeps the starter current while
 * the player owns everything Dressings yields. Both read the rivals from the answer to
 * C2S_RaceEnter.
 */
using static Furlong.Tests.ServerRig;

namespace Furlong.Tests;

public class FieldLooksTests
{
    /// <summary>
    /// The starters, then every horse kind and every jockey kind in every jacket and cap there is, each entered in
    /// every race of the career as the player's only horse and jockey besides the starters.
    /// </summary>
    [Fact]
    public void No_rival_in_the_career_shares_the_players_horse_name_or_silks()
    {
        using var rig = NewPlayer();
        rig.SetGold(1_000_000);
        var tables = rig.Tables;
        var horses = GameProtocol.getDB<VehicleDB>(eDB.Vehicle);
        var jockeys = GameProtocol.getDB<RiderDB>(eDB.Rider);
        List<LocalMyVehicle> kinds = [.. tables.vehicles.rows.Select(row => tables.vehicles.createLocalVehicle(row)!)];
        List<LocalMyRider> dressed = [.. Dressings(tables)];

        // The bound is inclusive because round 0 is the starters'. With 5 horse kinds and 12
        // dressed jockeys, rounds 1 to 12 reach every index of both lists, index 0 of the longer
        // one last.
        for (int i = 0; i <= Math.Max(kinds.Count, dressed.Count); i++)
        {
            // Pair 0 is the starter's; each later pair replaces the one before it.
            if (i > 0)
            {
                Replace(horses, kinds[i % kinds.Count]);
                Replace(jockeys, dressed[i % dressed.Count]);
            }
            var (horse, jockey) = (horses.current!, jockeys.current!);
            foreach (var race in tables.races.rows)
            {
                var field = rig.Ask<S2C_RaceEnter>(new C2S_RaceEnter { raceId = race.id }).localAiList!;
                var rivals = field.runners;
                string where = $"race {race.id}, {horse.name} with jacket {jockey.bodyId} and cap {jockey.helmId}";
                Assert.True(rivals.Count == race.horseCount, where);
                Assert.DoesNotContain(rivals, rival => rival.vehicle.name == horse.name);
                Assert.DoesNotContain(rivals, rival => rival.rider.bodyId == jockey.bodyId);
                Assert.DoesNotContain(rivals, rival => rival.rider.helmId == jockey.helmId);
                // Rivals must also differ from each other in horse name and jacket; caps may
                // repeat among them.
                Assert.True(rivals.DistinctBy(rival => rival.vehicle.name).Count() == rivals.Count, where);
                Assert.True(rivals.DistinctBy(rival => rival.rider.bodyId).Count() == rivals.Count, where);
            }
        }
    }

    [Fact]
    public void A_player_who_owns_every_jacket_and_cap_still_rides_in_silks_no_rival_wears()
    {
        using var rig = NewPlayer();
        rig.SetGold(1_000_000);
        var jockeys = GameProtocol.getDB<RiderDB>(eDB.Rider);
        foreach (var owned in Dressings(rig.Tables))
            jockeys.create(owned, isCurrent: false);
        // The new jockeys were not made current, so this is still the starter. Rivals avoid only
        // what he wears: barring every owned jacket would leave none for them.
        var mine = jockeys.current!;

        foreach (var race in rig.Tables.races.rows)
        {
            var rivals = rig.Ask<S2C_RaceEnter>(new C2S_RaceEnter { raceId = race.id }).localAiList!.runners;
            Assert.DoesNotContain(
                rivals,
                rival => rival.rider.bodyId == mine.bodyId || rival.rider.helmId == mine.helmId
            );
        }
    }

    /// <summary>Every jacket and every cap of the tables, worn in turn by every jockey kind.</summary>
    private static IEnumerable<LocalMyRider> Dressings(GameTableHelper tables)
    {
        var looks = tables.textures.rows.Where(row => row.type == (int)eItem.Rider).ToList();
        List<int> jackets = [.. looks.Where(row => row.part == TexTable.BodyPart).Select(row => row.resId).Distinct()];
        List<int> caps = [.. looks.Where(row => row.part == TexTable.HelmetPart).Select(row => row.resId).Distinct()];
        var kinds = tables.riders.rows;
        // Runs to the longest list and wraps the shorter ones, so each value appears but not each
        // combination. With 8 jackets, 5 caps and 3 kinds, jockey 6 gets jacket 6, cap 1 and kind
        // 0.
        for (int i = 0; i < new[] { jackets.Count, caps.Count, kinds.Count }.Max(); i++)
        {
            var jockey = tables.riders.createLocalRider(kinds[i % kinds.Count])!;
            (jockey.bodyId, jockey.helmId) = (jackets[i % jackets.Count], caps[i % caps.Count]);
            yield return jockey;
        }
    }

    private static void Replace<T>(RacerDB<T> db, T record)
        where T : LocalRacer
    {
        // Has to be read before create, which moves the current choice to the new record.
        var before = db.current!;
        db.create(record, isCurrent: true);
        // The first call leaves the starter and the new record, two in all, and deletes nothing.
        // Each later call makes three and drops the previous current one, so the starter stays.
        if (db.records.Count(racer => !racer.isStock) > 2)
            db.delete(before.uuid);
    }
}
