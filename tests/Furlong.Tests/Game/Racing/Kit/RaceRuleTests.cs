/*
 * Plays races through a simulated player and checks the rules that decide them: placing, lap
 * counts and records, respawns, wrong-way riding, and the elimination, knockout, checkpoint, speed
 * trap and drift variants. xUnit builds the class anew for each test case, so each one gets its
 * own game in _player, seeded alike, and disposes it afterwards. Tests of other race types go
 * through Start, which alters the race while its scene initialises; the rest call StartRace
 * directly. A test then steps or waits through game time and reads the outcome from the runners,
 * the stored preferences or the texts on the screen.
 */
using static Zandrel.RaceManager;

namespace Furlong.Tests;

public sealed class RaceRuleTests : IDisposable
{
    private readonly Player _player = Player.NewGame(seed: 3);

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The time is cut, not rounded: 59.999 stays at 00:59.99 where rounding would show 01:00.00,
    /// and 83.456 becomes one minute and 23.45 seconds. A time slightly below zero reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00.00")]
    [InlineData(59.999f, "00:59.99")]
    [InlineData(83.456f, "01:23.45")]
    [InlineData(-0.02f, "00:00.00")]
    public void Times_are_cut_to_hundredths(float seconds, string text) => Assert.Equal(text, FormatTime(seconds));

    [Fact]
    public void Finishers_are_placed_at_once_in_the_order_they_crossed_ahead_of_all_who_are_still_running()
    {
        _player.StartRace();
        // The runners are kept in variables because the field is later re-sorted by rank, after
        // which the same indexes would give others. The two finishers come from the back, so only
        // finishing can put them in front.
        var (first, second, running) = (_player.Field[5], _player.Field[4], _player.Field[0]);

        first.FinishRace();
        _player.Step();
        // More than 100 percent would put this runner ahead of the second finisher if completion
        // alone decided. No step follows before the ranks are read, so FinishRace itself has to
        // place everyone.
        running.Owner.Require<ProgressTracker>().raceCompletion = 100.4f;
        second.FinishRace();

        Assert.Equal([1, 2, 3], [first.rank, second.rank, running.rank]);
        _player.WaitSeconds(2);
        Assert.Equal([first, second], _player.Field.Take(2));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(21)]
    public void Until_a_horse_crosses_the_start_line_each_is_placed_as_on_the_grid(int raceId)
    {
        _player.StartRace(raceId);
        var data = sceneData ?? throw new InvalidOperationException("No race data.");
        // Riders are matched to their entry by id; Single fails the test if a rider is missing
        // from the race data or entered twice.
        int GridNumber(Statistics runner) =>
            data.horseDatas.Single(entry => entry.riderUuid == runner.riderUuid).horseNumber;
        var field = _player.Field;
        float Completion(Statistics runner) => runner.Owner.Require<ProgressTracker>().raceCompletion;
        int frames = 0;

        // Completion is zero or less until a runner passes the line, so the loop ends with the
        // first frame in which anyone is above zero.
        for (; field.TrueForAll(runner => Completion(runner) <= 0); frames++)
        {
            Assert.All(field, runner => Assert.Equal(GridNumber(runner), runner.rank));
            Assert.True(_player.Sees($"{GridNumber(_player.Runner)}/{field.Count}"));
            _player.Step();
        }
        // The lower bound keeps the test from passing unchecked: had a runner begun past the line,
        // the loop would have run no frame at all.
        Assert.InRange(frames, 30, 60 * 10);

        // Past the line, the distance run places them.
        _player.WaitSeconds(3);
        Assert.Equal(
            _player.Field.OrderByDescending(Completion).Select(runner => runner.riderUuid),
            _player.Field.Select(runner => runner.riderUuid)
        );
    }

    [Fact]
    public void Laps_count_in_the_longest_frames_and_only_a_faster_one_replaces_the_record()
    {
        // The planted record is faster than the first lap to come, so that lap must leave it
        // standing. It is stored both as a number and as text, under keys that end in the race id.
        Prefs.SetFloat("BestTimeFloat5", 30);
        Prefs.SetString("BestTime5", "00:30.00");
        _player.StartRace(5);
        _player.Runner.AIMode();
        // With quarter-second frames a galloping horse covers many metres in one step, so the line
        // is passed between two frames rather than met exactly.
        _player.FrameSeconds = 0.25;

        _player.WaitUntil(() => _player.Runner.lap == 2, seconds: 70);
        Assert.True(_player.Sees("Final lap!") && _player.Sees("Best 00:30.00") && _player.Sees("2/2"));
        Assert.True(_player.Sees($"Last {FormatTime(_player.Runner.bestLapCounter)}"));
        float firstLap = _player.Runner.prevLapCounter;

        // The record is now the first lap's own time, so the second lap replaces it only by being
        // faster.
        Prefs.SetFloat("BestTimeFloat5", firstLap);
        _player.WaitUntil(() => _player.Race.raceCompleted, seconds: 70);
        var runner = _player.Runner;
        // The two laps must add up to the total, so no time is lost or counted twice where one lap
        // ends and the next begins.
        Assert.Equal(runner.totalTimeCounter, firstLap + runner.prevLapCounter, 0.01f);
        // The second lap has a flying start.
        Assert.Equal(
            (runner.prevLapCounter, runner.prevLapTime),
            (runner.bestLapCounter, Prefs.GetString("BestTime5"))
        );
    }

