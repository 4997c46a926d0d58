/*
 * Drives the server's race requests through ServerRig and checks the answers, the stored records
 * and the refusals. A race goes through C2S_RaceEnter, which hands out the field of bots,
 * C2S_RaceStart, which takes the fee, and C2S_ReceiveRaceResultReward, which pays and records the
 * result; the rig's Finish and Result build that last request. Many tests first change cells of
 * the shipped tables, so that the expected numbers follow from values written in the test.
 */
using static Furlong.Game.eProtocolError;
using static Furlong.Tests.ServerRig;
using static Zandrel.RaceManager;

namespace Furlong.Tests;

public class RaceProtocolTests
{
    [Fact]
    public void Entering_checks_the_fee_and_starting_takes_it()
    {
        // With a fee of 30, a purse of 59 covers one race and falls a coin short of two: entering
        // leaves 59, starting leaves 29, and then both requests are refused.
        using var rig = NewPlayer(new TableEdit("Race", 1, "fee", 30));
        rig.SetGold(59);

        rig.Ask<S2C_RaceEnter>(new C2S_RaceEnter { raceId = 1 });
        Assert.Equal(59, rig.Gold);
        Assert.Equal(29, rig.Ask<S2C_RaceStart>(new C2S_RaceStart { raceId = 1 }).gold?.count);
        rig.AssertRefused(NotEnoughGold, new C2S_RaceEnter { raceId = 1 });
        rig.AssertRefused(NotEnoughGold, new C2S_RaceStart { raceId = 1 });
    }

    [Theory]
    [InlineData("120", 120, 120)]
    [InlineData("110,115", 110, 115)]
    [InlineData("50,60", 100, 100)]
    public void The_field_runs_at_its_bots_speed_but_never_below_the_players(
        string maxSpeed,
        float slowest,
        float fastest
    )
    {
        // The vehicles' topSpeed is 100, so the bot range 110,115 stands as it is, while 50,60 is
        // lifted to 100.
        using var rig = NewPlayer(
            new("RaceBot", 0, "maxSpeed", maxSpeed),
            new("Item_Vehicle", 0, "topSpeed", 100),
            new("Race", 1, "horseCount", 7)
        );

        var field = rig.Ask<S2C_RaceEnter>(new C2S_RaceEnter { raceId = 1 }).localAiList;

        Assert.Equal(7, field?.riderCount);
        Assert.All(
            field?.runners ?? [],
            runner => Assert.InRange(runner.vehicle.stat.getStat(eVehicleStat.topSpeed), slowest, fastest)
        );
    }

    [Fact]
    public void A_race_keeps_its_latest_field_until_the_result()
    {
        using var rig = NewPlayer();
        var stored = GameProtocol.getDB<RaceDB>(eDB.Race);

        rig.Send(new C2S_RaceEnter { raceId = 1 });
        // Assert.Same compares references: the database must hold the very list given in the
        // second answer.
        Assert.Same(rig.Ask<S2C_RaceEnter>(new C2S_RaceEnter { raceId = 1 }).localAiList, stored.findAiRiders(1));
        rig.Finish(race: 1, place: 1);
        Assert.False(stored.existAiRiders(1));
    }

    [Theory]
    [InlineData("RaceBot", "vehicle")]
    [InlineData("RaceBot", "rider")]
    [InlineData("MultiBotProfile", null)]
    public void A_field_that_cannot_be_filled_refuses_the_entry(string table, string? column)
    {
        // A null column drops the profiles' rows altogether, and the 9999 then goes unused.
        using var rig = NewPlayer(new TableEdit(table, 0, column, 9999));
        rig.AssertRefused(FailedFindItem, new C2S_RaceEnter { raceId = 1 });
    }

