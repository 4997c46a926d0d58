using SkiaSharp;

namespace Furlong.Tests;

/// <summary>A host of its own with a canvas to put things on.</summary>
public abstract class UiFixture(Player player) : IDisposable
{
    protected UiFixture()
        : this(new Player()) { }

    protected Player Player => player;

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SceneObject Show(params SceneObject[] content)
    {
        var canvas = Stage.Add(Ui.Canvas(1000, content));
        player.Step();
        return canvas;
    }

    protected static SceneObject Block(float width, float height) => Ui.Box(Color.White).Size(width, height);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}");

    /// <summary>The pixels that the screen's text covers, drawn light on black; <paramref name="what"/> names it
    /// where nothing is drawn.</summary>
    protected SKRectI Inked(string what)
    {
        using var bitmap = Drawn();
        var inked = new SKRectI(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (int y = 0; y < bitmap.Height; y++)
        for (int x = 0; x < bitmap.Width; x++)
            if (IsInked(bitmap, x, y))
                inked = new SKRectI(
                    Math.Min(inked.Left, x),
                    Math.Min(inked.Top, y),
                    Math.Max(inked.Right, x),
                    Math.Max(inked.Bottom, y)
                );
        Assert.False(inked.IsEmpty, $"{what} draws nothing");
        return inked;
    }

    /// <summary>How many pixels the screen's text covers, drawn light on black: more for a heavier weight.</summary>
    protected int InkedPixels()
    {
        using var bitmap = Drawn();
        int count = 0;
        for (int y = 0; y < bitmap.Height; y++)
        for (int x = 0; x < bitmap.Width; x++)
            count += IsInked(bitmap, x, y) ? 1 : 0;
        return count;
    }

    /// <summary>The screen's canvases painted on black at 1280x720.</summary>
    protected SKBitmap Drawn()
    {
        var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new UiPainter();
        canvas.Clear(SKColors.Black);
        player.Step(() => painter.Paint(canvas));
        return bitmap;
    }

    private static bool IsInked(SKBitmap bitmap, int x, int y) => bitmap.GetPixel(x, y).Red > 128;
}
