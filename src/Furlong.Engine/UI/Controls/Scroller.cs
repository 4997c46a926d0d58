namespace Furlong.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Slides its content along one axis by drag and wheel. Its own rect is the viewport, and the content is pinned to
/// the viewport's top left corner.
/// </summary>
public sealed class Scroller : Component, IDragHandler, IWheelHandler
{
    /// <summary>Canvas units to a notch of the wheel.</summary>
    public const float WheelStep = 120;

    /// <summary>Seconds in which a glide loses about two thirds of its speed.</summary>
    private const float GlideTime = 0.14f;

    /// <summary>Canvas units that the content is still to glide.</summary>
    private float _glide;
    private float _dragSpeed;
    private float _dragStartOffset;
    private float _lastOffset;
    private Scroller? _dragged;
    private bool _dragging;

    public required UiRect Content { get; init; }
    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>Spans the visible part of the content along its parent, and is hidden when everything shows.</summary>
    public UiRect? Thumb { get; init; }

    public UiRect Viewport => this.Rect();

    /// <summary>How far the content can travel; 0 when it fits.</summary>
    public float Range => MathF.Max(0, Along(Content.Size) - Along(Viewport.Size));

    /// <summary>Canvas units scrolled from the top or the left. Setting it ends a glide.</summary>
    public float Offset
    {
        get => Forward(Content.AnchoredPosition);
        set
        {
            _glide = 0;
            MoveTo(value);
        }
    }

    /// <summary>0 at the left end and 1 at the right; 0 when the content fits.</summary>
    public float HorizontalPosition
    {
        get => Progress(Axis.Horizontal);
        set => SetProgress(Axis.Horizontal, value);
    }

    /// <summary>1 at the top and 0 at the bottom; 1 when the content fits.</summary>
    public float VerticalPosition
    {
        get => 1 - Progress(Axis.Vertical);
        set => SetProgress(Axis.Vertical, 1 - value);
    }

    public bool IsMoving => _dragging || _glide != 0;

    /// <summary>A list inside another hands the pointer on while it has nothing to scroll.</summary>
    private Scroller Moved => Range == 0 && Owner.Parent?.GetInParents<Scroller>() is { } outer ? outer.Moved : this;

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        var list = _dragged = Moved;
        list._dragging = true;
        list._dragSpeed = list._glide = 0;
        list._dragStartOffset = list.Offset;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        _dragged?.MoveTo(_dragged._dragStartOffset + _dragged.Forward(pointer.Position - pointer.PressPosition));

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        _dragged?._dragging = false;
        _dragged?._glide = _dragged._dragSpeed * GlideTime;
    }

    void IWheelHandler.OnWheel(float notches) => Moved._glide -= notches * WheelStep;

    protected override void OnDisable() => _glide = 0;

    protected override void OnLateUpdate()
    {
        var delta = Time.UnscaledDelta;
        if (_dragging && delta > 0)
            _dragSpeed = MathX.Lerp(_dragSpeed, (Offset - _lastOffset) / delta, 0.4f);

        // Rows added in this frame count towards the range only once they are laid out.
        UiSystem.Current.LayOut();
        var step = MathF.Abs(_glide) < 1 ? _glide : _glide * (1 - MathF.Exp(-delta / GlideTime));
        var wanted = Offset + step;
        _glide = wanted < 0 || wanted > Range ? 0 : _glide - step;
        MoveTo(wanted);
        ShowThumb();
        _lastOffset = Offset;
    }

    private float Along(Vector2 size) => Axis == Axis.Vertical ? size.Y : size.X;

    /// <summary>The part of a movement of the content that scrolls towards its end.</summary>
    private float Forward(Vector2 movement) => Axis == Axis.Vertical ? movement.Y : -movement.X;

    private float Progress(Axis axis) => axis == Axis && Range > 0 ? Offset / Range : 0;

    private void SetProgress(Axis axis, float progress)
    {
        if (axis == Axis)
            Offset = progress * Range;
    }

    private void MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, Range);
        Content.AnchoredPosition = Axis == Axis.Vertical ? new(0, offset) : new(-offset, 0);
    }

    private void ShowThumb()
    {
        if (Thumb?.Owner.Parent is not { } track)
            return;
        track.Active = Range >= 1;
        if (!track.Active)
            return;
        var start = Offset / Along(Content.Size);
        var end = start + Along(Viewport.Size) / Along(Content.Size);
        Thumb.AnchorMin = Axis == Axis.Vertical ? new(0, 1 - end) : new(start, 0);
        Thumb.AnchorMax = Axis == Axis.Vertical ? new(1, 1 - start) : new(end, 1);
    }
}
