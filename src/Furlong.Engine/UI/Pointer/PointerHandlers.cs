namespace Furlong.Engine;

/// <summary>A pointer in canvas space, with its movement since the last event and the place of the press.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// A component that takes the pointer over its object's rect. An event goes to the nearest object, from the one
/// hit upwards, that handles its kind.
/// </summary>
public interface IPointerHandler;

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool inside);
}

/// <summary>Every press is followed by one release, wherever the pointer has gone.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>A press and a release on the same object with no drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>On an object that also handles presses, the release comes before the end of the drag.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches turned; positive is away from the player.</summary>
    void OnWheel(float notches);
}