    [Theory]
    [InlineData(99, new float[0], 99)]
    [InlineData(99, new[] { 0.15f }, 113)]
    [InlineData(15, new[] { 0.1f, 0.1f }, 18)]
    [InlineData(100, new[] { 0.35f }, 135)] // Doubles would pay 134.
    [InlineData(25_000_000, new float[0], 25_000_000)] // The race's 50,000,000 at 50% passes 32 bits on the way.
    [InlineData(100, new[] { -2f }, 0)] // A skill from a damaged save takes no gold.
    public void Gold_skills_raise_the_reward_in_float_arithmetic(int baseGold, float[] skills, int paid)
    {
        // Half of a doubled rewardGold is baseGold again, so the skills act on that number: 99
        // with 0.15 gives 113.85, paid as 113, and 15 with two skills of 0.1 gives 18.
        using var rig = NewPlayer(new("Race", 1, "rewardGold", baseGold * 2), new("RaceReward", 0, "goldPercent", 50));
        rig.SetGold(0);
        var jockey = rig.Jockeys[0];
        jockey.stat.skill.Clear();
        // A speed skill must not count towards gold; if it did, the case of 99 without gold skills
        // would pay 297.
        jockey.stat.skill.Add(new() { buffType = eBuff.StatusSpeed, buffValue = 2 });
        jockey.stat.skill.AddRange(
            skills.Select(value => new RiderBuff { buffType = eBuff.StatusGold, buffValue = value })
        );

        rig.Finish(race: 1, place: 1);

        Assert.Equal([paid, paid, paid], new[] { rig.Gold, jockey.totalReward, rig.Horses[0].totalReward });
    }

    [Fact]
    public void A_result_at_the_ceilings_stops_there_and_its_save_loads_again()
    {
        using var rig = NewPlayer();
        // Each amount starts at its ceiling or 10 below it, so adding the result in full would
        // overshoot. The records are changed in place through the objects the server hands out.
        rig.Item((int)eCurrency.Gold).count = Amounts.Most - 10;
        var jockey = rig.Jockeys[0];
        jockey.totalReward = Amounts.Most - 10;
        jockey.prize.ForEach(counter => counter.score = int.MaxValue);
        rig.Record.worldList[0].count = int.MaxValue;
        rig.Ask<S2C_GetUserLevel>(new C2S_GetUserLevel()).nowUserLevel.exp = Amounts.Most - 10;

        rig.Finish(race: 1, place: 1);
        var level = rig.Ask<S2C_SetUserLevel>(new C2S_SetUserLevel { userLevel = new(0, 100) }).nowUserLevel;
        string state = rig.State;
        rig.Restart();

        Assert.Equal(state, rig.State);
        Assert.Equal(
            (Amounts.Most, Amounts.Most, int.MaxValue, int.MaxValue, 2),
            (
                rig.Gold,
                rig.Jockeys[0].totalReward,
                rig.Jockeys[0].prize[0].score,
                rig.Record.worldList[0].count,
                level.level
            )
        );
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Results_count_prizes_keep_the_best_time_and_open_the_next_race_once()
    {
        using var rig = NewPlayer(new("Race", 2, "needRanking", 3), new("Race", 2, "needRankingCount", 2));

        (int Place, float Seconds)[] runs = [(4, 61), (3, 59.5f), (1, 0), (3, 60)];
        // Race 2 opens after two finishes in third place or better. Fourth place does not count,
        // the third place makes one, the win makes two and opens it, and the last run announces
        // nothing new. ToList runs the lazy query, so the races happen here, in order.
        Assert.Equal([0, 0, 2, 0], runs.Select(run => rig.Finish(1, run.Place, run.Seconds).newOpenRaceId).ToList());

        Assert.Equal([1, 0, 2], rig.Horses[0].prize.Select(counter => counter.score));
        Assert.Equal([1, 0, 2], rig.Jockeys[0].prize.Select(counter => counter.score));
        var race = Assert.Single(rig.Record.raceList);
        // The win came with a time of 0, which must not replace 59.5 as the best; prevLapTime is
        // the last run's 60.
        Assert.Equal(
            (1, 60f, 59.5f, 59.5f),
            (race.highestRank, race.prevLapTime, race.bestLapTime, race.totalRaceTime)
        );
        Assert.Equal(4, rig.Record.worldList[0].count);
    }

    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(0, 0, 0)]
    public void A_race_in_another_world_is_announced_only_when_that_world_is_active(
        int active,
        int newRace,
        int newWorld
    )
    {
        // Tournament 1 moves to world 7 and race 2 to tournament 2, which puts the next race in
        // another world than the one just raced in.
        using var rig = NewPlayer(
            new("Tournament", 1, "worldId", 7),
            new("Race", 2, "tournamentId", 2),
            new("World", 1, "active", active)
        );
        var answer = rig.Finish(race: 1, place: 1);
        Assert.Equal((newRace, newWorld), (answer.newOpenRaceId, answer.newOpenWorldId));
    }

