/*
 * Checks the rules that the saved databases keep for item stacks, timers, race records, damaged
 * counts, and season and daily rewards. A record is built through its own methods, or read from
 * JSON where a test needs it in a given state at once. The player provides the clock that the
 * timer tests move or read.
 */
namespace Furlong.Tests;

public sealed class DatabaseTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Items_stack_by_their_flag_and_only_one_kind_of_use_deletes_an_empty_record()
    {
        var db = new ItemDB();
        var first = db.addByItemId(eItem.Tyre, 1, 102, stack: 1, count: 2);
        // The same item with a different stack flag gets a record of its own, while the next add,
        // with flag 1 again, joins the first and brings it to 5.
        var second = db.addByItemId(eItem.Tyre, 1, 102, stack: 0, count: 2);
        Assert.Same(first, db.addByItemId(eItem.Tyre, 1, 102, stack: 1, count: 3));

        // The records hold 5 and 2, and a use of 6 is refused because neither covers it alone. By
        // uuid the record is returned, but nothing is taken from it, since the use of 5 that
        // follows still leaves exactly 0.
        Assert.Null(db.use(102, 6));
        Assert.Same(first, db.useByItemUuid(first.uuid, 6));
        Assert.Equal(0, db.use(102, 5)?.count);
        Assert.Null(db.useByItemUuidAndZeroDelete(second.uuid, 2));
        // The first record stays although its count is 0; the second, emptied by the deleting
        // call, is gone.
        Assert.Equal([first], db.items);
    }

    [Fact]
    public void A_timer_is_added_once_and_runs_up_to_its_very_end()
    {
        var db = new CoolTimeDB();
        long end = db.addCoolTimeFromNow("a", 8, 10);
        // Adding a running timer again returns 0 and leaves the first end in place.
        Assert.Equal((0L, end), (db.addCoolTimeFromNow("a", 8, 99), db.getCoolTimeTick("a", 8)));

        _player.Machine.Clock.Advance(TimeSpan.FromSeconds(10));
        // At exactly 10 seconds the timer still runs, and one more step ends it. Type 9 was not
        // added, so a matching id is not enough.
        Assert.Equal((true, false), (db.isCoolTime("a", 8), db.isCoolTime("a", 9)));
        _player.Step();
        Assert.False(db.isCoolTime("a", 8));
    }

    [Theory]
    [InlineData(0, 12)]
    [InlineData(720, 24)]
    [InlineData(780, 1)]
    public void A_daily_reset_set_at_noon_falls_on_the_next_such_minute(int minute, int hoursAhead)
    {
        var db = new CoolTimeDB();
        // This has to come first, as the new database's list of timers is read at index 0 on the
        // next line.
        db.checkLogin();
        db.setDailyResetCoolTime(db.coolTimes[0].id, minute);
        // Minutes count from midnight. Seen from noon, minute 0 is 12 hours ahead and 780, or
        // 13:00, is 1 hour ahead, while 720 is noon itself and so falls on the next day, 24 hours
        // ahead.
        Assert.Equal(App.Clock.LocalNow.AddHours(hoursAhead).Ticks, db.getDailyRewardTick());
    }

    [Fact]
    public void Opening_a_race_counts_better_places_while_satisfying_counts_the_exact_one()
    {
        var record = new LocalRaceRankingRecord();
        Array.ForEach([3, 1, 3], place => record.incRecord(1, 1, 5, place, 0, 0, 0));
        record.incRecord(1, 1, 3, 1, 0, 0, 0);
        var races = record.curRaceRecord;

        // Race 5 was finished in places 3, 1 and 3. Three results are third or better, so the
        // first case is open, but only one is second or better, so the second is not. Race 0 asks
        // for nothing, and race 9 was not run.
        Assert.Equal(
            [true, false, true, false],
            new[] { races.isOpen(5, 3, 3), races.isOpen(5, 2, 2), races.isOpen(0, 1, 1), races.isOpen(9, 1, 1) }
        );
        // Here the place must match exactly: third was reached twice, and the win does not count
        // as another.
        Assert.Equal((true, false), (record.isSatisfied(5, 3, 2), record.isSatisfied(5, 3, 3)));
        // Running race 3 last changes playRaceId but leaves raceId at 5. A race without results
        // has a highest ranking of 100.
        Assert.Equal((5, 3, 100), (races.raceId, races.playRaceId, races.getHighestRanking(9)));
    }

    /// <summary>What no play produces is damage; what play does produce, such as every daily reward taken, is not.</summary>
    [Theory]
    [InlineData(typeof(DailyRewardDB), """{"m_rewards":{"m_curIndex":-2}}""", "-2")]
    [InlineData(typeof(DailyRewardDB), """{"m_rewards":{"m_curIndex":-1}}""", null)]
    [InlineData(typeof(DailyRewardDB), """{"m_showTomorrowLoginRewardDay":-1}""", "-1")]
    [InlineData(typeof(DailyMissionDB), """{"m_lastDailyFreeRefreshCount":-3}""", "-3")]
    [InlineData(typeof(QuestDB), """{"m_rewardBox":{"m_curExp":-5}}""", "-5")]
    [InlineData(typeof(SeasonPassDB), """{"m_levelExp":{"level":-1,"exp":0}}""", "-1")]
    [InlineData(typeof(RaceDB), """{"m_aiRiders":[{"m_raceId":1,"m_riders":[{"m_level":-7}]}]}""", "-7")]
    [InlineData(typeof(RiderDB), """{"m_riders":{"m_riders":[{"m_enterRaceCount":-6}]}}""", "-6")]
    [InlineData(typeof(RaceRankingRecordDB), """{"m_raceRankingRecord":{"m_curRace":{"m_raceId":-1}}}""", "-1")]
    public void A_count_below_none_is_named_as_damage(Type kind, string json, string? named)
    {
        // Where no value is named, the record must pass: an index of -1 is accepted where -2 is
        // not. Otherwise the fault has to end with the offending value.
        var db = Assert.IsAssignableFrom<LocalDB>(RecordJson.Read(json, kind));
        if (named is null)
            Assert.Null(db.findFault());
        else
            Assert.EndsWith($" {named}", db.findFault() ?? "");
    }

    [Fact]
    public void A_horses_copy_has_stats_of_its_own()
    {
        var horse = new LocalMyVehicle();
        horse.stat.stat.AddRange(1, 2);
        // The write goes to the copy; a shared list would show the 9 in the original.
        new LocalMyVehicle(horse).stat.setStat(eVehicleStat.engineTorque, 9);
        Assert.Equal([1, 2], horse.stat.stat);
    }

    [Fact]
    public void Season_rewards_are_due_up_to_the_pass_step_and_premium_ones_only_when_upgraded()
    {
        var rewards = RecordJson.Read<LocalSeasonPassRewards>(
            """{"m_rewards":[{"m_passId":3,"m_freeStatus":1,"m_premiumStatus":1}]}"""
        );
        // The reward belongs to step 3, so at step 2 nothing is due, even with the premium pass.
        // At step 3 the free part is due without it.
        Assert.Equal(
            (false, true),
            (rewards.isEnableAnythingReceive(2, true), rewards.isEnableAnythingReceive(3, false))
        );

        // With the free part taken, what remains is the premium part, due only to an upgraded
        // pass.
        rewards.setReceived(3, isPremium: false);
        Assert.Equal(
            (false, true),
            (rewards.isEnableAnythingReceive(3, false), rewards.isEnableAnythingReceive(3, true))
        );
    }

    [Fact]
    public void Daily_rewards_are_received_in_order_until_none_is_left()
    {
        var rewards = RecordJson.Read<LocalDailyRewards>("""{"m_rewards":[{"m_rowId":7},{"m_rowId":8}]}""");
        // The index starts at the first reward, row 7. One step leads to row 8, and the second
        // step goes past the end, which leaves no current reward.
        rewards.setNextIndex();
        Assert.Equal(8, rewards.getCurReward()?.rowId);
        rewards.setNextIndex();
        Assert.True(rewards.isAllReceived);
        Assert.Null(rewards.getCurReward());
    }
}
