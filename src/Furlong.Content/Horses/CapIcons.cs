/*
 * Registers twelve painted cap sprites, icon_hat01 to icon_hat12, coloured from the entries of
 * Silks.Caps.
 */
using SkiaSharp;

namespace Furlong.Content;

/// <summary>A jockey's cap in the colour of each starting number.</summary>
internal static class CapIcons
{
    private const int Size = 64;
    private const int Count = 12;

    public static void Register(Catalog catalog)
    {
        for (int number = 1; number <= Count; number++)
        {
            // Numbers start at 1 and the array at 0, so Silks.Caps needs at least twelve entries.
            var cover = Silks.Caps[number - 1].Cover;
            catalog.Add($"icon_hat{number:D2}", () => Sprite.Painted(Size, Size, canvas => Paint(canvas, cover)));
        }
    }

    private static void Paint(SKCanvas canvas, Livery cover)
    {
        // Full alpha is forced because a colour written as 0xRRGGBB would otherwise be
        // transparent.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(cover.Ground).WithAlpha(255) };
        canvas.DrawArc(new SKRect(5, 16, 51, 70), 180, 180, useCenter: true, paint);
        paint.Color = new SKColor(cover.Figure).WithAlpha(255);
        canvas.DrawCircle(28, 14, 4, paint);
        // The peak starts at y = 41, two pixels above the dome's base at 43, which leaves no gap.
        canvas.DrawRoundRect(new SKRect(4, 41, 62, 48), 3.5f, 3.5f, paint);
    }
}
