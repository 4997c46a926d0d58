/*
 * Edits the JSON of timers, race results and other databases, then loads it both through a
 * relaunch and through a cloud restore. Values in the Impossible table must be refused by both
 * paths, while overlong timers are shortened and results for races missing from the tables are
 * kept. The remaining tests send odd race times through the local server and compare a played game
 * before and after a relaunch. The usual path is to play a little, change one database with Store
 * or Backup, load, then compare the decoded databases or the fault.
 */
using System.Text.Json.Nodes;
using static Furlong.Tests.StoredSave;

namespace Furlong.Tests;

/// <summary>
/// The timers, the career record and the databases that no table fills: what no play produces is refused at a
/// launch and in a backup alike, a timer that a clock set back left too long is brought back, and a played game
/// loads as it was saved.
/// </summary>
public sealed class SaveTimesTests
{
    /// <summary>
    /// Well formed but the id of no timer, so the case that uses it is refused for pointing at
    /// nothing and not for its form.
    /// </summary>
    private const string Uuid = "0b6f3d0e-5b1c-4c3a-9a55-3f1e2d7c9b11";

    /// <summary>The database and what is done to its JSON, none of which any play produces.</summary>
    public static TheoryData<string, string, Action<JsonObject>> Impossible =>
        new()
        {
            { "a timer of no item event", nameof(eDB.CoolTime), db => Timers(db)[0]!["type"] = 99 },
            { "a timer named by no uuid", nameof(eDB.CoolTime), db => Timers(db)[0]!["id"] = "x" },
            {
                "an item with two timers of a type",
                nameof(eDB.CoolTime),
                db => Timers(db).Add(Timers(db)[0]!.DeepClone())
            },
            { "a timer before the calendar", nameof(eDB.CoolTime), db => Timers(db)[0]!["coolTime"] = -1 },
            { "a daily timer that is missing", nameof(eDB.CoolTime), db => db["m_dailyRewardUuid"] = Uuid },
            {
                "free reductions",
                nameof(eDB.CoolTime),
                db => db["m_dailyFreeReduceTime"] = Json("""{"lastCount":3}""")
            },
            {
                "a race of id 0",
                nameof(eDB.RaceRankingRecord),
                db => Races(db, """{"m_raceId":0,"m_rankings":[{"m_ranking":1,"m_count":1}],"m_highestRank":1}""")
            },
            {
                "a place of no field",
                nameof(eDB.RaceRankingRecord),
                db => Races(db, """{"m_raceId":1,"m_rankings":[{"m_ranking":100,"m_count":1}],"m_highestRank":100}""")
            },
            { "a race with no place", nameof(eDB.RaceRankingRecord), db => Races(db, """{"m_raceId":1}""") },
            { "a race counted twice", nameof(eDB.RaceRankingRecord), db => Races(db, Race1, Race1) },
            {
                "a place counted twice",
                nameof(eDB.RaceRankingRecord),
                db =>
                    Races(
                        db,
                        """{"m_raceId":1,"m_rankings":[{"m_ranking":2,"m_count":1},{"m_ranking":2,"m_count":3}],"m_highestRank":2}"""
                    )
            },
            {
                "a best place never reached",
                nameof(eDB.RaceRankingRecord),
                db => Races(db, """{"m_raceId":1,"m_rankings":[{"m_ranking":3,"m_count":1}],"m_highestRank":1}""")
            },
            {
                "a lap longer than any race",
                nameof(eDB.RaceRankingRecord),
                db =>
                    Races(
                        db,
                        """{"m_raceId":1,"m_rankings":[{"m_ranking":1,"m_count":1}],"m_highestRank":1,"m_bestLapTime":1e30}"""
                    )
            },
            {
                "a country of id 0",
                nameof(eDB.RaceRankingRecord),
                db => Career(db)["m_world"]!.AsArray().Add(Json("""{"m_worIdid":0}"""))
            },
            {
                "a country counted twice",
                nameof(eDB.RaceRankingRecord),
                db => Career(db)["m_world"]!.AsArray().Add(Career(db)["m_world"]![0]!.DeepClone())
            },
            {
                "a daily reward",
                nameof(eDB.DailyReward),
                db => db["m_rewards"] = Json("""{"m_rewards":[{"m_rowId":1}]}""")
            },
            {
                "a login reward day",
                nameof(eDB.DailyReward),
                db => db["m_loginRewards"] = Json("""{"m_lastLoginDayTick":638000000000000000}""")
            },
            {
                "a daily mission",
                nameof(eDB.DailyMission),
                db => db["m_missions"] = Json("""{"m_missions":[{"m_id":1}]}""")
            },
            { "a quest's reward box", nameof(eDB.Quest), db => db["m_rewardBox"] = Json("""{"m_rowId":3}""") },
            { "a season", nameof(eDB.SeasonPass), db => db["m_seasonId"] = 2 },
            { "an upgraded pass", nameof(eDB.SeasonPass), db => db["m_isUpgraded"] = true },
        };