    /// <summary>A lap whose clock reads what no race runs, less than nothing or longer than any race, is no record.</summary>
    [Theory]
    [InlineData(-1000)]
    [InlineData(TimeChecks.LongestRaceSeconds)]
    public void A_lap_that_no_race_runs_is_kept_by_no_record(float clockAtStart)
    {
        _player.StartRace(5);
        _player.Runner.AIMode();
        _player.FrameSeconds = 0.25;
        _player.WaitUntil(() => _player.Race.raceStarted);
        // Overwriting the lap clock just after the start makes the first lap end with a reading
        // far below zero, or beyond the longest race.
        _player.Runner.lapTimeCounter = clockAtStart;

        _player.WaitUntil(() => _player.Runner.lap == 2, seconds: 70);
        _player.Step();
        Assert.False(Prefs.Has("BestTimeFloat5") || Prefs.Has(Statistics.BestTimeKey(5)));
        Assert.True(_player.Sees($"Best {NoTime}"));
    }

    [Fact]
    public void A_respawn_never_gains_ground_and_crossing_the_line_again_counts_no_lap()
    {
        _player.StartRace(10);
        var (runner, tracker) = (_player.Runner, _player.Runner.Owner.Require<ProgressTracker>());
        using var rider = _player.Ride(RidingStyle.Expert);

        // The first respawn comes at the start, the next once progress is above 0, then above 97,
        // 194 and so on. The wait also ends when the lap changes, since the distance aimed at may
        // lie past the finish of the lap.
        for (int i = 0; runner.lap == 1; i++)
        {
            Respawn();
            _player.WaitUntil(() => runner.lap > 1 || tracker.progressDistance > i * 97);
        }
        // This respawn comes just after the line was crossed and may set the horse back before it.
        // Crossing again must leave the lap at 2, and by then the horse must collide as usual.
        Respawn();
        Assert.True(tracker.progressDistance < _player.Race.raceDistance + 5);
        _player.WaitSeconds(8);
        Assert.Equal((2, Layers.Default), (runner.lap, runner.Owner.Layer));

        // Collisions must be off as soon as the key is pressed. Eight frames later completion may
        // be at most 0.02 percentage points higher, which leaves room for the horse riding on.
        void Respawn()
        {
            _player.WaitFrames(2);
            float before = tracker.raceCompletion;
            _player.Press(Key.Enter);
            Assert.Equal(Layers.IgnoreCollision, runner.Owner.Layer);
            _player.WaitFrames(8);
            Assert.True(tracker.raceCompletion < before + 0.02f, $"From {before}% to {tracker.raceCompletion}%");
        }
    }

    [Fact]
    public void Riding_the_wrong_way_brings_a_warning_turns_the_arrow_and_can_force_a_respawn()
    {
        _player.StartRace();
        _player.Runner.Owner.Rotate(0, 180, 0);
        // The warning is delayed, so that a brief turn does not bring it: nothing shows after 0.9
        // seconds, but it must come within two more.
        _player.WaitSeconds(0.9);
        Assert.False(_player.Sees("Wrong Way!"));

        _player.WaitToSee("Wrong Way!", seconds: 2);
        // A missing arrow counts as 0 degrees, which is out of range and so fails the test too.
        Assert.InRange(_player.Race.m_waypointArrow?.Owner.Euler.Y ?? 0, 150, 210);

        _player.Race.forceWrongwayRespawn = true;
        // The timer is put close to its limit, so that half a second is enough to force the
        // respawn.
        _player.Runner.reviveTimer = 4.9f;
        _player.WaitSeconds(0.5);
        Assert.False(_player.Sees("Wrong Way!"));
        Assert.Equal(Layers.IgnoreCollision, _player.Runner.Owner.Layer);
    }

    [Fact]
    public void Elimination_takes_the_last_racer_at_each_interval_until_the_player_alone_is_left()
    {
        Start(RaceType.Elimination, race => race.eliminationTime = 2);
        var opponents = _player.Field.FindAll(runner => !runner.isPlayer);
        // Opponents without control cannot race the player, which leaves the player in front at
        // each elimination.
        opponents.ForEach(runner => runner.Owner.Require<Motorbike_Controller>().controllable = false);

        _player.WaitSeconds(2.1);
        var firstOut = Assert.Single(opponents, runner => runner.knockedOut);
        Assert.True(_player.Sees($"{firstOut.racerDetails.racerName} eliminated.") && _player.Sees("Pos 1/5"));

        // Five opponents at two seconds each take 10 seconds. Of these 2.1 have passed, so 8.5
        // more are enough.
        _player.WaitUntil(() => _player.Race.raceCompleted, seconds: 8.5);
        Assert.Equal((1, 6), (_player.Runner.rank, firstOut.rank));
    }

