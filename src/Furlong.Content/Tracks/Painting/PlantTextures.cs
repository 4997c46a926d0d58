/*
 * Paints the foliage pictures that plants, trees and hedges wear, once each, into static fields.
 * Most are painted in tones between a cool Shade and a warm Light, leaving the green to the tint,
 * while Blossom and Flowers bring their own colours. Spray makes the three round leaf pictures;
 * the others draw directly. On these canvases y grows downward, so a smaller y is higher up and
 * usually lighter.
 */
namespace Furlong.Content;

/// <summary>Foliage, from cool shade to warm light, for a tint to colour.</summary>
internal static class PlantTextures
{
    /// <summary>
    /// Static fields are set in the order they are written, so Shade and Light must stay above the
    /// textures whose initialisers read them.
    /// </summary>
    private static readonly Color Shade = new(0.5f, 0.58f, 0.64f);
    private static readonly Color Light = new(1, 1, 0.9f);

    /// <summary>A round spray of leaves, lit from above.</summary>
    public static readonly Texture Leaves = Spray(Shade, Light, leafLength: 9, leafWidth: 5.5f, hanging: false);

    public static readonly Texture HangingLeaves = Spray(Shade, Light, leafLength: 13, leafWidth: 3.2f, hanging: true);

    public static readonly Texture Blossom = Spray(new(0.92f, 0.72f, 0.8f), Color.White, 6, 5.5f, hanging: false);

    public static readonly Texture Hedge = Brush.Tile(
        256,
        Tone(0.25f),
        (brush, rng) =>
        {
            // The broad half-clear dots go down first and the small leaves over them, so the dots
            // show only as uneven depth between leaves.
            brush.Strew(rng, 60, 30, (x, y, a, b) => brush.Dot(x, y, 12 + a * 16, Tone(b).WithAlpha(0.5f)));
            brush.Strew(rng, 1500, 8, (x, y, a, b) => brush.Oval(x, y, 6, 3.5f, Tone(0.2f + b), a * 180));
        }
    );

    /// <summary>A palm's leaf, growing from the bottom edge to the top.</summary>
    public static readonly Texture Frond = Brush.Picture(
        128,
        256,
        (brush, rng) =>
        {
            // Works from the base to the tip, so each pair of leaflets overlaps the pair below it.
            for (float y = 236; y > 8; y -= 9)
            {
                // The leaflets are longest halfway up and shorter at both ends: 28 pixels at y =
                // 236, nearly 60 around y = 123, and 28 again at y = 11. Over this loop the sine's
                // angle stays between 0 and half a turn, which keeps the base of the fractional
                // power positive.
                float reach = 60 * MathF.Pow(MathF.Sin((y + 14) / 275 * MathF.PI), 0.6f);
                foreach (int side in (int[])[-1, 1])
                    brush.Polygon(Tone(rng.Range(0.4f, 1)), 64, y + 8, 64 + side * reach, y - 22, 64, y - 12);
            }
            brush.Line(64, 256, 64, 8, Light, width: 4);
        }
    );

    /// <summary>Long grass, rooted on the bottom edge.</summary>
    public static readonly Texture Tuft = Brush.Picture(
        128,
        128,
        (brush, rng) =>
        {
            for (int i = 0; i < 46; i++)
            {
                float lean = rng.Range(-1f, 1);
                float root = 64 + lean * 30;
                // The square of the lean lowers the tip, so upright blades are tallest. With lean
                // at 1 the tip is 40 pixels lower and lies at x = 124, still inside the picture.
                float tip = rng.Range(4f, 50) + lean * lean * 40;
                // Later blades lie in front and are lighter, from tone 0.1 up to about 0.74.
                brush.Polygon(Tone(0.1f + i / 70f), root - 4, 128, root + lean * 30, tip, root + 4, 128);
            }
        }
    );

    /// <summary>White flower heads with gaps between them.</summary>
    public static readonly Texture Flowers = Brush.Picture(
        128,
        128,
        (brush, rng) =>
        {
            for (int i = 0; i < 60; i++)
            {
                var (x, y) = InDisc(rng, middle: 64, radius: 54);
                var petal = Color.White * rng.Range(0.78f, 1);
                for (int k = 0; k < 5; k++)
                    brush.Dot(x + float.CosPi(k * 0.4f) * 4, y + float.SinPi(k * 0.4f) * 4, 3.4f, petal);
                brush.Dot(x, y, 2, Color.Hex(0xE8C860));
            }
        }
    );

    private static Color Tone(float light) => Color.Lerp(Shade, Light, light);

    private static (float X, float Y) InDisc(Rng rng, float middle, float radius)
    {
        var (sin, cos) = float.SinCosPi(rng.Value * 2);
        // The square root spreads points evenly over the area: a value of 0.25 reaches half the
        // radius, which encloses a quarter of the disc. Without it they would crowd the middle.
        float reach = MathF.Sqrt(rng.Value) * radius;
        return (middle + cos * reach, middle + sin * reach);
    }

    private static Texture Spray(Color shade, Color light, float leafLength, float leafWidth, bool hanging) =>
        Brush.Picture(
            256,
            256,
            (brush, rng) =>
            {
                const int Sprigs = 26;
                const float SprigRadius = 30;
                // A disc of plain shade backs the leaves, so gaps near the middle show dark
                // foliage and not a hole.
                brush.Dot(128, 128, 82, shade);
                for (int sprig = 0; sprig < Sprigs; sprig++)
                {
                    // A sunflower's spiral, from the rim inward, spreads the sprigs evenly and puts the nearest on top.
                    float reach = 88 * MathF.Sqrt(1 - sprig / (float)Sprigs) * rng.Range(0.88f, 1);
                    var (sprigX, sprigY) = (
                        128 + MathF.Cos(sprig * 2.4f) * reach,
                        128 + MathF.Sin(sprig * 2.4f) * reach
                    );
                    for (int leaf = 0; leaf < 44; leaf++)
                    {
                        var (x, y) = InDisc(rng, middle: 0, SprigRadius);
                        // Height within the sprig and height of the sprig both add light. Before
                        // the random part, a leaf in the middle of a central sprig gets 0.58, and
                        // one at the top edge of that sprig gets 0.88.
                        float lit = 0.58f - y / SprigRadius * 0.3f - (sprigY - 128) / 300 + rng.Range(-0.12f, 0.12f);
                        // An oval's length lies level at 0 degrees, so angles around 90 make the
                        // leaves hang.
                        float degrees = hanging ? rng.Range(65f, 115) : rng.Range(0f, 180);
                        brush.Oval(
                            sprigX + x,
                            sprigY + y,
                            leafLength,
                            leafWidth,
                            Color.Lerp(shade, light, lit),
                            degrees
                        );
                    }
                }
            }
        );
}
