/*
 * Passes each input event on in canvas space, then settles the hover once for the whole batch. A
 * press makes a Gesture from what it hits, stored by pointer number; moves go to that gesture, and
 * an up or a cancel removes and releases it.
 */
namespace Furlong.Engine;

/// <summary>Turns input into hover and wheel events, and keeps a gesture for each pointer that is down.</summary>
internal sealed class PointerRouter
{
    private const int Mouse = 0;

    private readonly Dictionary<int, Gesture> _gestures = [];
    private SceneObject? _hovered;
    /// <summary>
    /// Kept as input gives it, so that each Route converts it to canvas space anew; null until the
    /// mouse first moves or presses.
    /// </summary>
    private Vector2? _mouse;

    public void Route(UiSystem ui)
    {
        foreach (var input in Input.Events)
            Route(ui, input);
        // What lies under a resting mouse changes as windows open and lists move.
        var isDragging = _gestures.GetValueOrDefault(Mouse)?.IsDragging ?? false;
        // A mouse drag makes the target null, so the hovered object is told that the pointer has
        // left.
        Hover(_mouse is { } mouse && !isDragging ? ui.HitTest(ui.ToCanvas(mouse)).Nearest<IHoverHandler>() : null);
    }

    private void Route(UiSystem ui, InputEvent input)
    {
        var point = ui.ToCanvas(input.Position);
        if (input is { Pointer: Mouse, Kind: InputKind.PointerMove or InputKind.PointerDown })
            _mouse = input.Position;
        switch (input.Kind)
        {
            case InputKind.Wheel:
                ui.HitTest(point)
                    .Nearest<IWheelHandler>()
                    .Send(input.Value, static (IWheelHandler h, float n) => h.OnWheel(n));
                break;
            case InputKind.PointerDown:
                // A second down without an up releases the old gesture first, so its press is not
                // left open when the entry is replaced.
                End(input.Pointer)?.Release(hit: null);
                _gestures[input.Pointer] = new Gesture(ui.HitTest(point), point);
                _gestures[input.Pointer].Press();
                break;
            case InputKind.PointerMove:
                _gestures.GetValueOrDefault(input.Pointer)?.MoveTo(point);
                break;
            case InputKind.PointerUp:
                // The up may come at a point that no move reported, so a far jump becomes a drag
                // before the release and cannot count as a click.
                _gestures.GetValueOrDefault(input.Pointer)?.MoveTo(point);
                End(input.Pointer)?.Release(ui.HitTest(point));
                break;
            case InputKind.PointerCancel:
                End(input.Pointer)?.Release(hit: null);
                break;
        }
    }

    private Gesture? End(int pointer) => _gestures.Remove(pointer, out var gesture) ? gesture : null;

    private void Hover(SceneObject? target)
    {
        if (target == _hovered)
            return;
        _hovered.Send(false, static (IHoverHandler h, bool inside) => h.OnHover(inside));
        _hovered = target;
        _hovered.Send(true, static (IHoverHandler h, bool inside) => h.OnHover(inside));
    }
}
