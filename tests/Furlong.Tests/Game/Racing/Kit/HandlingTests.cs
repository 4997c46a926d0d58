namespace Furlong.Tests;

public sealed class HandlingTests : IDisposable
{
    private const int Starter = 401;
    private const int Clumsiest = 402;
    private const int Fastest = 415;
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

        Tap(Key.Right, 0.1);
        Assert.InRange(horse.Owner.Euler.Y - HomeStraightYaw, 0.5f, 3);

        _player.Hold(Key.Left);
        _player.WaitSeconds(2);
        float tightest = 1 / Courses.All.SelectMany(c => c.Line.Stretches).Max(s => MathF.Abs(s.Start.Curvature));
        Assert.InRange(TurnRadius(horse), 25, tightest);
        Assert.InRange(MathX.Angle(horse.rigid.Velocity, horse.Owner.Forward), 0, 5);
        Assert.InRange(horse.lean, 5, horse.maxLeanAngle);
    }

    [Theory]
    [InlineData(Key.None, 4, Course.HalfWidth)]
    [InlineData(Key.Left, -Course.HalfWidth, 0)]
    public void Into_a_bend_the_horse_follows_the_rails_and_runs_wide_unless_it_is_held_in(
        Key held,
        float outwardLeast,
        float outwardMost
    )
    {
        var run = new TrainingRun(_player);
        var horse = run.AddPlayer(Starter);
        var bend = run.Course.Line.Stretches.First(stretch => !stretch.IsStraight);
        var start = run.Course.Line.At(bend.From - 30);
        (horse.Owner.Position, horse.Owner.Euler) = (start.Position, new Vector3(0, start.Yaw, 0));
        run.Start();
        horse.rigid.Velocity = start.Forward * (horse.topSpeed / horse.SpeedFactor);
        if (held != Key.None)
            _player.Hold(held);

        _player.WaitUntil(() => bend.Project(horse.Owner.Position) >= bend.Length / 2, seconds: 10);

        Assert.InRange(run.Course.Line.Outward(horse.Owner.Position), outwardLeast, outwardMost);
        Assert.InRange(MathX.DeltaAngle(horse.Owner.Euler.Y, bend.At(bend.Length / 2).Yaw), -20, 20);
    }

    [Fact]
    public void Pressed_along_a_rail_the_horse_is_held_back_until_it_comes_away()
    {
        var run = new TrainingRun(_player);
        var horse = run.AddPlayer(Starter);
        horse.racePenalty = 17;
        var bend = run.Course.Line.Stretches.First(stretch => !stretch.IsStraight);
        var start = run.Course.Line.At(bend.From + 10);
        var outside = start.Beside(-run.Course.Line.Inside * (Course.HalfWidth - 2));
        (horse.Owner.Position, horse.Owner.Euler) = (outside, new Vector3(0, start.Yaw, 0));
        run.Start();
        horse.rigid.Velocity = start.Forward * (horse.topSpeed / horse.SpeedFactor);

        _player.WaitUntil(() => horse.scrapingRail, seconds: 3);
        _player.WaitSeconds(1);
        Assert.InRange(horse.currentSpeed, 0.7f * horse.topSpeed, 0.82f * horse.topSpeed);

        _player.Hold(Key.Left);
        _player.WaitUntil(() => !horse.scrapingRail && horse.currentSpeed >= horse.topSpeed, seconds: 4);
    }

    [Fact]
    public void Wet_ground_widens_the_turn()
    {
        var horse = FlatOutInTheOpen(Starter);
        _player.Hold(Key.Left);
        _player.WaitSeconds(1.5);
        float dry = TurnRadius(horse);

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
        _player.Stepped += () => Assert.InRange(run.Course.Line.Outward(horse.Owner.Position), 0, Course.HalfWidth);

        _player.WaitUntil(() => horse.currentSpeed < 75, seconds: 3);
        _player.WaitUntil(() => horse.currentSpeed >= horse.topSpeed, secondsToRecover);

        Assert.InRange(horse.Owner.Euler.Y, HomeStraightYaw - 10, HomeStraightYaw + 10);
        Assert.InRange(horse.Owner.Up.Y, 0.999f, 1.001f);
    }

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
        Assert.InRange(horse.velocityDir.Z * horse.SpeedFactor, -11.5f, -8);

        _player.Release(Key.Down);
        _player.WaitUntil(() => horse.currentSpeed >= horse.topSpeed, seconds: 8);
    }

    [Fact]
    public void A_sprint_adds_speed_and_widens_the_view_until_it_is_spent_and_refills_only_once_let_go()
    {
        var horse = FlatOutInTheOpen(Starter);
        var camera = Stage.Add(new SceneObject { Tag = Camera.MainTag }).Add(new Camera());

        _player.Hold(Key.LeftShift);
        _player.WaitSeconds(3);
        Assert.Equal(horse.topspeedCache + 20, horse.currentSpeed, 1f);
        Assert.InRange(camera.FieldOfView, 73, 75);

        _player.WaitSeconds(5);
        Assert.Equal(0, horse.nitroCapacity);
        Assert.Equal(horse.topspeedCache, horse.currentSpeed, 1f);
        Assert.InRange(camera.FieldOfView, 60, 61);

        _player.Release(Key.LeftShift);
        _player.WaitSeconds(2);
        Assert.Equal(2 * horse.nitroRegenerationRate, horse.nitroCapacity, 0.01f);
    }

    [Fact]
    public void Gears_divide_the_top_speed_and_follow_the_horse_up_and_down()
    {
        var run = new TrainingRun(_player);
        var horse = run.AddPlayer();
        (horse.numberOfGears, horse.topSpeed) = (6, 150);
        run.Start();
        Assert.Equal([0, 25, 50, 75, 100, 210], horse.gearSpeeds);

        _player.WaitUntil(() => horse.currentSpeed > 55);
        Assert.Equal(3, horse.currentGear);
        _player.Hold(Key.Down);
        _player.WaitUntil(() => horse.currentSpeed < 20);
        Assert.Equal(1, horse.currentGear);
    }

    private static float TurnRadius(Motorbike_Controller horse) =>
        horse.rigid.Velocity.Length() / MathF.Abs(horse.rigid.AngularVelocity.Y);

    /// <summary>At top speed down the home straight, with the rails taken away.</summary>
    private Motorbike_Controller FlatOutInTheOpen(int horseId, eWeatherStatus weather = eWeatherStatus.Clear)
    {
        var run = new TrainingRun(_player, course: 1, weather);
        Stage.FindAll<WallCollider>().ForEach(wall => wall.Enabled = false);
        var horse = run.AddPlayer(horseId);
        horse.Owner.Position = new Vector3(-270, 0, 60);
        run.Start();
        _player.WaitUntil(() => horse.currentSpeed >= horse.topSpeed, seconds: 7);
        return horse;
    }

    private void Tap(Key key, double seconds)
    {
        _player.Hold(key);
        _player.WaitSeconds(seconds);
        _player.Release(key);
        _player.WaitSeconds(0.5);
    }
}
