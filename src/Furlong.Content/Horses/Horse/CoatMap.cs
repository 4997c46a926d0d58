/*
 * Surveys the horse's hide and stores, for each texel of a sheet, its position, shading and the
 * masks for markings. Survey walks a tile's texels, interpolates position and normal from the grid
 * of knots, and passes them to Describe, which derives the rest with the help of Spots and
 * Patches. Each sheet is worked out on first use and kept, and CoatPainter then colours the same
 * arrays for every coat.
 */
using System.Runtime.CompilerServices;
using static Furlong.Content.Shaping;

namespace Furlong.Content;

/// <summary>What is true of a texel of skin whatever the coat. Masks run from 0 to 1.</summary>
internal struct SkinTexel
{
    public Vector3 Position;

    /// <summary>Brightness from the form alone: below 1 in hollows and underneath.</summary>
    public float Shade;

    /// <summary>Where a well-groomed coat catches the sky.</summary>
    public float Bloom;

    /// <summary>Bare dark skin of muzzle and eye.</summary>
    public float Bare;

    /// <summary>Where the mane grows.</summary>
    public float Crest;
    /// <summary>
    /// 1 in the middle of a spot, fading out towards the legs and the head.
    /// </summary>
    public float Dapple;

    /// <summary>Smooth noise for the edges of markings.</summary>
    public float Wobble;

    /// <summary>Above 0.5 a pinto is white.</summary>
    public float Patch;
}

/// <summary>Works out the texels of one sheet of the hide, once for all coats.</summary>
internal static class CoatMap
{
    private static readonly Lazy<SkinTexel[]> s_body = new(() => Survey(HorseShape.Hide.Body, CoatLayout.Body));
    private static readonly Lazy<SkinTexel[]> s_fore = new(() => Survey(HorseShape.Hide.ForeLeg, CoatLayout.RightFore));
    private static readonly Lazy<SkinTexel[]> s_hind = new(() => Survey(HorseShape.Hide.HindLeg, CoatLayout.RightHind));

    /// <summary>
    /// These hand out the shared arrays themselves, so a caller that wrote to one would change all
    /// coats painted later.
    /// </summary>
    public static SkinTexel[] Body => s_body.Value;
    public static SkinTexel[] ForeLeg => s_fore.Value;
    public static SkinTexel[] HindLeg => s_hind.Value;

