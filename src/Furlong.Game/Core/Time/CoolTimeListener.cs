namespace OrvexHelper;

/// <summary>One cool-time: tells its subscribers of its start, of the time left once a second, and of its end.</summary>
public class CoolTimeListener : Disposable
{
    public delegate void EventCallback(string id, int type);

    public delegate void UpdateCallback(string id, int type, int hours, int minutes, int seconds);

    /// <summary>One subscription. Equal callbacks take it away again.</summary>
    public struct RegistCallback
    {
        public string id;
        public int type;
        public EventCallback? start;
        public EventCallback? end;
        public UpdateCallback? update;

        /// <summary>The end in ticks, for whoever creates the listener.</summary>
        public long cooltime;
    }

    static readonly HostLocal<bool> s_isStop = new();

    UpdateCallback? m_updateCallback;
    EventCallback? m_endCallback;
    EventCallback? m_startCallback;
    Routine? m_coCoolTime;
    bool m_isStarted;

    /// <summary>
    /// Counts the stops. A callback may stop or restart this listener in the routine's first step, before its handle
    /// is known; a routine that finds the count changed ends by itself.
    /// </summary>
    int m_run;

    /// <summary>While set, no listener reports or ends: the databases are being replaced under them.</summary>
    public static bool IS_STOP
    {
        get => s_isStop.Value;
        set => s_isStop.Value = value;
    }

    public string id { get; private set; } = "";
    public int type { get; private set; }

    /// <summary>The end of the current span in ticks of the trusted clock; 0 when there is none.</summary>
    public long coolTime { get; private set; }

    /// <summary>The length in seconds of each new span.</summary>
    public int interval { get; private set; }
    public bool isLoop { get; private set; }
    public int subscriberCount => m_updateCallback?.GetInvocationList().Length ?? 0;

    public virtual void initialize(string id, int type, long coolTime, int interval, bool isLoop) =>
        (this.id, this.type, this.coolTime, this.interval, this.isLoop) = (id, type, coolTime, interval, isLoop);

    public override void Dispose(bool disposing)
    {
        if (disposing)
            stopCoolTimeCoroutine();
    }

    /// <summary>Subscribes, and reports the time left at once.</summary>
    public void regist(RegistCallback callback)
    {
        m_startCallback += callback.start;
        m_endCallback += callback.end;
        m_updateCallback += callback.update;
        report(coolTime == 0 ? 0 : TimeHelper.getRemainSecondClamped(coolTime));
    }

    public void unregist(RegistCallback callback)
    {
        m_startCallback -= callback.start;
        m_endCallback -= callback.end;
        m_updateCallback -= callback.update;
    }

    public void restart(long coolTime)
    {
        if (setEnd(coolTime))
            startCoolTimeCoroutine(new DateTime(coolTime));
    }

    /// <summary>Moves the end without telling of a new start.</summary>
    public void modify(long coolTime)
    {
        if (setEnd(coolTime))
            run(coUpdateCoolTime(coolTime));
    }

    /// <summary>Begins a new span of the interval, but only while the current one is still running.</summary>
    public void start()
    {
        if (TimeHelper.isCoolTime(coolTime))
            startCoolTimeCoroutine(new DateTime(beginSpan()));
    }

    /// <summary>Ends the span now, whatever <see cref="IS_STOP"/> says.</summary>
    public void stop()
    {
        stopCoolTimeCoroutine();
        end();
    }

    public void startCoolTimeCoroutine(DateTime end)
    {
        if (m_isStarted)
            return;
        int run = m_run;
        m_startCallback?.Invoke(id, type);
        if (run == m_run)
            this.run(m_updateCallback != null ? coUpdateCoolTime(end.Ticks) : coEndCoolTime(end.Ticks));
    }

    public void stopCoolTimeCoroutine()
    {
        m_coCoolTime?.Stop();
        m_coCoolTime = null;
        m_isStarted = false;
        m_run++;
    }

    bool setEnd(long ticks)
    {
        coolTime = ticks;
        stopCoolTimeCoroutine();
        return ticks > 0;
    }

    void run(IEnumerator<Wait> routine)
    {
        m_isStarted = true;
        int run = m_run;
        var handle = StartRoutine(routine);
        if (run == m_run)
            m_coCoolTime = handle;
        else
            handle.Stop();
    }

    IEnumerator<Wait> coUpdateCoolTime(long endTicks)
    {
        int run = m_run;
        bool isFinished = false;
        while (!isFinished && run == m_run)
            yield return Wait.For(CoroutineHelper.coUpdateCoolTime(new DateTime(endTicks), onTick));

        void onTick(bool isEnded, int seconds)
        {
            if (IS_STOP)
                return;
            if (!isEnded)
                report(seconds);
            else if (endAndLoop(run))
                endTicks = coolTime;
            else
                isFinished = true;
        }
    }

    /// <summary>For a listener that nobody watches count down: one wait, without another look at the clock.</summary>
    IEnumerator<Wait> coEndCoolTime(long endTicks)
    {
        int run = m_run;
        for (bool isFirst = true; ; isFirst = false, endTicks = coolTime)
        {
            double seconds = TimeSpan.FromTicks(endTicks - TimeHelper.now.Ticks).TotalSeconds;
            if (seconds > 0 || !isFirst)
                yield return Wait.Seconds((float)seconds);
            if (IS_STOP || !endAndLoop(run))
                yield break;
        }
    }

    /// <summary>Ends the span; true when the next one of a loop has begun.</summary>
    bool endAndLoop(int run)
    {
        end();
        if (!isLoop || run != m_run)
            return false;
        beginSpan();
        return true;
    }

    long beginSpan() => coolTime = TimeHelper.getCoolTime(interval);

    void end()
    {
        coolTime = 0;
        if (m_endCallback == null)
            return;
        Logx.trace("CoolTime end, id {0}", id);
        m_endCallback(id, type);
    }

    void report(int secondsLeft)
    {
        if (m_updateCallback == null)
            return;
        TimeHelper.secondToTime(Math.Max(0, secondsLeft), out int h, out int m, out int s);
        m_updateCallback(id, type, h, m, s);
    }
}
