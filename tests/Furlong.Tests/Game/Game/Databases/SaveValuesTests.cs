/*
 * Puts one implausible value at a time into a stored database and checks how a launch and a cloud
 * restore answer. Values pairs each edit with the notice expected at launch, or null where the
 * value is acceptable, and both theories run over the same rows. The launch test saves the edit,
 * relaunches and then starts a race; the restore test builds a backup with the edit and derives
 * the expected answer and fault from the same notice. The helpers at the end find the node to edit
 * and hand out live parts of the JSON tree.
 */
using System.Text.Json.Nodes;
using static Furlong.Tests.StoredSave;

namespace Furlong.Tests;

/// <summary>Saves whose checksum and key are sound but whose values no play can produce.</summary>
public sealed class SaveValuesTests
{
    /// <summary>
    /// A fragment of the notice shown when a launch gives up the save. In the restore test the same
    /// constant marks rows whose backup must be refused.
    /// </summary>
    private const string Damaged = "was damaged";
    /// <summary>
    /// A fragment of the notice for records whose id the tables do not know. A launch drops such
    /// records and goes on, while a restore refuses the whole backup.
    /// </summary>
    private const string LeftOut = "were left out";
    /// <summary>
    /// A fragment of the notice for equipment that was missing and has been replaced. This is the
    /// only notice whose rows a restore accepts.
    /// </summary>
    private const string Refilled = "so it was replaced";

    /// <summary>A 64-bit amount that the next race's prize would turn negative.</summary>
    private const long NearWrap = 9_223_372_036_854_775_800;

