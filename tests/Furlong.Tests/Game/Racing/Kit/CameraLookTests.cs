/*
 * Checks the race camera in two ways: where its eye goes when the player looks aside or back, and
 * how a rival in its line of sight fades. The first test steers the horse against each rail,
 * switches through the views, holds each look key and checks the eye on every frame. The second
 * pins a rival at a fixed offset from the player's horse and reads the opacity of its materials.
 * Both drive the game a step at a time through the one player.
 */
namespace Furlong.Tests;

public sealed class CameraLookTests : IDisposable
{
    private const double LookSeconds = 1.5;

    /// <summary>Metres above the ground over which nothing of a horse or its rider reaches.</summary>
    private const float AboveRider = 2.6f;

    /// <summary>
    /// The fixed seed keeps the race the same from run to run.
    /// </summary>
    private readonly Player _player = Player.NewGame(seed: 4);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Every_look_of_every_view_turns_the_view_and_stays_inside_the_rails_and_outside_the_horse()
    {
        _player.StartRace(2);
        var line = Courses.Numbered(2).Line;
        var horse = _player.Runner.Owner;
        var camera = Stage.Find<PlayerCamera>() ?? throw new InvalidOperationException("No chase camera.");
        (Key Key, float Degrees)[] looks = [(Key.Q, -90), (Key.E, 90), (Key.C, 180)];
        int checkedLooks = 0;

        // Pinned against each rail in turn, through straights and bends, where a look has the least room.
        foreach (var steer in (Key[])[Key.Right, Key.Left])
        {
            // Held through all the looks for this side and released after them, so the horse stays
            // against the rail.
            _player.Hold(steer);
            _player.WaitSeconds(3);
            foreach (
                var mode in (PlayerCamera.CameraMode[])
                    [PlayerCamera.CameraMode.Chase, PlayerCamera.CameraMode.Fixed, PlayerCamera.CameraMode.FirstPerson]
            )
            {
                // One key steps through the views, so it is pressed until the wanted one comes
                // round.
                while (camera.cameraMode != mode)
                    _player.Press(Key.V);
                foreach (var (key, degrees) in looks)
                {
                    _player.Hold(key);
                    // Checks each frame of the swing and not just its end, because the eye could
                    // pass through the rail or the horse on the way.
                    for (double t = 0; t < LookSeconds && !_player.Race.raceCompleted; t += _player.FrameSeconds)
                    {
                        _player.Step();
                        var eye = camera.Owner.Position;
                        // The chase keeps clear of the rail. A mounted view goes with its horse, whose rider may lean out
                        // over the rail, but the nearest scenery stands further off than that.
                        float inside =
                            mode == PlayerCamera.CameraMode.Chase ? Course.HalfWidth - 0.3f : Course.HalfWidth + 0.5f;
                        Assert.True(
                            MathF.Abs(line.Outward(eye)) < inside,
                            $"{mode} looking {degrees}: the view is {line.Outward(eye)} m out, among the scenery; horse {line.Outward(horse.Position)}, {Flat(eye - horse.Position).Length()} m off, t {t}."
                        );
                        // The first-person view is left out, as it sits with the rider. For the
                        // others either height or distance is enough: 2 m up and 3 m behind
                        // passes, 2 m up and 1 m behind does not.
                        if (mode != PlayerCamera.CameraMode.FirstPerson)
                            Assert.True(
                                eye.Y - horse.Position.Y > AboveRider || Flat(eye - horse.Position).Length() > 1.2f,
                                $"{mode} looking {degrees}: the view is inside the horse."
                            );
                    }
                    if (_player.Race.raceCompleted)
                        break;
                    // Half a turn may be measured as 178 or as -178, so the size is compared and
                    // given the sign of the wanted angle: both become 178, within 25 of 180.
                    Assert.Equal(
                        degrees,
                        MathF.Abs(MathX.DeltaAngle(horse.Euler.Y, camera.Owner.Euler.Y)) * MathF.Sign(degrees),
                        25f
                    );
                    checkedLooks++;
                    _player.Release(key);
                    // Lets the view swing back before the next look is measured.
                    _player.WaitSeconds(0.5);
                }
            }
            _player.Release(steer);
        }

        // Two rails, three views and three keys make 18. If the race ended early the loops would
        // break off without a failure, and this count shows it.
        Assert.Equal(18, checkedLooks);
    }

    /// <summary>
    /// Negative metres ahead are behind the horse, towards the chase camera. The last two rivals
    /// are well in front or 6 m to the side, so they hide nothing.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, 0, true)]
    [InlineData(-1.5f, 1.2f, true)]
    [InlineData(12, 0, false)]
    [InlineData(-3, 6, false)]
    public void A_rival_between_the_chase_and_the_horse_fades_and_comes_back_when_clear(
        float metresAhead,
        float metresRight,
        bool fades
    )
    {
        _player.StartRace();
        var mine = _player.Runner.Owner;
        var rival = _player.Field.First(runner => runner.Owner != mine).Owner;
        // Keeps the physics from moving the rival away from where Follow puts it.
        rival.Require<Rigidbody>().IsKinematic = true;
        var materials = rival.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Materials).ToList();
        // Places the rival anew before each step, because the player's horse keeps moving.
        void Follow(float ahead, float right)
        {
            (rival.Position, rival.Rotation) = (
                mine.Position + mine.Forward * ahead + mine.Right * right,
                mine.Rotation
            );
            _player.Step();
        }

        // The fade takes time, so the rival is held in place for 60 frames before its opacity is
        // read.
        for (int frame = 0; frame < 60; frame++)
            Follow(metresAhead, metresRight);
        // Assert.All passes on an empty list, so without this a rival with no materials would
        // count as a success.
        Assert.NotEmpty(materials);
        Assert.All(materials, material => Assert.Equal(fades ? 0.5f : 1, material.Opacity, 0.01f));
        Assert.All(
            mine.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Materials),
            material => Assert.Equal(1, material.Opacity)
        );

        for (int frame = 0; frame < 60; frame++)
            Follow(20, 0);
        Assert.All(materials, material => Assert.Equal(1, material.Opacity));
    }

    /// <summary>
    /// Drops the height, so its length is the distance over the ground.
    /// </summary>
    private static Vector2 Flat(Vector3 offset) => new(offset.X, offset.Z);
}
