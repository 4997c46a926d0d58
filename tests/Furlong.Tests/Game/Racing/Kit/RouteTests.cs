/*
 * Checks how a route turns distance into position, and how the progress tracker turns a horse's
 * position into race completion, a time estimate and a place to respawn. The geometry tests build
 * small routes from bare points with Route, the completion test stands horses on a training
 * course, and the last test respawns repeatedly in a full race.
 */
namespace Furlong.Tests;

public sealed class RouteTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// On this square with sides of 100, the curve halfway along a side bulges outwards by 12.5,
    /// while the length still counts the straight sides. Distances wrap at 400: 450 is the same as
    /// 50, and -50 is 350, the middle of the last side.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(100, 0, 100)]
    [InlineData(50, -12.5f, 50)]
    [InlineData(450, -12.5f, 50)]
    [InlineData(-50, 50, -12.5f)]
    public void The_route_curves_through_its_waypoints_and_wraps(float distance, float x, float z)
    {
        var route = Route(new(0, 0, 0), new(0, 0, 100), new(100, 0, 100), new(100, 0, 0));

        Assert.Equal(400, route.Length);
        Assert.Equal(new Vector3(x, 0, z), route.GetRoutePosition(distance));
    }

    [Fact]
    public void A_route_with_one_waypoint_or_a_doubled_one_still_answers()
    {
        // A single point gives no direction, so it is zero, and a doubled point makes a stretch of
        // no length; neither may end in a division by zero.
        Assert.Equal(new RoutePoint(Vector3.One, Vector3.Zero), Route(Vector3.One).GetRoutePoint(7));
        Assert.Equal(Vector3.Zero, Route(Vector3.Zero, Vector3.Zero, Vector3.UnitX).GetRoutePosition(0));
    }

    [Fact]
    public void Completion_ranks_by_distance_run_whatever_the_lane_and_estimates_the_time_left()
    {
        var run = new TrainingRun(_player, laps: 2);
        // One horse stands 10 metres to the side and the other a metre further along, so only the
        // distance along the line may separate them.
        var (wide, ahead) = (Standing(new Vector3(50, 0, 10)), Standing(new Vector3(51, 0, 0)));
        _player.WaitSeconds(1);

        for (int frame = 0; frame < 10; frame++)
        {
            _player.Step();
            Assert.Equal(50 / (2 * run.Course.Line.Length) * 100, wide.raceCompletion, 0.05f);
            Assert.True(ahead.raceCompletion > wide.raceCompletion);
        }
        // Having run its 51 metres in 10 seconds, it is reckoned to run the rest at that pace.
        ahead.Owner.Require<Statistics>().totalTimeCounter = 10;
        Assert.Equal(10 + (2 * run.Course.Line.Length - 51) / 5.1f, ahead.remainTime(), 5f);

        // A finished horse counts as exactly 100 percent, though this one still stands near the
        // start.
        ahead.Owner.Require<Statistics>().finishedRace = true;
        _player.Step();
        Assert.Equal(100, ahead.raceCompletion);

        ProgressTracker Standing(Vector3 position)
        {
            var horse = run.AddPlayer().Owner;
            horse.Position = position;
            return horse.Require<ProgressTracker>();
        }
    }

    [Fact]
    public void No_respawn_gains_ground_even_soon_after_another()
    {
        using var player = Player.NewGame(seed: 3);
        player.StartRace(29);
        var tracker = Stage.FindAll<PlayerControl>()[0].Owner.Require<ProgressTracker>();
        using var rider = player.Ride(RidingStyle.Expert);
        // A fixed seed repeats the same gaps in each run: 0.1 seconds before the first respawn,
        // then 2 to 8 seconds, some of them soon after the last.
        var timing = new Random(1);
        for (int i = 0; i < 25; i++)
        {
            player.WaitSeconds(i == 0 ? 0.1 : 2 + timing.NextDouble() * 6);
            float before = tracker.raceCompletion;
            player.Press(Key.Enter);
            player.WaitSeconds(0.25);
            // A respawn may cost up to 3 percentage points but must never leave the horse further
            // on than before.
            Assert.InRange(tracker.raceCompletion, before - 3, before);
        }
    }

    /// <summary>
    /// The points become child objects before the circuit is added, so its waypoints are already in
    /// place when it joins them.
    /// </summary>
    private static WaypointCircuitOld Route(params Vector3[] points) =>
        Stage
            .Add(new SceneObject().WithChildren(points.Select(point => new SceneObject { LocalPosition = point })))
            .Add(new WaypointCircuitOld());
}
