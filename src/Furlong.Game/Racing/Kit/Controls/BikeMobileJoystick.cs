namespace Zandrel;

/// <summary>An on-screen stick that feeds the two steering buttons. Its first child is the knob.</summary>
public class BikeMobileJoystick : Component, IPressHandler, IDragHandler
{
    /// <summary>From -1 at the base's left edge to 1 at its right.</summary>
    public float inputDirection;
    public bool buttonPressed;
    public float inputSensitivity = 0.8f;

    static MobileInput? Buttons => InputManager.instance?.mobileInput;

    public void OnPress(PointerEvent pointer)
    {
        buttonPressed = true;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (this.Rect().ToFraction(pointer.Position) is not { } fraction)
            return;
        MoveKnob(Math.Clamp(fraction.X * 2 - 1, -1, 1));
        Feed();
    }

    public void OnRelease(PointerEvent pointer)
    {
        buttonPressed = false;
        MoveKnob(0);
    }

    protected override void OnUpdate()
    {
        // A mouse that is held still sends no drags, yet means to go on steering.
        if (buttonPressed)
        {
            Feed();
            return;
        }
        Buttons?.steerLeft?.UpdateDelValue();
        Buttons?.steerRight?.UpdateDelValue();
    }

    void MoveKnob(float direction)
    {
        inputDirection = direction;
        Owner.Children[0].Rect().AnchoredPosition = new Vector2(direction * this.Rect().Size.X / 3, 0);
    }

    void Feed()
    {
        if (inputDirection == 0 || Buttons is not { } buttons)
            return;
        var (toward, away) =
            inputDirection > 0 ? (buttons.steerRight, buttons.steerLeft) : (buttons.steerLeft, buttons.steerRight);
        toward?.UpdateAddValue(MathF.Abs(inputDirection * inputSensitivity));
        away?.UpdateDelValue();
    }
}
