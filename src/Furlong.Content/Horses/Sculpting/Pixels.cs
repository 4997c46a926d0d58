using System.Runtime.CompilerServices;

namespace Furlong.Content;

/// <summary>A square, opaque RGBA picture that is painted a texel at a time, top row first.</summary>
internal sealed class Pixels(int size)
{
    public int Size => size;
    public byte[] Rgba { get; } = new byte[size * size * 4];

    /// <summary>Paints a tile; the brush is given each texel's place in it, 0 to 1 on each axis.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Tile tile, Func<Vector2, Vector3> brush)
    {
        for (int y = 0; y < tile.Height; y++)
        for (int x = 0; x < tile.Width; x++)
            Set(tile.X + x, tile.Y + y, brush(tile.Place(x, y)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Set(int x, int y, Vector3 colour)
    {
        var scaled = Vector3.ClampNative(colour, Vector3.Zero, Vector3.One) * 255;
        int at = (y * size + x) * 4;
        (Rgba[at], Rgba[at + 1], Rgba[at + 2], Rgba[at + 3]) = ((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, 255);
    }
}
