namespace Furlong.Content;

/// <summary>
/// Ground in pale, nearly neutral tones: vertex colours give it the hue of a country. Seen from a saddle the finest
/// grain blurs within a few metres, so each also has marks a hand to a stride across, which carry the sense of speed.
/// </summary>
internal static class GroundTextures
{
    /// <summary>Metres of ground that one texture covers.</summary>
    public const float TileSize = 8;
    private const int Pixels = 512;

    public static readonly Texture Grass = Brush.Tile(Pixels, Grey(0.86f), Sward);

    public static readonly Texture Turf = Brush.Tile(
        Pixels,
        Grey(0.86f),
        (brush, rng) =>
        {
            Sward(brush, rng);
            brush.Strew(rng, count: 80, reach: 20, (x, y, a, b) => Divot(brush, x, y, size: 0.7f + a * 0.8f, b));
        }
    );

    /// <summary>Harrowed along the way of running.</summary>
    public static readonly Texture Dirt = Churned(Grey(0.93f), dark: new Color(0.72f, 0.62f, 0.52f), flecks: 0);

    public static readonly Texture TroddenSnow = Churned(Color.Hex(0xE6F2F8), dark: Color.Hex(0xA8BCCE), flecks: 170);

    public static readonly Texture Ripples = Texture.Generate(
        256,
        256,
        (x, y) =>
        {
            float drift = Noise.Fractal(x / 64f, y / 64f, octaves: 2, period: 4);
            float wave = MathF.Sin(((x + y * 2) / 256f * 5 + drift * 2.2f) * MathF.Tau);
            return Grey(0.9f + wave * 0.045f + (drift - 0.5f) * 0.08f + (Noise.Hash(x, y) - 0.5f) * 0.05f);
        }
    );

    public static readonly Texture Gravel = Brush.Tile(
        256,
        Grey(0.93f),
        (brush, rng) =>
            brush.Strew(
                rng,
                7000,
                4,
                (x, y, a, b) =>
                    brush.Dot(x, y, 0.6f + a * a * 1.2f, b < 0.5f ? new Color(0.7f, 0.62f, 0.56f, 0.5f) : Color.White)
            )
    );

    public static readonly Texture Water = Brush.Tile(
        256,
        Grey(0.84f),
        (brush, rng) =>
        {
            brush.Strew(rng, 160, 40, (x, y, a, b) => brush.Oval(x, y, 10 + a * 26, 4 + a * 8, Shade(b, 0.14f)));
            brush.Strew(rng, 70, 20, (x, y, a, _) => brush.Oval(x, y, 4 + a * 12, 2, Grey(1).WithAlpha(0.8f)));
        }
    );

    /// <summary>White, fading from the middle to nothing: a lamp's halo or, darkened, the shade under a tree.</summary>
    public static readonly Texture SoftSpot = Texture.Generate(
        64,
        64,
        (x, y) => Color.White.WithAlpha(MathX.SmoothStep(32, 0, new Vector2(x - 31.5f, y - 31.5f).Length())),
        repeat: false
    );

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>A wash that darkens for a <paramref name="pick"/> below a half and lightens above.</summary>
    public static Color Shade(float pick, float strength) =>
        pick < 0.5f ? new Color(0.5f, 0.54f, 0.58f, strength) : new Color(1, 1, 0.94f, strength * 1.6f);

    /// <summary>Loose ground with furrows, hoof prints and <paramref name="flecks"/> of whatever lies beneath it.</summary>
    private static Texture Churned(Color ground, Color dark, int flecks) =>
        Brush.Tile(
            Pixels,
            ground,
            (brush, rng) =>
            {
                Color Wash(float pick, float strength) =>
                    pick < 0.5f ? dark.WithAlpha(strength) : Color.White.WithAlpha(strength * 1.5f);
                brush.Strew(rng, 380, 60, (x, y, a, b) => brush.Oval(x, y, 8 + a * 24, 12 + a * 44, Wash(b, 0.1f)));
                brush.Strew(
                    rng,
                    420,
                    150,
                    (x, y, a, b) => brush.Line(x, y, x, y + 40 + a * 110, Wash(b, 0.24f), 1.5f + a * 2.5f)
                );
                brush.Strew(
                    rng,
                    count: 130,
                    reach: 12,
                    (x, y, a, _) =>
                    {
                        brush.Oval(x, y + 3, 5.5f, 8, Wash(1, 0.35f));
                        brush.Oval(x, y, 4.5f, 6.5f, Wash(0, 0.4f + a * 0.5f));
                    }
                );
                brush.Strew(rng, 4500, 4, (x, y, a, b) => brush.Dot(x, y, 0.6f + a * a * 1.6f, Wash(b, 0.55f)));
                brush.Strew(
                    rng,
                    flecks,
                    8,
                    (x, y, a, b) => brush.Oval(x, y, 1 + a * 1.5f, 1.5f + b * 5, Color.Hex(0x667052, 0.55f))
                );
            }
        );

    /// <summary>A scar of torn earth with the sod thrown back behind it.</summary>
    private static void Divot(Brush brush, float x, float y, float size, float twist)
    {
        for (int clod = 0; clod < 5; clod++)
        {
            float aside = MathF.Sin(twist * 40 + clod * 2.4f) * 2.2f;
            brush.Dot(
                x + aside * size,
                y + clod * 2.4f * size,
                (2.6f - clod * 0.35f) * size,
                new Color(0.66f, 0.46f, 0.5f, 0.5f)
            );
        }
        brush.Oval(x, y - 4 * size, 3 * size, 2 * size, Shade(1, 0.4f));
    }

    private static void Sward(Brush brush, Rng rng)
    {
        brush.Strew(rng, 380, 60, (x, y, a, b) => brush.Oval(x, y, 8 + a * 24, 12 + a * 44, Shade(b, 0.09f)));
        brush.Strew(rng, 900, 14, (x, y, a, b) => brush.Oval(x, y, 2 + a * 5, 4 + a * 9, Shade(b, 0.2f)));
        brush.Strew(
            rng,
            11000,
            8,
            (x, y, a, b) => brush.Line(x, y, x + a * 5 - 2.5f, y - 4 - b * 3, Shade(b, 0.34f), 1)
        );
    }
}
