/*
 * Pins down how a ridden horse handles: steering, following bends, rails, knocks, braking,
 * sprinting and gears. A test builds a TrainingRun, adds and places the horse, starts the run and
 * often sets the velocity by hand, so that it begins at racing speed; then it holds keys and
 * measures. FlatOutInTheOpen and DownTheBackStraight prepare the two common situations, without
 * rails and between them. Speeds such as topSpeed and currentSpeed are in the units shown to the
 * player, and dividing by SpeedFactor turns them into the velocity the physics uses.
 */
namespace Furlong.Tests;

public sealed class HandlingTests : IDisposable
{
    private const int Starter = 401;
    private const int Clumsiest = 402;
    private const int Fastest = 415;
    /// <summary>
    /// The Euler.Y of a horse that points straight down the home straight.
    /// </summary>
    private const float HomeStraightYaw = 90;

    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(Clumsiest, eWeatherStatus.Clear)]
    [InlineData(Fastest, eWeatherStatus.Rain)]
    public void A_tap_corrects_a_little_and_a_held_key_takes_the_tightest_bend_without_sliding(
        int horseId,
        eWeatherStatus weather
    )
    {
        var horse = FlatOutInTheOpen(horseId, weather);

        // Tap waits half a second after letting go, so the angle is read once the turn has died
        // down.
        Tap(Key.Right, 0.1);
        Assert.InRange(horse.Owner.Euler.Y - HomeStraightYaw, 0.5f, 6);

        _player.Hold(Key.Left);
        _player.WaitSeconds(2);
        // Radius is one over curvature, so the greatest curvature of any course gives the smallest
        // bend: 0.02 would mean 50 m. The horse must turn inside that.
        float tightest = 1 / Courses.All.SelectMany(c => c.Line.Stretches).Max(s => MathF.Abs(s.Start.Curvature));
        Assert.InRange(TurnRadius(horse), 25, tightest);
        // The angle between where the horse moves and where it points; a slide would open it up.
        Assert.InRange(MathX.Angle(horse.rigid.Velocity, horse.Owner.Forward), 0, 5);
        Assert.InRange(horse.lean, 5, horse.maxLeanAngle);
    }

    /// <param name="untouchedShare">The share of the bend, up to its apex, that the horse rides before it meets a rail.</param>
    [Theory]
    [InlineData(Key.None, 4, Course.HalfWidth, 0.4f)]
    [InlineData(Key.Left, -Course.HalfWidth, -Course.HalfWidth / 2, 0.5f)]
    public void Into_a_bend_the_horse_follows_the_rails_and_runs_wide_unless_it_is_held_in(
        Key held,
        float outwardLeast,
        float outwardMost,
        float untouchedShare
    )
    {
        var run = new TrainingRun(_player);
        var horse = run.AddPlayer(Starter);
        var touches = horse.Owner.Add(new RailTouches());
        var bend = run.Course.Line.Stretches.First(stretch => !stretch.IsStraight);
        // Starts 30 m before the bend, so the horse has to find the turn itself.
        var start = run.Course.Line.At(bend.From - 30);
        (horse.Owner.Position, horse.Owner.Euler) = (start.Position, new Vector3(0, start.Yaw, 0));
        run.Start();
        horse.rigid.Velocity = start.Forward * (horse.topSpeed / horse.SpeedFactor);
        if (held != Key.None)
            _player.Hold(held);
        // Bouncing off a rail also leaves a horse wide and lined up with the bend, so the horse must keep to the
        // course's heading of its own accord, and come to the rail late if at all.
        float widestAngle = 0;
        float touchedAt = float.NaN;
        // Records the widest angle to the course until the first touch, and from then on leaves it
        // alone, because a bounce would turn the horse. The NaN test keeps the place of the first
        // touch from being overwritten by later ones.
        _player.Stepped += () =>
        {
            float into = bend.Project(horse.Owner.Position);
            if (touches.Count == 0)
                widestAngle = MathF.Max(
                    widestAngle,
                    MathF.Abs(MathX.DeltaAngle(bend.At(into).Yaw, horse.Owner.Euler.Y))
                );
            else if (float.IsNaN(touchedAt))
                touchedAt = into;
        };

        // Stops at the middle of the bend, its apex, where the checks below are made.
        _player.WaitUntil(() => bend.Project(horse.Owner.Position) >= bend.Length / 2, seconds: 10);

        Assert.InRange(widestAngle, 0, 0.5f * horse.maxSteerAngle);
        // Written with a negation because touchedAt stays NaN if no rail is met, and comparing NaN
        // gives false, so that case passes. On a bend of 100 m with a share of 0.4, a touch at 35
        // m fails and one at 45 m passes.
        Assert.True(!(touchedAt < untouchedShare * bend.Length), $"It met a rail {touchedAt:0} m into the bend.");
        Assert.InRange(run.Course.Line.Outward(horse.Owner.Position), outwardLeast, outwardMost);
        Assert.InRange(MathX.DeltaAngle(horse.Owner.Euler.Y, bend.At(bend.Length / 2).Yaw), -20, 20);
    }

    [Fact]
    public void A_held_key_turns_the_horse_off_the_course_by_half_its_lock_and_letting_go_lines_it_up_again()
    {
        // Starts 8 m to the left, to leave room for the turn to the right.
        var (run, horse, straight) = DownTheBackStraight(_player, Starter, metresRight: -8);

        _player.Hold(Key.Right);
        _player.WaitSeconds(1);
        // A lock of 20 degrees would allow from 9 to 11 degrees off the course.
        Assert.InRange(OffTheCourse(horse, straight), 0.45f * horse.maxSteerAngle, 0.55f * horse.maxSteerAngle);

        _player.Release(Key.Right);
        _player.WaitSeconds(1);
        Assert.InRange(OffTheCourse(horse, straight), -1.5f, 1.5f);
        // Staying a metre clear of both rails shows that letting go, and not a rail, straightened
        // the horse.
        Assert.InRange(run.Course.Line.Outward(horse.Owner.Position), -Course.HalfWidth + 1, Course.HalfWidth - 1);
    }

    [Theory]
    [InlineData(0.15, 0.45, 3)]
    [InlineData(0.25, 0.25, 4)]
    [InlineData(0.4, 0.2, 3)]
    public void Tapping_a_key_steers_as_far_as_holding_that_share_of_full_steering(double on, double off, int taps)
    {
        // The part of the time that the key is down: 0.15 on and 0.45 off give a quarter, 0.25 and
        // 0.25 a half, 0.4 and 0.2 two thirds.
        float share = (float)(on / (on + off));
        float tapped = SidewaysAfter(
            (player, _) =>
            {
                for (int i = 0; i < taps; i++)
                {
                    player.Hold(Key.Right);
                    player.WaitSeconds(on);
                    player.Release(Key.Right);
                    player.WaitSeconds(off);
                }
            }
        );
        float steady = SidewaysAfter(
            (player, horse) =>
            {
                // The control is switched off so that it cannot overwrite the steering set by hand
                // on the next line.
                horse.Owner.Require<PlayerControl>().Enabled = false;
                horse.steerInput = share;
                // As long as all the taps and pauses together, for example 3 times 0.6 s, so the
                // two distances can be compared.
                player.WaitSeconds(taps * (on + off));
                horse.steerInput = 0;
            }
        );

        // Keeps the divisor of the ratio below well away from zero, and the path short enough to
        // fit between the rails.
        Assert.InRange(steady, 2, 2 * Course.HalfWidth - 6);
        Assert.InRange(tapped / steady, 0.9f, 1.1f);
    }

    [Fact]
    public void Pressed_along_a_rail_the_horse_is_held_back_until_it_comes_away()
    {
        var run = new TrainingRun(_player);
        var horse = run.AddPlayer(Starter);
        horse.racePenalty = 17;
        var bend = run.Course.Line.Stretches.First(stretch => !stretch.IsStraight);
        var start = run.Course.Line.At(bend.From + 10);
        // Inside carries the side of the course that the bend turns to, so its negative puts the
        // horse on the outer side, 2 m from the rail.
        var outside = start.Beside(-run.Course.Line.Inside * (Course.HalfWidth - 2));
        (horse.Owner.Position, horse.Owner.Euler) = (outside, new Vector3(0, start.Yaw, 0));
        run.Start();
        horse.rigid.Velocity = start.Forward * (horse.topSpeed / horse.SpeedFactor);

        _player.WaitUntil(() => horse.scrapingRail, seconds: 3);
        // Lets the speed settle under the drag of the rail before it is read.
        _player.WaitSeconds(1);
        Assert.InRange(horse.currentSpeed, 0.7f * horse.topSpeed, 0.82f * horse.topSpeed);

        _player.Hold(Key.Left);
        // Both must hold at the same moment: off the rail and back at top speed.
        _player.WaitUntil(() => !horse.scrapingRail && horse.currentSpeed >= horse.topSpeed, seconds: 4);
    }

    [Fact]
    public void Wet_ground_widens_the_turn()
    {
        var horse = FlatOutInTheOpen(Starter);
        _player.Hold(Key.Left);
        _player.WaitSeconds(1.5);
        float dry = TurnRadius(horse);

        // The key is still down, so the same turn is measured on dry and then on wet ground. If
        // there were no Track_Config the ratio would stay near 1 and fail.
        Stage.Find<Track_Config>()?.SetRoadStatus(eWeatherStatus.Rain);
        _player.WaitSeconds(1);

        Assert.InRange(TurnRadius(horse) / dry, 1.05f, 1.25f);
    }

    [Theory]
    [InlineData(4, 2.5)]
    [InlineData(30, 3)]
    [InlineData(85, 8)]
    public void The_rail_costs_speed_but_neither_holds_nor_spins_the_horse(
        float degreesIntoRail,
        double secondsToRecover
    )
    {
        var run = new TrainingRun(_player);
        var horse = run.AddPlayer();
        horse.racePenalty = 17;
        horse.Owner.Position = new Vector3(-90, 0, -9);
        horse.Owner.Euler = new Vector3(0, HomeStraightYaw + degreesIntoRail, 0);
        run.Start();
        horse.rigid.Velocity = horse.Owner.Forward * 25;
        _player.WaitFrames(2);
        // Checked after every step from here on, so a horse that went through the rail or was
        // thrown across the middle of the course for a single frame would fail.
        _player.Stepped += () => Assert.InRange(run.Course.Line.Outward(horse.Owner.Position), 0, Course.HalfWidth);

        // The loss of speed has to be seen first, so that the recovery is timed from after the
        // impact.
        _player.WaitUntil(() => horse.currentSpeed < 75, seconds: 3);
        _player.WaitUntil(() => horse.currentSpeed >= horse.topSpeed, secondsToRecover);

        Assert.InRange(horse.Owner.Euler.Y, HomeStraightYaw - 10, HomeStraightYaw + 10);
        // A vertical part of 0.999 allows a tilt of about 2.6 degrees, so the horse must have
        // stayed upright.
        Assert.InRange(horse.Owner.Up.Y, 0.999f, 1.001f);
    }

    /// <summary>
    /// At 25 a blow of 4.9 changes nothing and one of 5 cuts the speed to the racePenalty of 17. At
    /// 8 the horse is already slower than that, and must not be raised to it.
    /// </summary>
    [Theory]
    [InlineData(25, 4.9f, 25)]
    [InlineData(25, 5, 17)]
    [InlineData(8, 8, 8)]
    public void Only_a_hard_knock_slows_the_player_and_none_speeds_it_up(float speed, float blow, float speedAfter)
    {
        var run = new TrainingRun(_player);
        var horse = run.AddPlayer();
        horse.racePenalty = 17;
        horse.rigid.Velocity = horse.Owner.Forward * speed;

        // The handler is called directly and the run is never started, so no physics step adds to
        // the change in speed.
        horse.OnCollisionEnter(new Collision(Stage.FindAll<WallCollider>()[0], default, Vector3.UnitX * blow));

        Assert.Equal(speedAfter, horse.rigid.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void The_brake_stops_the_horse_and_then_backs_it_up_at_a_walk()
    {
        var horse = FlatOutInTheOpen(Starter);

        _player.Hold(Key.Down);
        _player.WaitUntil(() => horse.reversing, seconds: 3);
        _player.WaitSeconds(4);
        // Forward is positive Z, so the negative range means moving backwards, here at 8 to 11.5
        // in shown units.
        Assert.InRange(horse.velocityDir.Z * horse.SpeedFactor, -11.5f, -8);

        _player.Release(Key.Down);
        // With no key held the horse must go forward again and regain its top speed by itself.
        _player.WaitUntil(() => horse.currentSpeed >= horse.topSpeed, seconds: 8);
    }

    [Fact]
    public void A_sprint_adds_speed_and_widens_the_view_until_it_is_spent_and_refills_only_once_let_go()
    {
        var horse = FlatOutInTheOpen(Starter);
        // The sprint widens the view of the camera with the main tag, so one is put on the stage
        // to be measured.
        var camera = Stage.Add(new SceneObject { Tag = Camera.MainTag }).Add(new Camera());

        _player.Hold(Key.LeftShift);
        _player.WaitSeconds(3);
        Assert.Equal(horse.topspeedCache + 20, horse.currentSpeed, 1f);
        Assert.InRange(camera.FieldOfView, 73, 75);

        // Shift has now been down for eight seconds. The capacity must read exactly 0, so nothing
        // may refill while the key is held, and speed and view have to be back to normal.
        _player.WaitSeconds(5);
        Assert.Equal(0, horse.nitroCapacity);
        Assert.Equal(horse.topspeedCache, horse.currentSpeed, 1f);
        Assert.InRange(camera.FieldOfView, 60, 61);

        _player.Release(Key.LeftShift);
        _player.WaitSeconds(2);
        // Two seconds after letting go, two seconds' worth of refill must be there.
        Assert.Equal(2 * horse.nitroRegenerationRate, horse.nitroCapacity, 0.01f);
    }

    [Fact]
    public void Gears_divide_the_top_speed_and_follow_the_horse_up_and_down()
    {
        // Gears and top speed are set before Start, and the gear speeds are read after it.
        var run = new TrainingRun(_player);
        var horse = run.AddPlayer();
        (horse.numberOfGears, horse.topSpeed) = (6, 150);
        run.Start();
        // 150 over 6 gears is 25 a gear, which gives the first five limits; the last is 210,
        // beyond the top speed.
        Assert.Equal([0, 25, 50, 75, 100, 210], horse.gearSpeeds);

        _player.WaitUntil(() => horse.currentSpeed > 55);
        // Gears count from 1: a speed just over 55 lies between 50 and 75, the third step, and one
        // under 20 lies in the first.
        Assert.Equal(3, horse.currentGear);
        _player.Hold(Key.Down);
        _player.WaitUntil(() => horse.currentSpeed < 20);
        Assert.Equal(1, horse.currentGear);
    }

    /// <summary>Metres that the horse moves to the right across the back straight while it is steered, once settled.</summary>
    private static float SidewaysAfter(Action<Player, Motorbike_Controller> steer)
    {
        // A player for each measurement, so the tapped and the steady ride begin from the same
        // state.
        using var player = new Player();
        var (run, horse, straight) = DownTheBackStraight(player, Starter, metresRight: -8);
        // The position is projected on the direction to the right of the straight, so the distance
        // covered forwards does not count.
        float before = Vector3.Dot(horse.Owner.Position - straight.Start.Position, straight.Start.Right);
        steer(player, horse);
        player.WaitSeconds(1);
        // Shows that no rail cut the sideways movement short.
        Assert.InRange(run.Course.Line.Outward(horse.Owner.Position), -Course.HalfWidth + 1, Course.HalfWidth - 1);
        return Vector3.Dot(horse.Owner.Position - straight.Start.Position, straight.Start.Right) - before;
    }

    /// <summary>At top speed, some way down the straight that follows the first bend.</summary>
    private static (TrainingRun Run, Motorbike_Controller Horse, Stretch Straight) DownTheBackStraight(
        Player player,
        int horseId,
        float metresRight
    )
    {
        var run = new TrainingRun(player);
        var horse = run.AddPlayer(horseId);
        // Skips a straight at the very start of the course, so a bend lies before the one taken.
        var straight = run.Course.Line.Stretches.First(stretch => stretch.IsStraight && stretch.From > 0);
        var start = straight.At(10);
        (horse.Owner.Position, horse.Owner.Euler) = (start.Beside(metresRight), new Vector3(0, start.Yaw, 0));
        run.Start();
        horse.rigid.Velocity = start.Forward * (horse.topSpeed / horse.SpeedFactor);
        player.WaitSeconds(0.5);
        return (run, horse, straight);
    }

    /// <summary>Degrees to the right of the course's heading that the horse points.</summary>
    private static float OffTheCourse(Motorbike_Controller horse, Stretch straight) =>
        MathX.DeltaAngle(straight.Start.Yaw, horse.Owner.Euler.Y);

    /// <summary>
    /// Speed over turning rate: 20 m/s at 0.4 radians a second is a circle of 50 m. Without any
    /// turning the result is infinite, so measure it in a turn.
    /// </summary>
    private static float TurnRadius(Motorbike_Controller horse) =>
        horse.rigid.Velocity.Length() / MathF.Abs(horse.rigid.AngularVelocity.Y);

    /// <summary>At top speed down the home straight, with the rails taken away.</summary>
    private Motorbike_Controller FlatOutInTheOpen(int horseId, eWeatherStatus weather = eWeatherStatus.Clear)
    {
        var run = new TrainingRun(_player, course: 1, weather);
        // Without walls a long turn can run its full circle and is not cut short by a rail.
        Stage.FindAll<WallCollider>().ForEach(wall => wall.Enabled = false);
        var horse = run.AddPlayer(horseId);
        horse.Owner.Position = new Vector3(-270, 0, 60);
        run.Start();
        // The horse gathers speed by itself, with no key held, and the wait allows it 7 seconds.
        _player.WaitUntil(() => horse.currentSpeed >= horse.topSpeed, seconds: 7);
        return horse;
    }

    private void Tap(Key key, double seconds)
    {
        _player.Hold(key);
        _player.WaitSeconds(seconds);
        _player.Release(key);
        // The pause lets the horse settle, so callers can measure straight after the call.
        _player.WaitSeconds(0.5);
    }
}
