namespace Furlong.Engine;

/// <summary>The current host's <see cref="InputState"/>.</summary>
public static class Input
{
    private static InputState State => Host.Current.Input;

    public static ReadOnlySpan<InputEvent> Events => State.Events;

    /// <summary>Pixels from the window's top left corner; its centre until a pointer has been seen.</summary>
    public static Vector2 PointerPosition =>
        State.PointerPosition ?? new Vector2(App.ScreenSize.Width, App.ScreenSize.Height) / 2;
    public static bool IsPointerHeld => State.IsPointerHeld;
    public static bool WasPointerPressed => State.WasPointerPressed;

    /// <summary>A desktop's stand-in for device tilt: the pointer's sideways distance from the centre, from -1 to 1.</summary>
    public static float Tilt => Math.Clamp(PointerPosition.X / App.ScreenSize.Width * 2 - 1, -1, 1);

    /// <summary>Also true in the one frame of a tap that was shorter than a frame.</summary>
    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.WasPressed(key);

    public static float Axis(PadAxis axis) => State.Axis(axis);

    /// <inheritdoc cref="InputState.Consume"/>
    public static void Consume(Key key) => State.Consume(key);
}