    /// <summary>
    /// Sound by itself: one first place, and a highest rank that agrees with it. The case that
    /// passes it twice is therefore wrong only in the repetition.
    /// </summary>
    private const string Race1 = """{"m_raceId":1,"m_rankings":[{"m_ranking":1,"m_count":1}],"m_highestRank":1}""";

    /// <summary>
    /// Runs each case twice, on two separate new games: once as the stored save met at launch, once
    /// as a backup restored over a sound game.
    /// </summary>
    [Theory]
    [MemberData(nameof(Impossible))]
    public void A_save_or_a_backup_holding_it_is_set_aside(string value, string dbName, Action<JsonObject> damage)
    {
        using (var player = Player.NewGame())
        {
            // The timer cases edit the first entry of the timer list and would fail on an empty
            // one, so a timer has to be running before the damage is done.
            player.TakeFreeGold();
            string damaged = Store(player, dbName, damage);

            player.Relaunch(crash: true);
            player.WaitToSee("was damaged");
            Assert.Single(Stage.FindAll<UIMsgBox>());
            // The notice alone would not show that the bad values are gone, so the stored database
            // is also compared with the damaged text.
            Assert.NotEqual(damaged, Decoded(dbName));
        }

        using (var player = Player.NewGame())
        {
            player.TakeFreeGold();
            string backup = Backup(dbName, damage);
            // Taken right before the restore, so that any part of the backup that got in would
            // show as a difference.
            string before = LocalServer.instance.getCloudData(Crypto.empty);

            Assert.False(CloudDataParser.setData(backup, out var fault), value);
            // The fault must be Impossible: the backup can be read, and it is the value inside
            // that is refused.
            Assert.Equal((ReadFault.Impossible, before), (fault, LocalServer.instance.getCloudData(Crypto.empty)));
        }
    }

    /// <summary>Every timer set to the calendar's last tick, as a clock far ahead and then set back would leave it.</summary>
    [Fact]
    public void A_timer_past_its_wait_is_brought_back_to_it_and_nothing_else_changes()
    {
        using var player = Player.NewGame();
        player.TakeFreeGold();
        player.CloseShop();
        var others = Enum.GetNames<eDB>().Where(name => name != nameof(eDB.CoolTime)).ToList();
        // Notes every database but the timers, so that both the launch and the restore can be
        // shown to change none of them.
        var kept = others.ToDictionary(name => name, Decoded);
        // The last tick is still a valid date, which makes the timer merely too long. A tick count
        // of -1 lies outside the calendar and is refused in the Impossible table.
        Store(player, nameof(eDB.CoolTime), AllEndAt(DateTime.MaxValue.Ticks));

        player.Relaunch(crash: true);
        player.WaitSeconds(1);
        Assert.Empty(Stage.FindAll<UIMsgBox>());
        AssertWithinWaits();
        Assert.All(others, name => Assert.Equal(kept[name], Decoded(name)));

        // The launch has already shortened the stored timers, so the backup is given the far date
        // again to test the restore by itself.
        Assert.True(CloudDataParser.setData(Backup(nameof(eDB.CoolTime), AllEndAt(DateTime.MaxValue.Ticks)), out _));
        AssertWithinWaits();
        Assert.All(others, name => Assert.Equal(kept[name], Decoded(name)));
    }

    /// <summary>An update that drops a race or a country, or shortens a field, leaves such results behind.</summary>
    [Fact]
    public void Results_of_races_and_places_that_the_tables_lack_load()
    {
        using var player = Player.NewGame();
        Store(
            player,
            nameof(eDB.RaceRankingRecord),
            db =>
            {
                // Race 99 and place 9 stand for results that the tables no longer cover. Each
                // record still agrees with itself, since its highest rank is a place that was
                // counted; place 100 in the Impossible table is refused.
                Races(
                    db,
                    """{"m_raceId":99,"m_rankings":[{"m_ranking":1,"m_count":2}],"m_highestRank":1}""",
                    """{"m_raceId":1,"m_rankings":[{"m_ranking":9,"m_count":1}],"m_highestRank":9}"""
                );
                Career(db)["m_world"]!.AsArray().Add(Json("""{"m_worIdid":99,"m_count":2}"""));
                Career(db)["m_raceId"] = 99;
            }
        );

        player.Relaunch(crash: true);
        player.WaitSeconds(1);
        Assert.Empty(Stage.FindAll<UIMsgBox>());
        // Reads the stored text back instead of asking the running game, so the counts 2 and 1
        // prove that the results are still in the save.
        var races = RecordJson.Read<RaceRankingRecordDB>(Decoded(nameof(eDB.RaceRankingRecord))).raceRankingRecord;
        Assert.Equal((2, 1), (races.findRankingCount(99, 1), races.findRankingCount(1, 9)));
        // A new result must still be added beside the ones that the tables lack.
        player.RunRace(1);
    }

