using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Furlong.Content;

/// <summary>A square, opaque RGBA picture that is painted a texel at a time, top row first.</summary>
internal sealed class Pixels(int size)
{
    public byte[] Rgba { get; } = new byte[size * size * 4];

    public Pixels Copy()
    {
        var copy = new Pixels(size);
        Rgba.CopyTo(copy.Rgba, 0);
        return copy;
    }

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
        var levels = Vector4.ClampNative(new Vector4(colour, 1), Vector4.Zero, Vector4.One) * 255;
        var whole = Vector128.ConvertToInt32Native(levels.AsVector128());
        MemoryMarshal.Cast<byte, int>(Rgba.AsSpan())[y * size + x] =
            whole[0] | whole[1] << 8 | whole[2] << 16 | whole[3] << 24;
    }
}
