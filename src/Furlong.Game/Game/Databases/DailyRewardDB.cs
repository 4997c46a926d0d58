namespace Furlong.Game;

public class DailyRewardDB : LocalDB
{
    [Stored]
    LocalDailyRewards m_rewards = new();

    [Stored]
    LocalLoginRewards m_loginRewards = new();

    [Stored]
    int m_showTomorrowLoginRewardDay;

    public LocalDailyRewards rewards => m_rewards;
    public LocalLoginRewards loginRewards => m_loginRewards;
    public int showTomorrowLoginRewardDay
    {
        get => m_showTomorrowLoginRewardDay;
        set => m_showTomorrowLoginRewardDay = value;
    }

    public void checkLogin(CoolTimeDB coolTimeDB, bool isNextDayLogin)
    {
        if (isNextDayLogin)
            m_showTomorrowLoginRewardDay = 0;
        checkRewards(coolTimeDB);
    }

    public void checkRewards(CoolTimeDB coolTimeDB)
    {
        if (m_rewards.isEmpty() || !TimeHelper.isCoolTime(coolTimeDB.getDailyRewardTick()))
            m_rewards.create();
    }
}
