/*
 * Shows the time left until a given tick count and reports each tick to callbacks. Start stores
 * its arguments and runs the routine only while the object is shown; OnEnable passes the stored
 * values back to start, so the end stays fixed while hidden.
 */
namespace OrvexHelper;

/// <summary>A count-down to a moment of the trusted clock. It picks up again whenever it is shown.</summary>
public class UICoolTime : Component
{
    /// <summary>Writes hours, minutes and seconds.</summary>
    public delegate string Formatter(int h, int m, int s);

    public required Label m_coolTimeText;

    private long m_coolTime;
    private Action? m_endCallback;
    private Action<int>? m_updateCallback;
    private Formatter? m_formatter;

    /// <param name="coolTime">The end, in ticks; 0 or a time in the past shows nothing.</param>
    public void start(
        long coolTime,
        Action? endCallback = null,
        Action<int>? updateCallback = null,
        Formatter? formatter = null
    )
    {
        // Ends an earlier count, so that two routines never write to the same label.
        stop();
        (m_coolTime, m_endCallback, m_updateCallback, m_formatter) = (coolTime, endCallback, updateCallback, formatter);
        // An end already reached blanks the label and calls neither callback.
        if (!TimeHelper.isCoolTime(coolTime))
            setCoolTimeText("");
        else if (Owner.IsShown)
            StartRoutine(CoroutineHelper.coUpdateCoolTime(new DateTime(coolTime), tick));
    }

    public void start(
        DateTime end,
        Action? endCallback = null,
        Action<int>? updateCallback = null,
        Formatter? formatter = null
    ) => start(end.Ticks, endCallback, updateCallback, formatter);

    public void stop() => StopAllRoutines();

    public virtual void setCoolTimeText(int second)
    {
        // Negative seconds count as 0. Without a formatter, 3725 seconds reads 01:02:05.
        TimeHelper.secondToTime(Math.Max(0, second), out int h, out int m, out int s);
        setCoolTimeText(m_formatter?.Invoke(h, m, s) ?? $"{h:00}:{m:00}:{s:00}");
    }

    public void setCoolTimeText(string text) => m_coolTimeText.Text = text;

    /// <summary>
    /// Before any call to start the stored end is 0, so the label is blanked.
    /// </summary>
    protected override void OnEnable() => start(m_coolTime, m_endCallback, m_updateCallback, m_formatter);

    private void tick(bool isEnd, int seconds)
    {
        setCoolTimeText(seconds);
        m_updateCallback?.Invoke(seconds);
        // The end callback comes last, after the label and the update callback have had the final
        // seconds.
        if (isEnd)
            m_endCallback?.Invoke();
    }
}
