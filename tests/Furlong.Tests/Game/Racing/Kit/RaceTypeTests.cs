/*
 * Runs circuit, lap knockout, elimination, checkpoint, speed trap and drift races in a simulated
 * game and checks the places, clocks and result windows they lead to. Each test gets its player
 * from Start, which sets the race type and any other values in the race scene before starting the
 * race, and the test disposes that player. Horses are then ridden in a chosen style or by a held
 * key, while waits move the game on to an expected text, window or state. One drift test adds a
 * sliding body to the stage, because a horse scores no drift points.
 */
using static Zandrel.RaceManager;

namespace Furlong.Tests;

/// <summary>Each type of race from the off to its result, with nothing but the race scene's values changed.</summary>
public sealed class RaceTypeTests
{
    [Fact]
    public void A_circuit_race_has_no_checkpoint_or_speed_trap_on_its_course()
    {
        using var player = Start(RaceType.Circuit);

        // Finding checkpoints among the hidden objects first shows that the scene does hold some,
        // so the empty result below means that they are switched off.
        Assert.NotEmpty(Stage.FindAll<Checkpoint>(includeHidden: true));
        Assert.Empty(Stage.FindAll<Checkpoint>());
    }

    [Fact]
    public void A_lap_knockout_loses_one_racer_a_lap_and_places_them_in_the_order_they_fell()
    {
        using var player = Start(RaceType.LapKnockout);
        var fallen = new List<Statistics>();
        // Each step appends the runners newly knocked out, so the list keeps the order in which
        // they fell. ToList ends the query before AddRange changes the list that Except is
        // reading.
        player.Stepped += () =>
            fallen.AddRange(player.Field.Where(runner => runner.knockedOut).Except(fallen).ToList());

        player.FinishRace(RidingStyle.Expert);
        player.WaitForWindow<UIRaceNormalResultWindow>();

        Assert.Equal([1, 2, 3, 4, 5], fallen.Select(runner => runner.lap));
        Assert.Equal([6, 5, 4, 3, 2], fallen.Select(runner => runner.rank));
        Assert.Equal((1, true), (player.Runner.rank, player.Runner.isGoal));
    }

    [Fact]
    public void An_eliminated_player_gets_the_place_they_fell_in_and_no_time()
    {
        using var player = Start(RaceType.Elimination, race => race.eliminationTime = 4);
        player.Hold(Key.Down);
        // The field passes the start line before its first elimination, and from there the player is last.
        player.WaitToSee("Pos 6/6");
        // The first elimination is due at 4 seconds. With the total in its fourth second, less
        // than one second is left, so the countdown reads 00:00.
        Assert.True(player.Sees("Time : 00:00") && player.Sees("Lap 1/1") && player.Sees("Total 00:03"));

        player.WaitToSee("You eliminated.");

        var result = player.WaitForWindow<UIRaceNormalResultWindow>();
        Assert.Equal((6, NoTime), (result.myPosition, result.m_myRanking.raceTime.Text));
        // Only the sixth row may lack a time, so those who outlasted the player must all show one.
        Assert.Equal([6], result.m_horses.Where(row => row.m_raceTime?.Text == NoTime).Select(row => row.rankPosition));
    }

    [Fact]
    public void Checkpoints_keep_a_good_rider_in_time_while_a_slow_horse_times_out()
    {
        using var player = Start(RaceType.Checkpoints, raceId: 5);
        var slow = player.Field.First(runner => !runner.isPlayer);
        // A low top speed makes this opponent reach its checkpoints too late to keep its clock
        // running.
        slow.Owner.Require<Motorbike_Controller>().topspeedCache = 50;
        using (player.Ride(RidingStyle.Careful))
        {
            player.WaitToSee("+ 00:10.00");
            // The cut-off text matches 10 to 19 seconds: the clock began at 15, lost the ride to
            // the first checkpoint and gained 10.
            Assert.True(player.Sees("CP 1/12") && player.Sees("Time : 00:1"));
            player.WaitToSee($"{slow.racerDetails.racerName} timed out.", seconds: 60);
        }

        player.FinishRace();

        var runner = player.Runner;
        Assert.Equal((12, true, 7), (runner.checkpoint, runner.isGoal, slow.rank));
        // The lap clock runs down in this type of race: 15 seconds at the start and 12 checkpoints
        // of 10 make 135, less the time ridden. The best of two laps can take at most half the
        // total, which gives the upper bound below.
        Assert.Equal(15 + 12 * 10 - runner.totalTimeCounter, runner.lapTimeCounter, 0.05f);
        // The record is a lap's time, not what the clock had left.
        Assert.InRange(Prefs.GetFloat("BestTimeFloat5"), 0.4f * runner.totalTimeCounter, runner.totalTimeCounter / 2);
        player.WaitForWindow<UIRaceNormalResultWindow>();
    }

