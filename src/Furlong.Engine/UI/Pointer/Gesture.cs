/*
 * Finds two targets at the press, one for press and click events and one for drags, and sends them
 * events as the owner calls Press, then MoveTo as needed, then Release. MoveTo starts a drag once
 * the pointer is far enough from the press. Release ends that drag, or sends a click if none
 * began.
 */
namespace Furlong.Engine;

/// <summary>One pointer from press to release. It ends as a click or as a drag, never as both.</summary>
internal sealed class Gesture(SceneObject? pressedOn, Vector2 start)
{
    /// <summary>Canvas units that a press may wander and still be a click.</summary>
    private const float DragThreshold = 8;

    private readonly SceneObject? _dragged = pressedOn.Nearest<IDragHandler>();
    private SceneObject? _pressed = pressedOn.PressTarget();
    private PointerEvent _pointer = new(start, Vector2.Zero, start);

    public bool IsDragging { get; private set; }

    public void Press() => _pressed.Send(_pointer, static (IPressHandler h, PointerEvent p) => h.OnPress(p));

    public void MoveTo(Vector2 point)
    {
        _pointer = _pointer with { Position = point, Delta = point - _pointer.Position };
        if (_dragged is null || _pointer.Delta == Vector2.Zero)
            return;
        if (!IsDragging)
        {
            if (Vector2.Distance(point, _pointer.PressPosition) < DragThreshold)
                return;
            IsDragging = true;
            // A drag taken by another object, such as a list around a button, ends the button's
            // press at once; if one object has both, its press lasts until Release.
            if (_pressed != _dragged)
                LetGo();
            _dragged.Send(_pointer, static (IDragHandler h, PointerEvent p) => h.OnDragBegin(p));
        }
        _dragged.Send(_pointer, static (IDragHandler h, PointerEvent p) => h.OnDrag(p));
    }

    public void Release(SceneObject? hit)
    {
        // LetGo clears the field, so the target is kept here for the click test.
        var pressed = _pressed;
        LetGo();
        if (IsDragging)
            _dragged.Send(_pointer, static (IDragHandler h, PointerEvent p) => h.OnDragEnd(p));
        else if (hit.PressTarget() == pressed)
            pressed.Send(_pointer, static (IClickHandler h, PointerEvent p) => h.OnClick(p));
    }

    private void LetGo()
    {
        _pressed.Send(_pointer, static (IPressHandler h, PointerEvent p) => h.OnRelease(p));
        _pressed = null;
    }
}
