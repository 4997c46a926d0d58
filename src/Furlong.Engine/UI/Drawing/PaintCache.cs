/*
 * Builds Skia objects on demand and keeps them on shelves, one for each kind, under keys holding
 * the values they were made from. A lookup that hits marks its entry as used; a miss builds the
 * object and shelves it. A sweep disposes the entries left unmarked since the sweep before and
 * clears the marks of the rest. Shelved objects belong to the cache, so callers must not dispose
 * them or hold them across sweeps without asking again.
 */
using SkiaSharp;

namespace Furlong.Engine;

internal readonly record struct FontStyle(FontFace Face, float Size, bool Slanted);

/// <summary>Everything that is costly to make for drawing, kept for as long as it is in use.</summary>
internal sealed class PaintCache : IDisposable
{
    private const float SlantSkew = -0.18f;
    private const int WedgeSteps = 360;
    private const float WedgeReach = 4096;
    private const int LargestRaster = 4096;

    private readonly SKTextBlobBuilder _blobBuilder = new();
    private readonly Shelf<FontStyle, SKFont> _fonts = new();
    private readonly Shelf<(FontStyle, ushort), SKTextBlob> _glyphs = new();
    private readonly Shelf<(Sprite, int, int), SKImage> _rasters = new();
    private readonly Shelf<(int, int), SKImage> _shadows = new();
    private readonly Shelf<(uint, uint, Axis, int), SKShader> _gradients = new();
    private readonly Shelf<(uint, bool, float), SKColorFilter> _filters = new();
    private readonly Shelf<int, SKPath> _wedges = new();

    /// <summary>Lets go of whatever has not been asked for since the sweep before.</summary>
    public void Sweep()
    {
        // A glyph found on its shelf does not mark its font, so a font can be dropped while blobs
        // made with it stay.
        ReadOnlySpan<IShelf> shelves = [_glyphs, _fonts, _rasters, _shadows, _gradients, _filters, _wedges];
        foreach (var shelf in shelves)
            shelf.Sweep();
    }

    public void Dispose()
    {
        // The first sweep clears the marks and the second then finds nothing marked, so it
        // disposes all that is left.
        Sweep();
        Sweep();
        _blobBuilder.Dispose();
    }

    /// <summary>
    /// Built anew on each call and not shelved, so the caller owns the result; Glyph hands its own
    /// to a shelf. An empty run throws, because the builder then returns null.
    /// </summary>
    public SKTextBlob Blob(FontStyle style, ReadOnlySpan<ushort> glyphs, ReadOnlySpan<SKPoint> positions)
    {
        _blobBuilder.AddPositionedRun(glyphs, Font(style), positions);
        return _blobBuilder.Build() ?? throw new ArgumentException("A blob needs a glyph.", nameof(glyphs));
    }

    public SKTextBlob Glyph(FontStyle style, ushort id) =>
        _glyphs.Find((style, id)) ?? _glyphs.Keep((style, id), Blob(style, [id], [SKPoint.Empty]));

    public SKImage Raster(Sprite sprite, Vector2 pixels)
    {
        // Sizes are rounded before the lookup, so 99.6 by 0.2 pixels shares the image for 100 by
        // 1. Each side is clamped by itself: 8192 by 2048 becomes 4096 by 2048, and the caller's
        // frame stretches it back.
        var width = Math.Clamp((int)MathF.Round(pixels.X), 1, LargestRaster);
        var height = Math.Clamp((int)MathF.Round(pixels.Y), 1, LargestRaster);
        if (_rasters.Find((sprite, width, height)) is { } known)
            return known;
        using var surface = Surface(width, height);
        sprite.Draw(surface.Canvas, SKRect.Create(width, height));
        return _rasters.Keep((sprite, width, height), surface.Snapshot());
    }

