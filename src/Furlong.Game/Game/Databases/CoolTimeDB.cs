namespace Furlong.Game;

/// <summary>
/// The timers, at most one per id and type. Ends are absolute, so timers run on while the game is closed; an
/// expired one stays until a request removes it.
/// </summary>
public class CoolTimeDB : LocalDB
{
    public class DailyFreeReduceTime
    {
        public int lastCount;
        public long resetTime;
    }

    /// <summary>The type of the timers that belong to no item.</summary>
    const int Fixed = (int)eItemEvent.None;
    const string SetFailed = "Failed set cool time, not found cool time id {0}";
    const string DelFailed = "Failed del cool time, not found cool time id {0}";

    [Stored]
    List<LocalCoolTime> m_coolTimes = [];

    [Stored]
    DailyFreeReduceTime m_dailyFreeReduceTime = new();

    [Stored]
    string m_dailyRewardUuid = "";

    [Stored]
    string m_crownRewardUuid = "";

    [Stored]
    string m_seasonPassUuid = "";

    /// <summary>
    /// An end outside the calendar makes every listener throw when it starts. Play gives each item at most one
    /// timer of each type, of the item events or the type of fixed timers, and no table gives free reductions. An
    /// end further out than its span is no fault: a clock set back since leaves it, and <see cref="clampEnds"/>
    /// puts it right.
    /// </summary>
    public override string? findFault() =>
        base.findFault()
        ?? (
            m_coolTimes.Find(timer => !RecordChecks.isTicks(timer.coolTime)) is { } timer
                ? $"the timer {timer.id} ends at {timer.coolTime}, outside the calendar"
            : !RecordChecks.isTicks(m_dailyFreeReduceTime.resetTime)
                ? $"the reset {m_dailyFreeReduceTime.resetTime} is outside the calendar"
            : m_dailyFreeReduceTime.lastCount < 0
                ? $"the free reductions {m_dailyFreeReduceTime.lastCount} are negative"
            : null
        )
        ?? TimeChecks.findOutside([
            .. m_coolTimes.Select(timer =>
                ($"the timer {timer.id} is of type {timer.type}", timer.type is Fixed or (int)eItemEvent.Opening)
            ),
            .. m_coolTimes.Select(timer =>
                ($"the timer \"{timer.id}\" is named by no uuid", RecordChecks.isUuid(timer.id))
            ),
            (
                "two timers share an item and a type",
                m_coolTimes.DistinctBy(timer => (timer.id, timer.type)).Count() == m_coolTimes.Count
            ),
            .. new[] { m_dailyRewardUuid, m_crownRewardUuid, m_seasonPassUuid }.Select(uuid =>
                ($"the fixed timer {uuid} is missing", uuid == "" || existCoolTime(uuid, Fixed))
            ),
        ])
        ?? TimeChecks.findWritten([
            ("the count of free reductions", m_dailyFreeReduceTime.lastCount == 0),
            ("the reset of free reductions", m_dailyFreeReduceTime.resetTime == 0),
        ]);

    /// <summary>
    /// Brings each end that lies further ahead than the wait it was given back to now plus that wait, for a
    /// device's clock that was set back since. True when any was moved.
    /// </summary>
    public bool clampEnds(Func<LocalCoolTime, TimeSpan> spanOf)
    {
        bool isMoved = false;
        foreach (var timer in m_coolTimes)
        {
            long latest = TimeChecks.latestEnd(spanOf(timer));
            if (timer.coolTime <= latest)
                continue;
            Logx.warn(
                "The timer {0} ended at {1}, past its wait from now; it now ends at {2}",
                timer.id,
                timer.coolTime,
                latest
            );
            timer.coolTime = latest;
            isMoved = true;
        }
        return isMoved;
    }

    public string seasonPassUuid => m_seasonPassUuid;
    public IReadOnlyList<LocalCoolTime> coolTimes => m_coolTimes;
    public int dailyFreeReduceTimeCount => m_dailyFreeReduceTime.lastCount;

    public LocalCoolTime? findCoolTime(string id, int type) => m_coolTimes.Find(timer => timer.matches(id, type));

    public bool existCoolTime(string id, int type) => findCoolTime(id, type) != null;

    public bool isCoolTime(string id, int type) => TimeHelper.isCoolTime(getCoolTimeTick(id, type));

