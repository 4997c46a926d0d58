namespace Zandrel;

/// <summary>Turns the player's keys, game-pad and on-screen controls into the inputs of the horse.</summary>
public class PlayerControl : Component
{
    public enum InputTypes
    {
        Desktop,
        Mobile,

        /// <summary>Both at once: whichever was used last steers.</summary>
        Automatic,
    }

    public enum MobileSteerType
    {
        TiltToSteer,
        TouchSteer,
    }

    /// <summary>Pixels that the pointer must travel to take the steering back from keys or pad: more than a nudge.</summary>
    const float PointerTakeover = 40;

    public InputTypes inputType = InputTypes.Automatic;
    public MobileSteerType mobileSteerType;
    public Motorbike_Controller? bike_controller;
    public bool autoAcceleration;

    /// <summary>Where the pointer lay when keys or pad last steered; null while the pointer steers.</summary>
    Vector2? parkedPointer;

    public void SendInputs(float accel, float brake, float steer, float handbrake, bool nitro)
    {
        if (bike_controller is not { } horse)
            return;
        horse.motorInput = brake > 0 ? 0 : accel;
        horse.brakeInput = brake;
        horse.steerInput = steer;
        horse.usingNitro = nitro;
    }

    public void Respawn() => Owner.RespawnAtLastNode();

    protected override void OnCreate() => bike_controller = Owner.Get<Motorbike_Controller>();

    protected override void OnStart()
    {
        if (InputManager.instance == null)
        {
            Enabled = false;
            return;
        }
        autoAcceleration = true;
        if (inputType != InputTypes.Desktop)
            MobileControlManager.instance?.UpdateControls(this);
    }

    // Whoever takes the horse over must not inherit a sprint that nobody ends.
    protected override void OnDisable() => bike_controller?.usingNitro = false;

    protected override void OnUpdate()
    {
        if (InputManager.instance is not { } input)
            return;
        var desk = inputType == InputTypes.Mobile ? default : input.Controls;
        var screen = inputType == InputTypes.Desktop ? null : input.mobileInput;
        // The race panel, and the controls in it, may first be shown after this horse has started.
        if (screen != null && MobileControlManager.instance is { playerControl: null } controls)
            controls.UpdateControls(this);

        SendInputs(
            accel: autoAcceleration ? 1 : MathF.Max(desk.accel, Value(screen?.accelerate)),
            brake: MathF.Max(desk.brake, Value(screen?.brake)),
            steer: screen == null ? desk.steer : ChooseSteering(desk.steer, screen),
            handbrake: MathF.Max(desk.handbrake, Value(screen?.handBrake)),
            nitro: desk.nitro || screen?.nitro is { buttonPressed: true }
        );

        // While a window or a box holds the race still, these keys are the window's.
        if (Time.Scale == 0 || RaceManager.instance is not { _raceState: not RaceManager.RaceState.Paused } race)
            return;
        if (desk.respawn)
            Respawn();
        if (inputType != InputTypes.Mobile && input.TakePausePress())
            race.PauseRace();
    }

    static float Value(UIButton? button) => button?.inputValue ?? 0;

    float ChooseSteering(float desk, MobileInput screen)
    {
        if (desk != 0)
        {
            parkedPointer = Input.PointerPosition;
            return desk;
        }
        if (mobileSteerType == MobileSteerType.TouchSteer)
            return screen is { steerLeft: { } left, steerRight: { } right } ? right.inputValue - left.inputValue : 0;

        if (parkedPointer is { } parked && Vector2.Distance(parked, Input.PointerPosition) < PointerTakeover)
            return 0;
        parkedPointer = null;
        return Input.Tilt;
    }
}
