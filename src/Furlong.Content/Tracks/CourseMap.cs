using SkiaSharp;

namespace Furlong.Content;

/// <summary>A course seen from above, with +X to the right and +Z up, fitted into a picture of 4 by 3.</summary>
public sealed class CourseMap(Course course)
{
    public const int Width = 256;
    public const int Height = 192;
    private const float Margin = 14;

    private readonly float _pixelsPerMetre = MathF.Min(
        (Width - 2 * Margin) / (course.Line.Max - course.Line.Min).X,
        (Height - 2 * Margin) / (course.Line.Max - course.Line.Min).Z
    );

    /// <summary>The part of the ground that the picture shows, in metres; its middle is the centre line's.</summary>
    public Vector2 WorldSize => new Vector2(Width, Height) / _pixelsPerMetre;

    /// <summary>Where a place lies on the picture: (0, 0) is its bottom left corner and (1, 1) its top right.</summary>
    public Vector2 ToMap(Vector3 place)
    {
        var offset = place - course.Line.Middle;
        return new Vector2(offset.X, offset.Z) / WorldSize + new Vector2(0.5f);
    }

    /// <summary>A cream ribbon edged with ink, so that it reads on any background, with the finish marked in red.</summary>
    public Sprite Sprite() => Engine.Sprite.Painted(Width, Height, Paint);

    private void Paint(SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        SKPoint[] lap = [.. course.Line.Sample(spacing: 6).Select(point => Pixel(point.Position))];
        brush.Outline(lap, Color.Hex(0x14201B).WithAlpha(0.8f), width: 15);
        brush.Outline(lap, Color.Hex(0xF6EFDD), width: 10);

        // The home straight runs to the right on every map.
        var (x, y) = (lap[0].X, lap[0].Y);
        brush.Line(x, y - 8, x, y + 8, Color.Hex(0xC8402F), width: 5);
        brush.Polygon(Color.Hex(0x0E3B2E), x + 12, y - 4, x + 21, y, x + 12, y + 4);
    }

    private SKPoint Pixel(Vector3 place)
    {
        var onMap = ToMap(place);
        return new SKPoint(onMap.X * Width, (1 - onMap.Y) * Height);
    }
}
