/*
 * Runs rays, moving bodies, triggers and wheels in a real simulation and compares them with motion
 * worked out by hand. A Player made with the test class and disposed after it supplies the world.
 * Tests put colliders on the Stage through Place and send gravity-free pucks along +Z through
 * Puck, whose Ear writes down the contacts it is told of.
 */
namespace Furlong.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_solid_but_not_triggers_or_the_collider_it_starts_in()
    {
        Place(Vector3.Zero, new BoxCollider());
        Place(new Vector3(0, 0, 3), new BoxCollider { IsTrigger = true });
        var near = Place(new Vector3(0, 0, 10), new CapsuleCollider { Length = 4 });
        Place(new Vector3(0, 0, 20), new BoxCollider());

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 30, out var hit));
        Assert.Same(near, hit.Collider.Owner);
        // The capsule lies along Z, so half its length of 4 puts its near end at 10 - 2 = 8. The
        // next ray, 7 long, stops short of it.
        Assert.Equal(8, hit.Distance, 0.01f);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 7, out _));

        near.Active = false;
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 30, out hit));
        // With the capsule hidden, the ray reaches the unit box at 20, whose near face is at 19.5
        // and looks back at the ray.
        Assert.Equal((new Vector3(0, 0, 19.5f), -Vector3.UnitZ), (hit.Point, hit.Normal));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_body_is_shown_moving_evenly_at_any_frame_rate_and_follows_a_placement_by_hand(int frameRate)
    {
        _player.FrameSeconds = 1.0 / frameRate;
        var puck = Puck(Vector3.Zero, speed: 10).Owner;
        // Lets the shown motion settle before single frames are measured.
        _player.WaitSeconds(0.1);
        for (int i = 0; i < 20; i++)
        {
            float before = puck.Position.Z;
            _player.Step();
            // At 144 frames a second this is about 0.069 a frame. A position that jumped with the
            // physics steps instead of being smoothed between them would miss it.
            Assert.Equal(10f / frameRate, puck.Position.Z - before, 0.001f);
        }

        puck.Position = new Vector3(50, 0, 0);
        _player.WaitSeconds(1);
        // One second at speed 10 from the new place; 0.3 allows the shown position to trail by
        // 0.03 s.
        Assert.True(Vector3.Distance(new Vector3(50, 0, 10), puck.Position) < 0.3f);
    }

    [Fact]
    public void Listeners_hear_one_enter_and_exit_per_trigger_and_one_collision_per_blow()
    {
        Place(new Vector3(0, 0, 10), new BoxCollider { IsTrigger = true });
        Place(Vector3.Zero, new WallCollider { Points = Ring(radius: 30) });
        var puck = Puck(Vector3.Zero, speed: 45);

        _player.WaitSeconds(1.5);

        // Unhindered, the puck would travel 67.5 in 1.5 s, so it surely reaches the wall. It must
        // neither report the blow twice nor come back through the trigger.
        Assert.Equal(["enter", "exit", "hit at 45"], puck.Heard);
        Assert.True(puck.Owner.Position.Length() < 29, "The wall holds at racing speed.");
    }

    [Theory]
    [InlineData(Layers.Default, 1)]
    [InlineData(Layers.IgnoreCollision, 0)]
    public void The_ignoring_layer_lets_a_body_through_others(int layer, int blows)
    {
        var puck = Puck(Vector3.Zero, speed: 10);
        Puck(new Vector3(0, 0, 5), speed: 0).Owner.Layer = layer;

        // Long enough to travel 10, twice the distance to the other puck.
        _player.WaitSeconds(1);

        Assert.Equal(blows, puck.Heard.Count);
    }

    [Fact]
    public void Wheels_rest_at_their_height_drive_by_torque_and_spin_on_ice()
    {
        // Centre and height put the top face at y = 0, the level at which the body should come to
        // rest.
        var ground = new BoxCollider { Center = -Vector3.UnitY, Size = new Vector3(2000, 2, 2000) };
        Place(Vector3.Zero, ground);
        var (front, rear) = (new WheelCollider(), new WheelCollider());
        var body = new Rigidbody
        {
            Mass = 400,
            Inertia = new Vector3(300),
            FreezeRoll = true,
        };
        // Both wheels stand in line at x = 0, so nothing but FreezeRoll keeps the body from
        // tipping sideways. It starts 1 above its resting height and has to settle first.
        Stage.Add(
            new SceneObject { LocalPosition = Vector3.UnitY }
                .With(body)
                .WithChildren(Hub(front, 1), Hub(rear, -1))
        );
        _player.WaitSeconds(3);
        Assert.Equal(0, body.Owner.Position.Length(), 0.005f);

        rear.MotorTorque = 280;
        _player.WaitSeconds(2);
        // Force is torque over radius, so two seconds at mass 400 give at most 1.4 / radius. Slip
        // near zero shows that the wheel rolls rather than spins.
        Assert.InRange(body.Velocity.Z, 3.5f, 4);
        Assert.True(rear.GetGroundHit(out var hit));
        Assert.InRange(hit.ForwardSlip, -0.01f, 0.1f);

        // The material is swapped under a standing wheel, and the same torque now has to overcome
        // the grip.
        ground.Material = new SurfaceMaterial("Ice", 0.05f);
        _player.WaitSeconds(1);
        rear.GetGroundHit(out hit);
        Assert.InRange(hit.ForwardSlip, 1, 100);

        // Hung one radius up, a wheel touches the ground just when the body's origin is at y = 0.
        static SceneObject Hub(WheelCollider wheel, float z) =>
            new SceneObject { LocalPosition = new Vector3(0, wheel.Radius, z) }.With(wheel);
    }

    private static SceneObject Place(Vector3 position, params Component[] components) =>
        Stage.Add(new SceneObject { LocalPosition = position }.With(components));

    /// <summary>
    /// Returns the Ear, through which a test reads what was heard and reaches the body by Owner.
    /// </summary>
    private static Ear Puck(Vector3 position, float speed) =>
        Place(
                position,
                new Rigidbody { UseGravity = false, Velocity = Vector3.UnitZ * speed },
                new CapsuleCollider(),
                new Ear()
            )
            .Require<Ear>();

    /// <summary>
    /// Points lie at 5, 15 up to 355 degrees, so a puck flying along +Z meets the flat stretch
    /// between the last point and the first, and the wall has to close its loop to stop it.
    /// </summary>
    private static Vector3[] Ring(float radius) =>
        [.. Enumerable.Range(0, 36).Select(i => Rotations.Euler(0, i * 10 + 5, 0).Rotate(new Vector3(0, -1, radius)))];

    private sealed class Ear : Component, ICollisionListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Rounding to a whole number keeps small drift in the speed out of the compared text.
        /// </summary>
        public void OnCollisionEnter(in Collision collision) =>
            Heard.Add($"hit at {collision.RelativeVelocity.Length():0}");

        public void OnTriggerEnter(Collider trigger) => Heard.Add("enter");

        public void OnTriggerExit(Collider trigger) => Heard.Add("exit");
    }
}
