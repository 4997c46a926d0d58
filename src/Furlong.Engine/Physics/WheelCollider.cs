namespace Furlong.Engine;

/// <param name="ForwardSlip">How much faster the rim moves than the ground, as a share of the ground's speed.</param>
/// <param name="SidewaysSlip">Sideways speed as a share of rolling speed.</param>
public readonly record struct WheelHit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    float ForwardSlip,
    float SidewaysSlip
);

/// <summary>A grip that grows with slip until it reaches <paramref name="Peak"/> times the wheel's load.</summary>
public readonly record struct GripCurve(float Peak, float PeakSlip, float Stiffness = 1)
{
    internal float At(float slip) => Peak * Stiffness * MathF.Min(1, MathF.Abs(slip) / PeakSlip);
}

/// <summary>
/// A sprung wheel under a <see cref="Rigidbody"/>, centred on its object when the body rests. It feels for the
/// ground with a ray and stands only on colliders that have no body.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>Slip is measured against at least this speed, so that it stays finite at a standstill.</summary>
    private const float CreepSpeed = 5;

    private Rigidbody? _body;
    private WheelHit? _contact;
    private float _load;
    private float _spin;

    public float Radius { get; init; } = 0.35f;

    /// <summary>Metres that the wheel can rise above, or drop below, its place of rest.</summary>
    public float Travel { get; init; } = 0.2f;
    public float Mass { get; set; } = 20;
    public float Spring { get; set; } = 35000;
    public float Damper { get; set; } = 4500;

    /// <summary>Newton metres that resist each radian a second of spin.</summary>
    public float SpinDamping { get; set; } = 0.25f;
    public GripCurve ForwardGrip { get; set; } = new(1.5f, 0.1f);
    public GripCurve SidewaysGrip { get; set; } = new(1, 0.2f);
    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }

    /// <summary>Degrees, right positive.</summary>
    public float SteerAngle { get; set; }
    public float Rpm => _spin * 60 / MathF.Tau;
    public bool IsGrounded => _contact is not null;

    /// <summary>The contact of the last physics step; in the air it is empty, with no slip.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = _contact.GetValueOrDefault();
        return IsGrounded;
    }

    /// <summary>Finds the ground and holds up this wheel's share of the body.</summary>
    internal void Carry(Rigidbody body, CollisionSpace space)
    {
        var up = Owner.Up;
        if (!space.CastAtGround(Owner.Position + up * Travel, -up, 2 * Travel + Radius, out var ground))
        {
            _contact = null;
            return;
        }
        float compression = Travel + Radius - ground.Distance;
        float rise = Vector3.Dot(body.VelocityAt(ground.Point), ground.Normal);
        float weight = body.Mass * Physics.Gravity / body.Wheels.Count;
        _load = MathF.Max(0, weight + Spring * compression - Damper * rise);
        _contact = new WheelHit(ground.Collider, ground.Point, ground.Normal, 0, 0);
        body.AddForce(ground.Normal * _load, ground.Point);
    }

    /// <summary>Spins the wheel by its torques, then lets the ground's grip work against the slip.</summary>
    internal void Roll(Rigidbody body, float seconds)
    {
        float inertia = Mass * Radius * Radius / 2;
        _spin += MotorTorque / inertia * seconds;
        _spin = MathX.MoveTowards(_spin, 0, (BrakeTorque + SpinDamping * MathF.Abs(_spin)) / inertia * seconds);
        if (_contact is not { } contact)
            return;

        var (sin, cos) = MathF.SinCos(SteerAngle * MathX.DegToRad);
        var right = Vector3.Cross(contact.Normal, Owner.TransformDirection(new Vector3(sin, 0, cos))).Normalized();
        var forward = Vector3.Cross(right, contact.Normal);
        var velocity = body.VelocityAt(contact.Point);
        float rolling = Vector3.Dot(velocity, forward);
        float spinning = _spin * Radius - rolling;
        float sliding = Vector3.Dot(velocity, right);
        float reference = MathF.Max(MathF.Abs(rolling), CreepSpeed);
        float fullGrip = _load * contact.Collider.Friction * seconds;

        float rimGive = Radius * Radius / inertia;
        float push = Resist(spinning, ForwardGrip, body.InverseMassAt(contact.Point, forward) + rimGive);
        float hold = Resist(sliding, SidewaysGrip, body.InverseMassAt(contact.Point, right));
        body.AddImpulse(forward * push - right * hold, contact.Point);
        _spin -= push * Radius / inertia;
        velocity = body.VelocityAt(contact.Point);
        _contact = contact with
        {
            ForwardSlip = (_spin * Radius - Vector3.Dot(velocity, forward)) / reference,
            SidewaysSlip = Vector3.Dot(velocity, right) / reference,
        };

        // Never more than ends the slip: a stiff grip would otherwise overshoot and shake.
        float Resist(float speed, GripCurve grip, float inverseMass) =>
            MathF.CopySign(MathF.Min(fullGrip * grip.At(speed / reference), MathF.Abs(speed) / inverseMass), speed);
    }

    protected override void OnEnable()
    {
        _body = Owner.GetInParents<Rigidbody>();
        _body?.Wheels.Add(this);
    }

    protected override void OnDisable()
    {
        _body?.Wheels.Remove(this);
        _contact = null;
        _spin = MotorTorque = BrakeTorque = SteerAngle = 0;
    }
}
