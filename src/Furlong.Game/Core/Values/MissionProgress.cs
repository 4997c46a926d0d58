/*
 * Holds a mission id and its progress list, which starts as count zeros.
 */
namespace OrvexHelper;

public class MissionProgress(int id, int count)
{
    public int missionId = id;
    public List<int> progressList = [.. Enumerable.Repeat(0, count)];

    public MissionProgress()
        : this(0, 0) { }
}
