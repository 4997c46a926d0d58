using SkiaSharp;

namespace Furlong.Engine;

public enum PictureFit
{
    /// <summary>All of it shows, in its own proportions.</summary>
    Contain,

    /// <summary>It covers the rect in its own proportions, and the excess is cut off.</summary>
    Cover,
    Stretch,
}

public enum FillDirection
{
    Rightwards,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>Shows a render texture when it has one, else its sprite, else nothing.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite { get; set; }
    public RenderTexture? Texture { get; set; }
    public PictureFit Fit { get; set; }
    public FillDirection FillDirection { get; set; }
    public bool Grey { get; set; }

    /// <summary>A promise that it paints every pixel of its rect; see <see cref="UiSystem.ScreenCover"/>.</summary>
    public bool IsOpaque { get; set; }

    protected internal override void Paint(UiPainter painter, SKCanvas canvas, Vector2 size)
    {
        if (Fill <= 0 || size.X <= 0 || size.Y <= 0)
            return;
        if (Fill < 1 || Fit == PictureFit.Cover)
            ClipToFill(painter, canvas, size);

        if (Texture != null)
        {
            if (Texture.Image is { } image)
                painter.DrawImage(canvas, image, Frame(new Vector2(image.Width, image.Height), size), Color, Grey);
        }
        else if (Sprite != null)
        {
            var frame = Frame(Sprite.Size, size);
            var pixels = new Vector2(frame.Width, frame.Height) * painter.PixelsPerUnit;
            painter.DrawImage(canvas, painter.Cache.Raster(Sprite, pixels), frame, Color, Grey);
        }
    }

    private SKRect Frame(Vector2 natural, Vector2 size)
    {
        var ratio = size / natural;
        var shown = Fit switch
        {
            PictureFit.Contain => natural * MathF.Min(ratio.X, ratio.Y),
            PictureFit.Cover => natural * MathF.Max(ratio.X, ratio.Y),
            _ => size,
        };
        return SKRect.Create((size.X - shown.X) / 2, (size.Y - shown.Y) / 2, shown.X, shown.Y);
    }

    private void ClipToFill(UiPainter painter, SKCanvas canvas, Vector2 size)
    {
        var fill = MathF.Min(Fill, 1);
        if (FillDirection == FillDirection.Radial && fill < 1)
        {
            canvas.Translate(size.X / 2, size.Y / 2);
            canvas.ClipPath(painter.Cache.Wedge(fill), antialias: true);
            canvas.Translate(-size.X / 2, -size.Y / 2);
        }
        else
            canvas.ClipRect(SKRect.Create(size.X * fill, size.Y));
    }
}
