namespace Furlong.Content;

/// <summary>
/// The themed kit that every screen is written in, as one nested expression. Sizes are canvas units on an 8-unit
/// grid. <see cref="UiModifiers"/> sizes, places, captures and wires what these builders return.
/// </summary>
public static partial class Ui
{
    /// <summary>The room left between a screen's edge and its content.</summary>
    public const float Margin = 24;

    /// <summary>Left to right, centred vertically.</summary>
    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) =>
        new SceneObject("Row")
            .With(new UiRect(), new RowLayout { Spacing = gap, Align = Align.Center })
            .WithChildren(children);

    /// <summary>Top to bottom, each child as wide as the column.</summary>
    public static SceneObject Column(float gap, params IEnumerable<SceneObject> children) =>
        new SceneObject("Column").With(new UiRect(), new ColumnLayout { Spacing = gap }).WithChildren(children);

    /// <summary>Equal cells, as many to a row as fit unless a number of columns is given.</summary>
    public static SceneObject Grid(
        Vector2 cell,
        float gap,
        int columns = 0,
        params IEnumerable<SceneObject> children
    ) =>
        new SceneObject("Grid")
            .With(
                new UiRect(),
                new GridLayout
                {
                    CellSize = cell,
                    Spacing = new(gap),
                    Columns = columns,
                }
            )
            .WithChildren(children);

    /// <summary>Children on top of each other. Each fills the stack unless it is sized or placed.</summary>
    public static SceneObject Stack(params IEnumerable<SceneObject> children) =>
        new SceneObject("Stack").With(new UiRect()).WithChildren(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spacer() => Stack().Named("Spacer").Flex();

    public static SceneObject Space(float size) => Stack().Named("Space").Size(size, size);

    public static SceneObject Canvas(int order, params IEnumerable<SceneObject> children) =>
        Stack(children).Named("Canvas").With(new UiCanvas { Order = order });

    /// <summary>Lets a row, column or grid that outgrows its place be dragged and wheeled.</summary>
    public static SceneObject Scroll(Axis axis, SceneObject content, bool showsBar = true)
    {
        bool isVertical = axis == Axis.Vertical;
        var rect = content.Named("Content").Rect();
        rect.Pin(Anchor.TopLeft);
        (rect.AnchorMin, rect.AnchorMax) = isVertical
            ? (Anchor.TopLeft, Anchor.TopRight)
            : (Anchor.BottomLeft, Anchor.TopLeft);
        (rect.FitWidth, rect.FitHeight, rect.Floating) = (!isVertical, isVertical, true);

        var thumb = Pill(Palette.Cream.WithAlpha(0.5f));
        var bar = Pill(Palette.Cream.WithAlpha(0.1f)).Named("ScrollBar").WithChildren(thumb).ClickThrough();
        return Stack(content, bar.Dock(isVertical ? Anchor.Right : Anchor.Bottom, 4, margin: 2).Hidden())
            .Named("Scroll")
            .With(
                new UiMask(),
                new Scroller
                {
                    Content = rect,
                    Axis = axis,
                    Thumb = showsBar ? thumb.Rect() : null,
                }
            )
            .Flex();
    }
}
