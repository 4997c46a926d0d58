/*
 * Turns a haptic kind into a strength and length and repeats that pulse from a routine. Counted
 * patterns run out by themselves and are not tracked. Endless ones are kept by id, so that a
 * second start of the same id is refused until stopLoopVibration or clearLoopVibrations removes
 * it.
 */
namespace OrvexHelper;

public enum HapticTypes
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

/// <summary>Plays patterns of haptic pulses, while the vibration option is on.</summary>
public class VibrationHelper : MonoSingleton<VibrationHelper>
{
    /// <summary>
    /// Holds the endless patterns only; an entry's presence is what marks an id as looping.
    /// </summary>
    readonly Dictionary<int, Routine> m_loopVibrations = [];

    public virtual void initialize() { }

    public void Dispose() => clearLoopVibrations();

    public bool isEnable() => OptionHelper.instance.isVibrationOn;

    /// <summary>Pulses <paramref name="interval"/> seconds apart. A negative count goes on until the id is stopped.</summary>
    public void vibrate(int vibrationId, HapticTypes hapticTypes, float interval, int count)
    {
        Logx.trace("vibrate {0}", vibrationId);
        bool isEndless = count < 0;
        // An endless id is checked before its routine starts, since a second routine would not be
        // stored and could not be stopped by id.
        if (!isEnable() || (isEndless && isAlreadyLooping(vibrationId)))
            return;
        var pattern = StartRoutine(coVibrate(hapticTypes, interval, count));
        if (isEndless)
            addLoopVibration(vibrationId, pattern);
    }

    public bool isAlreadyLooping(int vibrationId) => m_loopVibrations.ContainsKey(vibrationId);

    public void addLoopVibration(int vibrationId, Routine pattern) => m_loopVibrations.TryAdd(vibrationId, pattern);

    public void stopLoopVibration(int vibrationId)
    {
        Logx.trace("stopLoopVibration {0}", vibrationId);
        // Removing the entry lets the id start again; an unknown id is ignored.
        if (m_loopVibrations.Remove(vibrationId, out var pattern))
            pattern.Stop();
    }

    public void clearLoopVibrations()
    {
        foreach (var pattern in m_loopVibrations.Values)
            pattern.Stop();
        m_loopVibrations.Clear();
    }

    static IEnumerator<Wait> coVibrate(HapticTypes hapticTypes, float interval, int count)
    {
        var (strength, seconds) = pulseOf(hapticTypes);
        // A count of 0 gives no pulse and a negative one never ends. Count 3 at interval 0.5
        // pulses at about 0, 0.5 and 1 second.
        for (int done = 0; count < 0 || done < count; done++)
        {
            App.Shell.Rumble(strength, seconds);
            // An interval of 0 or less waits one frame, so even an endless pattern gives control
            // back between pulses.
            yield return interval > 0 ? Wait.Seconds(interval) : Wait.Frame;
        }
    }

    /// <summary>
    /// None and undefined values give zero strength and length.
    /// </summary>
    static (float strength, float seconds) pulseOf(HapticTypes kind) =>
        kind switch
        {
            HapticTypes.Selection => (0.3f, 0.04f),
            HapticTypes.Success => (0.6f, 0.15f),
            HapticTypes.Warning => (0.7f, 0.25f),
            HapticTypes.Failure => (1, 0.4f),
            HapticTypes.LightImpact => (0.25f, 0.05f),
            HapticTypes.MediumImpact => (0.55f, 0.08f),
            HapticTypes.HeavyImpact => (1, 0.16f),
            HapticTypes.RigidImpact => (1, 0.04f),
            HapticTypes.SoftImpact => (0.2f, 0.16f),
            _ => (0, 0),
        };
}
