namespace OrvexHelper;

/// <summary>Hosts routines for objects that cannot run their own. Every scene load stops them all.</summary>
public class CoroutineHelper : MonoSingleton<CoroutineHelper>
{
    /// <summary>A routine and, while it is started, its handle.</summary>
    public struct Data
    {
        public IEnumerator<Wait>? enumerator;
        public Routine? coroutine;
    }

    public virtual void Dispose() => Dispose(true);

    public virtual void Dispose(bool disposing)
    {
        if (disposing)
            StopAllRoutines();
    }

    public void start(ref Data data) => data.coroutine = data.enumerator == null ? null : StartRoutine(data.enumerator);

    public Data start(IEnumerator<Wait> routine) => new() { enumerator = routine, coroutine = StartRoutine(routine) };

    public void stop(ref Data data)
    {
        data.coroutine?.Stop();
        data.coroutine = null;
    }

    /// <summary>Starts <see cref="coChangeValue"/> on this host.</summary>
    public Routine changeValue(
        float start,
        float dest,
        float speed,
        Action<float, bool>? callback,
        bool isScaledTime = true
    )
    {
        Logx.assert(speed > 0, "Invalid changeValue parameter, speed must be up than zero, speed : {0}", speed);
        Logx.assert(callback != null, "Invalid changeValue parameter, callback is null");
        return StartRoutine(coChangeValue(start, dest, speed, callback, isScaledTime));
    }

    /// <summary>
    /// Reports a value that moves at <paramref name="speed"/> units a second, every frame, and a frame after it
    /// arrives reports it once more as done. Without a positive speed it is done at once.
    /// </summary>
    public IEnumerator<Wait> coChangeValue(
        float start,
        float dest,
        float speed,
        Action<float, bool>? callback,
        bool isScaledTime = true
    )
    {
        float duration = speed > 0 ? MathF.Abs(start - dest) / speed : 0;
        for (float elapsed = 0; elapsed < duration; )
        {
            elapsed += isScaledTime ? TimeHelper.deltaTime : TimeHelper.unscaledDeltaTime;
            callback?.Invoke(elapsed < duration ? float.Lerp(start, dest, elapsed / duration) : dest, false);
            yield return Wait.Frame;
        }
        callback?.Invoke(dest, true);
    }

    /// <summary>There and back, on scaled time. Each half runs on this host, wherever the whole was started.</summary>
    public IEnumerator<Wait> coPingPongValue(
        float curValue,
        float maxValue,
        float v,
        bool isLoop,
        Action<float, bool>? updateCallback,
        Action? endCallback = null
    )
    {
        do
        {
            yield return Wait.For(changeValue(curValue, maxValue, v, updateCallback));
            yield return Wait.For(changeValue(maxValue, curValue, v, updateCallback));
            endCallback?.Invoke();
            // Halves that end at once would otherwise loop within one frame for ever.
            if (isLoop && (curValue == maxValue || v <= 0))
                yield return Wait.Frame;
        } while (isLoop);
    }

    public void updateCoolTime(long coolTime, Action<bool, int>? callback)
    {
        Logx.assert(coolTime >= 0, "Invalid coolTime {0}", coolTime);
        updateCoolTime(new DateTime(Math.Max(0, coolTime)), callback);
    }

    public void updateCoolTime(DateTime end, Action<bool, int>? callback) =>
        StartRoutine(coUpdateCoolTime(end, callback));

    /// <summary>
    /// Reports (ended, seconds left) at once and then every second of game time, by the trusted clock. The last
    /// count is always 0, and the end follows it a second later.
    /// </summary>
    public static IEnumerator<Wait> coUpdateCoolTime(DateTime end, Action<bool, int>? callback)
    {
        int seconds;
        do
        {
            seconds = Math.Max(0, TimeHelper.getRemainSecondClamped(end.Ticks));
            callback?.Invoke(false, seconds);
            yield return Wait.Seconds(1);
        } while (seconds > 0);
        callback?.Invoke(true, 0);
    }
}
