/*
 * Works out each streak afresh from a running clock and hashes of its index, so no state is kept
 * per streak: OnLateUpdate advances the clock and Gather only reads it.
 */
namespace Furlong.Engine;

/// <summary>Streaks that rush outward along the edges of the screen, wherever their object stands.</summary>
public sealed class SpeedLines : ParticleRenderer
{
    private const float PassesPerSecond = 3.5f;

    private float _clock;

    public SpeedLines() => Material.Unlit = true;

    public Color Color { get; set; } = new(1, 1, 1, 0.7f);
    public int Count { get; set; } = 60;

    public override void Gather(List<ParticleSprite> sprites, Camera camera)
    {
        if (camera.Target is not null)
            return;
        // Just beyond the near plane, so the streaks are not clipped by it.
        float depth = camera.Near * 1.5f;
        float width = camera.HalfExtentAt(depth).Y * 0.014f;
        for (int i = 0; i < Count; i++)
        {
            // The hash staggers the streaks: at clock 1 with hash 0.25, passes is 3.75 and
            // progress 0.75.
            float passes = _clock * PassesPerSecond + Noise.Hash(i, 0);
            float progress = passes % 1;
            // Each pass hashes a new angle; + 1 avoids channel 0, used for the stagger.
            var (sin, cos) = float.SinCosPi(2 * Noise.Hash(i, (int)passes + 1));
            var outward = new Vector3(cos, sin, 0);
            var middle = new Vector3(0.5f, 0.5f, depth);
            var tail = camera.ViewportToWorld(middle + outward * float.Lerp(0.26f, 0.55f, progress));
            var head = camera.ViewportToWorld(middle + outward * float.Lerp(0.4f, 0.9f, progress));
            // Zero at both ends of a pass, hiding the jump to another angle.
            var color = Color with { A = Color.A * float.SinPi(progress) };
            sprites.Add(new ParticleSprite((head + tail) / 2, width, 0, color, head - tail));
        }
    }

    protected override void OnLateUpdate() => _clock += Time.Delta;
}
