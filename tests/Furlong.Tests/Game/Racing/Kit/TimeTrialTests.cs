/*
 * Checks the time trial, in which the computer rides up to the line, the player takes over, and
 * the best lap so far is ridden again by a ghost. The race scene of _player is set to this type
 * before any race loads. One test visits every course to check the handover; the other rides laps
 * of different speeds and compares the ghost's recorded states with the recorder's.
 */
namespace Furlong.Tests;

public sealed class TimeTrialTests : IDisposable
{
    private readonly Player _player = Player.NewGame(
        new Machine().WithRaceScene(race => race._raceType = RaceManager.RaceType.TimeTrial)
    );

    public void Dispose() => _player.Dispose();

    [Fact]
    public void On_every_course_the_computer_rides_the_run_up_and_the_player_takes_over_at_the_line()
    {
        // One race for each track number is enough to visit every course.
        foreach (var race in GameTableHelper.instance.races.rows.DistinctBy(row => row.trackNumber))
        {
            _player.LoadRace(race.id);
            Assert.True(_player.Sees("Auto Drive..."));
            _player.WaitForStart();
            _player.Step();

            var horse = _player.Runner.Owner;
            Assert.True(_player.Sees("GO!") && _player.Sees("Pos 1/1") && _player.Sees("Lap 1"));
            Assert.True(horse.Require<PlayerControl>().Enabled && !horse.Require<OpponentControl>().Enabled);
            // The run-up gives a flying start, so the horse must already be galloping when the
            // player gets control, within 10 metres of the line.
            Assert.InRange(horse.Require<Motorbike_Controller>().currentSpeed, 70, 120);
            Assert.InRange(horse.Require<ProgressTracker>().progressDistance, -10, 10);
            // The race has to be left for the lobby before the loop can load the next one.
            RaceUI.instance?.Exit();
            _player.WaitForLobby();
        }
    }

    [Fact]
    public void The_ghost_rides_the_best_lap_see_through_and_touching_nobody()
    {
        _player.StartRace();
        var (race, runner) = (_player.Race, _player.Runner);
        var recorder = runner.Owner.Require<GhostVehicle>();
        Lap(RidingStyle.Careful);
        // The states are copied, because this lap is compared with later ghosts after the recorder
        // has moved on.
        var firstLap = recorder.vehicleStateCache.ToList();
        // One state is stored for each physics tick, so the count times the tick length gives the
        // lap time.
        Assert.Equal(runner.bestLapCounter, firstLap.Count * Time.FixedDelta, 0.05f);

        var ghost = race.activeGhostCar ?? throw new InvalidOperationException("No ghost.");
        _player.WaitFrames(10);
        Assert.InRange(
            Vector3.Distance(ghost.Position, firstLap[ghost.Require<GhostVehicle>().CurrentFrame].Position),
            0,
            0.7f
        );
        Assert.All(Materials(ghost), look => Assert.True(look is { IsTransparent: true, Color.A: < 0.5f }));
        Assert.All(Materials(runner.Owner), look => Assert.False(look.IsTransparent));
        // The ghost carries no Statistics, so it cannot take a place or count as a runner.
        Assert.Equal([runner], Stage.FindAll<Statistics>());

        // Stood in the ghost's way, the player is ridden straight through.
        var knocks = runner.Owner.Add(new Knocks());
        // The player is stood 25 recorded states ahead of the ghost, on the very path it is about
        // to ride.
        runner.Owner.Position = firstLap[ghost.Require<GhostVehicle>().CurrentFrame + 25].Position;
        runner.Owner.Require<Rigidbody>().Velocity = Vector3.Zero;
        _player.WaitUntil(() => Vector3.Distance(ghost.Position, runner.Owner.Position) < 0.7f, seconds: 1);
        _player.WaitSeconds(0.5);
        Assert.Equal(0, knocks.Count);

        using (_player.Ride(RidingStyle.Novice))
            _player.WaitUntil(() => ghost.IsDestroyed, seconds: 60);
        // The ghost is gone while the player is still on lap 2, so it vanishes at the end of its
        // own recording and not when the player's lap ends.
        Assert.Equal(2, runner.lap);
        Lap(RidingStyle.Novice);
        // The slower second lap must not replace the recording, so the ghost rides the first lap
        // again.
        Assert.Equal(firstLap, GhostLap());

        // A higher top speed and a better rider make the third lap the fastest, which must then
        // become the ghost's.
        runner.Owner.Require<Motorbike_Controller>().topspeedCache += 10;
        Lap(RidingStyle.Expert);
        Assert.Equal(runner.prevLapCounter, GhostLap().Count * Time.FixedDelta, 0.05f);
        Assert.True(GhostLap().Count < firstLap.Count && !race.raceCompleted);

        // Waiting for the lap count to rise ends the ride at the line, and disposing the rider
        // there lets the next lap use another style.
        void Lap(RidingStyle style)
        {
            int lap = runner.lap;
            using var rider = _player.Ride(style);
            _player.WaitUntil(() => runner.lap > lap, seconds: 70);
        }

        List<VehicleState> GhostLap() => race.activeGhostCar?.Get<GhostVehicle>()?.vehicleState ?? [];

        static IEnumerable<Material> Materials(SceneObject horse) =>
            horse.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Materials);
    }

    /// <summary>
    /// Sits on the player's horse and counts the collisions reported to it, so a count of 0 shows
    /// that the ghost went through.
    /// </summary>
    private sealed class Knocks : Component, ICollisionListener
    {
        public int Count { get; private set; }

        public void OnCollisionEnter(in Collision collision) => Count++;
    }
}
