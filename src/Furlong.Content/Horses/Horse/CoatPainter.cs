/*
 * Turns a Coat into a finished texture. The constructor copies a blank for the coat's grade, which
 * already holds eye, plain tile and cloth; Paint then fills in the skin, hair and ears. For skin
 * it combines the arrays of CoatMap, which are the same for all coats, with this coat's colours,
 * pattern, socks and face mark. Blanks are made once per grade and shared, so painting has to
 * happen on the copy.
 */
using System.Runtime.CompilerServices;
using static Furlong.Content.Shaping;

namespace Furlong.Content;

/// <summary>Paints the texture of one coat.</summary>
internal sealed class CoatPainter(Coat coat)
{
    private static readonly Vector3 s_white = Rgb(0xF4F0E8);
    private static readonly Vector3 s_skin = Rgb(0x2E2828);
    private static readonly Vector3 s_pinkSkin = Rgb(0xC9A096);
    private static readonly Vector3 s_darkHorn = Rgb(0x45403C);
    private static readonly Vector3 s_paleHorn = Rgb(0xB9A483);
    private static readonly Vector3 s_shoe = Rgb(0x83868C);

    /// <summary>For each grade, the parts that are the same on every coat.</summary>
    private static readonly Lazy<Pixels>[] s_blanks =
    [
        .. Enumerable.Range(1, Coat.TopGrade).Select(grade => new Lazy<Pixels>(() => Blank(grade))),
    ];

    private readonly Vector3 _body = Rgb(coat.Body);
    private readonly Vector3 _points = Rgb(coat.Points);
    private readonly Vector3 _hair = Rgb(coat.Hair);
    /// <summary>
    /// The grade must lie between 1 and 5, or the index throws here, before anything is painted.
    /// </summary>
    private readonly Pixels _pixels = s_blanks[coat.Grade - 1].Value.Copy();

    /// <summary>
    /// Writes into this painter's own buffer and returns that same buffer, so a second call yields
    /// no separate texture.
    /// </summary>
    public Pixels Paint()
    {
        PaintSkin(CoatLayout.Body, CoatMap.Body, 0);
        PaintSkin(CoatLayout.RightFore, CoatMap.ForeLeg, coat.Socks.X);
        PaintSkin(CoatLayout.RightHind, CoatMap.HindLeg, coat.Socks.Y);
        // The left legs reuse the surveys of the right ones, which works because their tiles have
        // the same size; only the sock differs.
        PaintSkin(CoatLayout.LeftFore, CoatMap.ForeLeg, coat.Socks.Z);
        PaintSkin(CoatLayout.LeftHind, CoatMap.HindLeg, coat.Socks.W);
        _pixels.Fill(CoatLayout.Hair, Hair);
        _pixels.Fill(CoatLayout.Ear, Ear);
        return _pixels;
    }

