namespace Furlong.Content;

/// <summary>
/// Moves a horse's legs to suit the speed at which its object crosses the ground, whoever moves it: the physics, a replay
/// or a cut-scene. It sits on the chassis.
/// </summary>
internal sealed class HorseRig() : Rig(HorseBones.Joints)
{
    /// <summary>Metres a second beyond which a move is a jump to another place.</summary>
    const float FastestRun = 150;

    /// <summary>The share of a change of speed that the gait follows in a second.</summary>
    const float Response = 7;

    Vector3? lastPosition;
    float velocity;
    Motion motion;

    public Motion Motion => Held ?? motion;

    /// <summary>A moment to show in place of the object's own movement, for still pictures.</summary>
    public Motion? Held { get; set; }

    protected override void OnEnable()
    {
        (lastPosition, velocity) = (null, 0);
        motion = new(0, Rng.Cosmetic.Value, Rng.Cosmetic.Range(0f, 100f));
    }

    protected override void Advance(float seconds)
    {
        var position = Owner.Position;
        float measured = Vector3.Dot(position - (lastPosition ?? position), Owner.Forward) / seconds;
        lastPosition = position;
        if (MathF.Abs(measured) < FastestRun)
            velocity = MathX.Lerp(velocity, measured, Response * seconds);

        float speed = MathF.Abs(velocity);
        motion = new(
            speed,
            MathX.Repeat(motion.Phase + MathF.CopySign(Gait.At(speed).Rate, velocity) * seconds, 1),
            motion.Time + seconds,
            MathX.DeltaAngle(0, Owner.LocalEuler.Z)
        );
    }

    protected override void Apply(Pose pose) => HorsePoser.Apply(pose, Motion);
}
