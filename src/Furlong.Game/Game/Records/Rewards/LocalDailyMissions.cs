/*
 * Keeps a list of daily missions, each a LocalMission with a row id, a bundle id and a timer
 * added. checkCoolTime goes through the list and calls reset for missions whose timer no longer
 * runs. That reset only checks the index and returns null, so the entry stays as it was.
 */
namespace Furlong.Game;

public class LocalDailyMission : LocalMission
{
    [Stored]
    int m_rowId;

    [Stored]
    int m_bundleId;

    [Stored]
    long m_coolTime;

    public int rowId => m_rowId;
    public int bundleId => m_bundleId;

    /// <summary>The end of the mission's timer in ticks; 0 means no timer.</summary>
    public long coolTime => m_coolTime;

    public LocalDailyMission() { }

    public LocalDailyMission(int rowId, int bundleId, long coolTime, int missionId) =>
        reset(rowId, bundleId, coolTime, missionId);

    public void reset(int rowId, int bundleId, long coolTime, int missionId)
    {
        // The inherited overload sets the id and returns progress to 0, so a reused object does
        // not carry over old progress.
        reset(missionId);
        (m_rowId, m_bundleId, m_coolTime) = (rowId, bundleId, coolTime);
    }
}

/// <summary>The day's missions. No table supplies missions, so creating and resetting make none.</summary>
public class LocalDailyMissions
{
    [Stored]
    List<LocalDailyMission> m_missions = [];

    public bool isEmpty() => m_missions.Count == 0;

    public void create(int userLevel) => m_missions.Clear();

    public void checkCoolTime(int userLevel)
    {
        // The loop relies on reset leaving the list alone, since a List that changes while it is
        // enumerated throws on the next step.
        foreach (var (index, mission) in m_missions.Index())
        {
            // The test for 0 comes first, so a mission without a timer is not taken for one that
            // has run out.
            if (mission.coolTime != 0 && !TimeHelper.isCoolTime(mission.coolTime))
                reset(index, userLevel);
        }
    }

    public LocalDailyMission? reset(int dailyMissionIndex, int userLevel)
    {
        ItemChecks.index(dailyMissionIndex, m_missions.Count, "Invalid dailyMissionIndex {0}");
        return null;
    }

    public LocalDailyMission? getMission(int index)
    {
        ItemChecks.index(index, m_missions.Count, "Failed getMission, invalid index {0}");
        return m_missions.ElementAtOrDefault(index);
    }

    public IEnumerator<LocalDailyMission> getEnumerator() => m_missions.GetEnumerator();

    public bool isExistMissionId(int missionId) => m_missions.Exists(mission => mission.id == missionId);
}
