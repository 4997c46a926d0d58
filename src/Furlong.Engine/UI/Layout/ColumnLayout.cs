/*
 * Stacks a group's items from top to bottom: measuring asks them for their preferred sizes, and
 * arranging turns the preferred heights into final ones before placing each item below the last.
 */
namespace Furlong.Engine;

public sealed class ColumnLayout : LineLayout
{
    internal override float MeasureWidth()
    {
        var width = 0f;
        foreach (var item in CollectItems())
            width = MathF.Max(width, item.PreferredWidth);
        return width + Padding.Total.X;
    }

    internal override float MeasureHeight(float width)
    {
        var items = CollectItems();
        return NaturalLength(items, PreferredHeights(items, width - Padding.Total.X)) + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        var items = CollectItems();
        var room = size - Padding.Total;
        var heights = PreferredHeights(items, room.X);
        // Share rewrites heights in place, so the loop below places the items at their final
        // heights, not the preferred ones.
        var y = Padding.Top + Share(items, heights, room.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var width = WidthOf(items[i], room.X);
            var x = Padding.Left + (room.X - width) * Align.Lead();
            items[i].Place(new(x, y), new(width, heights[i]));
            y += heights[i] + Spacing;
        }
    }

    private protected override bool Yields(UiRect item) => item.FixedHeight == null;

    private float WidthOf(UiRect item, float room) => Breadth(item.FixedWidth, item.PreferredWidth, room);

    /// <summary>
    /// An item's height can depend on its width, so each is asked at the width it will get. The
    /// span is scratch space that the next call overwrites.
    /// </summary>
    private Span<float> PreferredHeights(List<UiRect> items, float room)
    {
        var heights = Lengths(items.Count);
        for (var i = 0; i < items.Count; i++)
            heights[i] = items[i].PreferredHeight(WidthOf(items[i], room));
        return heights;
    }
}
