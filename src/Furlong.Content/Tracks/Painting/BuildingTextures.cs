/*
 * Paints the textures of buildings once, when the class is first used, and keeps them in static
 * fields. Bond lays bricks, stones, setts and tiles from one pattern with different counts, gaps
 * and rounding; Sash draws a framed window and Curtain a grid of panes, each in a day and a night
 * version. Those made through Brush.Tile are meant to repeat, so their loose marks go through
 * Strew.
 */
using static Furlong.Content.GroundTextures;

namespace Furlong.Content;

/// <summary>Walls and roofs in greys for a vertex colour to tint, and glazing by day and by night.</summary>
internal static class BuildingTextures
{
    /// <summary>
    /// Must stay above Window and LitWindow: static fields are set in the order they are written,
    /// and those two read this one.
    /// </summary>
    private static readonly Color Frame = Color.Hex(0xF8F4EA);

    public static readonly Texture Bricks = Bond(across: 8, down: 24, joint: Grey(1), gap: 1.4f, rounding: 1);
    public static readonly Texture Stones = Bond(
        across: 5,
        down: 9,
        joint: Grey(0.85f),
        gap: 2,
        rounding: 3,
        darkest: 0.93f
    );
    public static readonly Texture Setts = Bond(across: 8, down: 12, joint: Grey(0.6f), gap: 2.6f, rounding: 7);
    public static readonly Texture Tiles = Bond(across: 12, down: 10, joint: Grey(0.58f), gap: 2, rounding: 5);

    public static readonly Texture Planks = Brush.Tile(
        256,
        Grey(0.6f),
        (brush, rng) =>
        {
            // Eight boards of 32 pixels, painted 30 wide so that 2 pixels of the darker ground
            // show between neighbours.
            for (int x = 0; x < 256; x += 32)
                brush.Rect(x + 1, 0, 30, 256, Grey(rng.Range(0.86f, 1)));
            // The longest stroke is just under 70 pixels, which is why the reach is 70.
            brush.Strew(rng, 120, 70, (x, y, a, b) => brush.Line(x, y, x, y + 20 + a * 50, Shade(b, 0.12f), 1));
        }
    );

    public static readonly Texture Straw = Brush.Tile(
        128,
        Grey(0.8f),
        (brush, rng) =>
            brush.Strew(rng, 700, 24, (x, y, a, b) => brush.Line(x, y, x + 20, y + a * 14 - 7, Shade(b, 0.5f), 1))
    );

    public static readonly Texture Window = Sash(Color.Hex(0x86AECB), Color.Hex(0x27394D), Frame);
    public static readonly Texture LitWindow = Sash(Color.Hex(0xFFC765), Color.Hex(0xFFE9B0), Frame * 0.3f);

    /// <summary>Eight storeys of a tower's curtain wall.</summary>
    public static readonly Texture Glazing = Curtain(Grey(1), rng => Grey(rng.Range(0.62f, 0.8f)));

    public static readonly Texture LitGlazing = Curtain(
        Color.Hex(0x141B30),
        rng => rng.Value < 0.5f ? Color.Hex(0xFFDC96) * rng.Range(0.6f, 1) : Color.Hex(0x202C4A)
    );

    /// <summary>Courses of blocks, every other one shifted by half a block.</summary>
    private static Texture Bond(int across, int down, Color joint, float gap, float rounding, float darkest = 0.8f) =>
        Brush.Tile(
            256,
            joint,
            (brush, rng) =>
            {
                var (width, height) = (256f / across, 256f / down);
                for (int row = 0; row < down; row++)
                for (int column = -1; column < across; column++)
                {
                    // Column -1 takes the number of the last column, so the two halves of a block
                    // cut by the edge get the same shade.
                    int block = (column + across) % across;
                    float level = float.Lerp(darkest, 1, Noise.Hash(block, row));
                    var color = new Color(level, level * (0.96f + Noise.Hash(block, row, 1) * 0.05f), level * 0.98f);
                    var (x, y) = ((column + row % 2 * 0.5f) * width + gap / 2, row * height + gap / 2);
                    // The darker block goes down first, and the lighter face on top leaves it
                    // showing as a rim, widest along the top.
                    brush.Rect(x, y, width - gap, height - gap, color * 0.95f, rounding);
                    brush.Rect(x + 1, y + height * 0.2f, width - gap - 2, height * 0.75f - gap, color, rounding);
                }
                brush.Strew(rng, 500, 4, (x, y, a, b) => brush.Dot(x, y, 0.6f + a * 2, Shade(b, 0.12f)));
            }
        );

    private static Texture Sash(Color top, Color bottom, Color frame) =>
        Texture.Generate(
            64,
            96,
            (x, y) =>
            {
                // The bars at 31 and 32 across, and at 32, 33, 60 and 61 down, divide the sash
                // into two by three panes.
                bool isFrame = x is < 5 or > 58 or 31 or 32 || y is < 5 or > 88 or 32 or 33 or 60 or 61;
                return isFrame ? frame : Color.Lerp(top, bottom, (y + x * 0.4f) / 80);
            }
        );

    private static Texture Curtain(Color frame, Func<Rng, Color> pane) =>
        Brush.Tile(
            128,
            frame,
            (brush, rng) =>
            {
                for (int i = 0; i < 64; i++)
                    brush.Rect(i % 8 * 16 + 1, i / 8 * 16 + 2, 14, 12, pane(rng));
            }
        );
}
