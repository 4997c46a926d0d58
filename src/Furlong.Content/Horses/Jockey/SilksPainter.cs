/*
 * Paints two kinds of texture: one Paint fills the tiles of a jockey's silks and face, the other
 * those of a cap. Each Fill asks a function for the colour at a place within a tile. Cloth turns
 * that place into metres and asks Inside how deep it lies in the motif's figure, then blends the
 * two colours across the edge. Face works in metres too, and lays its features over one another in
 * order. The tiles must agree with the texture places that JockeyShape uses.
 */
using System.Runtime.CompilerServices;
using static Furlong.Content.Shaping;

namespace Furlong.Content;

/// <summary>Paints a jockey's silks and face, and the covers of caps.</summary>
internal static class SilksPainter
{
    /// <summary>
    /// The metres that a tile spans, round and up, so that figures keep their proportions on tiles
    /// of different shape.
    /// </summary>
    private static readonly Vector2 s_jacket = new(0.84f, 0.4f);
    private static readonly Vector2 s_sleeve = new(0.3f, 0.54f);

    // Caps are patterned as if they were larger, which makes their figures finer.
    private static readonly Vector2 s_cap = new(0.84f, 0.34f);

    public static Pixels Paint(Silks silks)
    {
        var pixels = new Pixels(SilksLayout.Size);
        var (skin, hair) = (Rgb(silks.Skin), Rgb(silks.Hair));
        // Folds deepen towards the waist: none of the extra depth at 0.45 of the height, all of it
        // at 0.
        pixels.Fill(SilksLayout.Jacket, at => Cloth(silks.Jacket, at, s_jacket) * Folds(at, 26, Ramp(0.45f, 0, at.Y)));
        // The lowest twentieth is a white cuff. Above it the swapped coordinates turn the folds
        // round the arm, deepest at 0.4 of the height and fading out by 0.1 and 0.7.
        pixels.Fill(
            SilksLayout.Sleeve,
            at =>
                at.Y < 0.05f
                    ? Vector3.One
                    : Cloth(silks.Sleeves, at, s_sleeve)
                        * Folds(new(at.Y, at.X), 22, Ramp(0.3f, 0, MathF.Abs(at.Y - 0.4f)))
        );
        pixels.Fill(SilksLayout.Face, at => Face(SilksLayout.OnFace(at), skin, hair));
        pixels.Fill(SilksLayout.Skin, _ => skin * new Vector3(0.98f, 0.93f, 0.92f));
        // Eight dark grooves part the fingers, on the lower half of the tile, where the hand's
        // tube begins.
        pixels.Fill(
            SilksLayout.Hand,
            at => skin * (1 - 0.22f * Ramp(0.55f, 0.3f, at.Y) * Ramp(0.2f, 1, Wave(at.X * 8)))
        );
        pixels.Fill(
            SilksLayout.Lens,
            at => Vector3.Lerp(Rgb(0x3C6F96), Rgb(0xD5EEFA), 0.5f + 0.5f * Wave(at.X, 0.1f) * (1 - at.Y))
        );
        // White, so that the sculpt's Colour alone decides how boots, breeches and straps look.
        pixels.Fill(SilksLayout.Plain, _ => Vector3.One);
        return pixels;
    }

    public static Pixels Paint(Livery cap)
    {
        var pixels = new Pixels(SilksLayout.CapSize);
        // A cap is quartered by four panels that meet at the top.
        var cover = cap.Motif == Motif.Quarters ? (Func<Vector2, Vector2>)(at => new(at.X * 2 % 1, 0)) : at => at;
        // For quarters, cover sets the height to 0 and runs across twice. So 0 to 0.25 takes the
        // ground, 0.25 to 0.5 the figure, and the second half repeats this.
        pixels.Fill(SilksLayout.CapCover, at => Cloth(cap, cover(at), s_cap) * (0.96f + 0.04f * Wave(at.X * 8, 0.5f)));
        pixels.Fill(SilksLayout.CapTrim, _ => Rgb(cap.Figure));
        return pixels;
    }

