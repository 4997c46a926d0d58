/*
 * Takes the fixed column count or works one out from the width, then derives from it the height to
 * ask for and each item's cell, whatever sizes the items prefer.
 */
namespace Furlong.Engine;

/// <summary>Equal cells, filled row by row and centred across the width.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }

    /// <summary>Cells to a row; 0 for as many as fit.</summary>
    public int Columns { get; init; }

    internal override float MeasureWidth() =>
        Extent(Columns > 0 ? Columns : CollectItems().Count, 1).X + Padding.Total.X;

    internal override float MeasureHeight(float width)
    {
        var columns = ColumnsIn(width);
        // Rounds up to whole rows: 7 items in 3 columns give (7 + 2) / 3 = 3.
        return Extent(columns, (CollectItems().Count + columns - 1) / columns).Y + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        var items = CollectItems();
        var columns = ColumnsIn(size.X);
        var spare = size.X - Padding.Total.X - Extent(columns, 1).X;
        var origin = new Vector2(Padding.Left + spare / 2, Padding.Top);
        for (var i = 0; i < items.Count; i++)
            items[i].Place(origin + new Vector2(i % columns, i / columns) * (CellSize + Spacing), CellSize);
    }

    /// <summary>
    /// n cells have n - 1 gaps, so one gap is added before dividing: cells of 50 spaced by 10 fit 3
    /// times into 170, as 180 / 60. The result is at least 1, as callers divide by it.
    /// </summary>
    private int ColumnsIn(float width) =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((width - Padding.Total.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private Vector2 Extent(int columns, int rows) =>
        Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (CellSize + Spacing) - Spacing);
}
