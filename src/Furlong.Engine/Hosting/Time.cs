namespace Furlong.Engine;

/// <summary>Frame time, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The scaled length of this frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta => Host.Current.Timing.Delta;
    public static float UnscaledDelta => Host.Current.Timing.UnscaledDelta;

    /// <summary>Scaled time since launch; inside a fixed step, the step's own time.</summary>
    public static float Now => (float)Host.Current.Timing.Now;
    public static long Frame => Host.Current.Timing.Frame;

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float FixedBlend => Host.Current.Timing.FixedBlend;

    public static float Scale
    {
        get => Host.Current.Timing.Scale;
        set => Host.Current.Timing.Scale = MathF.Max(0, value);
    }
}

internal sealed class FrameTiming
{
    private const double LongestFrame = 0.25;

    private double _frameNow;
    private double _fixedNow;
    private float _frameDelta;

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public double UnscaledNow { get; private set; }
    public float UnscaledDelta { get; private set; }
    public bool InFixedStep { get; private set; }
    public double Now => InFixedStep ? _fixedNow : _frameNow;
    public float Delta => InFixedStep ? Time.FixedDelta : _frameDelta;
    public float FixedBlend => MathX.Clamp01((float)(_frameNow - _fixedNow) / Time.FixedDelta);

    public void BeginFrame(double seconds)
    {
        Frame++;
        UnscaledDelta = (float)Math.Clamp(seconds, 0, LongestFrame);
        UnscaledNow += UnscaledDelta;
        _frameDelta = UnscaledDelta * Scale;
        _frameNow += _frameDelta;
    }

    /// <summary>Enters the next fixed step that this frame owes; false once there is none.</summary>
    public bool NextFixedStep()
    {
        InFixedStep = _fixedNow + Time.FixedDelta <= _frameNow + 1e-6;
        if (InFixedStep)
            _fixedNow += Time.FixedDelta;
        return InFixedStep;
    }
}