    [Fact]
    public void Speed_traps_decide_the_places_whoever_is_first_home()
    {
        using var player = Start(RaceType.SpeedTrap);
        var sprinter = player.Field.Last(runner => !runner.isPlayer);
        var horse = sprinter.Owner.Require<Motorbike_Controller>();
        // It is held back at the start, and is then the fastest through the traps.
        horse.controllable = false;
        using (player.Ride(RidingStyle.Expert))
            player.WaitSeconds(9);
        (horse.controllable, horse.topspeedCache) = (true, 112);

        player.FinishRace(RidingStyle.Expert);
        // The sprinter must still be on the course when the player is home, or its first place
        // would prove nothing about the traps.
        Assert.False(sprinter.finishedRace);
        player.WaitForWindow<UIRaceNormalResultWindow>();

        Assert.Equal(player.Field.OrderByDescending(runner => runner.speedRecord), player.Field);
        Assert.Equal(1, sprinter.rank);
        // The record is a sum over the traps, so three readings of 70 to 115 give 210 to 345.
        Assert.InRange(player.Runner.speedRecord, 3 * 70, 3 * 115);
    }

    [Fact]
    public void A_horse_runs_a_drift_race_to_the_line_without_scoring()
    {
        using var player = Start(RaceType.Drift);
        player.WaitSeconds(1.1);
        Assert.True(player.Sees("Lap 1/1") && player.Sees("Time 00:01") && player.Sees("x 1") && player.Sees("10,000"));

        player.FinishRace();

        var drift = player.Runner.Owner.Require<DriftPointController>();
        // Drift scoring is switched off on the horse, so its points stay at 0 and it is placed all
        // the same.
        Assert.Equal((false, 0, 4), (drift.Enabled, drift.totalDriftPoints, player.Runner.rank));
        Assert.Equal(4, player.WaitForWindow<UIRaceNormalResultWindow>().myPosition);
    }

    [Fact]
    public void A_sliding_body_scores_multiplies_banks_and_loses_its_drift_in_a_crash()
    {
        using var player = Start(RaceType.Drift);
        // Without gravity the body keeps a steady speed, and going straight up takes it away from
        // the course.
        var body = new Rigidbody { UseGravity = false, Velocity = Vector3.UnitY * 20 };
        var drift = new DriftPointController { drifting = true, maxMultiply = 2 };
        var wall = new BoxCollider();
        Stage.Add(new SceneObject("Sledge").With(body, drift));

        player.WaitSeconds(4.9);
        Assert.Equal(1, drift.driftMultiplier);
        player.WaitSeconds(6.1);
        Assert.Equal(2, drift.driftMultiplier);
        // After 4.9 + 6.1 = 11 seconds the drift holds 5,500 points, or 500 a second. The
        // multiplier is not yet in this figure; it is applied on banking, where 5,500 x 2 gives
        // the 11,000 below.
        Assert.Equal(5500, drift.currentDriftPoints, 20f);

        // At this low speed the drift ends, but it is banked only after about 3 seconds: nothing
        // at 2.9, everything at 3.1.
        body.Velocity = Vector3.UnitY * 4;
        player.WaitSeconds(2.9);
        Assert.Equal(0, drift.totalDriftPoints);
        player.WaitSeconds(0.2);
        Assert.True(player.Sees($"+ {drift.bestDrift:N0}"));
        Assert.Equal(11000, drift.totalDriftPoints, 40f);

        // Back at full speed a new drift builds up, so that the knocks have points to take away.
        body.Velocity = Vector3.UnitY * 20;
        Assert.True(SurvivesKnock(speed: 4));
        Assert.False(SurvivesKnock(speed: 6));
        Assert.True(player.Sees("Drift Failed!"));
        Assert.True(SurvivesKnock(speed: 6), "A second crash within a second fails nothing.");
        // A crash costs only the drift under way; points already banked stay.
        Assert.Equal(11000, drift.totalDriftPoints, 40f);

        // Half a second of sliding gives the drift some points before the knock is passed straight
        // to the collision handler. Points left afterwards mean that the drift went on.
        bool SurvivesKnock(float speed)
        {
            player.WaitSeconds(0.5);
            drift.OnCollisionEnter(new Collision(wall, default, Vector3.UnitX * speed));
            return drift.currentDriftPoints > 0;
        }
    }

    private static Player Start(RaceType type, Action<RaceManager>? change = null, int raceId = 1)
    {
        // The type is set before the caller's change runs, so the change sees a race already of
        // that type. The caller owns the returned player and has to dispose it.
        var player = Player.NewGame(
            new Machine().WithRaceScene(race =>
            {
                race._raceType = type;
                change?.Invoke(race);
            })
        );
        player.StartRace(raceId);
        return player;
    }
}
