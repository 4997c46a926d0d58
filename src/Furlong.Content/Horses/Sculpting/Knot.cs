using System.Runtime.CompilerServices;

namespace Furlong.Content;

/// <summary>A point of a skinned surface in its rest pose.</summary>
internal record struct Knot(Vector3 Position, Bind Bind, Vector2 Uv = default, Vector3 Normal = default)
{
    /// <summary>The same point raised off its surface.</summary>
    public readonly Knot Lifted(float height) => this with { Position = Position + Normal * height };

    public static Knot Lerp(Knot from, Knot to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Bind.Lerp(from.Bind, to.Bind, t),
            Vector2.Lerp(from.Uv, to.Uv, t),
            Vector3.Normalize(Vector3.Lerp(from.Normal, to.Normal, t))
        );
}

/// <summary>One cross-section of a tube: its half sizes across and along the tube's side axis.</summary>
internal readonly record struct Ring(Vector3 Centre, float Width, float Depth, Bind Bind);

/// <summary>A rectangle of a square texture, in texels.</summary>
internal readonly record struct Tile(int X, int Y, int Width, int Height, int TextureSize)
{
    // Texels kept clear at the rim, so that filtering does not pull in the neighbouring tile.
    private const float Margin = 3;

    public Vector2 Centre => Uv(0.5f, 0.5f);

    public Vector2 Uv(float u, float v) =>
        new Vector2(X + Margin + u * (Width - 2 * Margin), Y + Margin + v * (Height - 2 * Margin)) / TextureSize;

    /// <summary>Where the tile's texel (x, y) lies in the tile, 0 to 1 on each axis.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Place(int x, int y) =>
        Vector2.ClampNative(
            new((x + 0.5f - Margin) / (Width - 2 * Margin), (y + 0.5f - Margin) / (Height - 2 * Margin)),
            Vector2.Zero,
            Vector2.One
        );
}
