/*
 * Stores a mission as an id with its progress, and a main mission as an id with a list of such
 * missions.
 */
namespace Furlong.Game;

public enum eMissionEvent
{
    None = 0,
}

public class LocalMission
{
    [Stored]
    int m_id;

    [Stored]
    int m_progress;

    public int id => m_id;
    public int progress => m_progress;

    public LocalMission() { }

    public LocalMission(int id) => m_id = id;

    /// <summary>
    /// Clears progress along with the id change, so the next mission starts at 0.
    /// </summary>
    public void reset(int id) => (m_id, m_progress) = (id, 0);
}

public class LocalMainMission
{
    [Stored]
    int m_id;

    [Stored]
    List<LocalMission> m_localMissions = [];

    public int id => m_id;
    public List<LocalMission> localMissions => m_localMissions;

    public LocalMainMission() { }

    public LocalMainMission(int id) => m_id = id;
}
