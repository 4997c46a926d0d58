/*
 * Serves as the base of layouts: a rect asks it for a width, for the height at a given width, and
 * to place the items that CollectItems gathers.
 */
namespace Furlong.Engine;

/// <summary>Sizes and places its object's active, non-floating children.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UiRect> _items = [];

    public Insets Padding
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                this.Rect().Invalidate();
        }
    }

    internal abstract float MeasureWidth();

    internal abstract float MeasureHeight(float width);

    internal abstract void Arrange(Vector2 size);

    /// <summary>
    /// Refills and returns the same list each time, so a result holds only until the next call.
    /// </summary>
    private protected List<UiRect> CollectItems()
    {
        var rect = this.Rect();
        _items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
            if (rect.FlowChild(i) is { } item)
                _items.Add(item);
        return _items;
    }
}