    /// <summary>A race's time that no race runs, as a fault in the race might report it, is recorded as none.</summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-1f)]
    [InlineData(2 * TimeChecks.LongestRaceSeconds)]
    public void A_result_with_a_time_no_race_runs_is_recorded_and_the_save_still_loads(float seconds)
    {
        using var player = Player.NewGame();
        S2C_ReceiveRaceResultReward? paid = null;
        LocalServer.instance.requestCallback<S2C_ReceiveRaceResultReward>(
            ServerRig.Result(race: 1, place: 1, seconds),
            answer => paid = answer
        );
        // A callback that has not run leaves null here, which fails the assertion just as a
        // refused request does.
        Assert.True(paid?.isSuccess);
        player.Step();

        player.Relaunch(crash: true);
        player.WaitSeconds(1);
        Assert.Empty(Stage.FindAll<UIMsgBox>());
        Assert.False(LocalServer.instance.isSaveSetAside);
        var race = GameHelper.raceRecord.getRadeRecord(1);
        // The times are dropped to 0 while the place still counts, as the next assertion checks. A
        // missing race gives null times, which do not equal 0, so it fails too.
        Assert.Equal((0f, 0f, 0f), (race?.prevLapTime, race?.bestLapTime, race?.totalRaceTime));
        Assert.Equal(1, GameHelper.raceRecord.getHighestRanking(1));
    }

    /// <summary>
    /// Uses timers, both kinds of restock, an offer and three races, with race 1 run twice so that
    /// a record is updated as well as created. Each stored value must then come back exactly.
    /// </summary>
    [Fact]
    public void A_played_game_loads_as_it_was_saved()
    {
        using var player = Player.NewGame();
        player.TakeFreeGold();
        player.Restock(eShopTab.Vehicle, byAd: true);
        player.Restock(eShopTab.Rider, byAd: false);
        player.CloseShop();
        player.TakeOffer("Welcome Purse");
        player.RunRace(1);
        player.RunRace(1);
        player.RunRace(2);
        player.WaitSeconds(1);
        var saved = Enum.GetNames<eDB>().ToDictionary(name => name, Decoded);
        // Keys that are not databases are settings. Their type is not known here, so each is read
        // both as text and as a number, and the pair is compared after the relaunch.
        var settings = Prefs
            .Store.Keys.Except(saved.Keys)
            .ToDictionary(key => key, key => (Prefs.GetString(key), Prefs.GetFloat(key)));
        // Guards against an empty comparison: the settings must include the best time that race 1
        // wrote.
        Assert.Contains(Statistics.BestTimeKey(1), settings.Keys);

        player.Relaunch(crash: true);
        player.WaitSeconds(1);
        Assert.Empty(Stage.FindAll<UIMsgBox>());
        Assert.False(LocalServer.instance.isSaveSetAside);
        Assert.All(saved, entry => Assert.Equal(entry.Value, Decoded(entry.Key)));
        Assert.All(
            settings,
            entry => Assert.Equal(entry.Value, (Prefs.GetString(entry.Key), Prefs.GetFloat(entry.Key)))
        );
        // Shows that the races were recorded, since equal databases with no results in them would
        // prove little.
        Assert.NotEmpty(GameHelper.raceRecord.raceList);
    }

    /// <summary>Each timer ends no later than its Cool row's wait from now, and not much sooner.</summary>
    private static void AssertWithinWaits()
    {
        // Reads timers and items from the stored text, so the check covers what was saved. The
        // timer list must not be empty, or the loop would pass without checking anything.
        var tables = GameTableHelper.instance;
        var items = RecordJson.Read<ItemDB>(Decoded(nameof(eDB.Item)));
        var timers = RecordJson.Read<CoolTimeDB>(Decoded(nameof(eDB.CoolTime))).coolTimes;
        Assert.NotEmpty(timers);
        foreach (var timer in timers)
        {
            // Follows the timer's id to an item, the item to its row id and that to a wait in
            // seconds. A link that is missing gives 0, so such a timer must have run out within
            // the last minute.
            int seconds = tables.cools.getCoolTimeByMaker(items.findByUuid(timer.id)?.id ?? 0)?.coolTime ?? 0;
            double left = TimeHelper.getRemainSecond(timer.coolTime);
            // The minute below allows for time that passes during the test: a wait of 3600 seconds
            // may have 3540 to 3600 left.
            Assert.InRange(left, seconds - 60, seconds);
        }
    }

    /// <summary>
    /// Returns the edit instead of making it, so the same change can be handed to Store and to
    /// Backup. Each assignment makes a new JSON value, so no node is shared between timers.
    /// </summary>
    private static Action<JsonObject> AllEndAt(long ticks) =>
        db =>
        {
            foreach (var timer in Timers(db))
                timer!["coolTime"] = ticks;
        };

    /// <summary>
    /// Gives the array inside the database itself, not a copy, so an edit or an added entry changes
    /// what is stored.
    /// </summary>
    private static JsonArray Timers(JsonObject db) => db["m_coolTimes"]!.AsArray();

    private static JsonNode Career(JsonObject db) => db["m_raceRankingRecord"]!["m_curRace"]!;

    /// <summary>
    /// Replaces the whole list of races. Each text is parsed separately, so passing Race1 twice
    /// gives two entries.
    /// </summary>
    private static void Races(JsonObject db, params string[] races) =>
        Career(db)["m_races"] = new JsonArray([.. races.Select(Json)]);
}
