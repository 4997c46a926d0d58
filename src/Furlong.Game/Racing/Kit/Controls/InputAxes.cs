namespace Zandrel;

/// <summary>The named axes and game-pad buttons that the input records refer to.</summary>
public sealed class InputAxes
{
    const float DeadZone = 0.15f;

    /// <summary>Pixels of mouse travel in one frame that count as an axis value of 1.</summary>
    const float MouseTravel = 10;

    readonly KeyRamp steeringKeys = new();
    readonly KeyRamp steeringPad = new();
    Vector2? lastPointer;

    /// <summary>Pixels the pointer moved in this frame.</summary>
    public Vector2 PointerMotion { get; private set; }

    public static Key Button(string name) =>
        name switch
        {
            "A" => Key.PadSouth,
            "B" => Key.PadEast,
            "X" => Key.PadWest,
            "Y" => Key.PadNorth,
            "LB" => Key.PadLeftShoulder,
            "RB" => Key.PadRightShoulder,
            "Back" => Key.PadBack,
            "Start" => Key.PadStart,
            "RightAnalogueClick" => Key.PadRightStick,
            _ => throw new ArgumentException($"There is no button \"{name}\".", nameof(name)),
        };

    /// <summary>From -1 to 1 with right and up positive; the mouse's axes are not limited.</summary>
    public float Axis(string name) =>
        name switch
        {
            "Horizontal" => steeringKeys.Value,
            "Vertical" => Held(Key.Up, Key.W) - Held(Key.Down, Key.S),
            "Jump" => Held(Key.Space),
            "Mouse X" => PointerMotion.X / MouseTravel,
            "Mouse Y" => -PointerMotion.Y / MouseTravel,
            "RT" => Analog(PadAxis.RightTrigger),
            "LT" => Analog(PadAxis.LeftTrigger),
            "Triggers" => Analog(PadAxis.RightTrigger) - Analog(PadAxis.LeftTrigger),
            "LeftAnalogHorizontal" => Math.Clamp(Analog(PadAxis.LeftX) + steeringPad.Value, -1, 1),
            "LeftAnalogVertical" => Analog(PadAxis.LeftY),
            "RightAnalogHorizontal" => Analog(PadAxis.RightX),
            "RightAnalogVertical" => Analog(PadAxis.RightY),
            _ => throw new ArgumentException($"There is no axis \"{name}\".", nameof(name)),
        };

    /// <summary>Once a frame, before any axis is read.</summary>
    public void Update()
    {
        steeringKeys.Follow(Held(Key.Right, Key.D) - Held(Key.Left, Key.A));
        steeringPad.Follow(Held(Key.PadRight) - Held(Key.PadLeft));
        PointerMotion = Input.PointerPosition - (lastPointer ?? Input.PointerPosition);
        lastPointer = Input.PointerPosition;
    }

    static float Held(Key key, Key other = Key.None) =>
        Input.IsHeld(key) || (other != Key.None && Input.IsHeld(other)) ? 1 : 0;

    static float Analog(PadAxis axis)
    {
        float value = Input.Axis(axis);
        return MathF.CopySign(MathX.InverseLerp(DeadZone, 1, MathF.Abs(value)), value);
    }

    /// <summary>
    /// Turns a pair of keys into an axis that reaches full lock soon after a key goes down. It rises and falls at one
    /// rate, so that what a press loses while the value climbs it gives back while the value falls: keys tapped for a
    /// share of the time steer like that share held steadily, and only a flick shorter than the climb counts for less.
    /// </summary>
    sealed class KeyRamp
    {
        const float ChangePerSecond = 10;

        public float Value { get; private set; }

        public void Follow(float keys)
        {
            if (keys * Value < 0)
                Value = 0;
            Value = MathX.MoveTowards(Value, keys, ChangePerSecond * Time.UnscaledDelta);
        }
    }
}
