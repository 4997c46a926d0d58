namespace Furlong.Game;

public class QuestDB : LocalDB
{
    [Stored]
    LocalQuestRewardBox m_rewardBox = new();

    public LocalQuestRewardBox rewardBox => m_rewardBox;

    public void checkLogin(int chapterId)
    {
        if (m_rewardBox.isEmpty())
            m_rewardBox.create(chapterId);
    }
}
