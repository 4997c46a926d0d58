/*
 * Samples the input devices once a frame and settles whether the keyboard or the game-pad is in
 * charge. OnUpdate first advances the shared InputAxes, then, if detection is on, looks for pad
 * activity and key presses and may change inputDevice. Controls and Look read through the bindings
 * of the device then in force, so they rely on that update for fresh axis values. The mobile slots
 * are only held here: MobileControlManager fills them and PlayerControl reads them.
 */
namespace Zandrel;

/// <summary>The race's key and axis names, the slots of its on-screen buttons, and which device is in use.</summary>
public class InputManager : SceneSingleton<InputManager>
{
    public enum InputDevice
    {
        Keyboard,
        XboxController,
    }

    static readonly string[] s_padAxes =
    [
        "LeftAnalogHorizontal",
        "LeftAnalogVertical",
        "Triggers",
        "RightAnalogHorizontal",
        "RightAnalogVertical",
    ];

    public InputDevice inputDevice;
    public bool autoDetectInputDevice = true;
    public bool dontDestroyOnLoad;
    public readonly KeyboardInput keyboardInput = new();
    public readonly XboxControllerInput xboxControllerInput = new();
    public readonly MobileInput mobileInput = new();
    public readonly InputAxes axes = new();

    bool OnPad => inputDevice == InputDevice.XboxController;

    /// <summary>What the device in use asks of the horse.</summary>
    public DeskControls Controls => OnPad ? xboxControllerInput.ReadControls(axes) : keyboardInput.ReadControls(axes);

    /// <summary>What the device in use asks of the camera.</summary>
    public LookControls Look => OnPad ? xboxControllerInput.ReadLook(axes) : keyboardInput.ReadLook(axes);

    /// <summary>Spends this frame's press of the pause key or button. Either counts, whichever device is steering.</summary>
    public bool TakePausePress()
    {
        // The || stops at the first press it finds, so one call spends at most one press.
        return Take(keyboardInput.pauseKey) || Take(InputAxes.Button(xboxControllerInput.pauseButton));

        static bool Take(Key key)
        {
            if (!Input.WasPressed(key))
                return false;
            Input.Consume(key);
            return true;
        }
    }

    public bool DetectControllerInput()
    {
        // This counts through the values of Key, so the buttons from PadSouth to PadRightStick
        // must stay one unbroken run in that enum.
        for (var button = Key.PadSouth; button <= Key.PadRightStick; button++)
        {
            if (Input.IsHeld(button))
                return true;
        }
        foreach (string axis in s_padAxes)
        {
            if (axes.Axis(axis) != 0)
                return true;
        }
        return false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (dontDestroyOnLoad)
            Owner.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        axes.Update();
        if (!autoDetectInputDevice)
            return;
        // The pad wins when both are busy: a key press takes over only in a frame in which the pad
        // shows no activity, so a stick held off centre keeps the pad in charge.
        bool padActive = DetectControllerInput();
        if (padActive && !OnPad)
        {
            inputDevice = InputDevice.XboxController;
            Logx.trace("Switched to Controller input");
        }
        else if (OnPad && !padActive && WasAnyKeyPressed())
        {
            inputDevice = InputDevice.Keyboard;
            Logx.trace("Switched to Keyboard input");
        }
    }

    static bool WasAnyKeyPressed()
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.KeyDown)
                return true;
        }
        return false;
    }
}
