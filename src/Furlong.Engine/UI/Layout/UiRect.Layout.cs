namespace Furlong.Engine;

public sealed partial class UiRect
{
    private bool _needsLayout = true;
    private int _treeVersion;
    private float? _measuredWidth;
    private (float Width, float Height)? _measuredHeight;

    /// <summary>The width asked of a layout group, in place of the content's own.</summary>
    public float? FixedWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float? FixedHeight
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Above 0: this rect's share of the room that its row or column has left.</summary>
    public float Flex
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps its own anchors inside a layout group and adds nothing to its parent's preferred size.</summary>
    public bool Floating
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes its preferred width when no layout group sizes it.</summary>
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size at the last layout: <see cref="Size"/> without the walk to the canvas.</summary>
    internal Vector2 LaidOutSize { get; private set; }

    public float PreferredWidth
    {
        get
        {
            NoticeTreeChange();
            return FixedWidth ?? (_measuredWidth ??= MathF.Max(MinSize.X, MeasureWidth()));
        }
    }

    public float PreferredHeight(float width)
    {
        if (FixedHeight is { } height)
            return height;
        NoticeTreeChange();
        if (_measuredHeight is not { } known || known.Width != width)
            _measuredHeight = known = (width, MathF.Max(MinSize.Y, MeasureHeight(width)));
        return known.Height;
    }

    /// <summary>Has this rect and those around it laid out again before the next drawing.</summary>
    public void Invalidate()
    {
        ForgetLayout();
        if (IsAttached)
            Parent?.Invalidate();
    }

    /// <summary>A layout group's placing, measured from the group's top left corner with Y down.</summary>
    internal void Place(Vector2 topLeft, Vector2 size)
    {
        AnchorMin = AnchorMax = Anchor.TopLeft;
        SizeDelta = size;
        AnchoredPosition = new(topLeft.X + size.X * Pivot.X, -topLeft.Y - size.Y * (1 - Pivot.Y));
    }

    internal void LayOut(Vector2 parentSize, Vector2 parentPivot, bool placedByGroup)
    {
        NoticeTreeChange();
        var span = parentSize * (AnchorMax - AnchorMin);
        if (!placedByGroup)
            Fit(span);

        var anchorPoint = (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parentPivot) * parentSize;
        if (anchorPoint != _anchorPoint)
        {
            Owner.LocalPosition += new Vector3(anchorPoint - _anchorPoint, 0);
            _anchorPoint = anchorPoint;
        }

        var size = span + SizeDelta;
        if (!_needsLayout && size == LaidOutSize)
            return;
        LaidOutSize = size;

        var group = Owner.Get<LayoutGroup>();
        group?.Arrange(size);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (!Owner.Children[i].Active)
                continue;
            var child = Owner.Children[i].Rect();
            child.LayOut(size, Pivot, group != null && !child.Floating);
        }
        _needsLayout = false;
    }

    private void NoticeTreeChange()
    {
        if (_treeVersion != Owner.TreeVersion)
            ForgetLayout();
        _treeVersion = Owner.TreeVersion;
    }

    private void ForgetLayout()
    {
        _needsLayout = true;
        _measuredWidth = null;
        _measuredHeight = null;
    }

    private void Fit(Vector2 span)
    {
        if (FitWidth)
            SizeDelta = SizeDelta with { X = PreferredWidth - span.X };
        if (FitHeight)
            SizeDelta = SizeDelta with { Y = PreferredHeight(span.X + SizeDelta.X) - span.Y };
    }

    // Without a layout group, a rect wants room for its text and for each child that does not float.
    private float MeasureWidth()
    {
        if (Owner.Get<LayoutGroup>() is { } group)
            return group.MeasureWidth();
        var width = Owner.Get<Label>()?.PreferredWidth ?? 0;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;
            var margins = child is { AnchorMin.X: 0, AnchorMax.X: 1, FitWidth: false } ? -child.SizeDelta.X : 0;
            width = MathF.Max(width, child.PreferredWidth + margins);
        }
        return width;
    }

    private float MeasureHeight(float width)
    {
        if (Owner.Get<LayoutGroup>() is { } group)
            return group.MeasureHeight(width);
        var height = Owner.Get<Label>()?.PreferredHeight(width) ?? 0;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;
            var childWidth = width * (child.AnchorMax.X - child.AnchorMin.X) + child.SizeDelta.X;
            var margins = child is { AnchorMin.Y: 0, AnchorMax.Y: 1, FitHeight: false } ? -child.SizeDelta.Y : 0;
            height = MathF.Max(height, child.PreferredHeight(childWidth) + margins);
        }
        return height;
    }

    /// <summary>The child at an index, unless it is hidden or floating.</summary>
    internal UiRect? FlowChild(int index) =>
        Owner.Children[index] is { Active: true } child && child.Rect() is { Floating: false } rect ? rect : null;
}
