namespace Furlong.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? target = null) =>
        (Kind, Duration, Target) = (kind, seconds, target);

    public static Wait Frame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Target { get; }

    /// <summary>Scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Asks now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, target: condition);

    /// <summary>Until a routine that runs elsewhere has ended or was stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs the steps as part of this routine, starting now.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, target: steps);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    UnscaledSeconds,
    Condition,
    Nested,
}
