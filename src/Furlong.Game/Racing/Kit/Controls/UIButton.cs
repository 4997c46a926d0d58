namespace Zandrel;

/// <summary>An on-screen control whose value rises while it is pressed and falls while it is not.</summary>
public class UIButton : Component, IPressHandler
{
    public enum ButtonAction
    {
        Accelerate,
        Brake,
        Handbrake,
        SteerLeft,
        SteerRight,
        Nitro,
        SwitchCamera,
        Respawn,
        Pause,
    }

    public ButtonAction buttonAction;

    /// <summary>From 0 to 1.</summary>
    public float inputValue;

    /// <summary>Change of the value per second.</summary>
    public float inputSensitivity = 1.5f;
    public bool buttonPressed;

    public void UpdateAddValue(float value) => inputValue = MathX.Clamp01(value);

    public void UpdateDelValue() => UpdateAddValue(inputValue - Time.Delta * inputSensitivity);

    public void OnPress(PointerEvent pointer) => buttonPressed = true;

    public void OnRelease(PointerEvent pointer) => buttonPressed = false;

    protected override void OnUpdate()
    {
        if (buttonPressed)
            UpdateAddValue(inputValue + Time.Delta * inputSensitivity);
        else
            UpdateDelValue();
    }
}
