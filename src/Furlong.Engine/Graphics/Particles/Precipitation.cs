namespace Furlong.Engine;

/// <summary>
/// Rain or snow. The drops fall through the world and wrap around a box that travels with the camera, so no speed
/// outruns them and a cut to another camera finds them there already.
/// </summary>
public sealed class Precipitation : ParticleRenderer
{
    private float _clock;

    public int Count { get; set; } = 1000;
    public Vector3 Box { get; set; } = new(30, 16, 30);
    public Vector3 Velocity { get; set; } = new(0, -2, 0);
    public float Size { get; set; } = 0.05f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Each drop is drawn as long as the way it falls in this many seconds.</summary>
    public float StreakSeconds { get; set; }

    /// <summary>Metres that a flake drifts from side to side.</summary>
    public float Flutter { get; set; }

    public override void Gather(List<ParticleSprite> sprites, Camera camera)
    {
        if (camera.Target is not null)
            return;
        var eye = camera.Owner.Position + camera.Owner.Forward * (Box.Z * 0.3f);
        for (int i = 0; i < Count; i++)
        {
            float character = Noise.Hash(i, 3);
            var start = new Vector3(Noise.Hash(i, 0), Noise.Hash(i, 1), Noise.Hash(i, 2)) * Box;
            var (sin, cos) = MathF.SinCos(_clock * (1 + character) + i);
            var place = start + Velocity * (_clock * (0.8f + 0.4f * character)) + new Vector3(sin, 0, cos) * Flutter;
            var inBox = (place - eye) / Box;
            inBox -= Vector3.Round(inBox);
            float fade = Math.Clamp((0.5f - inBox.Length()) * 8, 0, 1);
            if (fade > 0)
            {
                var color = Color with { A = Color.A * fade };
                sprites.Add(
                    new(eye + inBox * Box, Size * (0.6f + 0.8f * character), 0, color, Velocity * StreakSeconds)
                );
            }
        }
    }

    protected override void OnLateUpdate() => _clock += Time.Delta;
}