    [Fact]
    public void Each_race_uses_one_charge_and_spent_equipment_gives_way_to_the_default()
    {
        // One purchase brings two charges: the first race leaves one and the shoes stay on, the
        // second leaves none and the slot turns to PlainShoes. The default feed keeps its count of
        // 1 through both races.
        using var rig = NewPlayer(new TableEdit("Shop", Shoes, "itemCounts", 2));
        rig.SetGold(100_000);
        rig.Send(new C2S_BuyItem { itemId = Shoes });
        rig.Send(new C2S_SetSlot { slotUuid = rig.Slots[0].uuid, itemId = Shoes });

        rig.Finish(race: 1, place: 5);
        Assert.Equal((1L, rig.Item(Shoes).uuid), (rig.Item(Shoes).count, rig.Slots[0].equipUuid));
        rig.Finish(race: 1, place: 5);
        Assert.Equal((0L, rig.Item(PlainShoes).uuid), (rig.Item(Shoes).count, rig.Slots[0].equipUuid));
        Assert.Equal(1, rig.Item(PlainFeed).count);
    }

    [Theory]
    [InlineData("GameSetting", 1, null, FailedFindRow)]
    [InlineData("GameSetting", 1, "defaultNitro", FailedFindItem)]
    // A launch leaves the feed of a vanished row out of play, so the slot then holds no item.
    [InlineData("Item_Total", PlainFeed, null, FailedFindItem)]
    [InlineData("Tournament", 1, null, FailedFindRow)]
    public void A_result_that_cannot_be_completed_pays_nothing(
        string table,
        int row,
        string? column,
        eProtocolError error
    )
    {
        using var rig = NewPlayer();
        // The player is created on whole tables and the damage comes with the relaunch. Feed is
        // the value written to defaultNitro, an item a new player has none of; where the column is
        // null it is not used.
        rig.Restart(new TableEdit(table, row, column, Feed));
        rig.AssertRefused(error, Result(race: 1, place: 1));
    }

    /// <summary>
    /// The score is the time rounded to thousandths, times 10,000,000 and negated: 61.2346 becomes
    /// 61.235 and then -612,350,000. 214.749 would give -2,147,490,000, beyond 32 bits, so it stops
    /// at -int.MaxValue, and a time of 0 gets that lowest score too.
    /// </summary>
    [Theory]
    [InlineData(61.2346f, -612_350_000)]
    [InlineData(214.748f, -2_147_480_000)]
    [InlineData(214.749f, -int.MaxValue)]
    [InlineData(400f, -int.MaxValue)]
    [InlineData(0f, -int.MaxValue)]
    public void A_slower_time_never_scores_higher_on_the_leaderboard(float seconds, int score) =>
        Assert.Equal(score, RaceStatistics.trackScore(seconds));

    // Each time lies on an edge: a float just under its hundredth (53.1, 0.29), just under the next (53.109997 is the
    // float below 53.11), a hair under a half thousandth that seven digits would round up (12.3495), or a whole minute
    // after rounding.
    [Theory]
    [InlineData(53.105f, "00:53.10")]
    [InlineData(53.1f, "00:53.10")]
    [InlineData(53.109997f, "00:53.11")]
    [InlineData(12.3495f, "00:12.34")]
    [InlineData(0.29f, "00:00.29")]
    [InlineData(0.005f, "00:00.00")]
    [InlineData(59.999f, "00:59.99")]
    [InlineData(59.9995f, "01:00.00")]
    [InlineData(61f, "01:01.00")]
    [InlineData(214.748f, "03:34.74")]
    public void A_time_reads_the_same_in_the_race_and_on_the_fastest_times_board(float seconds, string text) =>
        Assert.Equal(
            (text, text),
            (FormatTime(seconds), FormatTime(RaceStatistics.secondsOf(RaceStatistics.trackScore(seconds))))
        );
}