    /// <summary>
    /// Interpolates bilinearly between the four knots around each texel. Rows of the sheet follow u
    /// and may be unevenly spaced; columns follow v in equal steps. The sheet needs at least two of
    /// each.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SkinTexel[] Survey(Knot[,] sheet, Tile tile)
    {
        var texels = new SkinTexel[tile.Width * tile.Height];
        var muscles = HorseShape.Hide.Muscles;
        var eye = HorseShape.Eye.Position;
        var (lastRow, lastColumn) = (sheet.GetLength(0) - 1, sheet.GetLength(1) - 1);
        int row = 0;
        for (int x = 0; x < tile.Width; x++)
        {
            float u = tile.Uv(tile.Place(x, 0).X, 0).X;
            // The row is kept from one x to the next, which works because u only grows; the knots'
            // Uv.X must ascend with the row. Stopping short of lastRow keeps row + 1 inside the
            // sheet.
            while (row + 1 < lastRow && u > sheet[row + 1, 0].Uv.X)
                row++;
            float s = (u - sheet[row, 0].Uv.X) / (sheet[row + 1, 0].Uv.X - sheet[row, 0].Uv.X);
            for (int y = 0; y < tile.Height; y++)
            {
                float place = tile.Place(x, y).Y * lastColumn;
                // A place of 3.25 gives column 3 and t = 0.25. The limit keeps column + 1 valid at
                // the far edge, where t reaches 1 instead.
                int column = Math.Min((int)place, lastColumn - 1);
                float t = place - column;
                var (a, b, c, d) = (
                    sheet[row, column],
                    sheet[row + 1, column],
                    sheet[row, column + 1],
                    sheet[row + 1, column + 1]
                );
                texels[y * tile.Width + x] = Describe(
                    Vector3.Lerp(Vector3.Lerp(a.Position, b.Position, s), Vector3.Lerp(c.Position, d.Position, s), t),
                    Vector3.Lerp(Vector3.Lerp(a.Normal, b.Normal, s), Vector3.Lerp(c.Normal, d.Normal, s), t),
                    muscles,
                    eye
                );
            }
        }
        return texels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SkinTexel Describe(Vector3 p, Vector3 normal, Musculature muscles, Vector3 eye)
    {
        const float Step = 0.012f;
        var side = new Vector2(p.Z, p.Y);
        // The muscle relief is a side view over Z and Y, so it counts only where the skin faces
        // sideways.
        float onSide = Ramp(0.1f, 0.7f, MathF.Abs(normal.X));
        float height = muscles.Height(p.Z, p.Y);
        // Compares the relief here with a point 12 mm higher and slightly further back. A positive
        // slope means that the bulge falls away upwards and so faces the sky; a slope of 0.1 adds
        // 0.03 to the shade.
        float upward = (height - muscles.Height(p.Z - 0.4f * Step, p.Y + Step)) / Step * onSide;
        float inner = Ramp(0.1f, -0.7f, normal.X) * Ramp(0.55f, 0.9f, p.Y);
        // Darkens the midline behind the trunk in two stages, half from z = -0.2 to -0.45 and the
        // rest from -0.7 to -0.8.
        float cleft = Ramp(0.07f, 0, p.X) * (0.5f * Ramp(-0.2f, -0.45f, p.Z) + 0.5f * Ramp(-0.7f, -0.8f, p.Z));
        // On a flat side without relief this is 0.91; skin facing straight up gets 1.04 and skin
        // facing down 0.78, before the other terms.
        float shade = 0.91f + 0.13f * normal.Y + 0.3f * upward + 4.5f * height * onSide - 0.22f * inner - 0.26f * cleft;

        // Over the back the side view runs out, so patterns continue across the width.
        var wrapped = new Vector2(p.Z, p.Y - 0.6f * p.X * Ramp(1.25f, 1.55f, p.Y));
        // The frequency is about four times higher in Y than along the body, which draws the noise
        // out into lengthwise hairs.
        float grain = Noise(wrapped.X * 28, wrapped.Y * 110);
        float wobble = Noise(wrapped.X * 22 + p.X * 30, wrapped.Y * 22);

        // The outline widens by up to 9 mm towards its lower end, and the last factor keeps the
        // nostril off the midline.
        float nostril =
            Ramp(
                0.012f,
                0.004f,
                DistanceToSegment(side, new(1.566f, 1.678f), new(1.594f, 1.642f)) - 0.009f * Ramp(1.68f, 1.645f, p.Y)
            ) * Ramp(0.022f, 0.034f, p.X);
        float mouth = Ramp(0.006f, 0.002f, DistanceToSegment(side, new(1.49f, 1.63f), new(1.585f, 1.548f)));
        // The eye's rim is an almond that slants down the face.
        var offEye = p - eye;
        // Turns the offset by about 22 degrees, then stretches it by 1.35 across and shrinks it by
        // 0.8 along. A limit of 0.026 thus reaches 33 mm along the slant but only 19 mm across it.
        float fromEye = new Vector3(
            offEye.X,
            1.35f * (0.93f * offEye.Y + 0.37f * offEye.Z - 0.002f),
            0.8f * (0.93f * offEye.Z - 0.37f * offEye.Y)
        ).Length();
        return new()
        {
            Position = p,
            Shade =
                shade
                * (0.98f + 0.04f * grain)
                * (1 - 0.85f * nostril)
                * (1 - 0.7f * mouth)
                * (1 - 0.6f * Ramp(0.034f, 0.026f, fromEye)),
            Bloom =
                Ramp(0.35f, 0.05f, MathF.Abs(normal.Y + 0.7f * upward - 0.6f))
                * Ramp(0.7f, 1.1f, p.Y)
                * (0.85f + 0.3f * grain),
            Bare = MathF.Max(
                Ramp(0.19f, 0.08f, Vector2.Distance(side, new(1.6f, 1.56f))),
                0.55f * Ramp(0.06f, 0.025f, fromEye)
            ),
            Crest =
                Ramp(0.045f, 0.03f, p.X)
                * Ramp(0.44f, 0.48f, p.Z)
                * Ramp(1.27f, 1.23f, p.Z)
                * Ramp(0.2f, 0.4f, normal.Y)
                * Ramp(1.6f, 1.65f, p.Y),
            Dapple = Spots(wrapped * 18 + new Vector2(wobble * 0.5f)) * Ramp(0.7f, 1.05f, p.Y) * Ramp(1.15f, 0.8f, p.Z),
            Wobble = wobble,
            Patch = Patches(wrapped) + 0.1f * (wobble - 0.5f),
        };
    }

    /// <summary>1 in the middle of each of a field of rounded cells, 0 between them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Spots(Vector2 at)
    {
        // Picks the two nearest cells on each axis: 3.3 gives 2 and 3, while 3.7 gives 3 and 4.
        // With Hash between 0 and 1, middles stay 0.2 from their cell's edges, so those in skipped
        // cells are at least 0.7 away. Squared, that is 0.49, beyond the 0.3 at which a spot ends.
        var (column, row) = ((int)MathF.Floor(at.X - 0.5f), (int)MathF.Floor(at.Y - 0.5f));
        float nearest = 1;
        for (int y = row; y <= row + 1; y++)
        for (int x = column; x <= column + 1; x++)
        {
            // Depends on the cell alone, so neighbouring texels agree on where a spot lies.
            var middle = new Vector2(x + 0.2f + 0.6f * Hash(x, y), y + 0.2f + 0.6f * Hash(y + 77, x));
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(at, middle));
        }
        return Ramp(0.3f, 0.03f, nearest);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Patches(Vector2 at)
    {
        // Two slanting bands, each strongest on its segment. The noise added below frays their
        // edges, so the result can leave the range from 0 to 1; only its distance from the
        // painter's threshold matters.
        float shoulder = Ramp(0.34f, 0, DistanceToSegment(at, new(0.66f, 1.78f), new(0.36f, 1.05f)));
        float quarters = Ramp(0.32f, 0, DistanceToSegment(at, new(-0.62f, 1.56f), new(-0.3f, 1.2f)));
        return MathF.Max(shoulder, quarters) + 0.7f * (Noise(at.X * 7 + 3, at.Y * 7) - 0.5f);
    }
}
