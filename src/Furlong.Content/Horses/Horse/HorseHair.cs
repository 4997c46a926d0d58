using static Furlong.Content.HorseBones;

namespace Furlong.Content;

/// <summary>Mane, forelock and tail.</summary>
internal static class HorseHair
{
    const float ManeStart = 8.7f;
    const float ManeEnd = 16.1f;
    static readonly int[] s_maneBones = [Chest, Mane, Mane + 1, Mane + 2, Mane + 3];
    static readonly int[] s_tailBones = [Pelvis, Tail, Tail + 1, Tail + 2, Tail + 3];

    /// <summary>The tail's middle line as (z, y, radius, place along its bones).</summary>
    static readonly Vector4[] s_tail =
    [
        new(-0.74f, 1.535f, 0.040f, 0.0f),
        new(-0.85f, 1.535f, 0.046f, 1.0f),
        new(-0.95f, 1.45f, 0.058f, 1.5f),
        new(-1.01f, 1.28f, 0.078f, 2.3f),
        new(-1.03f, 1.08f, 0.088f, 3.0f),
        new(-1.03f, 0.88f, 0.074f, 3.7f),
        new(-1.02f, 0.70f, 0.046f, 4.0f),
        new(-1.00f, 0.52f, 0.020f, 4.0f),
    ];

    public static void AddTo(Sculpt sculpt, Hide hide, bool near)
    {
        sculpt.Symmetric(Opposite, () => AddMane(sculpt, hide, near ? 13 : 6));
        if (near)
            sculpt.Symmetric(Opposite, () => AddForelock(sculpt, hide));
        AddTailLock(sculpt, Vector2.Zero, 0.85f, 0.96f, near ? 7 : 5);
        for (int i = 0; near && i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / 6);
            AddTailLock(sculpt, new(sin, cos), 0.5f, 0.68f + 0.32f * Shaping.Hash(i, 5), 4);
        }
    }

    /// <summary>A sheet that hangs from the crest and ends in points.</summary>
    static void AddMane(Sculpt sculpt, Hide hide, int locks)
    {
        const int Steps = 3;
        int rows = 2 * locks + 1;
        sculpt.Sheet(
            Sculpt.Grid(
                rows,
                Steps + 1,
                (row, step) =>
                {
                    float along = row / (rows - 1f);
                    float fullness = Shaping.Ramp(-0.12f, 0.3f, along) * Shaping.Ramp(1.5f, 0.8f, along);
                    float point = row % 2 == 1 ? 1.05f + 0.2f * Shaping.Hash(row) : 0.8f;
                    float fall = step == Steps ? point : 0.95f * step / Steps;
                    float station = float.Lerp(ManeStart, ManeEnd, along) - 0.3f * fall * fall;
                    var skin = hide.At(station, 0.34f * fullness * fall);
                    float thickness = (row % 2 == 1 ? 0.03f : 0.022f) * fullness * (1 - 0.55f * fall) + 0.003f;
                    return skin.Lifted(row == rows - 1 ? 0.004f : thickness) with
                    {
                        Bind = Bind.Lerp(skin.Bind, Bind.Along(s_maneBones, 0.2f + 3.3f * along), Math.Min(fall, 1)),
                        Uv = CoatLayout.Hair.Uv(MathF.Abs(along * 4 % 2 - 1), (float)step / Steps),
                    };
                }
            ),
            twoSided: true
        );
    }

    static void AddForelock(Sculpt sculpt, Hide hide)
    {
        ReadOnlySpan<float> widths = [0.12f, 0.17f, 0.12f, 0];
        var knots = new Knot[widths.Length, 3];
        for (int step = 0; step < widths.Length; step++)
        for (int across = 0; across < 3; across++)
        {
            float fall = step / (widths.Length - 1f);
            var skin = hide.At(15.9f + 2.1f * fall, widths[step] * across / 2);
            knots[step, across] = skin.Lifted(0.004f + 0.013f * (2 - across) * (1 - 0.7f * fall)) with
            {
                Bind = Bind.Lerp(skin.Bind, Mane + 3, 0.5f * fall),
                Uv = CoatLayout.Hair.Uv(across / 8f, fall),
            };
        }
        sculpt.Sheet(knots, twoSided: true);
    }

    static void AddTailLock(Sculpt sculpt, Vector2 offset, float thickness, float length, int sides)
    {
        var rings = new Ring[offset == Vector2.Zero ? 9 : 7];
        float start = offset == Vector2.Zero ? 0 : 0.14f;
        for (int i = 0; i < rings.Length; i++)
        {
            float t = i / (rings.Length - 1f);
            var key = Shaping.Spline(s_tail, float.Lerp(start, length, t) * (s_tail.Length - 1));
            float radius = key.Z * thickness * Shaping.Ramp(1, 0.72f, t);
            float spread = 0.085f * t;
            rings[i] = new(
                new(offset.X * spread * 0.8f, key.Y, key.X + offset.Y * spread),
                radius * 0.9f,
                radius * 1.1f,
                Bind.Along(s_tailBones, key.W)
            );
        }
        sculpt.Tube(rings, sides, Vector3.UnitX, CoatLayout.Hair);
    }
}
