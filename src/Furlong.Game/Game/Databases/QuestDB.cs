namespace Furlong.Game;

public class QuestDB : LocalDB
{
    [Stored]
    LocalQuestRewardBox m_rewardBox = new();

    public override string? findFault() =>
        base.findFault() ?? SaveChecks.findNegative([("the reward box's experience", m_rewardBox.curExp)]);

    public LocalQuestRewardBox rewardBox => m_rewardBox;

    public void checkLogin(int chapterId)
    {
        if (m_rewardBox.isEmpty())
            m_rewardBox.create(chapterId);
    }
}
