/*
 * Steps through the day's rewards with a single index, which setNextIndex moves on until it
 * becomes AllReceived after the last entry. create empties the list and returns both index and
 * timer to 0.
 */
namespace Furlong.Game;

public class LocalDailyReward
{
    [Stored]
    int m_rowId;

    [Stored]
    int m_bundleId;

    public int rowId => m_rowId;
    public int bundleId => m_bundleId;

    public LocalDailyReward() { }

    public LocalDailyReward(int rowId, int bundleId) => (m_rowId, m_bundleId) = (rowId, bundleId);
}

/// <summary>The day's rewards, received one after another.</summary>
public class LocalDailyRewards
{
    public const int AllReceived = -1;

    [Stored]
    List<LocalDailyReward> m_rewards = [];

    [Stored]
    int m_curIndex;

    [Stored]
    long m_coolTime;

    public int curIndex => m_curIndex;
    public long coolTime => m_coolTime;

    public bool isAllReceived => m_curIndex == AllReceived;

    public IEnumerator<LocalDailyReward> getEnumerator() => m_rewards.GetEnumerator();

    public bool isEmpty() => m_rewards.Count == 0;

    public void create()
    {
        m_rewards.Clear();
        m_curIndex = 0;
        m_coolTime = 0;
    }

    public LocalDailyReward? getCurReward()
    {
        Logx.assert(m_curIndex < m_rewards.Count, "Failed getCurBundleId, Invalid cur index {0}", m_curIndex);
        // After the last reward the index is -1, which passes the assertion above;
        // ElementAtOrDefault then gives null instead of throwing.
        return m_rewards.ElementAtOrDefault(m_curIndex);
    }

    /// <summary>
    /// With three rewards the index runs 0, 1, 2, -1; an empty list goes straight to -1.
    /// </summary>
    public void setNextIndex() => m_curIndex = m_curIndex + 1 < m_rewards.Count ? m_curIndex + 1 : AllReceived;
}
