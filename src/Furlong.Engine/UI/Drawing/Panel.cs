using SkiaSharp;

namespace Furlong.Engine;

/// <summary>A rounded rectangle with a gradient, a border and a soft shadow. It fills from the left.</summary>
public sealed class Panel : Graphic
{
    public Panel() => BlocksPointer = true;

    /// <summary>The colours at the two ends of the gradient, before the tint.</summary>
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    /// <summary>The gradient runs from top to bottom, or from left to right.</summary>
    public Axis Gradient { get; set; } = Axis.Vertical;

    /// <summary>Never more than half the shorter side, so a large value makes a pill or a disc.</summary>
    public float Radius { get; set; }

    public Color BorderColor { get; set; }
    public float BorderWidth { get; set; }

    /// <summary>How far the panel floats above the page; it sets the shadow's blur and drop.</summary>
    public float Elevation { get; set; }

    /// <summary>The height of a darker lip along the lower edge, which makes a button look thick.</summary>
    public float Lip { get; set; }

    /// <summary>Leans the panel forwards by this fraction of its height.</summary>
    public float Slant { get; set; }

    protected internal override void Paint(UiPainter painter, SKCanvas canvas, Vector2 size)
    {
        var box = SKRect.Create(size.X * MathF.Min(Fill, 1), size.Y);
        if (box.Width <= 0 || box.Height <= 0)
            return;
        if (Slant != 0)
        {
            canvas.Translate(Slant * size.Y / 2, 0);
            canvas.Skew(-Slant, 0);
        }
        box = painter.SnapToPixels(box);
        var radius = MathF.Min(Radius, MathF.Min(box.Width, box.Height) / 2);
        var (from, to) = (painter.Lit(From * Color), painter.Lit(To * Color));

        if (Elevation > 0)
            painter.DrawShadow(canvas, box, radius, Elevation, from.A);
        if (Lip > 0)
        {
            Draw(painter.Brush(to * new Color(0.66f, 0.62f, 0.58f, 1)));
            box.Bottom -= Lip;
        }
        if (from.A > 0 || to.A > 0)
            Draw(painter.GradientBrush(from, to, Gradient, size));
        if (BorderWidth > 0)
        {
            box.Inflate(-BorderWidth / 2, -BorderWidth / 2);
            radius = MathF.Max(0, radius - BorderWidth / 2);
            Draw(painter.Brush(BorderColor with { A = BorderColor.A * Color.A }, BorderWidth));
        }

        void Draw(SKPaint brush) => canvas.DrawRoundRect(box, radius, radius, brush);
    }
}
