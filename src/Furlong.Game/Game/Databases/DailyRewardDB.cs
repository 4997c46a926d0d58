/*
 * Stores the daily rewards, the login rewards and the day shown for tomorrow's login reward. A
 * login goes through checkLogin, which clears that day when the date has moved on and then calls
 * checkRewards. checkRewards can also be called by itself, and renews the daily rewards from a
 * timer held in the CoolTimeDB passed in.
 */
namespace Furlong.Game;

public class DailyRewardDB : LocalDB
{
    [Stored]
    LocalDailyRewards m_rewards = new();

    [Stored]
    LocalLoginRewards m_loginRewards = new();

    [Stored]
    int m_showTomorrowLoginRewardDay;

    /// <summary>
    /// The index runs from -1, for all received, up; the times are of the calendar. No table gives daily or login
    /// rewards, so a save holds none, and no timer, day or index beyond the first.
    /// </summary>
    public override string? findFault() =>
        base.findFault()
        ?? (
            m_rewards.curIndex < LocalDailyRewards.AllReceived
                ? $"the reward index, -1 once all are taken, is {m_rewards.curIndex}"
            : !RecordChecks.isTicks(m_rewards.coolTime)
                ? $"the rewards' timer {m_rewards.coolTime} is outside the calendar"
            : !RecordChecks.isTicks(m_loginRewards.lastLoginDayTick)
                ? $"the last login day {m_loginRewards.lastLoginDayTick} is outside the calendar"
            : SaveChecks.findNegative([("the day of tomorrow's reward", m_showTomorrowLoginRewardDay)])
        )
        ?? TimeChecks.findWritten([
            ("a daily reward", m_rewards.isEmpty()),
            ("the daily reward index", m_rewards.curIndex <= 0),
            ("the daily rewards' timer", m_rewards.coolTime == 0),
            ("a login reward", m_loginRewards.rewards.Count == 0),
            ("the last login day", m_loginRewards.lastLoginDayTick == 0),
            ("the day of tomorrow's reward", m_showTomorrowLoginRewardDay == 0),
        ]);

    public LocalDailyRewards rewards => m_rewards;
    public LocalLoginRewards loginRewards => m_loginRewards;
    public int showTomorrowLoginRewardDay
    {
        get => m_showTomorrowLoginRewardDay;
        set => m_showTomorrowLoginRewardDay = value;
    }

    public void checkLogin(CoolTimeDB coolTimeDB, bool isNextDayLogin)
    {
        // A second login on the same day keeps the stored day; only a next-day login sets it back
        // to 0, the value for none.
        if (isNextDayLogin)
            m_showTomorrowLoginRewardDay = 0;
        checkRewards(coolTimeDB);
    }

    public void checkRewards(CoolTimeDB coolTimeDB)
    {
        // Rewards are made when there are none, or once the daily tick in CoolTimeDB is no longer
        // cooling down. While it still runs, existing rewards and their index stay untouched, so
        // repeated calls are harmless.
        if (m_rewards.isEmpty() || !TimeHelper.isCoolTime(coolTimeDB.getDailyRewardTick()))
            m_rewards.create();
    }
}