    /// <summary>
    /// A factor for the cloth's colour. Where the noise is 1, it darkens by 5% at depth 0 and by
    /// 22% at depth 1.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Folds(Vector2 at, float count, float depth) =>
        1 - (0.05f + 0.17f * depth) * Noise(at.X * count + at.Y * 3, at.Y * 3);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Cloth(Livery livery, Vector2 at, Vector2 size)
    {
        // Front and back carry the same figure, each centred on its own middle.
        float across = at.X - 0.5f * MathF.Round(2 * at.X);
        // The across value stays within a quarter of the girth, up to 0.21 m on the jacket. Only
        // Quarters uses the half.
        float inside = Inside(livery.Motif, new Vector2(across, at.Y - 0.52f) * size, at.X < 0.5f);
        // The edge is blended over 6 mm, so that it is not jagged.
        return Vector3.Lerp(Rgb(livery.Ground), Rgb(livery.Figure), Ramp(-0.003f, 0.003f, inside));
    }

    /// <summary>Metres by which a point lies inside the motif's figure; negative outside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Inside(Motif motif, Vector2 p, bool firstHalf) =>
        motif switch
        {
            Motif.Hoops => Bars(p.Y, 0.125f),
            Motif.Band => 0.055f - MathF.Abs(p.Y),
            Motif.Stripes => Bars(p.X, 0.105f),
            Motif.Sash => 0.055f - MathF.Abs(p.Y - 1.1f * p.X) * 0.8f,
            Motif.Cross => 0.034f - MathF.Abs(MathF.Abs(p.Y) - 1.2f * MathF.Abs(p.X)) * 0.7f,
            Motif.Quarters => firstHalf ? p.Y : -p.Y,
            Motif.Chevrons => Bars(p.Y - 0.8f * MathF.Abs(p.X), 0.14f),
            Motif.Spots => 0.028f - Scattered(p, 0.105f).Length(),
            Motif.Checks => 60 * Bars(p.X, 0.14f) * Bars(p.Y, 0.14f),
            Motif.Diamond => 0.1f - MathF.Abs(p.X) * 0.85f - MathF.Abs(p.Y) * 0.62f,
            Motif.Star => Star(p, 0.135f),
            Motif.Stars => Star(Scattered(p, 0.14f), 0.05f),
            _ => -1,
        };

    /// <summary>
    /// Positive within bars that are half a period wide, one of them centred on 0. With a period of
    /// 0.125, x = 0 gives 0.031 and x = 0.0625 gives -0.031. Checks multiplies two of these, so the
    /// figure shows where both signs agree.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Bars(float x, float period) => period / 4 - MathF.Abs(x - period * MathF.Round(x / period));

    /// <summary>The offset from the nearest point of a staggered lattice.</summary>
    private static Vector2 Scattered(Vector2 p, float spacing)
    {
        // Rows lie 0.8 of the spacing apart and shift by half a spacing each: at 0.105, row 1 is
        // 0.084 up and 0.0525 aside.
        float row = MathF.Round(p.Y / (spacing * 0.8f));
        float x = p.X + row * spacing / 2;
        return new(x - spacing * MathF.Round(x / spacing), p.Y - row * spacing * 0.8f);
    }

    private static float Star(Vector2 p, float radius)
    {
        const float Sector = MathF.Tau / 5;
        // Measured from straight up, because X comes first, so one point of the star faces up.
        float angle = MathF.Atan2(p.X, p.Y);
        float fromPoint = MathF.Abs(angle - Sector * MathF.Round(angle / Sector));
        // The edge is a straight line from tip to notch. It crosses 0 at about the full radius on
        // a point and at 0.43 of it midway between two, or 0.134 and 0.058 for a radius of 0.135.
        return 0.36f * radius - p.Length() * MathF.Sin(fromPoint + 0.37f);
    }

