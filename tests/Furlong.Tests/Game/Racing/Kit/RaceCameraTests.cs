/*
 * Checks which race camera is on, what it frames and how it turns, using one horse on a training
 * course. The constructor builds the scene in order: listener, cameras, horse and its two camera
 * mounts, then the start and the switch to the player camera. The tests send keys or stick
 * movements, step time and measure the result through View.
 */
namespace Furlong.Tests;

public sealed class RaceCameraTests : IDisposable
{
    private readonly Player _player = new();
    private readonly Motorbike_Controller _horse;
    private readonly CameraManager _cameras;

    public RaceCameraTests()
    {
        var run = new TrainingRun(_player, course: 2);
        // This listener sits outside the cameras. The listener test passes only if a single one is
        // found, under the camera that is on.
        Stage.Add(new SceneObject().With(new AudioListener()));
        _cameras = Stage.Add(RaceCameras.Build()).Require<CameraManager>();
        _horse = run.AddPlayer();
        // Each mount is raised by the number of its mode, so the height of the view above the
        // horse tells which mount is in use.
        foreach (
            var mode in (PlayerCamera.CameraMode[])[PlayerCamera.CameraMode.Fixed, PlayerCamera.CameraMode.FirstPerson]
        )
            _horse.Owner.AddChild(
                new SceneObject { LocalPosition = Vector3.UnitY * (int)mode }.With(
                    new ChildCameraPosition { mode = mode }
                )
            );
        run.Start();
        _cameras.ActivatePlayerCamera();
    }

    /// <summary>
    /// Looked up on every use, since the camera that is on changes during a test.
    /// </summary>
    private static Camera View => Camera.Main ?? throw new InvalidOperationException("No camera is on.");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void One_camera_is_on_at_a_time_and_carries_the_only_listener()
    {
        _cameras.ActivateCinematicCamera();
        _player.Step();

        Assert.Same(_cameras.cinematicCamera, Assert.Single(_cameras.cameraList, camera => camera.Enabled));
        Assert.Same(View.Owner, Assert.Single(Stage.FindAll<AudioListener>()).Owner.Parent);
        Assert.Equal(0.5f, View.WorldToViewport(_horse.Owner.Position).X, 0.01f);
    }

    [Fact]
    public void The_chase_keeps_hooves_and_horizon_in_view_and_never_jerks()
    {
        _player.FrameSeconds = 1.0 / 144;
        using var rider = _player.Ride(RidingStyle.Careful);
        float lastTurn = 0;
        for (int frame = 0; frame < 144 * 20; frame++)
        {
            float yaw = View.Owner.Euler.Y;
            _player.Step();
            float turn = MathX.DeltaAngle(yaw, View.Owner.Euler.Y);
            // Limits the change in turning from one frame to the next, not the turning itself:
            // going from 0 to 1 degree a frame must take at least 50 frames.
            Assert.Equal(lastTurn, turn, 0.02f);
            lastTurn = turn;
            // Viewport heights grow upwards: the hooves stay in the lowest 5 to 35 percent, and a
            // point 200 ahead between 55 and 80 percent.
            Assert.InRange(View.WorldToViewport(_horse.rearWheelCollider.Owner.Position).Y, 0.05f, 0.35f);
            Assert.InRange(View.WorldToViewport(_horse.Owner.TransformPoint(Vector3.UnitZ * 200)).Y, 0.55f, 0.8f);
        }
    }

    [Fact]
    public void The_camera_key_visits_each_mount_and_a_turned_head_comes_back_by_itself()
    {
        _player.Press(Key.V);
        Assert.Equal(1, View.Owner.Position.Y - _horse.Owner.Position.Y, 0.01f);

        _player.Press(Key.V);
        _player.Host.Input.Post(InputEvent.Pad(PadAxis.RightX, 1));
        _player.WaitSeconds(1);
        Assert.Equal(60, ViewOffHeading(), 0.1f);
        _player.Host.Input.Post(InputEvent.Pad(PadAxis.RightX, 0));
        _player.WaitSeconds(3);
        Assert.Equal(0, ViewOffHeading(), 1f);

        // The third press leads from the second mount back to the chase, here with the pad's
        // button instead of the key.
        _player.Press(Key.PadBack);
        Assert.Equal(PlayerCamera.CameraMode.Chase, View.Owner.Require<PlayerCamera>().cameraMode);
    }

    [Theory]
    [InlineData(Key.Q, 90)]
    [InlineData(Key.C, 180)]
    [InlineData(Key.Down, 180)]
    public void The_chase_looks_aside_on_request_and_back_when_backing_up(Key key, float degrees)
    {
        _player.Hold(key);
        _player.WaitSeconds(5);

        // The sign is dropped because a view straight back may read as 180 or -180.
        Assert.Equal(degrees, MathF.Abs(ViewOffHeading()), 1f);
    }

    private float ViewOffHeading() => MathX.DeltaAngle(_horse.Owner.Euler.Y, View.Owner.Euler.Y);
}
