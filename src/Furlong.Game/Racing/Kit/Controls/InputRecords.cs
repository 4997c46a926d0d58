/*
 * Maps each device's bindings to the same two value records, so that their readers need not know
 * which device is in use. InputManager picks the keyboard or the pad class and passes in the
 * InputAxes it updates each frame; the read methods keep no state. Key fields are used directly,
 * while axis and pad button names are looked up in InputAxes at each read, where an unknown name
 * throws. On-screen buttons take another path: MobileInput holds references, and PlayerControl
 * reads their values.
 */
namespace Zandrel;

/// <summary>One frame's wishes for the horse, from the keyboard or the game-pad.</summary>
public readonly record struct DeskControls(
    float accel,
    float brake,
    float steer,
    float handbrake,
    bool nitro,
    bool respawn
);

/// <summary>One frame's wishes for the camera.</summary>
public readonly record struct LookControls(bool switchCamera, bool left, bool right, bool back, Vector2 orbit);

public class KeyboardInput
{
    public string verticalAxis = "Vertical";
    public string horizontalAxis = "Horizontal";
    public string handbrakeAxis = "Jump";
    public Key nitroKey = Key.LeftShift;
    public Key respawnKey = Key.Enter;
    public Key pauseKey = Key.Escape;
    public Key switchCamera = Key.V;
    public Key cameraLookLEFT = Key.Q;
    public Key cameraLookRIGHT = Key.E;
    public Key cameraLookBACK = Key.C;
    public string orbitYaxis = "Mouse Y";
    public string orbitXaxis = "Mouse X";

    /// <summary>
    /// One signed axis feeds both pedals: 1 gives accel 1 and brake 0, -1 gives accel 0 and brake
    /// 1, and opposite keys held together cancel to 0 for both.
    /// </summary>
    public DeskControls ReadControls(InputAxes axes) =>
        new(
            accel: MathX.Clamp01(axes.Axis(verticalAxis)),
            brake: MathX.Clamp01(-axes.Axis(verticalAxis)),
            steer: axes.Axis(horizontalAxis),
            handbrake: MathX.Clamp01(axes.Axis(handbrakeAxis)),
            nitro: Input.IsHeld(nitroKey),
            respawn: Input.WasPressed(respawnKey)
        );

    public LookControls ReadLook(InputAxes axes) =>
        new(
            Input.WasPressed(switchCamera),
            Input.IsHeld(cameraLookLEFT),
            Input.IsHeld(cameraLookRIGHT),
            Input.IsHeld(cameraLookBACK),
            new Vector2(axes.Axis(orbitXaxis), axes.Axis(orbitYaxis))
        );
}

public class XboxControllerInput
{
    public string verticalAxis = "RT";
    public string negativeVerticalAxis = "LT";
    public string horizontalAxis = "LeftAnalogHorizontal";
    public string handbrakeButton = "B";
    public string nitroButton = "A";
    public string respawnButton = "Y";
    public string pauseButton = "Start";
    public string switchCamera = "Back";
    public string cameraLookLEFT = "LB";
    public string cameraLookRIGHT = "RB";
    /// <summary>
    /// InputAxes.Button knows this name with "Analogue", whereas the axis names below have
    /// "Analog"; a mix-up throws when the name is read.
    /// </summary>
    public string cameraLookBACK = "RightAnalogueClick";
    public string orbitYaxis = "RightAnalogVertical";
    public string orbitXaxis = "RightAnalogHorizontal";

    /// <summary>
    /// Each trigger has its own axis, so accel and brake can both be above 0 here.
    /// PlayerControl.SendInputs settles that by cutting the motor input while the brake is above 0.
    /// </summary>
    public DeskControls ReadControls(InputAxes axes) =>
        new(
            accel: MathX.Clamp01(axes.Axis(verticalAxis)),
            brake: MathX.Clamp01(axes.Axis(negativeVerticalAxis)),
            steer: axes.Axis(horizontalAxis),
            handbrake: IsHeld(handbrakeButton) ? 1 : 0,
            nitro: IsHeld(nitroButton),
            respawn: IsHeld(respawnButton)
        );

    public LookControls ReadLook(InputAxes axes) =>
        new(
            Input.WasPressed(InputAxes.Button(switchCamera)),
            IsHeld(cameraLookLEFT),
            IsHeld(cameraLookRIGHT),
            IsHeld(cameraLookBACK),
            new Vector2(axes.Axis(orbitXaxis), axes.Axis(orbitYaxis))
        );

    static bool IsHeld(string button) => Input.IsHeld(InputAxes.Button(button));
}

/// <summary>The on-screen buttons in use, as <see cref="MobileControlManager"/> found them.</summary>
public class MobileInput
{
    public UIButton? accelerate;
    public UIButton? brake;
    public UIButton? handBrake;
    public UIButton? nitro;
    /// <summary>
    /// Touch steering needs both this slot and steerLeft: PlayerControl takes right minus left, so
    /// 0.8 against 0.3 steers 0.5, and it gets 0 while either is null.
    /// </summary>
    public UIButton? steerRight;
    public UIButton? steerLeft;
}
