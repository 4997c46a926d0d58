/*
 * Runs whole simulated races and small staged scenes to check how computer-ridden horses behave:
 * how they spread out, overtake, back out of a dead end and react to trigger volumes. A test
 * builds a TrainingRun on a Player, adds horses, calls Start, and then advances time through the
 * Player's waits or the run's Finish. Scene changes are made before Start. Checks that must hold
 * throughout are hooked to Stepped, so they run while a later wait or Finish is stepping the game.
 */
namespace Furlong.Tests;

public sealed class OpponentTests : IDisposable
{
    private const float ClearOfTheRail = Course.HalfWidth - 0.6f;

    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(2, 1, 90, eWeatherStatus.Clear, 60, ClearOfTheRail)]
    [InlineData(8, 8, 135, eWeatherStatus.Rain, 15, ClearOfTheRail)]
    // The clumsiest horses, raised to the fastest player's speed, may brush a rail.
    [InlineData(2, 1, 143, eWeatherStatus.Snow, 60, Course.HalfWidth)]
    public void A_field_spreads_out_and_comes_home_together_between_the_rails(
        int course,
        int grade,
        float slowestTopSpeed,
        eWeatherStatus weather,
        int frameRate,
        float widest
    )
    {
        // The frame rate sets the step of the simulation: 15 frames a second means steps of about
        // 0.067 s, four times as long as at 60.
        _player.FrameSeconds = 1.0 / frameRate;
        var run = new TrainingRun(_player, course, weather);
        run.AddField(grade, places: 8, slowestTopSpeed);
        run.Start();
        _player.WaitSeconds(10);
        float[] lanes = [.. run.Horses.Select(horse => run.Course.Line.Outward(horse.Owner.Position))];
        Assert.InRange(lanes.Max() - lanes.Min(), 5, 20);
        // Hooked up only after the first ten seconds, so the rail check covers the rest of the
        // race, as Finish steps through it.
        _player.Stepped += () =>
            Assert.All(
                run.Horses,
                horse => Assert.InRange(run.Course.Line.Outward(horse.Owner.Position), -widest, widest)
            );

        float[] times = run.Finish();

        // If the winner takes 60 s, the last horse must come in between 60.3 s and 69 s.
        Assert.InRange(times.Max() / times.Min(), 1.005f, 1.15f);
    }

    [Theory]
    [InlineData(401, 1, true, 1)]
    [InlineData(401, 1, false, 6)]
    [InlineData(401, 8, true, 6)]
    [InlineData(415, 8, true, 1)]
    public void A_careful_rider_wins_on_a_fit_horse_and_one_who_never_steers_comes_last(
        int horseId,
        int grade,
        bool rides,
        int place
    )
    {
        float[] times = Race(_player, horseId, grade, rides);

        // The player's horse joins first in Race, so its time is times[0]. The count includes that
        // time itself: a win gives 1, and a tie counts against the player.
        Assert.Equal(place, times.Count(time => time <= times[0]));
    }

    [Fact]
    public async Task The_same_seed_gives_the_same_race_on_hosts_that_run_side_by_side()
    {
        float[][] races = await Task.WhenAll(Task.Run(Run), Task.Run(Run));

        // Compared without a tolerance, so state shared between the two concurrent runs would show
        // up as soon as it shifted a time at all.
        Assert.Equal(races[0], races[1]);

        static float[] Run()
        {
            using var player = new Player(new Machine { Seed = 5 });
            return Race(player, horseId: 410, grade: 6, rides: true);
        }
    }

    [Fact]
    public void A_faster_horse_gets_past_one_in_its_way_without_a_knock()
    {
        var run = new TrainingRun(_player);
        var slow = run.AddPlayer();
        var fast = run.AddOpponent(grade: 5, place: 3);
        (slow.topSpeed, slow.racePenalty) = (60, 1);
        slow.Owner.Position = new Vector3(-50, 0, 0);
        fast.Owner.Position = new Vector3(-80, 0, 0);
        // The tracker keeps its own distance, so it has to be moved back together with the horse.
        fast.Owner.Require<ProgressTracker>().progressDistance = -80;
        fast.Owner.Require<OpponentControl>().maxWanderDistance = 0;
        run.Start();

        _player.WaitUntil(() => fast.opponent?.aiState == OpponentControl.AiState.Overtaking, seconds: 10);
        // Hooked up once the overtaking has begun. A bump from behind would push the slow horse,
        // whose top speed is 60, out of this range.
        _player.Stepped += () => Assert.InRange(slow.currentSpeed, 50, 62);
        _player.WaitUntil(() => fast.Owner.Position.X > slow.Owner.Position.X + 3, seconds: 6);
    }

    [Fact]
    public void A_blocked_horse_backs_away_after_three_seconds()
    {
        var run = new TrainingRun(_player);
        var horse = run.AddOpponent(grade: 1, place: 3);
        // The points are relative to the horse, since the pen is placed at its position: a wall
        // 2.7 ahead and one 1.6 away on either side.
        var pen = new WallCollider
        {
            Points = [new(-9, 0, -1.6f), new(2.7f, 0, -1.6f), new(2.7f, 0, 1.6f), new(-9, 0, 1.6f)],
        };
        Stage.Add(new SceneObject { LocalPosition = horse.Owner.Position }.With(pen));
        run.Start();

        _player.WaitSeconds(2.5);
        Assert.False(horse.reversing);
        // Together with the check at 2.5 s, this puts the start of the backward movement between
        // 2.5 s and 5.5 s.
        _player.WaitUntil(() => horse.velocityDir.Z < -1, seconds: 3);
    }

    [Fact]
    public void Triggers_slow_an_opponent_inside_a_brake_zone_and_set_off_its_sprint()
    {
        var run = new TrainingRun(_player);
        var horse = run.AddOpponent(grade: 1, place: 3);
        horse.Owner.Require<OpponentControl>().nitroProbabilityRate = [1, 1];
        // Must come before the test's own trigger is tagged below, or that one would be switched
        // off as well.
        Stage.FindAllByTag(Tags.NitroTrigger).ForEach(trigger => trigger.Active = false);
        Volume(from: 0, to: 60).Add(new Brakezone { targetSpeed = 40 });
        Volume(from: 100, to: 102).Tag = Tags.NitroTrigger;
        run.Start();

        _player.WaitUntil(() => horse.Owner.Position.X > 55);
        Assert.InRange(horse.currentSpeed, 37, 42);
        _player.WaitUntil(() => horse.currentSpeed > horse.topspeedCache + 10, seconds: 7);
        _player.WaitUntil(() => !horse.usingNitro, seconds: 5);

        // Places a trigger box by its two ends along X: from 100 to 102 gives a centre of 101 and
        // a length of 2.
        static SceneObject Volume(float from, float to) =>
            Stage.Add(
                new SceneObject { LocalPosition = new Vector3((from + to) / 2, 0, 0) }.With(
                    new BoxCollider { IsTrigger = true, Size = new Vector3(to - from, 6, 30) }
                )
            );
    }

    /// <summary>
    /// Returns the finishing times with the player's horse first, because it is added before the
    /// field. The opponents are built around its top speed.
    /// </summary>
    private static float[] Race(Player player, int horseId, int grade, bool rides)
    {
        var run = new TrainingRun(player);
        var horse = run.AddPlayer(horseId);
        // First throws if no race row has this grade as its ai value.
        horse.racePenalty = GameTableHelper.instance.races.rows.First(race => race.ai == grade).penalty;
        run.AddField(grade, places: 6, horse.topSpeed);
        run.Start();
        // Without a rider nothing steers the horse; using accepts the null.
        using var rider = rides ? player.Ride(RidingStyle.Careful) : null;
        return run.Finish();
    }
}