    /// <summary>The database, what is done to its JSON, and what the player is told at the next launch.</summary>
    public static TheoryData<string, string, Action<JsonObject>, string?> Values =>
        new()
        {
            {
                "a timer past the calendar",
                nameof(eDB.CoolTime),
                db => db["m_coolTimes"] = Json("""[{"id":"x","type":8,"coolTime":9000000000000000000}]"""),
                Damaged
            },
            { "owed gold", nameof(eDB.Item), db => Gold(db)["m_count"] = -1_000_000, Damaged },
            { "no items", nameof(eDB.Item), db => db["m_items"] = new JsonArray(), Damaged },
            { "no item list", nameof(eDB.Item), db => db["m_items"] = null, Damaged },
            { "no horses", nameof(eDB.Vehicle), db => db["m_vehicles"]!["m_vehicles"] = new JsonArray(), Damaged },
            { "no jockey list", nameof(eDB.Rider), db => db["m_riders"] = null, Damaged },
            { "no slots", nameof(eDB.User), db => db["m_slot"] = new JsonArray(), Damaged },
            { "the highest level", nameof(eDB.User), db => db["m_userLevel"]!["level"] = int.MaxValue, Damaged },
            { "a missing database", nameof(eDB.RaceRankingRecord), _ => { }, Damaged },
            { "a horse of no table", nameof(eDB.Vehicle), db => Horses(db)[0]!["m_id"] = 99_999, LeftOut },
            { "gold of the largest count", nameof(eDB.Item), db => Gold(db)["m_count"] = int.MaxValue, null },
            { "gold at the ceiling", nameof(eDB.Item), db => Gold(db)["m_count"] = Amounts.Most, null },
            { "gold past any career", nameof(eDB.Item), db => Gold(db)["m_count"] = Amounts.Most + 1, Damaged },
            { "gold a prize from wrapping", nameof(eDB.Item), db => Gold(db)["m_count"] = NearWrap, Damaged },
            { "shoes past any career", nameof(eDB.Item), db => Kind(db, eItem.Tyre)["m_count"] = NearWrap, Damaged },
            { "experience past any career", nameof(eDB.User), db => db["m_userLevel"]!["exp"] = NearWrap, Damaged },
            {
                "a horse's winnings past any career",
                nameof(eDB.Vehicle),
                db => Horses(db)[0]!["m_totalReward"] = NearWrap,
                Damaged
            },
            {
                "a place reached fewer than no times",
                nameof(eDB.RaceRankingRecord),
                db => Career(db)["m_races"] = Json("""[{"m_raceId":1,"m_rankings":[{"m_ranking":1,"m_count":-4}]}]"""),
                Damaged
            },
            {
                "a place before the first",
                nameof(eDB.RaceRankingRecord),
                db => Career(db)["m_races"] = Json("""[{"m_raceId":1,"m_rankings":[{"m_ranking":-1,"m_count":2}]}]"""),
                Damaged
            },
            {
                "a country's results below none",
                nameof(eDB.RaceRankingRecord),
                db => Career(db)["m_world"]![0]!["m_count"] = -1,
                Damaged
            },
            {
                "a horse's wins below none",
                nameof(eDB.Vehicle),
                db => Horses(db)[0]!["m_prize"]![0]!["m_score"] = -2,
                Damaged
            },
            {
                "a guide shown below no times",
                nameof(eDB.GameSetting),
                db => db["m_raceTargetGuideShowCount"] = -1,
                Damaged
            },
            {
                "a jockey's experience past any career",
                nameof(eDB.Rider),
                db => db["m_riders"]!["m_riders"]![0]!["m_levelExp"]!["exp"] = NearWrap,
                Damaged
            },
            { "every horse stat at -1000", nameof(eDB.Vehicle), db => EveryStat(db, -1000), Damaged },
            { "a stat past its row's reach", nameof(eDB.Vehicle), db => Stats(db)[5] = 91, Damaged },
            { "a stat below any row's", nameof(eDB.Vehicle), db => Stats(db)[5] = 89, Damaged },
            { "a stat not a number", nameof(eDB.Vehicle), db => Stats(db)[5] = "NaN", Damaged },
            { "a horse with a stat short", nameof(eDB.Vehicle), db => Stats(db).RemoveAt(10), Damaged },
            {
                "a horse at level 99999",
                nameof(eDB.Vehicle),
                db =>
                {
                    // The level is stored in two places, and both are set so that they agree. The
                    // row is then refused for a level past the table and not for a mismatch; the
                    // next row changes the record level alone.
                    Horses(db)[0]!["m_level"] = 99_999;
                    Horses(db)[0]!["m_levelExp"]!["level"] = 99_999;
                },
                Damaged
            },
            {
                "a horse's record level past the table",
                nameof(eDB.Vehicle),
                db => Horses(db)[0]!["m_levelExp"]!["level"] = 99_999,
                Damaged
            },
            { "a 10,000-character name", nameof(eDB.Vehicle), HorseNamed(new string('W', 10_000)), Damaged },
            { "a name holding a NUL", nameof(eDB.Vehicle), HorseNamed("Clover\0Lane"), Damaged },
            { "a name turned by a direction mark", nameof(eDB.Vehicle), HorseNamed("\u202EenaL revolC"), Damaged },
            { "an empty name", nameof(eDB.Vehicle), HorseNamed(""), Damaged },
            { "a name of spaces", nameof(eDB.Rider), JockeyNamed("   "), Damaged },
            { "a name holding a zero-width space", nameof(eDB.Vehicle), HorseNamed("Clover\u200BLane"), Damaged },
            { "a name holding a right-to-left mark", nameof(eDB.Rider), JockeyNamed("Ann\u200F"), Damaged },
            { "a name holding an Arabic letter mark", nameof(eDB.Vehicle), HorseNamed("\u061CClover"), Damaged },
            { "a name holding a byte-order mark", nameof(eDB.Vehicle), HorseNamed("Clover\uFEFF"), Damaged },
            { "a name holding a soft hyphen", nameof(eDB.Rider), JockeyNamed("Ann\u00ADLee"), Damaged },
            { "a rival named by spaces", nameof(eDB.Race), db => Rival(db)["riderName"] = " ", Damaged },
            {
                "a rival's horse named by a format mark",
                nameof(eDB.Race),
                db => Rival(db)["vehicle"]!["m_name"] = "\u2060",
                Damaged
            },
            { "a jockey's name holding a line break", nameof(eDB.Rider), JockeyNamed("Ann\nLee"), Damaged },
            {
                "a horse twice",
                nameof(eDB.Vehicle),
                db => Horses(db)[1]!["m_uuid"] = (string?)Horses(db)[0]!["m_uuid"],
                Damaged
            },
            { "a uuid that is no uuid", nameof(eDB.Vehicle), db => Horses(db)[0]!["m_uuid"] = "horse", Damaged },
            {
                "a current horse not owned",
                nameof(eDB.Vehicle),
                db => db["m_curVehicleUuid"] = (string?)Stock(Horses(db))["m_uuid"],
                Damaged
            },
            {
                "a current jockey of no record",
                nameof(eDB.Rider),
                db => db["m_curRiderUuid"] = Guid.NewGuid().ToString(),
                Damaged
            },
            { "a horse of another grade", nameof(eDB.Vehicle), db => Horses(db)[0]!["m_grade"] = 9, Damaged },
            { "a horse of another model", nameof(eDB.Vehicle), db => Horses(db)[0]!["m_modelId"] = 1, Damaged },
            { "a horse in no state", nameof(eDB.Vehicle), db => Horses(db)[0]!["m_itemEvent"] = 99, Damaged },
            {
                "a horse wearing no texture",
                nameof(eDB.Vehicle),
                db => Horses(db)[0]!["m_bodyIdList"]![0] = 7,
                Damaged
            },
            {
                "a horse counting a place twice",
                nameof(eDB.Vehicle),
                db => Horses(db)[0]!["m_prize"]![1]!["m_prize"] = 1,
                Damaged
            },
            { "a larger stable", nameof(eDB.Vehicle), db => db["m_slotCount"] = 11, Damaged },
            {
                "a skill its row does not give",
                nameof(eDB.Rider),
                db => Jockeys(db)[0]!["m_stat"]!["m_skill"] = Json("""[{"m_buffType":1,"m_buffValue":1000}]"""),
                Damaged
            },
            { "a jockey in silks of no table", nameof(eDB.Rider), db => Jockeys(db)[0]!["m_bodyId"] = 7, Damaged },
            { "an unknown jockey", nameof(eDB.Rider), db => Jockeys(db)[0]!["m_id"] = 99_999, LeftOut },
            {
                "shoes of another kind than their row",
                nameof(eDB.Item),
                db => Kind(db, eItem.Tyre)["m_parentsType"] = 2,
                Damaged
            },
            { "shoes at level 99999", nameof(eDB.Item), db => Kind(db, eItem.Tyre)["m_level"] = 99_999, Damaged },
            {
                "gold twice",
                nameof(eDB.Item),
                db => Kind(db, eItem.Tyre)["m_uuid"] = (string?)Gold(db)["m_uuid"],
                Damaged
            },
            { "an item of an owner", nameof(eDB.Item), db => Gold(db)["m_own"] = "someone", Damaged },
            {
                "experience past the level's need",
                nameof(eDB.User),
                db => db["m_userLevel"]!["exp"] = 1_000_000,
                Damaged
            },
            {
                "the shops restocked above the player's level",
                nameof(eDB.User),
                db => db["m_horseShopResetUserLevel"] = 5,
                Damaged
            },
            { "two slots for shoes", nameof(eDB.User), db => db["m_slot"]![1]!["m_childType"] = 1, Damaged },
            {
                "feed in the slot for shoes",
                nameof(eDB.User),
                db => db["m_slot"]![0]!["m_equipUuid"] = (string?)db["m_slot"]![1]!["m_equipUuid"],
                Damaged
            },
            {
                "shoes that are gone",
                nameof(eDB.User),
                db => db["m_slot"]![0]!["m_equipUuid"] = Guid.NewGuid().ToString(),
                Refilled
            },
            { "a rival at -1000", nameof(eDB.Race), db => RivalStats(db)[5] = -1000, Damaged },
            { "a rival past every top speed", nameof(eDB.Race), db => RivalStats(db)[5] = 1000, Damaged },
            {
                "a rival named at length",
                nameof(eDB.Race),
                db => Rival(db)["riderName"] = new string('W', 10_000),
                Damaged
            },
            {
                "a rival of no table",
                nameof(eDB.Race),
                db =>
                {
                    // The rival and its horse both carry the id, and both are changed so that they
                    // still match. The unknown id is then the only thing wrong, which is why the
                    // notice is LeftOut and not Damaged.
                    Rival(db)["vehicleId"] = 99_999;
                    Rival(db)["vehicle"]!["m_id"] = 99_999;
                },
                LeftOut
            },
            {
                "a field twice",
                nameof(eDB.Race),
                db => db["m_aiRiders"]!.AsArray().Add(db["m_aiRiders"]![0]!.DeepClone()),
                Damaged
            },
        };

