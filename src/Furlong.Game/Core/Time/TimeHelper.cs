namespace OrvexHelper;

/// <summary>Frame times, cool-time arithmetic on the trusted clock, and the counted pause. A tick count of 0 is no date.</summary>
public static class TimeHelper
{
    /// <summary>A hitch longer than this does not show in a fade.</summary>
    const float LongestSmoothFrame = 0.1f;
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    static readonly HostLocal<float?> m_oldTimeScale = new();
    static readonly HostLocal<int> m_pauseReferenceCount = new();

    /// <summary>The trusted clock, in UTC: changing the device's clock while the game runs does not move it.</summary>
    public static DateTime now => App.Clock.UtcNow;

    public static float time => Time.Now;
    public static float deltaTime => Time.Delta;
    public static float smoothDeltaTime => MathF.Min(Time.Delta, LongestSmoothFrame);
    public static float fixedDeltaTime => Time.FixedDelta;
    public static float unscaledDeltaTime => Time.UnscaledDelta;
    public static float timeScale => Time.Scale;

    public static bool isCoolTime(long ticks) => ticks != 0 && now.Ticks <= ticks;

    public static bool isCoolTime(DateTime date) => now <= date;

    public static bool isCoolTime(string? date) => DateTimeHelper.tryParse(date, out var parsed) && isCoolTime(parsed);

    /// <summary>The ticks of the date that many seconds from now.</summary>
    public static long getCoolTime(int second)
    {
        Logx.assert(second >= 0, "Invalid second {0}", second);
        return now.AddSeconds(second).Ticks;
    }

    /// <summary>Whole seconds until the date; negative once it has passed.</summary>
    public static long getRemainSecond(long ticks) => (ticks - now.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary><see cref="getRemainSecond"/> held within an int, which a date of 0 would overflow.</summary>
    public static int getRemainSecondClamped(long ticks) =>
        (int)Math.Clamp(getRemainSecond(ticks), int.MinValue, int.MaxValue);

    public static long getSecondUntilNow(DateTime date) => -getRemainSecond(date.Ticks);

    public static long getSecondUntilNow(long ticks)
    {
        Logx.assert(ticks > 0, "Invalid tick {0}", ticks);
        return -getRemainSecond(ticks);
    }

    public static long getSecondUntilNow(string? date)
    {
        Logx.assert(!string.IsNullOrEmpty(date), "date is null or empty");
        return DateTimeHelper.tryParse(date, out var parsed) ? getSecondUntilNow(parsed) : 0;
    }

    public static int timeToSecond(int h, int m, int s) => h * Hour + m * Minute + s;

    public static int secondToMinute(int second) => checkSecond(second) / Minute;

    public static int minuteToHour(int minute) => atLeastZero(minute, "Invalid minute {0}") / (Hour / Minute);

    public static int secondToHour(int second) => checkSecond(second) / Hour;

    public static int secondToDay(int second) => checkSecond(second) / Day;

    public static int hourToSecond(int hour) => atLeastZero(hour, "Invalid hour {0}") * Hour;

    /// <summary>The hours go on past 24.</summary>
    public static void secondToTime(int total, out int h, out int m, out int s)
    {
        total = checkSecond(total);
        (h, m, s) = (total / Hour, total % Hour / Minute, total % Minute);
    }

    public static void secondToTime(int total, out int d, out int h, out int m, out int s)
    {
        total = checkSecond(total);
        d = total / Day;
        secondToTime(total % Day, out h, out m, out s);
    }

    /// <summary>Remembers the scale in force, unless one is remembered already, for <see cref="restoreTimeScale"/>.</summary>
    public static void setTimeScale(float scale)
    {
        m_oldTimeScale.Value ??= Time.Scale;
        Time.Scale = scale;
    }

    public static void restoreTimeScale()
    {
        Time.Scale = m_oldTimeScale.Value ?? Time.Scale;
        m_oldTimeScale.Value = null;
    }

    /// <summary>Freezes game time until every pause has had its <see cref="resume"/>.</summary>
    public static void pause()
    {
        if (m_pauseReferenceCount.Value++ == 0)
            setTimeScale(0);
    }

    public static void resume()
    {
        m_pauseReferenceCount.Value = Math.Max(0, m_pauseReferenceCount.Value - 1);
        if (m_pauseReferenceCount.Value == 0)
            restoreTimeScale();
    }

    /// <summary>Leaves the time scale as it is.</summary>
    public static void clearPauseReferenceCount() => m_pauseReferenceCount.Value = 0;

    static int checkSecond(int second) => atLeastZero(second, "Invalid second {0}");

    static int atLeastZero(int value, string complaint)
    {
        if (value < 0)
            Logx.error(complaint, value);
        return Math.Max(0, value);
    }
}
