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
            brush.Strew(
                rng,
                count: 70,
                reach: 20,
                (x, y, a, b) =>
                {
                    brush.Oval(x, y, 2 + a * 2.5f, 4 + b * 7, new Color(0.85f, 0.52f, 0.5f, 0.65f));
                    brush.Oval(x + 1, y + 6 + b * 7, 2 + a * 2, 3, new Color(1, 1, 0.9f, 0.6f));
                }
            );
        }
    );

    /// <summary>Harrowed along the way of running.</summary>
    public static readonly Texture Dirt = Brush.Tile(
        Pixels,
        Grey(0.86f),
        (brush, rng) =>
        {
            Mottle(brush, rng, strength: 0.07f);
            brush.Strew(
                rng,
                520,
                150,
                (x, y, a, b) => brush.Line(x, y, x, y + 40 + a * 110, Shade(b, 0.2f), 1.5f + a * 2.5f)
            );
            brush.Strew(
                rng,
                count: 130,
                reach: 12,
                (x, y, a, _) =>
                {
                    brush.Oval(x, y + 3, 5.5f, 8, Grey(1).WithAlpha(0.45f));
                    brush.Oval(x, y, 4.5f, 6.5f, Grey(0.55f).WithAlpha(0.3f + a * 0.4f));
                }
            );
            Grit(brush, rng, count: 3500, size: 1.6f);
        }
    );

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
        Grey(0.88f),
        (brush, rng) => Grit(brush, rng, count: 5000, size: 1.8f)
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

    private static void Sward(Brush brush, Rng rng)
    {
        Mottle(brush, rng, strength: 0.09f);
        brush.Strew(rng, 900, 14, (x, y, a, b) => brush.Oval(x, y, 2 + a * 5, 4 + a * 9, Shade(b, 0.2f)));
        brush.Strew(
            rng,
            11000,
            8,
            (x, y, a, b) => brush.Line(x, y, x + a * 5 - 2.5f, y - 4 - b * 3, Shade(b, 0.34f), 1)
        );
    }

    private static void Mottle(Brush brush, Rng rng, float strength) =>
        brush.Strew(rng, 380, 60, (x, y, a, b) => brush.Oval(x, y, 8 + a * 24, 12 + a * 44, Shade(b, strength)));

    private static void Grit(Brush brush, Rng rng, int count, float size) =>
        brush.Strew(rng, count, size * 2, (x, y, a, b) => brush.Dot(x, y, size * (0.4f + a * a), Shade(b, 0.42f)));
}
