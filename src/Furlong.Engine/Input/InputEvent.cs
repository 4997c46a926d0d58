namespace Furlong.Engine;

public enum InputKind
{
    KeyDown,
    KeyUp,
    Text,
    PadAxis,
    PointerMove,
    PointerDown,
    PointerUp,

    /// <summary>A held pointer was lost, as when the window loses focus: no click follows.</summary>
    PointerCancel,
    Wheel,
}

/// <summary>One thing the player did. Positions are pixels from the window's top left corner.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Key Key { get; private init; }
    public PadAxis Axis { get; private init; }
    public string Text { get; private init; } = "";

    /// <summary>0 is the mouse with its primary button; touches have ids of their own.</summary>
    public int Pointer { get; private init; }
    public Vector2 Position { get; private init; }

    /// <summary>An axis' value, or wheel notches with away from the player positive.</summary>
    public float Value { get; private init; }

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };

    public static InputEvent Pad(PadAxis axis, float value) => new(InputKind.PadAxis) { Axis = axis, Value = value };

    public static InputEvent PointerMove(Vector2 position, int pointer = 0) =>
        new(InputKind.PointerMove) { Position = position, Pointer = pointer };

    public static InputEvent PointerDown(Vector2 position, int pointer = 0) =>
        new(InputKind.PointerDown) { Position = position, Pointer = pointer };

    public static InputEvent PointerUp(Vector2 position, int pointer = 0) =>
        new(InputKind.PointerUp) { Position = position, Pointer = pointer };

    public static InputEvent PointerCancel(int pointer = 0) => new(InputKind.PointerCancel) { Pointer = pointer };

    public static InputEvent Wheel(Vector2 position, float notches) =>
        new(InputKind.Wheel) { Position = position, Value = notches };
}
