/*
 * Moves a panel with the pointer and reports taps on the handle as folding. OnDragBegin records
 * the grip offset, OnDrag applies it, and OnRelease flips the fold state unless a drag is in
 * progress. The fold itself is left to the callback.
 */
namespace OrvexHelper;

/// <summary>A handle that drags a panel about inside the screen. A plain tap folds or unfolds the panel.</summary>
public class UIDragWidget : Component, IPressHandler, IDragHandler
{
    /// <summary>The panel that moves. Its pivot is taken to be its centre.</summary>
    public required UiRect m_parent;

    private UiRect? m_draggingPlane;
    private Vector2 m_diffDragPoint;
    private bool m_isDraging;
    private bool m_isFoldOut = true;
    private Action<bool>? m_foldCallback;

    public void setDraggingPlane(SceneObject? draggingPlane)
    {
        Logx.assert(draggingPlane != null, "draggingPlane is null");
        m_draggingPlane = draggingPlane?.Rect();
    }

    public void setFoldCallback(Action<bool>? callback, bool defaultValue) =>
        (m_foldCallback, m_isFoldOut) = (callback, defaultValue);

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        m_isDraging = true;
        // Keeping the offset from the press point stops the panel's centre from jumping to the
        // pointer.
        m_diffDragPoint = pointer.PressPosition - m_parent.Owner.Position.AsVector2();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var target = pointer.Position - m_diffDragPoint;
        // A target that the plane cannot map is skipped and the panel stays put; without a plane
        // every target is taken.
        if (m_draggingPlane == null || m_draggingPlane.ToLocal(target) != null)
            setBoundedPosition(target);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => m_isDraging = false;

    void IPressHandler.OnPress(PointerEvent pointer) { }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        // This relies on release arriving before OnDragEnd clears the flag.
        if (m_isDraging)
            return;
        m_isFoldOut = !m_isFoldOut;
        m_foldCallback?.Invoke(m_isFoldOut);
    }

    private void setBoundedPosition(Vector2 position)
    {
        // Half the free space on each axis: a 400 wide panel on a 1920 wide screen may move 760
        // either way. A panel larger than the screen gets 0, which keeps it centred and the clamp
        // range valid.
        var reach = Vector2.Max(Vector2.Zero, (UiSystem.Current.Size - m_parent.Size) / 2);
        m_parent.Owner.Position = new Vector3(Vector2.Clamp(position, -reach, reach), 0);
    }
}
