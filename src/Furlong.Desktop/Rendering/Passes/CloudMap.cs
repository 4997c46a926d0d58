/*
 * Generates a square cloud texture whose edges meet when it repeats. Heap builds a height field
 * from fractal noise and three layers of domes, and Texel turns it into colour, taking slopes from
 * neighbours on both sides. Index wraps coordinates for both steps, which keeps domes and slopes
 * unbroken across the border.
 */
namespace Furlong.Desktop;

/// <summary>The tiling cloud layer: thickness in red, and in green and blue its slope along each axis, around one half.</summary>
internal static class CloudMap
{
    private const int Size = 512;
    private const int BanksAcross = 9;

    /// <summary>
    /// Texel reads this for each pixel, so the costly map is built once, on first use. It stands
    /// before Texture because static initialisers run in textual order.
    /// </summary>
    private static readonly Lazy<float[]> s_thickness = new(Heap);

    public static Texture Texture { get; } = Texture.Generate(Size, Size, Texel);

    private static Color Texel(int x, int y)
    {
        const int Step = 7;
        const float Relief = 1.5f;
        var map = s_thickness.Value;
        // A slope compares heights 14 texels apart. A rise of 0.1 gives 0.5 + 1.5 * 0.1 = 0.65,
        // and level ground gives 0.5.
        return new Color(
            map[Index(x, y)],
            0.5f + Relief * (map[Index(x + Step, y)] - map[Index(x - Step, y)]),
            0.5f + Relief * (map[Index(x, y + Step)] - map[Index(x, y - Step)])
        );
    }

    /// <summary>Broad banks with round puffs of three sizes on them.</summary>
    private static float[] Heap()
    {
        const float Scale = (float)BanksAcross / Size;
        var map = new float[Size * Size];
        for (int i = 0; i < map.Length; i++)
            map[i] = Noise.Fractal(i % Size * Scale, i / Size * Scale, octaves: 2, BanksAcross, seed: 3) * 0.9f - 0.17f;
        AddPuffs(map, spacing: 16, height: 0.17f);
        AddPuffs(map, spacing: 8, height: 0.09f);
        AddPuffs(map, spacing: 4, height: 0.035f);
        return map;
    }

    private static void AddPuffs(float[] map, int spacing, float height)
    {
        // Domes of one size gather in their own layer, where the higher one wins. Adding them
        // straight to the map would pile up heights where they overlap.
        var puffs = new float[map.Length];
        for (int row = 0; row < Size; row += spacing)
        for (int column = 0; column < Size; column += spacing)
        {
            int centerX = column + (int)(Noise.Hash(column, row, spacing) * spacing);
            int centerY = row + (int)(Noise.Hash(column, row, spacing + 1) * spacing);
            for (int y = -spacing; y <= spacing; y++)
            for (int x = -spacing; x <= spacing; x++)
            {
                ref float puff = ref puffs[Index(centerX + x, centerY + y)];
                // With spacing 16, a texel 8 away gets 1 - 64/256 = 0.75. Corners of the square
                // fall below zero and lose to the initial 0.
                puff = MathF.Max(puff, 1 - (x * x + y * y) / (float)(spacing * spacing));
            }
        }
        for (int i = 0; i < map.Length; i++)
            map[i] += puffs[i] * height;
    }

    /// <summary>
    /// The mask wraps because Size is a power of two: -1 becomes 511 and 512 becomes 0.
    /// </summary>
    private static int Index(int x, int y) => (y & (Size - 1)) * Size + (x & (Size - 1));
}