    /// <summary>
    /// Whatever the value, the player must end up in a race: the damage is stored, the game
    /// relaunched, the notice counted and dismissed, and race 1 paid for and started.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void A_launch_opens_a_playable_lobby_with_at_most_one_notice(
        string value,
        string dbName,
        Action<JsonObject> damage,
        string? notice
    )
    {
        using var player = Player.NewGame();
        EnterField(player, dbName);
        // An edit to a database's JSON cannot express its absence, so this row's edit does nothing
        // and the entry is taken out of the save file here instead.
        if (value == "a missing database")
            RewriteFile(player, values => values.Remove(dbName));
        else
        {
            // Decodes the stored database, applies the edit and encodes it again, so the load gets
            // past the decoding and it is the value that is judged.
            PlayerPrefsHelper.instance.setString(dbName, Encoded(Changed(Decoded(dbName), damage)));
            player.Step();
        }

        player.Relaunch(crash: true);
        player.WaitSeconds(1);
        var boxes = Stage.FindAll<UIMsgBox>();
        // A row without a notice must show no box, and a row with one exactly one. The texts on
        // screen go into the message because a bare count would not tell which notice came up.
        Assert.True(boxes.Count == (notice is null ? 0 : 1), $"{value}: {string.Join(" | ", player.VisibleTexts())}");
        if (notice is not null)
        {
            // The count above does not show which notice it is, so its wording is checked before
            // OK closes it and clears the way to the lobby.
            player.WaitToSee(notice);
            player.Click("OK");
        }
        // Runs for the accepted values too, so gold at the ceiling has to survive paying for a
        // race as well as loading.
        player.EnterRace(1);
        player.PayAndStart();
    }

    /// <summary>
    /// The same rows seen from the restore: a refused backup must leave the running game exactly as
    /// it was, with none of its other, sound databases taken over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void A_cloud_payload_holding_it_is_refused_whole(
        string value,
        string dbName,
        Action<JsonObject> damage,
        string? notice
    )
    {
        using var player = Player.NewGame();
        EnterField(player, dbName);
        // Removing a database works on the list of payload nodes, while the other rows edit the
        // JSON of one database, hence the two forms of Backup.
        string backup =
            value == "a missing database"
                ? Backup(nodes => nodes.RemoveAll(node => node.key == dbName))
                : Backup(dbName, damage);
        string before = LocalServer.instance.getCloudData(Crypto.empty);

        // A restore puts right what a launch would, so only what a launch sets aside or leaves out is refused.
        bool isRefused = notice is Damaged or LeftOut;
        // Rows with null or Refilled must be accepted, and the rest refused. Shoes that are gone,
        // for example, expect true here and are then found marked as Refilled.
        Assert.Equal(!isRefused, CloudDataParser.setData(backup, out var fault));
        if (notice == Refilled)
            Assert.Equal(eLeftOut.Refilled, LocalServer.instance.leftOut);
        if (isRefused)
        {
            // Compares the full payload text, so a restore that took over some databases before
            // refusing would be caught.
            Assert.Equal(before, LocalServer.instance.getCloudData(Crypto.empty));
            // The fault tells three causes apart: a payload that lacks a database is Damaged, an
            // id that the tables do not know is Unknown, and a known record with a value that no
            // play gives is Impossible. A new row with an unknown id has to be named here, or it
            // will be expected as Impossible.
            var cause = value switch
            {
                "a missing database" => ReadFault.Damaged,
                "a horse of no table" or "an unknown jockey" or "a rival of no table" => ReadFault.Unknown,
                _ => ReadFault.Impossible,
            };
            Assert.Equal(cause, fault);
        }
    }

    [Fact]
    public void A_cloud_payload_with_a_database_twice_is_refused()
    {
        using var player = Player.NewGame();
        // Overwrites the last node with the first, so the number of nodes stays the same. The
        // payload then repeats one database and lacks another, and a check that only counted the
        // nodes would let it through.
        string backup = Backup(nodes => nodes[^1] = nodes[0]);

        Assert.False(CloudDataParser.setData(backup, out var fault));
        Assert.Equal(ReadFault.Damaged, fault);
    }

    /// <summary>Enters race 1, so that the computer field is stored, for the values that damage it.</summary>
    private static void EnterField(Player player, string dbName)
    {
        // Only the rows on the race database need a stored field, so the other rows start from a
        // plain new game.
        if (dbName != nameof(eDB.Race))
            return;
        // Rival reads the first field and its first rival and would fail on an empty list. The
        // assertion makes a request that produced no field fail here, where the cause is plain.
        Assert.NotNull(GameServer.getInstance().request<S2C_RaceEnter>(new C2S_RaceEnter { raceId = 1 })?.localAiList);
        player.Step();
    }

    /// <summary>
    /// Takes the first item of the currency kind to be the gold.
    /// </summary>
    private static JsonObject Gold(JsonObject db) => Kind(db, eItem.Currency);

    /// <summary>
    /// Finds the first item of a kind by the number stored for it. An item without that member
    /// reads as null and is passed over, and a database with no item of the kind throws, so a row
    /// cannot pass without having damaged anything.
    /// </summary>
    private static JsonObject Kind(JsonObject db, eItem kind) =>
        db["m_items"]!
            .AsArray()
            .Select(item => item!.AsObject())
            .First(item => (int?)item["m_parentsType"] == (int)kind);

    private static JsonNode Career(JsonObject db) => db["m_raceRankingRecord"]!["m_curRace"]!;

    /// <summary>
    /// Builds the edit from a name, so a row in the table needs only the text. It renames the first
    /// horse in the list, whether or not that is the current one.
    /// </summary>
    private static Action<JsonObject> HorseNamed(string name) => db => Horses(db)[0]!["m_name"] = name;

    private static Action<JsonObject> JockeyNamed(string name) => db => Jockeys(db)[0]!["m_name"] = name;

    /// <summary>
    /// The outer member is an object that holds a list under the same name, so the name is followed
    /// twice. The jockeys are nested in the same way.
    /// </summary>
    private static JsonArray Horses(JsonObject db) => db["m_vehicles"]!["m_vehicles"]!.AsArray();

    private static JsonArray Jockeys(JsonObject db) => db["m_riders"]!["m_riders"]!.AsArray();

    /// <summary>
    /// Finds a horse that has a record but is still for sale. Making it the current horse gives a
    /// uuid that exists and is not owned, unlike the jockey row, whose new uuid matches no record.
    /// It throws if the shop holds none.
    /// </summary>
    private static JsonObject Stock(JsonArray racers) =>
        racers.Select(racer => racer!.AsObject()).First(racer => (int?)racer["m_itemEvent"] == (int)eItemEvent.Shop);

    /// <summary>The stats of the current horse, in the order of <see cref="eVehicleStat"/>.</summary>
    private static JsonArray Stats(JsonObject db) =>
        Horses(db)
            .Select(horse => horse!.AsObject())
            .First(horse => (string?)horse["m_uuid"] == (string?)db["m_curVehicleUuid"])["m_stat"]![
            "m_vehicleStat"
        ]!.AsArray();

    /// <summary>
    /// Changes every horse in the list, those for sale included, and not just the current one. The
    /// number of stats stays the same, so the row tests the values and not the length that the row
    /// with a stat short tests.
    /// </summary>
    private static void EveryStat(JsonObject db, double value)
    {
        foreach (var horse in Horses(db))
        {
            var stats = horse!["m_stat"]!["m_vehicleStat"]!.AsArray();
            for (int i = 0; i < stats.Count; i++)
                stats[i] = value;
        }
    }

    /// <summary>
    /// Gives the first rival of the first stored field. It needs EnterField to have run, because
    /// the lookup throws when no field is stored.
    /// </summary>
    private static JsonObject Rival(JsonObject db) => db["m_aiRiders"]![0]!["m_riders"]![0]!.AsObject();

    /// <summary>
    /// A rival carries its own horse record, so its stats lie one level deeper than those of an
    /// owned horse and can be damaged without touching the stable.
    /// </summary>
    private static JsonArray RivalStats(JsonObject db) => Rival(db)["vehicle"]!["m_stat"]!["m_vehicleStat"]!.AsArray();
}