    /// <summary>
    /// Only the cloth depends on the grade, and nothing here on the coat's colours, which is why
    /// coats can share it.
    /// </summary>
    private static Pixels Blank(int grade)
    {
        var blank = new Pixels(CoatLayout.Size);
        blank.Fill(CoatLayout.Eye, Eye);
        blank.Fill(CoatLayout.Plain, _ => Vector3.One);
        blank.Fill(CoatLayout.Cloth, at => Cloth(at, grade));
        return blank;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintSkin(Tile tile, SkinTexel[] texels, float sock)
    {
        // The texel index must match the layout that CoatMap.Survey writes, row by row at the
        // tile's width.
        for (int y = 0; y < tile.Height; y++)
        for (int x = 0; x < tile.Width; x++)
            _pixels.Set(tile.X + x, tile.Y + y, Skin(texels[y * tile.Width + x], sock, Hash(x, y)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 Skin(in SkinTexel texel, float sock, float speckle)
    {
        var p = texel.Position;
        // The upper edge of the hoof slopes: 50 mm at z = 0.534 and 77 mm at 0.634. Hind feet have
        // a negative z, so the wheelbase is added to measure them like fore feet.
        float coronet = 0.05f + 0.27f * (p.Z + (p.Z < 0 ? HorseBones.Wheelbase : 0) - 0.534f);
        // Hoof texels return early, so pattern and markings do not reach them. Any sock on the leg
        // makes the horn pale.
        if (p.Y < coronet)
            return p.Y is < 0.014f ? Sole(p) : (sock > 0 ? s_paleHorn : s_darkHorn) * (0.85f + 0.3f * texel.Wobble);

        // Solid and pinto coats share the last case, where dapples only brighten the body: by at
        // most 4% at grade 5. The pinto's white comes further down.
        var colour = coat.Pattern switch
        {
            CoatPattern.Dapple => Vector3.Lerp(_body, s_white, 0.5f * texel.Dapple + 0.55f * Ramp(0.85f, 1.3f, p.Z)),
            CoatPattern.Roan => Vector3.Lerp(
                _body,
                s_white,
                (0.22f + 0.16f * speckle + 0.1f * texel.Wobble) * Ramp(0.65f, 1.1f, p.Y) * Ramp(1.15f, 0.7f, p.Z)
            ),
            CoatPattern.Dun => Vector3.Lerp(
                _body,
                _points,
                Ramp(0.035f, 0.012f, p.X) * Ramp(1.45f, 1.5f, p.Y) * Ramp(0.6f, 0.5f, p.Z)
            ),
            _ => _body * (1 + 0.008f * coat.Grade * texel.Dapple),
        };
        // The points' colour is complete below about half a metre and gone above 0.88, with the
        // noise shifting the edge by up to 60 mm.
        colour = Vector3.Lerp(colour, _points, Ramp(0.88f, 0.5f, p.Y + 0.06f * texel.Wobble));
        colour = Vector3.Lerp(colour, s_skin, 0.85f * texel.Bare);

        // The sock's edge is 16 mm soft and dips by up to 40 mm with the noise. Taking the
        // maximum, here and for the pinto's patches, lets overlapping markings merge without
        // adding up.
        float white = float.MaxNative(
            Ramp(0.008f, -0.008f, p.Y + 0.04f * texel.Wobble - sock),
            p.Z > 1.25f ? Face(p, texel.Wobble) : 0
        );
        if (coat.Pattern == CoatPattern.Pinto)
            white = MathF.Max(white, Ramp(0.47f, 0.53f, texel.Patch));
        // Applied after points and bare skin so that markings cover both; bare skin under white
        // turns pink. The roots of the mane follow last and so stay in the hair's colour even
        // across a white patch.
        colour = Vector3.Lerp(colour, Vector3.Lerp(s_white, s_pinkSkin, texel.Bare), white);

        colour = Vector3.Lerp(colour, _hair * 0.8f, texel.Crest);

        // Pale coats show shading far more than dark ones, which live on their bloom.
        float shade = float.Lerp(texel.Shade, 1, 0.45f * colour.Y * Ramp(0.3f, 0.7f, texel.Shade));
        // Green serves as the measure of brightness, so dark coats gain the most. The grade raises
        // the strength from 0.21 at grade 1 to 0.41 at grade 5.
        var bloom = (colour * 0.5f + new Vector3(0.2f, 0.2f, 0.22f)) * (1 - colour.Y);
        return colour * shade + bloom * texel.Bloom * (0.16f + 0.05f * coat.Grade);
    }

    private static Vector3 Sole(Vector3 p)
    {
        // Shifts hind feet into the same range as fore feet, so that one outline of the shoe
        // serves all four.
        float z = p.Z + (p.Z < 0 ? HorseBones.Wheelbase : 0);
        // The shoe is open at the heel.
        return Vector3.Lerp(
            s_darkHorn * 0.8f,
            s_shoe,
            Ramp(0.57f, 0.59f, z) * Ramp(0.04f, 0.048f, new Vector2(p.X - 0.14f, (z - 0.622f) * 0.85f).Length())
        );
    }

    /// <summary>How white the face is at a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Face(Vector3 p, float wobble)
    {
        if (coat.Face == FaceMark.None)
            return 0;
        // Metres down the face from the poll, and behind the face line.
        float along = (p.Z - 1.22f) * 0.61f - (p.Y - 2.12f) * 0.79f;
        float behind = -(p.Z - 1.22f) * 0.79f - (p.Y - 2.12f) * 0.61f;
        // Half the star's width: 36 mm at 0.21 down the face, narrowing to nothing 60 mm above and
        // below, and negative beyond.
        float star = 0.036f - 0.6f * MathF.Abs(along - 0.21f);
        float run = Ramp(0.14f, 0.24f, along) * Ramp(0.67f, 0.6f, along);
        // These are half-widths from the midline, since p.X is compared with them. Subtracting
        // 0.006 takes a stripe or blaze below zero where run is 0, so it tapers out instead of
        // ending bluntly.
        float width = coat.Face switch
        {
            FaceMark.Stripe => MathF.Max(star, 0.02f * run - 0.006f),
            FaceMark.Blaze => MathF.Max(star + 0.012f, (0.042f - 0.012f * Ramp(0.3f, 0.45f, along)) * run - 0.006f),
            _ => star,
        };
        // Texels more than 30 mm behind the face line get no white, which keeps the marks off the
        // cheeks.
        return behind > 0.03f ? 0 : Ramp(0.003f, -0.003f, p.X + 0.008f * (wobble - 0.5f) - width);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Hair(Vector2 at)
    {
        // Both noises vary quickly across the tile and slowly along it, which makes long strands:
        // broad locks first, finer hairs on top.
        float strand = 0.6f * Noise(at.X * 22, at.Y * 1.5f) + 0.4f * Noise(at.X * 60, at.Y * 3);
        return _hair * (0.68f + 0.4f * strand + 0.14f * at.Y) + new Vector3(0.07f) * strand * strand;
    }

    private Vector3 Ear(Vector2 at)
    {
        var outside = Vector3.Lerp(
            coat.Pattern == CoatPattern.Dapple ? _body * 1.3f : _body,
            _points,
            Ramp(0.55f, 1, at.Y)
        );
        // Draws the dark opening as a narrow strip up the middle that starts a little above the
        // ear's base.
        return Vector3.Lerp(
            outside,
            s_skin * 0.8f,
            0.85f * Ramp(0.14f, 0.07f, MathF.Abs(at.X - 0.5f)) * Ramp(0.15f, 0.35f, at.Y)
        );
    }

    private static Vector3 Eye(Vector2 at)
    {
        var iris = Vector3.Lerp(Rgb(0x0C0908), Rgb(0x2A160C), Ramp(0.6f, 0.75f, at.Y) * Ramp(0.97f, 0.9f, at.Y));
        return Vector3.Lerp(iris, Vector3.One, Ramp(0.08f, 0.05f, Vector2.Distance(at, new(0.08f, 0.8f))));
    }

    /// <summary>Quilted cloth in greys, to be tinted; it carries one chevron for each grade.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Cloth(Vector2 at, int grade)
    {
        // Signed distance to the nearest seam, from -0.5 to 0.5 of the spacing. The product below
        // is zero on a seam of either diagonal, which gives diamonds.
        static float Stitch(float line) => 7 * line - MathF.Round(7 * line);
        // The edge at y = 0 is left out, so the border runs round three sides only.
        float fromRim = MathF.Min(MathF.Min(at.X, 1 - at.X), 1 - at.Y);
        float quilt = MathF.Abs(Stitch(at.X + at.Y) * Stitch(at.X - at.Y));
        float level = 0.8f + 0.08f * Ramp(0, 0.05f, quilt);
        // Counts bands upwards from the lowest chevron, each 0.085 high. At x = 0.24, y = 0.82
        // gives 0 and y = 0.735 gives 1, so grade 2 has dark bars from 0.82 to 0.773 and from
        // 0.735 to 0.688.
        float chevron = (0.86f - at.Y + 0.7f * MathF.Abs(at.X - 0.24f) - 0.04f) / 0.085f;
        if (MathF.Abs(at.X - 0.24f) < 0.09f && chevron >= 0 && chevron < grade && chevron % 1 < 0.55f)
            level = 0.3f;
        // The border is chosen before the level, so it covers quilting and chevrons alike: a dark
        // edge, then a white line inside it.
        return new(
            fromRim < 0.035f ? 0.3f
            : fromRim < 0.06f ? 1
            : level
        );
    }
}
