namespace Furlong.Game;

public class QuestDB : LocalDB
{
    [Stored]
    LocalQuestRewardBox m_rewardBox = new();

    /// <summary>No table gives quest reward boxes, so a save holds none and no experience towards one.</summary>
    public override string? findFault() =>
        base.findFault()
        ?? SaveChecks.findNegative([("the reward box's experience", m_rewardBox.curExp)])
        ?? TimeChecks.findWritten([
            ("the reward box", m_rewardBox.rowId == 0),
            ("the reward box's experience", m_rewardBox.curExp == 0),
            ("the reward box's chapter", m_rewardBox.chapterId == 0),
        ]);

    public LocalQuestRewardBox rewardBox => m_rewardBox;

    public void checkLogin(int chapterId)
    {
        if (m_rewardBox.isEmpty())
            m_rewardBox.create(chapterId);
    }
}