    public long getCoolTimeTick(string id, int type) => findCoolTime(id, type)?.coolTime ?? 0;

    public IEnumerator<LocalCoolTime> getCoolTimeEnumerator() => m_coolTimes.GetEnumerator();

    /// <summary>Adds a timer that ends at the given ticks; an existing one is left alone.</summary>
    public bool addCoolTime(string id, int type, long coolTime)
    {
        if (existCoolTime(id, type))
        {
            Logx.warn("Failed add cool time, found cool time id {0}", id);
            return false;
        }
        m_coolTimes.Add(
            new LocalCoolTime
            {
                id = id,
                type = type,
                coolTime = coolTime,
            }
        );
        return true;
    }

    /// <summary>Takes seconds and returns the end in ticks, or 0 when the timer exists.</summary>
    public long addCoolTimeFromNow(string id, int type, int coolTime)
    {
        var end = TimeHelper.getCoolTime(coolTime);
        return addCoolTime(id, type, end) ? end : 0;
    }

    public void setCoolTime(string id, int type, long coolTime) => findOrWarn(id, type, SetFailed)?.coolTime = coolTime;

    /// <summary>Takes seconds and returns the end in ticks, or 0 when there is no such timer.</summary>
    public long setCoolTimeFromNow(string id, int type, int coolTime)
    {
        setCoolTime(id, type, TimeHelper.getCoolTime(coolTime));
        return getCoolTimeTick(id, type);
    }

    public void addOrSetCoolTime(string id, int type, long coolTime)
    {
        if (existCoolTime(id, type))
            setCoolTime(id, type, coolTime);
        else
            addCoolTime(id, type, coolTime);
    }

    /// <summary><paramref name="reduceTime"/> is the new end in ticks; one before the calendar ends the timer.</summary>
    public void reduceCoolTime(string id, int type, long reduceTime) =>
        findOrWarn(id, type, DelFailed)?.coolTime = Math.Max(reduceTime, 0);

    public void delCoolTime(string id, int type)
    {
        if (findOrWarn(id, type, DelFailed) is { } timer)
            m_coolTimes.Remove(timer);
    }

    public void checkLogin()
    {
        if (m_dailyRewardUuid == "")
            addDailyRewardCoolTime();
        if (m_crownRewardUuid == "")
            addCrownRewardCoolTime();
    }

    public void addDailyRewardCoolTime() => m_dailyRewardUuid = addFixed(0);

    public void addCrownRewardCoolTime() => m_crownRewardUuid = addFixed(0);

    public void addSeasonPassCoolTime(long coolTime)
    {
        delSeasonPassCoolTime();
        m_seasonPassUuid = addFixed(coolTime);
    }

    public void delSeasonPassCoolTime()
    {
        if (m_seasonPassUuid == "")
            return;
        delCoolTime(m_seasonPassUuid, Fixed);
        m_seasonPassUuid = "";
    }

    public long getDailyRewardTick() => getCoolTimeTick(m_dailyRewardUuid, Fixed);

    public long getCrownRewardTick() => getCoolTimeTick(m_crownRewardUuid, Fixed);

    public long getSeasonPassTick() => getCoolTimeTick(m_seasonPassUuid, Fixed);

    /// <summary>Ends the timer the next time the device's clock shows that minute of the day.</summary>
    public void setDailyResetCoolTime(string coolTimeUuid, int minute)
    {
        var now = App.Clock.LocalNow;
        var reset = now.Date.AddMinutes(minute);
        setCoolTime(coolTimeUuid, Fixed, (reset <= now ? reset.AddDays(1) : reset).Ticks);
    }

    public bool useDailyFreeReduceTimeCount()
    {
        if (m_dailyFreeReduceTime.lastCount <= 0)
            return false;
        m_dailyFreeReduceTime.lastCount--;
        return true;
    }

    string addFixed(long coolTime)
    {
        var uuid = LocalBaseItem.newUuid();
        addCoolTime(uuid, Fixed, coolTime);
        return uuid;
    }

    LocalCoolTime? findOrWarn(string id, int type, string warning)
    {
        var timer = findCoolTime(id, type);
        if (timer == null)
            Logx.warn(warning, id);
        return timer;
    }
}
