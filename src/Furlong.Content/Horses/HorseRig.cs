namespace Furlong.Content;

/// <summary>
/// Moves a horse's legs to suit the speed at which its object crosses the ground, whoever moves it: the physics, a replay
/// or a cut-scene. It sits on the chassis.
/// </summary>
internal sealed class HorseRig() : Rig(HorseBones.Joints)
{
    /// <summary>Metres a second beyond which a move is a jump to another place.</summary>
    private const float FastestRun = 150;

    /// <summary>The share of a change of speed that the gait follows in a second.</summary>
    private const float Response = 7;

    private Vector3? _lastPosition;
    private float _velocity;
    private Motion _motion;

    public Motion Motion => Held ?? _motion;

    /// <summary>A moment to show in place of the object's own movement, for still pictures.</summary>
    public Motion? Held { get; set; }

    protected override void OnEnable()
    {
        (_lastPosition, _velocity) = (null, 0);
        _motion = new(0, Rng.Cosmetic.Value, Rng.Cosmetic.Range(0f, 100f));
    }

    protected override void Advance(float seconds)
    {
        var position = Owner.Position;
        float measured = Vector3.Dot(position - (_lastPosition ?? position), Owner.Forward) / seconds;
        _lastPosition = position;
        if (MathF.Abs(measured) < FastestRun)
            _velocity = MathX.Lerp(_velocity, measured, Response * seconds);

        float speed = MathF.Abs(_velocity);
        _motion = new(
            speed,
            MathX.Repeat(_motion.Phase + MathF.CopySign(Gait.At(speed).Rate, _velocity) * seconds, 1),
            _motion.Time + seconds,
            MathX.DeltaAngle(0, Owner.LocalEuler.Z)
        );
    }

    protected override void Apply(Pose pose) => HorsePoser.Apply(pose, Motion);
}
