/*
 * Lays hair over a finished Hide and adds it to the sculpt. Mane and forelock are sheets placed by
 * sampling the skin and lifting off it, so they follow its shape, and they are mirrored to the
 * other side. The tail is a set of tubes along its own curve. Towards the tips, mane and forelock
 * pass from the skin's bones to those of the mane, while the tail hangs on its own chain
 * throughout.
 */
using static Furlong.Content.HorseBones;

namespace Furlong.Content;

/// <summary>Mane, forelock and tail.</summary>
internal static class HorseHair
{
    /// <summary>
    /// Both ends are stations of the trunk, from just in front of the withers to the poll.
    /// </summary>
    private const float ManeStart = 9;
    private const float ManeEnd = 16;
    private static readonly int[] s_maneBones = [Chest, Mane, Mane + 1, Mane + 2, Mane + 3];
    private static readonly int[] s_tailBones = [Pelvis, Tail, Tail + 1, Tail + 2, Tail + 3];

    /// <summary>The tail's middle line as (z, y, radius, place along its bones).</summary>
    private static readonly Vector4[] s_tail =
    [
        new(-0.74f, 1.535f, 0.040f, 0.0f),
        new(-0.85f, 1.535f, 0.046f, 1.0f),
        new(-0.955f, 1.455f, 0.064f, 1.5f),
        new(-1.025f, 1.28f, 0.092f, 2.3f),
        new(-1.045f, 1.08f, 0.106f, 3.0f),
        new(-1.04f, 0.88f, 0.092f, 3.7f),
        new(-1.025f, 0.70f, 0.066f, 4.0f),
        new(-1.00f, 0.54f, 0.040f, 4.0f),
    ];

    public static void AddTo(Sculpt sculpt, Hide hide, bool near)
    {
        sculpt.Symmetric(Opposite, () => AddMane(sculpt, hide, near ? 15 : 5));
        if (near)
            sculpt.Symmetric(Opposite, () => AddForelock(sculpt, hide));
        // The tail is not mirrored, as its locks already surround the middle line. From afar a
        // single, thicker lock stands in for the core and the six around it.
        AddTailLock(sculpt, Vector2.Zero, near ? 0.95f : 1.25f, 0.96f, near ? 7 : 5);
        for (int i = 0; near && i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / 6);
            AddTailLock(sculpt, new(sin, cos), 0.5f, 0.68f + 0.32f * Shaping.Hash(i, 5), 4);
        }
    }

    /// <summary>Overlapping locks that hang from the crest.</summary>
    private static void AddMane(Sculpt sculpt, Hide hide, int locks)
    {
        // From root to tip: the share of the lock's length, of its width, and of its height above the skin.
        Vector3[] profile = [new(0, 1, -0.6f), new(0.2f, 1.15f, 1), new(0.62f, 0.85f, 0.75f), new(1, 0, 0.3f)];
        float spacing = (ManeEnd - ManeStart) / locks;
        for (int i = 0; i < locks; i++)
        {
            float along = (i + 0.5f) / locks;
            // Longest between 0.7 and 0.8 of the way up the neck, shorter towards withers and
            // poll. The result is a share of the way from top line to bottom line, as Hide.At
            // takes it.
            float length = Shaping.Ramp(-0.35f, 0.7f, along) * Shaping.Ramp(1.6f, 0.8f, along);
            length *= 0.36f + 0.1f * Shaping.Hash(i, 3);
            float strands = 0.8f * Shaping.Hash(i, 8);
            Knot At(int step, int across)
            {
                var (fall, width, height) = (profile[step].X, profile[step].Y, profile[step].Z);
                // At the root a lock reaches 0.8 of the spacing to either side, so neighbours
                // overlap. The tip narrows to a point and trails half a station back towards the
                // withers.
                float station = ManeStart + spacing * (i + 0.5f + 0.8f * (across - 1) * width) - 0.5f * fall * fall;
                var skin = hide.At(station, length * fall);
                // The root's middle comes to 0.002 - 0.6 * 0.03 = -0.016, under the skin, so no
                // gap shows. Further down, the middle stands higher than the edges and gives the
                // lock a ridge.
                return skin.Lifted(0.002f + height * (across == 1 ? 0.03f : 0.017f)) with
                {
                    Bind = Bind.Lerp(skin.Bind, Bind.Along(s_maneBones, 0.25f + 3.1f * along), fall),
                    Uv = CoatLayout.Hair.Uv(strands + 0.1f * across, fall),
                };
            }
            sculpt.Sheet(Sculpt.Grid(profile.Length, 3, At), twoSided: true);
        }
    }

    private static void AddForelock(Sculpt sculpt, Hide hide)
    {
        ReadOnlySpan<float> widths = [0.12f, 0.17f, 0.12f, 0];
        var knots = new Knot[widths.Length, 3];
        for (int step = 0; step < widths.Length; step++)
        for (int across = 0; across < 3; across++)
        {
            float fall = step / (widths.Length - 1f);
            // Runs from the poll at 15.9 down to the eyes at 18. Column 0 lies on the middle line,
            // where the mirrored half joins.
            var skin = hide.At(15.9f + 2.1f * fall, widths[step] * across / 2);
            knots[step, across] = skin.Lifted(0.004f + 0.013f * (2 - across) * (1 - 0.7f * fall)) with
            {
                Bind = Bind.Lerp(skin.Bind, Mane + 3, 0.5f * fall),
                Uv = CoatLayout.Hair.Uv(across / 8f, fall),
            };
        }
        sculpt.Sheet(knots, twoSided: true);
    }

    private static void AddTailLock(Sculpt sculpt, Vector2 offset, float thickness, float length, int sides)
    {
        var rings = new Ring[offset == Vector2.Zero ? 9 : 7];
        // Outer locks start at 0.14 * 7, about the second key, so their roots emerge from within
        // the core.
        float start = offset == Vector2.Zero ? 0 : 0.14f;
        for (int i = 0; i < rings.Length; i++)
        {
            float t = i / (rings.Length - 1f);
            var key = Shaping.Spline(s_tail, float.Lerp(start, length, t) * (s_tail.Length - 1));
            // Full thickness until 0.72 of the lock, then down to nothing at the tip.
            float radius = key.Z * thickness * Shaping.Ramp(1, 0.72f, t);
            // Outer locks leave the core gradually, are furthest out at about t = 0.79 and draw in
            // slightly at the tip.
            float spread = 0.125f * MathF.Sin(2 * t);
            rings[i] = new(
                new(offset.X * spread * 0.7f, key.Y, key.X + offset.Y * spread * 0.75f),
                radius * 0.9f,
                radius * 1.1f,
                Bind.Along(s_tailBones, key.W)
            );
        }
        sculpt.Tube(rings, sides, Vector3.UnitX, CoatLayout.Hair);
    }
}
