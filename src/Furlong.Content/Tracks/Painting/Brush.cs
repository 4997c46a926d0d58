/*
 * Wraps a canvas with short drawing calls that share a single paint. Fill and Stroke set that
 * paint up anew for each shape, so the paint they return holds good only until the next call.
 * Picture and Tile make whole textures by handing a brush and a random generator to a painting
 * function, and Strew scatters marks so that the edges of a tile meet.
 */
using SkiaSharp;

namespace Furlong.Content;

/// <summary>Anti-aliased strokes and fills in the engine's colours, for textures painted by code.</summary>
internal sealed class Brush(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint _paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public SKCanvas Canvas => canvas;

    public static Texture Picture(int width, int height, Action<Brush, Rng> paint, bool repeat = false) =>
        Texture.Paint(
            width,
            height,
            canvas =>
            {
                using var brush = new Brush(canvas);
                // The seed depends on the size alone, so a texture comes out the same on every
                // run, and two of equal size draw the same sequence of numbers.
                paint(brush, new Rng(width + height));
            },
            repeat
        );

    /// <summary>A square texture that repeats without a seam as long as its marks are made with <see cref="Strew"/>.</summary>
    public static Texture Tile(int size, Color ground, Action<Brush, Rng> paint) =>
        Picture(
            size,
            size,
            (brush, rng) =>
            {
                brush.Rect(0, 0, size, size, ground);
                paint(brush, rng);
            },
            repeat: true
        );

    /// <summary>
    /// Makes marks at random places, again across each edge that they are within <paramref name="reach"/> of.
    /// A mark is told its place and two values in [0, 1) to vary itself by.
    /// </summary>
    public void Strew(Rng rng, int count, float reach, Action<float, float, float, float> mark)
    {
        // The width serves for both axes, so the canvas has to be square.
        int size = canvas.DeviceClipBounds.Width;
        for (int i = 0; i < count; i++)
        {
            var (x, y, a, b) = (rng.Value * size, rng.Value * size, rng.Value, rng.Value);
            // Tries the mark one tile back, in place and one tile on. With a size of 256 and a
            // reach of 20, a mark at x = 250 is drawn at 250 and again at -6, while one at 100 is
            // drawn once. The reach must cover the mark's full extent and be no more than the
            // size. Copies match only if the mark varies by its arguments alone, not by fresh
            // random values.
            for (float left = x - size; left < size + reach; left += size)
            for (float top = y - size; top < size + reach; top += size)
            {
                if (left > -reach && top > -reach)
                    mark(left, top, a, b);
            }
        }
    }

    public void Rect(float x, float y, float width, float height, Color color, float rounding = 0) =>
        canvas.DrawRoundRect(x, y, width, height, rounding, rounding, Fill(color));

    public void Oval(float x, float y, float radiusX, float radiusY, Color color, float degrees = 0)
    {
        // Saving and restoring keeps the rotation from carrying over to later shapes.
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        canvas.DrawOval(x, y, radiusX, radiusY, Fill(color));
        canvas.Restore();
    }

    public void Dot(float x, float y, float radius, Color color) => canvas.DrawCircle(x, y, radius, Fill(color));

    public void Line(float x0, float y0, float x1, float y1, Color color, float width) =>
        canvas.DrawLine(x0, y0, x1, y1, Stroke(color, width));

    /// <summary>Angles are degrees, clockwise from the right.</summary>
    public void Arc(float x, float y, float radius, float from, float sweep, Color color, float width) =>
        canvas.DrawArc(
            SKRect.Create(x - radius, y - radius, radius * 2, radius * 2),
            from,
            sweep,
            false,
            Stroke(color, width)
        );

    public void Outline(SKPoint[] loop, Color color, float width) => Draw(loop, Stroke(color, width));

    /// <summary>
    /// Takes x and y in turn; an odd count of numbers throws.
    /// </summary>
    public void Polygon(Color color, params float[] xy) =>
        Draw([.. xy.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))], Fill(color));

    /// <summary>Bold slanted capitals centred on a point.</summary>
    public void Text(string text, float x, float y, float size, Color color)
    {
        const float CapitalHeight = 0.73f;
        using var font = new SKFont(Fonts.Get(FontWeight.Bold).Typeface, size, skewX: -0.18f) { Embolden = true };
        // Text is drawn from its baseline and y grows downwards, so half the height of a capital
        // is added: at size 100 the baseline lies 36.5 below the centre.
        canvas.DrawText(text, x, y + size * CapitalHeight / 2, SKTextAlign.Center, font, Fill(color));
    }

    /// <summary>
    /// Frees only the paint; the canvas stays with whoever passed it in.
    /// </summary>
    public void Dispose() => _paint.Dispose();

    private void Draw(SKPoint[] loop, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(loop, true);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private SKPaint Fill(Color color)
    {
        _paint.ColorF = new SKColorF(MathX.Clamp01(color.R), MathX.Clamp01(color.G), MathX.Clamp01(color.B), color.A);
        _paint.IsStroke = false;
        return _paint;
    }

    private SKPaint Stroke(Color color, float width)
    {
        // Fill must come first, as it also switches stroking off.
        Fill(color).IsStroke = true;
        _paint.StrokeWidth = width;
        return _paint;
    }
}
