/*
 * Turns one SDL event at a time into at most one engine event and posts it to the InputState.
 * Translate chooses by event type; keys and pad buttons pass through a KeyOf table and then
 * PostKey, which drops what the table doesn't list. Mouse positions and touches arrive in
 * different units and are both brought to window pixels before posting. The time of the last
 * left-button release is the one thing remembered between events, so they must be handed over in
 * the order they happened.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Furlong.Desktop;

/// <summary>Posts keyboard, mouse, touch and game-pad events to the engine in its own terms.</summary>
internal sealed class InputTranslator(InputState input, GameWindow window)
{
    private const float StickDeadZone = 0.15f;

    /// <summary>
    /// A press this soon after a release is no second click: under X11 a quick tap arrives once from the device and
    /// again when the window manager lets it through.
    /// </summary>
    private const ulong EchoNanoseconds = 50_000_000;

    /// <summary>
    /// SDL's timestamp of the last left-button release, in nanoseconds like EchoNanoseconds; 0
    /// until there has been one.
    /// </summary>
    private ulong _releasedAt;

    /// <summary>
    /// An event type without a case here is ignored, so the caller may pass every event.
    /// </summary>
    public void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PostKey(KeyOf(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                PostKey(KeyOf(happened.gbutton.Button), happened.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The engine lists its axes in the same order.
                input.Post(AxisEvent((PadAxis)happened.gaxis.axis, happened.gaxis.value));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Post(InputEvent.Typed(happened.text.GetText() ?? ""));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Post(InputEvent.PointerMove(Pixels(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                PostButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The position is the pointer's, and only the vertical scroll amount is passed on.
                input.Post(InputEvent.Wheel(Pixels(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PostTouch(happened.tfinger);
                break;
        }
    }

    /// <summary>Scales an axis to the engine's range, with up positive and no drift around the middle.</summary>
    public static InputEvent AxisEvent(PadAxis axis, short raw)
    {
        // The rest of the travel is stretched over the full range, so output starts from 0 at the
        // dead zone's edge: a raw 16384 is about 0.5, giving (0.5 - 0.15) / 0.85, about 0.41.
        // MathF.Abs works on a float, so -32768 doesn't overflow.
        float value = MathX.InverseLerp(StickDeadZone, 1, MathF.Abs(raw) / short.MaxValue) * Math.Sign(raw);
        // SDL counts a stick pushed down as positive, hence the flipped sign for the vertical axes
        // alone.
        return InputEvent.Pad(axis, axis is PadAxis.LeftY or PadAxis.RightY ? -value : value);
    }

    private void PostKey(Key key, bool isDown)
    {
        if (key != Key.None)
            input.Post(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    private void PostButton(in SDL_MouseButtonEvent click)
    {
        if (click.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        var position = Pixels(click.x, click.y);
        if (!click.down)
        {
            // Release at 1000 ms: a press at 1020 ms is dropped, one at 1060 ms is posted. The
            // release after a dropped press is still posted and restarts the wait, so the engine
            // can get a PointerUp without a PointerDown.
            _releasedAt = click.timestamp;
            input.Post(InputEvent.PointerUp(position));
        }
        else if (click.timestamp - _releasedAt > EchoNanoseconds)
        {
            input.Post(InputEvent.PointerDown(position));
        }
    }

    private void PostTouch(in SDL_TouchFingerEvent touch)
    {
        var (width, height) = window.PixelSize;
        // SDL gives touches as shares of the window, so 0.5 across a width of 1920 is pixel 960.
        var position = new Vector2(touch.x * width, touch.y * height);
        // Folds the 64-bit finger id into 1 to int.MaxValue, never 0 or negative; id 5 becomes 6.
        int pointer = 1 + (int)((ulong)touch.fingerID % int.MaxValue);
        input.Post(
            touch.type switch
            {
                SDL_EVENT_FINGER_DOWN => InputEvent.PointerDown(position, pointer),
                SDL_EVENT_FINGER_MOTION => InputEvent.PointerMove(position, pointer),
                SDL_EVENT_FINGER_UP => InputEvent.PointerUp(position, pointer),
                _ => InputEvent.PointerCancel(pointer),
            }
        );
    }

    /// <summary>
    /// Mouse events come in window units: at a density of 2, x = 100 is pixel 200.
    /// </summary>
    private Vector2 Pixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>
    /// Scancodes name physical keys whatever the layout; typed characters come from the text event
    /// instead. The letter arm needs Key.A to Key.Z to be consecutive and in order.
    /// </summary>
    private static Key KeyOf(SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_SCANCODE_LCTRL => Key.LeftControl,
            SDL_SCANCODE_RCTRL => Key.RightControl,
            SDL_SCANCODE_LALT => Key.LeftAlt,
            SDL_SCANCODE_RALT => Key.RightAlt,
            _ => Key.None,
        };

    /// <summary>
    /// Unlisted buttons, such as the left stick's press, become Key.None and are never posted.
    /// </summary>
    private static Key KeyOf(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
            SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
            SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
            SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
            SDL_GAMEPAD_BUTTON_BACK => Key.PadBack,
            SDL_GAMEPAD_BUTTON_START => Key.PadStart,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
            SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => Key.PadRightStick,
            _ => Key.None,
        };
}
