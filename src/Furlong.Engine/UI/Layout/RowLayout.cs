/*
 * Sets a group's items side by side, settling widths before heights because an item's height can
 * depend on its width.
 */
namespace Furlong.Engine;

public sealed class RowLayout : LineLayout
{
    internal override float MeasureWidth()
    {
        var items = CollectItems();
        return NaturalLength(items, PreferredWidths(items)) + Padding.Total.X;
    }

    internal override float MeasureHeight(float width)
    {
        var items = CollectItems();
        var widths = PreferredWidths(items);
        // Wanted for the final widths it writes into the span; the offset it returns moves items
        // but cannot change their heights.
        Share(items, widths, width - Padding.Total.X);
        var height = 0f;
        for (var i = 0; i < items.Count; i++)
            height = MathF.Max(height, items[i].PreferredHeight(widths[i]));
        return height + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        var items = CollectItems();
        var room = size - Padding.Total;
        var widths = PreferredWidths(items);
        // Two items of 60 with no fixed width, flex or spacing become 50 each in a room of 100:
        // spare is -20, so each is scaled by 1 - 20 / 120.
        var x = Padding.Left + Share(items, widths, room.X);
        for (var i = 0; i < items.Count; i++)
        {
            var height = Breadth(items[i].FixedHeight, items[i].PreferredHeight(widths[i]), room.Y);
            var y = Padding.Top + (room.Y - height) * Align.Lead();
            items[i].Place(new(x, y), new(widths[i], height));
            x += widths[i] + Spacing;
        }
    }

    private protected override bool Yields(UiRect item) => item.FixedWidth == null;

    private Span<float> PreferredWidths(List<UiRect> items)
    {
        var widths = Lengths(items.Count);
        for (var i = 0; i < items.Count; i++)
            widths[i] = items[i].PreferredWidth;
        return widths;
    }
}