    /// <summary>A blurred rounded square, <paramref name="spread"/> in from each side, to be drawn sliced.</summary>
    public SKImage Shadow(int radius, int spread)
    {
        if (_shadows.Find((radius, spread)) is { } known)
            return known;
        // Each corner takes the radius plus the spread on both sides of the edge, and 2 pixels
        // stay in the middle to be stretched. Radius 8 and spread 10 give 2 * (8 + 20) + 2 = 58,
        // with the square drawn from 10 to 48.
        var side = 2 * (radius + 2 * spread) + 2;
        using var surface = Surface(side, side);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread / 2.5f);
        using var paint = new SKPaint { MaskFilter = blur, IsAntialias = true };
        surface.Canvas.DrawRoundRect(spread, spread, side - 2 * spread, side - 2 * spread, radius, radius, paint);
        return _shadows.Keep((radius, spread), surface.Snapshot());
    }

    public SKShader Gradient(SKColor from, SKColor to, Axis axis, int length)
    {
        var key = ((uint)from, (uint)to, axis, length);
        var end = axis == Axis.Vertical ? new SKPoint(0, length) : new SKPoint(length, 0);
        return _gradients.Find(key)
            ?? _gradients.Keep(
                key,
                SKShader.CreateLinearGradient(SKPoint.Empty, end, [from, to], SKShaderTileMode.Clamp)
            );
    }

    /// <summary>Greys an image if asked, multiplies it by a tint, then scales its brightness by 1 + glow.</summary>
    public SKColorFilter Filter(SKColor tint, bool grey, float glow)
    {
        var key = ((uint)tint, grey, glow);
        if (_filters.Find(key) is { } known)
            return known;
        ReadOnlySpan<float> luminance = [0.3f, 0.59f, 0.11f];
        ReadOnlySpan<float> gains = [tint.Red, tint.Green, tint.Blue];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            // Rows are the red, green and blue put out, columns those taken in. Grey gives the
            // three rows the same weights, so they differ only by the tint; otherwise only the
            // diagonal counts. An ungreyed red tint of 128 with glow 0.5 gives 128 / 255 * 1.5,
            // about 0.75.
            var share = grey ? luminance[column] : Convert.ToInt32(row == column);
            matrix[row * 5 + column] = share * gains[row] / 255 * (1 + glow);
        }
        // Row 3, column 3 passes alpha through unchanged; the tint's own alpha is part of the key
        // but not of the matrix.
        matrix[18] = 1;
        return _filters.Keep(key, SKColorFilter.CreateColorMatrix(matrix));
    }

    /// <summary>A slice of a very large pie around the origin, clockwise from twelve o'clock.</summary>
    public SKPath Wedge(float fill)
    {
        // Whole steps limit how many paths are kept: a fill of 0.25 gives 90 steps, a quarter
        // turn. The cap at 359 avoids a full turn, whose arc would end where it starts.
        var steps = Math.Min((int)(fill * WedgeSteps), WedgeSteps - 1);
        if (_wedges.Find(steps) is { } known)
            return known;
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        path.ArcTo(new SKRect(-WedgeReach, -WedgeReach, WedgeReach, WedgeReach), -90, steps * 360f / WedgeSteps, false);
        path.Close();
        return _wedges.Keep(steps, path.Detach());
    }

    private SKFont Font(FontStyle style)
    {
        if (_fonts.Find(style) is { } known)
            return known;
        var font = style.Face.CreateFont(style.Size);
        font.SkewX = style.Slanted ? SlantSkew : 0;
        return _fonts.Keep(style, font);
    }

    private static SKSurface Surface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    private interface IShelf
    {
        void Sweep();
    }

    private sealed class Shelf<TKey, TValue> : IShelf
        where TKey : notnull
        where TValue : class, IDisposable
    {
        private readonly Dictionary<TKey, Entry> _entries = [];

        private sealed record Entry(TValue Value)
        {
            public bool Used { get; set; } = true;
        }

        public TValue? Find(TKey key)
        {
            if (!_entries.TryGetValue(key, out var entry))
                return null;
            entry.Used = true;
            return entry.Value;
        }

        /// <summary>
        /// Call it only after Find has missed: it replaces an entry under the same key without
        /// disposing the old value.
        /// </summary>
        public TValue Keep(TKey key, TValue value) => (_entries[key] = new Entry(value)).Value;

        public void Sweep()
        {
            foreach (var (key, entry) in _entries)
            {
                // Removing from a Dictionary while enumerating it is allowed in modern .NET. A new
                // entry starts out marked, so it outlives at least one sweep.
                if (!entry.Used && _entries.Remove(key))
                    entry.Value.Dispose();
                entry.Used = false;
            }
        }
    }
}
