/*
 * Stores login rewards as row ids, beside the tick of the last login day. The rewards property
 * hands out the stored list itself, so changing it changes the record.
 */
namespace Furlong.Game;

public class LocalLoginReward
{
    [Stored]
    int m_loginRewardRowId;

    public int loginRewardRowId => m_loginRewardRowId;

    public LocalLoginReward() { }

    public LocalLoginReward(int loginRewardRowId) => m_loginRewardRowId = loginRewardRowId;
}

public class LocalLoginRewards
{
    [Stored]
    List<LocalLoginReward> m_rewards = [];

    [Stored]
    long m_lastLoginDayTick;

    public List<LocalLoginReward> rewards => m_rewards;
    public long lastLoginDayTick
    {
        get => m_lastLoginDayTick;
        set => m_lastLoginDayTick = value;
    }
}
