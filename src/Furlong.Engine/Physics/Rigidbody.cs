using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Furlong.Engine;

/// <summary>
/// Hands its object to the simulation. In fixed steps the object stands at the simulated pose; in frame hooks it
/// stands between the last two, so motion is smooth at any refresh rate. Placing the object by hand moves the body.
/// </summary>
public sealed class Rigidbody : Component
{
    private Pose _previous;
    private Pose _current;
    private Pose _shown;
    private Vector3 _force;
    private Vector3 _torque;
    private (Pose Pose, Vector3 Velocity, Vector3 AngularVelocity)? _destination;
    private bool _isHandleMisplaced;
    private bool _isHandleOutdated;

    public float Mass { get; init; } = 1;

    /// <summary>Resistance to turning about the object's own axes, in kg m².</summary>
    public Vector3 Inertia { get; init; } = Vector3.One;

    /// <summary>In metres along the object's own axes.</summary>
    public Vector3 CenterOfMass
    {
        get;
        set
        {
            if (field == value)
                return;
            foreach (var shape in Colliders.SelectMany(collider => collider.Shapes))
                shape.Center += field - value;
            field = value;
            _isHandleMisplaced = true;
        }
    }

    /// <summary>A kinematic body follows its object, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set => Change(ref field, value);
    }

    public bool FreezeRoll
    {
        get;
        set => Change(ref field, value);
    }

    public bool FreezePitch
    {
        get;
        set => Change(ref field, value);
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of velocity lost each second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; }
    public float MaxAngularVelocity { get; set; } = 7;
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal List<Collider> Colliders { get; } = [];
    internal List<WheelCollider> Wheels { get; } = [];
    internal RigidBody? Handle { get; set; }
    internal Quaternion Rotation => _current.Rotation;
    internal Vector3 WorldCenter => _current.Position + Rotation.Rotate(CenterOfMass);

    private Vector3 InverseInertia =>
        new(FreezePitch ? 0 : 1 / Inertia.X, 1 / Inertia.Y, FreezeRoll ? 0 : 1 / Inertia.Z);

    /// <summary>Pushes with that many newtons through the next physics step.</summary>
    public void AddForce(Vector3 force)
    {
        // No step runs while every body is kinematic, so such pushes would heap up until the body is let go.
        if (!IsKinematic)
            _force += force;
    }

    public void AddAcceleration(Vector3 acceleration) => AddForce(acceleration * Mass);

    /// <summary>The next physics step ends in this state, whatever forces and contacts the body meets on the way.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 angularVelocity) =>
        _destination = (new Pose(position, rotation), velocity, angularVelocity);

    internal void AddForce(Vector3 force, Vector3 point)
    {
        _force += force;
        _torque += Vector3.Cross(point - WorldCenter, force);
    }

    internal Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenter);

    internal void AddImpulse(Vector3 impulse, Vector3 point)
    {
        Velocity += impulse / Mass;
        AngularVelocity += Spin(Vector3.Cross(point - WorldCenter, impulse));
    }

    /// <summary>The speed that a point gains along a direction from a unit impulse there.</summary>
    internal float InverseMassAt(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - WorldCenter, direction);
        return 1 / Mass + Vector3.Dot(lever, Spin(lever));
    }

    /// <summary>Takes over whatever the game has done to the object since it was last placed from here.</summary>
    internal void FollowObject()
    {
        var placed = new Pose(Owner.Position, Owner.Rotation);
        if (placed == _shown)
            return;
        _previous = _current = _shown = placed;
        _isHandleMisplaced = true;
    }

    /// <summary>Stands the object a share of the way from the last pose but one to the last.</summary>
    internal void Show(float blend)
    {
        FollowObject();
        if (IsKinematic)
            return;
        Owner.Position = Vector3.Lerp(_previous.Position, _current.Position, blend);
        Owner.Rotation = Quaternion.Lerp(_previous.Rotation, _current.Rotation, blend);
        _shown = new Pose(Owner.Position, Owner.Rotation);
    }

    /// <summary>Turns this step's forces, and the work of the wheels, into velocity.</summary>
    internal void Accelerate(CollisionSpace space, float seconds)
    {
        if (!IsKinematic)
        {
            foreach (var wheel in Wheels)
                wheel.Carry(this, space);
            var gravity = UseGravity ? -Vector3.UnitY * Physics.Gravity : Vector3.Zero;
            Velocity = (Velocity + (_force / Mass + gravity) * seconds) * (1 - Drag * seconds);
            AngularVelocity = (AngularVelocity + Spin(_torque) * seconds) * (1 - AngularDrag * seconds);
            foreach (var wheel in Wheels)
                wheel.Roll(this, seconds);
            LimitSpin();
        }
        _force = _torque = Vector3.Zero;
    }

    internal void WriteHandle()
    {
        if (Handle is null)
            return;
        if (_isHandleOutdated)
        {
            Handle.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
            Handle.SetMassInertia(JSymmetricMatrix.CreateScale(InverseInertia), 1 / Mass, setAsInverse: true);
        }
        if (_isHandleMisplaced)
        {
            Handle.Position = WorldCenter;
            Handle.Orientation = Rotation;
        }
        _isHandleOutdated = _isHandleMisplaced = false;
        Handle.Velocity = IsKinematic ? Vector3.Zero : Velocity;
        Handle.AngularVelocity = IsKinematic ? Vector3.Zero : AngularVelocity;
    }

    internal void ReadHandle()
    {
        if (Handle is null || IsKinematic)
            return;
        Quaternion rotation = Handle.Orientation;
        _previous = _current;
        _current = new Pose((Vector3)Handle.Position - rotation.Rotate(CenterOfMass), rotation);
        Velocity = Handle.Velocity;
        AngularVelocity = Handle.AngularVelocity;
        if (_destination is { } destination)
        {
            (_current, Velocity, AngularVelocity) = destination;
            (_destination, _isHandleMisplaced) = (null, true);
        }
        LimitSpin();
        Show(1);
    }

    protected override void OnEnable()
    {
        _isHandleOutdated = true;
        _shown = default;
        Host.Current.System<PhysicsSystem>().Space.Add(this);
    }

    protected override void OnDisable()
    {
        Velocity = AngularVelocity = _force = _torque = Vector3.Zero;
        Host.Current.System<PhysicsSystem>().Space.Remove(this);
    }

    private Vector3 Spin(Vector3 angularImpulse) =>
        Rotation.Rotate(Quaternion.Conjugate(Rotation).Rotate(angularImpulse) * InverseInertia);

    private void LimitSpin()
    {
        float spin = AngularVelocity.Length();
        if (spin > MaxAngularVelocity)
            AngularVelocity *= MaxAngularVelocity / spin;
    }

    private void Change(ref bool setting, bool value)
    {
        _isHandleOutdated |= setting != value;
        setting = value;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