    /// <param name="p">Metres round from the nose, and height.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Face(Vector2 p, Vector3 skin, Vector3 hair)
    {
        float Line(Vector2 from, Vector2 to, float radius) =>
            Ramp(radius + 0.001f, radius - 0.001f, DistanceToSegment(p, from, to));
        float Oval(Vector2 middle, float width, float height) =>
            Ramp(1.1f, 0.9f, ((p - middle) / new Vector2(width, height)).Length());

        // From here on, later layers cover earlier ones, so their order matters. Only one eye is
        // painted, as the two sides share the tile.
        var eye = new Vector2(0.038f, 1.507f);
        var colour = skin * (1 - 0.1f * Ramp(0.032f, 0.008f, Vector2.Distance(p, eye + new Vector2(-0.005f, 0.004f))));
        colour *= Vector3.Lerp(
            Vector3.One,
            new(1, 0.87f, 0.85f),
            Ramp(0.034f, 0, Vector2.Distance(p, new(0.056f, 1.467f)))
        );

        // Also used to clip the iris to the eye's opening. The dark oval below sits 2.4 mm higher,
        // so it shows as a lash line over the white.
        float open = Oval(eye, 0.0165f, 0.0098f);
        colour = Vector3.Lerp(colour, Rgb(0x2A1A14), Oval(eye + new Vector2(0.0008f, 0.0024f), 0.018f, 0.0102f));
        colour = Vector3.Lerp(colour, Rgb(0xFBF8F4), open);
        colour = Vector3.Lerp(colour, hair * 0.7f, open * Oval(eye + new Vector2(-0.002f, 0.001f), 0.009f, 0.0098f));
        colour = Vector3.Lerp(colour, Rgb(0x100C0A), Oval(eye + new Vector2(-0.002f, 0.001f), 0.005f, 0.0054f));
        colour = Vector3.Lerp(colour, Vector3.One, Oval(eye + new Vector2(-0.002f, 0.005f), 0.002f, 0.002f));
        float brow = MathF.Max(
            Line(new(0.02f, 1.531f), new(0.04f, 1.533f), 0.003f),
            Line(new(0.04f, 1.533f), new(0.059f, 1.527f), 0.0024f)
        );
        colour = Vector3.Lerp(colour, hair * 0.85f, brow);

        // The mouth rises away from the middle, from 1.433 at the nose line to 1.440 at 30 mm,
        // where the lips are fading out.
        float smile = 1.433f + 8 * p.X * p.X;
        float lips = Ramp(0.034f, 0.026f, p.X);
        colour *= Vector3.Lerp(
            Vector3.One,
            new(0.94f, 0.72f, 0.7f),
            lips * Ramp(0.007f - 0.12f * p.X, 0.003f - 0.08f * p.X, MathF.Abs(p.Y - smile + 0.002f))
        );
        colour = Vector3.Lerp(
            colour,
            skin * new Vector3(0.5f, 0.3f, 0.28f),
            lips * Ramp(0.0026f, 0.0008f, MathF.Abs(p.Y - smile))
        );

        // The hair starts at 1.56 over the brow, falls to 1.49 beside the face and to 1.435 at the
        // back.
        float hairLine = float.Lerp(1.56f, 1.49f, Ramp(0.08f, 0.11f, p.X)) - 0.055f * Ramp(0.14f, 0.2f, p.X);
        colour = Vector3.Lerp(
            colour,
            hair * (0.85f + 0.3f * Noise(p.X * 220, p.Y * 30)),
            Ramp(-0.002f, 0.002f, p.Y - hairLine)
        );
        // The helmet's strap comes last, to lie over both hair and skin, and ends at the chin's
        // height.
        return Vector3.Lerp(colour, Rgb(0x2B2826), Line(new(0.112f, 1.56f), new(0.098f, 1.385f), 0.005f));
    }
}
