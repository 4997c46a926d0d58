/*
 * Paints a label as shadow, outline and fill, counting paints until it swaps the glyph list for
 * blobs, which it then draws until Forget, so Forget must follow any change of glyphs.
 */
using SkiaSharp;

namespace Furlong.Engine;

/// <summary>
/// Draws a label's glyphs. Text that keeps changing is drawn from the painter's single glyphs, which allocates
/// nothing; once it has stood still it gets blobs of its own, which draw faster.
/// </summary>
internal sealed class TextDrawing(Label label)
{
    private const int FramesUntilSettled = 90;

    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private int _framesUnchanged;

    public void Forget()
    {
        foreach (var run in _runs)
            run.Blob.Dispose();
        _runs.Clear();
        _framesUnchanged = 0;
    }

    public void Paint(UiPainter painter, SKCanvas canvas, List<PlacedGlyph> glyphs)
    {
        // The count stops at 90, so the blobs are built once, in the 90th paint after Forget.
        if (_framesUnchanged < FramesUntilSettled && ++_framesUnchanged == FramesUntilSettled)
            BuildRuns(painter, glyphs);

        var opacity = label.Color.A;
        if (label.ShadowDrop > 0)
            Draw(label.ShadowDrop, label.ShadowColor, 0);
        // A stroke straddles the glyph's edge, so half the doubled width shows outside and the
        // fill is drawn over the rest.
        if (label.OutlineWidth > 0)
            Draw(0, label.OutlineColor, label.OutlineWidth * 2);
        Draw(0, null, 0);

        void Draw(float drop, Color? effect, float stroke)
        {
            foreach (var (blob, color) in _runs)
                canvas.DrawText(blob, 0, drop, Brush(effect ?? color, stroke));
            if (_runs.Count > 0)
                return;
            foreach (var glyph in glyphs)
                canvas.DrawText(
                    painter.Cache.Glyph(StyleOf(glyph), glyph.Id),
                    glyph.Position.X,
                    glyph.Position.Y + drop,
                    Brush(effect ?? glyph.Color, stroke)
                );
        }

        // A colour other than the label's is faded by the label's alpha: 0.8 under 0.5 gives 0.4.
        SKPaint Brush(Color? own, float stroke) =>
            painter.Brush(own is { } color ? color with { A = color.A * opacity } : label.Color, stroke);
    }

    private FontStyle StyleOf(PlacedGlyph glyph) => new(glyph.Face, glyph.Size, label.Slanted);

    private void BuildRuns(UiPainter painter, List<PlacedGlyph> glyphs)
    {
        // A blob is drawn with one paint, so glyphs are split by colour too; a null colour stays
        // null and follows label.Color at each paint.
        foreach (var run in glyphs.GroupBy(glyph => (Style: StyleOf(glyph), glyph.Color)))
        {
            var blob = painter.Cache.Blob(
                run.Key.Style,
                [.. run.Select(glyph => glyph.Id)],
                [.. run.Select(glyph => new SKPoint(glyph.Position.X, glyph.Position.Y))]
            );
            _runs.Add((blob, run.Key.Color));
        }
    }
}
