using System.Runtime.CompilerServices;
using static Furlong.Content.Shaping;

namespace Furlong.Content;

/// <summary>Paints the texture of one coat.</summary>
internal sealed class CoatPainter(Coat coat)
{
    static readonly Vector3 s_white = Rgb(0xF4F0E8);
    static readonly Vector3 s_skin = Rgb(0x2E2828);
    static readonly Vector3 s_pinkSkin = Rgb(0xC9A096);
    static readonly Vector3 s_darkHorn = Rgb(0x45403C);
    static readonly Vector3 s_paleHorn = Rgb(0xB9A483);
    static readonly Vector3 s_shoe = Rgb(0xB4B8BE);

    readonly Vector3 body = Rgb(coat.Body);
    readonly Vector3 points = Rgb(coat.Points);
    readonly Vector3 hair = Rgb(coat.Hair);
    readonly Pixels pixels = new(CoatLayout.Size);

    public Pixels Paint()
    {
        PaintSkin(CoatLayout.Body, CoatMap.Body, 0);
        PaintSkin(CoatLayout.RightFore, CoatMap.ForeLeg, coat.Socks.X);
        PaintSkin(CoatLayout.RightHind, CoatMap.HindLeg, coat.Socks.Y);
        PaintSkin(CoatLayout.LeftFore, CoatMap.ForeLeg, coat.Socks.Z);
        PaintSkin(CoatLayout.LeftHind, CoatMap.HindLeg, coat.Socks.W);
        pixels.Fill(CoatLayout.Hair, Hair);
        pixels.Fill(CoatLayout.Ear, Ear);
        pixels.Fill(CoatLayout.Eye, Eye);
        pixels.Fill(CoatLayout.Plain, _ => Vector3.One);
        pixels.Fill(CoatLayout.Cloth, Cloth);
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void PaintSkin(Tile tile, SkinTexel[] texels, float sock)
    {
        for (int y = 0; y < tile.Height; y++)
        for (int x = 0; x < tile.Width; x++)
            pixels.Set(tile.X + x, tile.Y + y, Skin(texels[y * tile.Width + x], sock, Hash(x, y)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 Skin(in SkinTexel texel, float sock, float speckle)
    {
        var p = texel.Position;
        float coronet = 0.05f + 0.27f * (p.Z + (p.Z < 0 ? HorseBones.Wheelbase : 0) - 0.534f);
        if (p.Y < coronet)
            return p.Y is < 0.014f ? Sole(p) : (sock > 0 ? s_paleHorn : s_darkHorn) * (0.85f + 0.3f * texel.Wobble);

        var colour = coat.Pattern switch
        {
            CoatPattern.Dapple => Vector3.Lerp(body, s_white, 0.5f * texel.Dapple + 0.55f * Ramp(0.85f, 1.3f, p.Z)),
            CoatPattern.Roan => Vector3.Lerp(
                body,
                s_white,
                (0.22f + 0.16f * speckle + 0.1f * texel.Wobble) * Ramp(0.65f, 1.1f, p.Y) * Ramp(1.15f, 0.7f, p.Z)
            ),
            CoatPattern.Dun => Vector3.Lerp(
                body,
                points,
                Ramp(0.035f, 0.012f, p.X) * Ramp(1.45f, 1.5f, p.Y) * Ramp(0.6f, 0.5f, p.Z)
            ),
            _ => body * (1 + 0.008f * coat.Grade * texel.Dapple),
        };
        colour = Vector3.Lerp(colour, points, Ramp(0.88f, 0.5f, p.Y + 0.06f * texel.Wobble));
        colour = Vector3.Lerp(colour, s_skin, 0.85f * texel.Bare);

        float white = MathF.Max(Ramp(0.008f, -0.008f, p.Y + 0.04f * texel.Wobble - sock), Face(p, texel.Wobble));
        if (coat.Pattern == CoatPattern.Pinto)
            white = MathF.Max(white, Ramp(0.47f, 0.53f, texel.Patch));
        colour = Vector3.Lerp(colour, Vector3.Lerp(s_white, s_pinkSkin, texel.Bare), white);

        // Pale coats show shading far more than dark ones, which live on their bloom.
        float shade = float.Lerp(texel.Shade, 1, 0.45f * colour.Y * Ramp(0.3f, 0.7f, texel.Shade));
        var bloom = (colour * 0.5f + new Vector3(0.2f, 0.2f, 0.22f)) * (1 - colour.Y);
        return colour * shade + bloom * texel.Bloom * (0.16f + 0.05f * coat.Grade);
    }

    static Vector3 Sole(Vector3 p)
    {
        float z = p.Z + (p.Z < 0 ? HorseBones.Wheelbase : 0);
        return Vector3.Lerp(
            s_darkHorn * 0.6f,
            s_shoe,
            Ramp(0.04f, 0.048f, new Vector2(p.X - 0.14f, (z - 0.622f) * 0.85f).Length())
        );
    }

    /// <summary>How white the face is at a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Face(Vector3 p, float wobble)
    {
        if (coat.Face == FaceMark.None || p.Z < 1.25f)
            return 0;
        // Metres down the face from the poll, and behind the face line.
        float along = (p.Z - 1.22f) * 0.61f - (p.Y - 2.12f) * 0.79f;
        float behind = -(p.Z - 1.22f) * 0.79f - (p.Y - 2.12f) * 0.61f;
        float star = 0.036f - 0.6f * MathF.Abs(along - 0.21f);
        float run = Ramp(0.14f, 0.24f, along) * Ramp(0.67f, 0.6f, along);
        float width = coat.Face switch
        {
            FaceMark.Stripe => MathF.Max(star, 0.02f * run - 0.006f),
            FaceMark.Blaze => MathF.Max(star + 0.012f, (0.042f - 0.012f * Ramp(0.3f, 0.45f, along)) * run - 0.006f),
            _ => star,
        };
        return behind > 0.03f ? 0 : Ramp(0.003f, -0.003f, p.X + 0.008f * (wobble - 0.5f) - width);
    }

    Vector3 Hair(Vector2 at)
    {
        float strand = 0.6f * Noise(at.X * 22, at.Y * 1.5f) + 0.4f * Noise(at.X * 60, at.Y * 3);
        return hair * (0.68f + 0.4f * strand + 0.14f * at.Y) + new Vector3(0.07f) * strand * strand;
    }

    Vector3 Ear(Vector2 at)
    {
        var outside = Vector3.Lerp(
            coat.Pattern == CoatPattern.Dapple ? body * 1.3f : body,
            points,
            Ramp(0.55f, 1, at.Y)
        );
        return Vector3.Lerp(
            outside,
            s_skin * 0.8f,
            0.85f * Ramp(0.14f, 0.07f, MathF.Abs(at.X - 0.5f)) * Ramp(0.15f, 0.35f, at.Y)
        );
    }

    static Vector3 Eye(Vector2 at)
    {
        var iris = Vector3.Lerp(Rgb(0x0C0908), Rgb(0x2A160C), Ramp(0.6f, 0.75f, at.Y) * Ramp(0.97f, 0.9f, at.Y));
        return Vector3.Lerp(iris, Vector3.One, Ramp(0.06f, 0.035f, Vector2.Distance(at, new(0.5f, 0.87f))));
    }

    /// <summary>Quilted cloth in greys, to be tinted; it carries one chevron for each grade.</summary>
    Vector3 Cloth(Vector2 at)
    {
        float fromRim = MathF.Min(MathF.Min(at.X, 1 - at.X), 1 - at.Y);
        float quilt = MathF.Abs((at.X + at.Y) * 7 % 1 - 0.5f) * MathF.Abs((at.X - at.Y + 1) * 7 % 1 - 0.5f);
        float level = 0.8f + 0.08f * Ramp(0, 0.05f, quilt);
        float chevron = (0.86f - at.Y + 0.7f * MathF.Abs(at.X - 0.24f) - 0.04f) / 0.085f;
        if (MathF.Abs(at.X - 0.24f) < 0.09f && chevron >= 0 && chevron < coat.Grade && chevron % 1 < 0.55f)
            level = 0.3f;
        return new(
            fromRim < 0.035f ? 0.3f
            : fromRim < 0.06f ? 1
            : level
        );
    }
}
