/*
 * Tracks whether the free and the premium reward of each season pass step have been collected.
 * LocalSeasonPassRewards finds a step by its passId and leaves the status rules to
 * LocalSeasonPassReward, where a flag picks the side. For a step that is not in the list,
 * isReceived gives false and setReceived does nothing.
 */
namespace Furlong.Game;

/// <summary>The free and the premium reward of one step of the season pass.</summary>
public class LocalSeasonPassReward
{
    public enum eStatus
    {
        /// <summary>
        /// The default of a new step: neither received nor ready to collect.
        /// </summary>
        Empty = 0,
        NotReceived = 1,
        Received = 2,
    }

    [Stored]
    int m_passId;

    [Stored]
    eStatus m_freeStatus;

    [Stored]
    eStatus m_premiumStatus;

    public int passId
    {
        get => m_passId;
        set => m_passId = value;
    }
    public eStatus freeStatus => m_freeStatus;

    public eStatus premiumStats => m_premiumStatus;

    public eStatus getStatus(bool isPremium) => isPremium ? m_premiumStatus : m_freeStatus;

    public bool isReceived(bool isPremium) => getStatus(isPremium) == eStatus.Received;

    public void setReceived(bool isPremium)
    {
        if (isPremium)
            m_premiumStatus = eStatus.Received;
        else
            m_freeStatus = eStatus.Received;
    }

    /// <summary>
    /// A waiting premium reward counts only with the upgrade: free Received and premium NotReceived
    /// give true if upgraded, else false.
    /// </summary>
    public bool isEnableAnythingReceive(bool isUpgraded) =>
        m_freeStatus == eStatus.NotReceived || (isUpgraded && m_premiumStatus == eStatus.NotReceived);
}

public class LocalSeasonPassRewards
{
    [Stored]
    List<LocalSeasonPassReward> m_rewards = [];

    public void initialize(int seasonId) => m_rewards.Clear();

    public bool isEmpty() => m_rewards.Count == 0;

    public LocalSeasonPassReward? findReward(int passId) => m_rewards.Find(reward => reward.passId == passId);

    public bool isReceived(int passId, bool isPremium) => findReward(passId)?.isReceived(isPremium) ?? false;

    public void setReceived(int passId, bool isPremium) => findReward(passId)?.setReceived(isPremium);

    /// <summary>Whether any step up to <paramref name="passId"/> has something to collect.</summary>
    public bool isEnableAnythingReceive(int passId, bool isUpgraded) =>
        m_rewards.Exists(reward => reward.passId <= passId && reward.isEnableAnythingReceive(isUpgraded));

    /// <summary>
    /// Builds a new dictionary around the same reward objects, so setReceived on a value changes
    /// the stored step. Each passId must be unique, because ToDictionary throws on a duplicate key.
    /// </summary>
    public Dictionary<int, LocalSeasonPassReward> getDictionaryRewards() =>
        m_rewards.ToDictionary(reward => reward.passId);
}
