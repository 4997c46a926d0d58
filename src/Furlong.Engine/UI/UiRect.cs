namespace Furlong.Engine;

/// <summary>
/// The rectangle of a UI object, in canvas units with Y up. The object's position is the place of the pivot.
/// A new rect fills its parent.
/// </summary>
public sealed partial class UiRect : Component
{
    /// <summary>Where the anchors were last found in the parent's space. The object moves along with this point.</summary>
    private Vector2 _anchorPoint;

    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>How much larger the rect is than the span of its anchors; its size when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.AsVector2() - _anchorPoint;
        set => Owner.LocalPosition = new Vector3(_anchorPoint + value, 0);
    }

    /// <summary>Sizes given by a layout group are current once the frame's layout has run.</summary>
    public Vector2 Size => (Parent?.Size ?? Vector2.Zero) * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>Shifts the drawing without moving the object or disturbing the layout, for small animations.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>Lightens (above 0) or darkens (below 0) the panels and pictures in this object.</summary>
    public float Glow { get; set; }

    private UiRect? Parent => Owner.Parent?.Get<UiRect>();

    /// <summary>Fills the parent, less a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) + SizeDelta * Pivot;
    }

    /// <summary>Puts the same point of this rect and of its parent together, then shifts by an offset.</summary>
    public void Pin(Vector2 anchor, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = offset;
    }

    /// <summary>A point of the rect, given as a fraction of it, in canvas space.</summary>
    public Vector2 PointAt(Vector2 fraction) => Vector2.Transform((fraction - Pivot) * Size, Owner.WorldMatrix);

    /// <summary>A canvas point relative to the pivot, or null when the rect is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 canvasPoint) =>
        Matrix4x4.Invert(Owner.WorldMatrix, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : null;

    /// <summary>A canvas point as a fraction of the rect, (0, 0) at its lower left.</summary>
    public Vector2? ToFraction(Vector2 canvasPoint) =>
        Size is { X: > 0, Y: > 0 } size ? ToLocal(canvasPoint) / size + Pivot : null;

    public bool Contains(Vector2 canvasPoint) => ToFraction(canvasPoint) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    public Area Bounds => Area.Between(PointAt(Vector2.Zero), PointAt(Vector2.One));

    private void Change<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;
        target = value;
        Invalidate();
    }
}

public static class UiRectExtensions
{
    /// <summary>The object's rect, added when it has none.</summary>
    public static UiRect Rect(this SceneObject owner) => owner.Get<UiRect>() ?? owner.Add(new UiRect());

    public static UiRect Rect(this Component component) => component.Owner.Rect();
}
