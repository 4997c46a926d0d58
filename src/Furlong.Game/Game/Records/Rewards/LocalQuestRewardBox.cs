/*
 * Stores a reward box's row, experience and chapter, with row id 0 marking it as empty.
 */
namespace Furlong.Game;

public class LocalQuestRewardBox
{
    [Stored]
    int m_rowId;

    [Stored]
    int m_curExp;

    [Stored]
    int m_chapterId;

    public int rowId
    {
        get => m_rowId;
        set => m_rowId = value;
    }
    public int curExp
    {
        get => m_curExp;
        set => m_curExp = value;
    }
    public int chapterId
    {
        get => m_chapterId;
        set => m_chapterId = value;
    }

    public bool isEmpty() => m_rowId == 0;

    /// <summary>
    /// Sets the chapter alone, so isEmpty stays true until rowId is set.
    /// </summary>
    public void create(int chapterId) => m_chapterId = chapterId;
}
