namespace Furlong.Engine;

/// <summary>
/// Throws particles into the world, at a steady rate or on request. A particle's flight is a formula of its age,
/// so nothing is simulated between drawings.
/// </summary>
public sealed class ParticleEmitter : ParticleRenderer
{
    private Particle[] _ring = [];
    private int _born;
    private float _clock;
    private float _owed;

    /// <summary>Switches the steady flow. <see cref="Emit(int)"/> works either way.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Beyond this many, each new particle replaces the oldest.</summary>
    public int Capacity { get; init; } = 64;

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);

    /// <summary>Width at birth, in metres.</summary>
    public (float Min, float Max) Size { get; set; } = (0.1f, 0.2f);

    /// <summary>Width at death, as a multiple of the width at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The box around the object, in its own axes, in which particles are born.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>Velocity at birth, in the object's axes.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The most that is added to or taken from that velocity, along each axis.</summary>
    public Vector3 Spread { get; set; }

    /// <summary>Added to the velocity at birth in world axes, such as a share of the thrower's own.</summary>
    public Vector3 CarriedVelocity { get; set; }

    /// <summary>Downward acceleration in m/s²; below zero rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, per second, at which the velocity at birth dies away.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Each particle takes one of these, and fades out over the last half of its life.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public void Emit(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Emit(Owner.Position);
    }

    /// <summary>Emits one particle around a point of the world.</summary>
    public void Emit(Vector3 position)
    {
        if (_ring.Length == 0)
            _ring = new Particle[Capacity];
        int serial = _born++;
        var rotation = Owner.Rotation;
        _ring[serial % _ring.Length] = new Particle(
            position + Vector3.Transform(Volume * Jitter(0) / 2, rotation),
            CarriedVelocity + Vector3.Transform(Velocity + Spread * Jitter(3), rotation),
            _clock,
            float.Lerp(Lifetime.Min, Lifetime.Max, Draw(6)),
            float.Lerp(Size.Min, Size.Max, Draw(7)),
            Draw(8) * 2 - 1,
            Colors[(int)(Draw(9) * Colors.Length)]
        );

        float Draw(int channel) => Noise.Hash(serial, channel, (int)(position.X * 97 + position.Z * 31));
        Vector3 Jitter(int channel) =>
            new Vector3(Draw(channel), Draw(channel + 1), Draw(channel + 2)) * 2 - Vector3.One;
    }

    public void Clear() => Array.Clear(_ring);

    public override void Gather(List<ParticleSprite> sprites, Camera camera)
    {
        foreach (var particle in _ring)
        {
            float age = _clock - particle.Birth;
            if (age >= particle.Life)
                continue;
            float progress = age / particle.Life;
            float travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
            sprites.Add(
                new ParticleSprite(
                    particle.Origin + particle.Velocity * travel - Vector3.UnitY * (Gravity * age * age / 2),
                    particle.Size * float.Lerp(1, Growth, progress),
                    particle.Turn * (180 + Spin * age),
                    particle.Color with
                    {
                        A = particle.Color.A * MathF.Min(1, 2 - 2 * progress),
                    },
                    Vector3.Zero
                )
            );
        }
    }

    protected override void OnLateUpdate()
    {
        _clock += Time.Delta;
        if (!Emitting)
            return;
        _owed += Rate * Time.Delta;
        Emit((int)_owed);
        _owed %= 1;
    }

    private readonly record struct Particle(
        Vector3 Origin,
        Vector3 Velocity,
        float Birth,
        float Life,
        float Size,
        float Turn,
        Color Color
    );
}
