namespace Furlong.Content;

/// <summary>How the horse moves at one speed. Walk, trot and gallop blend into each other.</summary>
/// <param name="Rate">Strides a second.</param>
/// <param name="Duty">The share of a stride that a hoof is down.</param>
/// <param name="Action">How high and far the legs swing, 1 at a full gallop.</param>
/// <param name="Gallop">0 up to a trot, 1 at a gallop.</param>
/// <param name="Footfalls">When in the stride the left hind, right hind, left fore and right fore touch down.</param>
/// <param name="Sweep">Metres that a hoof travels under the horse while it is down.</param>
internal readonly record struct Gait(
    float Rate,
    float Duty,
    float Action,
    float Gallop,
    Vector4 Footfalls,
    float Sweep = 0
)
{
    /// <summary>The legs reach no further; beyond it the hooves slip, too briefly to be seen.</summary>
    private const float LongestSweep = 1.06f;

    private static readonly Vector4 s_walk = new(0, 0.5f, 0.25f, 0.75f);
    private static readonly Vector4 s_trot = new(0, 0.5f, 0.5f, 1);
    private static readonly Vector4 s_gallop = new(0, 0.15f, 0.35f, 0.55f);

    private static readonly (float Speed, Gait Gait)[] s_bySpeed =
    [
        (0, new(0.6f, 0.64f, 0, 0, s_walk)),
        (0.5f, new(0.7f, 0.64f, 0.2f, 0, s_walk)),
        (1.6f, new(1.05f, 0.6f, 0.26f, 0, s_walk)),
        (2.6f, new(1.35f, 0.44f, 0.48f, 0, s_trot)),
        (4.2f, new(1.6f, 0.36f, 0.58f, 0, s_trot)),
        (6.5f, new(1.9f, 0.3f, 0.72f, 0.75f, s_gallop)),
        (12, new(2.05f, 0.23f, 0.92f, 1, s_gallop)),
        (22, new(2.35f, 0.2f, 1, 1, s_gallop)),
        (40, new(2.8f, 0.19f, 1.04f, 1, s_gallop)),
    ];

    /// <summary>The gait for a speed in metres a second.</summary>
    public static Gait At(float speed)
    {
        int next = 1;
        while (next < s_bySpeed.Length - 1 && speed > s_bySpeed[next].Speed)
            next++;
        var ((slow, a), (fast, b)) = (s_bySpeed[next - 1], s_bySpeed[next]);
        float t = Math.Clamp((speed - slow) / (fast - slow), 0, 1);
        var (rate, duty) = (float.Lerp(a.Rate, b.Rate, t), float.Lerp(a.Duty, b.Duty, t));
        return new(
            rate,
            duty,
            float.Lerp(a.Action, b.Action, t),
            float.Lerp(a.Gallop, b.Gallop, t),
            Vector4.Lerp(a.Footfalls, b.Footfalls, t),
            MathF.Min(speed * duty / rate, LongestSweep)
        );
    }
}
