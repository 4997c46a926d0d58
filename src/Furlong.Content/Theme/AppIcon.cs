/*
 * Paints the icon once into a 128 by 128 texture, in layers: the green square, the brass arc over
 * it, then nail holes in the green of the ground.
 */
using SkiaSharp;

namespace Furlong.Content;

/// <summary>The window's icon: a brass horseshoe on racing green.</summary>
public static class AppIcon
{
    public static Texture Texture { get; } = Texture.Paint(128, 128, Paint, repeat: false);

    private static void Paint(SKCanvas canvas)
    {
        using var green = new SKPaint { IsAntialias = true, Color = 0xFF0E3B2E };
        using var brass = new SKPaint
        {
            IsAntialias = true,
            Color = 0xFFE3B341,
            IsStroke = true,
            StrokeWidth = 19,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawRoundRect(4, 4, 120, 120, 26, 26, green);
        // Angles run clockwise from the right, so the arc goes from -50 to 230 degrees and leaves
        // an 80-degree gap centred on the top.
        canvas.DrawArc(new SKRect(32, 24, 96, 99), -50, 280, useCenter: false, brass);
        foreach (float degrees in (float[])[-30, 5, 40, 140, 175, 210])
        {
            // The centre (64, 61.5) and radii 32 and 37.5 are those of the arc's rectangle, which
            // keeps the holes on the middle of the stroke. Change them together.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            canvas.DrawCircle(64 + 32 * cos, 61.5f + 37.5f * sin, 3, green);
        }
    }
}