    [Fact]
    public void A_lap_knockout_drops_the_last_racer_as_the_one_before_it_completes_a_lap_and_that_ends_the_players_race()
    {
        Start(RaceType.LapKnockout);
        // Six racers need five laps, as one drops out on each until a single one is left.
        Assert.Equal(5, _player.Race.totalLaps);

        _player.WaitUntil(() => _player.Field.Exists(runner => runner.knockedOut), seconds: 70);

        // The field is in order of rank: five runners have begun lap 2, and the player, whom
        // nobody rides here, is last and still on lap 1.
        Assert.Equal([2, 2, 2, 2, 2, 1], _player.Field.Select(runner => runner.lap));
        Assert.Equal((RaceState.KnockedOut, 6), (_player.Race._raceState, _player.Runner.rank));
        Assert.True(_player.Sees("You knocked out."));
        _player.WaitForWindow<UIRaceNormalResultWindow>();
    }

    [Fact]
    public void A_checkpoint_adds_its_time_once_and_an_empty_clock_knocks_out()
    {
        Start(RaceType.Checkpoints, race => race.initialCheckpointTime = 5);

        _player.WaitToSee("+ 00:03.00", seconds: 5);
        Assert.True(_player.Sees("CP 1/1"));
        _player.WaitUntil(() => _player.Runner.knockedOut);

        // The clock starts at 5 seconds and the checkpoint adds 3, so it runs out after 8. Adding
        // the time twice would make it 11.
        Assert.Equal(8, _player.Runner.totalTimeCounter, 0.05f);
        // A speed trap stands at the same spot as the checkpoint, and must measure nothing in this
        // type of race.
        Assert.Equal(0, _player.Runner.speedRecord);
    }

    [Fact]
    public void A_speed_trap_race_ranks_by_the_speeds_measured()
    {
        Start(RaceType.SpeedTrap);
        _player.WaitUntil(() => _player.Runner.speedRecord > 0);
        _player.Step();
        Assert.True(_player.Sees($"+ {_player.Runner.speedRecord} kph"));

        _player.WaitSeconds(2);
        var last = _player.Field[^1];
        // A speed above the others' is given to the runner in last place, which must bring it to
        // the front without its gaining any ground. Its checkpoint count stays 0, as time
        // checkpoints do not count here.
        last.speedRecord = 500;
        _player.WaitSeconds(0.6);

        Assert.Equal((1, 0), (last.rank, last.checkpoint));
    }

    [Fact]
    public void A_drift_race_ends_at_its_time_limit_and_pays_the_reward_of_its_medal()
    {
        Start(
            RaceType.Drift,
            race =>
            {
                (race.timeLimit, race.driftTimeLimit) = (true, 3);
                race.raceRewards = [new() { currency = 900 }, new() { currency = 40, trackUnlock = "Downs" }];
            }
        );
        // The balance is read before the race ends, so that the difference shows which reward was
        // paid: 5,000 points earn the second one, 40 and the track, and not the 900 of the first.
        int currency = PlayerData.currency;
        _player.Runner.Owner.Require<DriftPointController>().totalDriftPoints = 5000;
        _player.WaitToSee("5,000 Pts");

        _player.WaitUntil(() => _player.Race.raceCompleted, seconds: 3);

        Assert.Equal((currency + 40, true), (PlayerData.currency, PlayerData.IsUnlocked("Downs")));
    }

    /// <summary>Race 1 as another kind of race, with a time checkpoint and a speed trap at the first node after the line.</summary>
    private void Start(RaceType type, Action<RaceManager>? change = null)
    {
        // The handler has to be in place before StartRace, because the race passes through its
        // Init state during that call. In other states, or with fewer than two waypoints, it does
        // nothing.
        _player.Stepped += () =>
        {
            if (
                RaceManager.instance
                is not { _raceState: RaceState.Init, pathContainer.Children: [_, var node, ..] } race
            )
                return;
            race._raceType = type;
            change?.Invoke(race);
            race.checkpointContainer = Stage.Add(new SceneObject("Checkpoints"));
            // One trigger of every kind is put at the same node, whatever the race type, so a test
            // can also show that the kind it does not use has no effect.
            foreach (var kind in Enum.GetValues<Checkpoint.CheckpointType>())
            {
                race.checkpointContainer.AddChild(
                    new SceneObject { LocalPosition = node.Position }.With(
                        new BoxCollider { IsTrigger = true, Size = new Vector3(2, 6, 30) },
                        new Checkpoint
                        {
                            checkpointType = kind,
                            number = (int)kind,
                            timeToAdd = 3,
                        }
                    )
                );
            }
        };
        _player.StartRace();
    }
}
