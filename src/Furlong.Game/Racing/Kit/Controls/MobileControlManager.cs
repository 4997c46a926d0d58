/*
 * Links the on-screen buttons to the player's horse. PlayerControl calls UpdateControls, which
 * shows the panel for the stored choice, sets the matching steering type and then collects the
 * buttons. Buttons whose state is polled go into the MobileInput slots of InputManager, while
 * respawn, camera and pause act through click handlers. OnCreate stores Touch if no choice exists
 * yet, so that UpdateControls has one to read.
 */
namespace Zandrel;

/// <summary>Shows the touch or the tilt controls, as the player chose, and connects the buttons below it.</summary>
public class MobileControlManager : SceneSingleton<MobileControlManager>
{
    public const string ControlTypeKey = "MobileControlType";
    public const string Touch = "Touch";
    public const string Tilt = "Tilt";

    public PlayerControl? playerControl;
    public required SceneObject touchPanel;
    public required SceneObject tiltPanel;

    public void UpdateControls(PlayerControl control)
    {
        // Any other stored value leaves the panels and the steering type as they are; the buttons
        // are still collected below.
        if (Prefs.GetString(ControlTypeKey) is (Touch or Tilt) and var type)
        {
            touchPanel.Active = type == Touch;
            tiltPanel.Active = type == Tilt;
            control.mobileSteerType =
                type == Touch ? PlayerControl.MobileSteerType.TouchSteer : PlayerControl.MobileSteerType.TiltToSteer;
        }
        // PlayerControl.OnUpdate calls this method while the field is null, so setting it ends
        // those calls.
        playerControl = control;
        SetMobileUiButtons();
    }

    public void SetMobileUiButtons()
    {
        // Without an InputManager nothing is connected, click actions included. Where two buttons
        // share a polled action, the last one found keeps the slot.
        if (InputManager.instance?.mobileInput is not { } slots)
            return;
        foreach (var button in Owner.GetAllInChildren<UIButton>())
        {
            switch (button.buttonAction)
            {
                case UIButton.ButtonAction.Accelerate:
                    slots.accelerate = button;
                    break;
                case UIButton.ButtonAction.Brake:
                    slots.brake = button;
                    break;
                case UIButton.ButtonAction.Handbrake:
                    slots.handBrake = button;
                    break;
                case UIButton.ButtonAction.Nitro:
                    slots.nitro = button;
                    break;
                case UIButton.ButtonAction.SteerLeft:
                    slots.steerLeft = button;
                    break;
                case UIButton.ButtonAction.SteerRight:
                    slots.steerRight = button;
                    break;
                case UIButton.ButtonAction.Respawn:
                    Connect(button, Respawn);
                    break;
                case UIButton.ButtonAction.SwitchCamera:
                    Connect(button, SwitchCamera);
                    break;
                case UIButton.ButtonAction.Pause:
                    Connect(button, Pause);
                    break;
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Prefs.Has(ControlTypeKey))
            Prefs.SetString(ControlTypeKey, Touch);
    }

    /// <summary>Connecting again must not make one click act twice.</summary>
    static void Connect(UIButton button, Action action)
    {
        if (button.Owner.Get<Button>() is not { } clickable)
            return;
        // Removing an absent handler does nothing, and delegates with the same method and target
        // compare equal, so repeated calls leave one handler.
        clickable.Clicked -= action;
        clickable.Clicked += action;
    }

    /// <summary>
    /// The field is read at the click, so a later UpdateControls redirects the button without
    /// connecting it again.
    /// </summary>
    void Respawn() => playerControl?.Respawn();

    static void SwitchCamera() => Stage.Find<PlayerCamera>()?.SwitchCameras();

    static void Pause() => RaceUI.instance?.GotoPause();
}
