/*
 * Stores the daily missions along with a free-refresh count that callers read and set directly. At
 * login checkLogin makes missions if there are none, then runs their cool-time check for the
 * player's level.
 */
namespace Furlong.Game;

public class DailyMissionDB : LocalDB
{
    [Stored]
    LocalDailyMissions m_missions = new();

    [Stored]
    int m_lastDailyFreeRefreshCount;

    /// <summary>No table gives daily missions or free refreshes of them, so a save holds none.</summary>
    public override string? findFault() =>
        base.findFault()
        ?? SaveChecks.findNegative([("the free refreshes", m_lastDailyFreeRefreshCount)])
        ?? TimeChecks.findWritten([
            ("a daily mission", m_missions.isEmpty()),
            ("the free refreshes", m_lastDailyFreeRefreshCount == 0),
        ]);

    public LocalDailyMissions missions => m_missions;
    public int lastDailyFreeRefreshCount
    {
        get => m_lastDailyFreeRefreshCount;
        set => m_lastDailyFreeRefreshCount = value;
    }

    public void checkLogin(bool isNextDayLogin, int userLevel)
    {
        // Creation comes first, so on a first login the cool-time check already works on the
        // missions just made.
        if (m_missions.isEmpty())
            m_missions.create(userLevel);
        m_missions.checkCoolTime(userLevel);
    }
}
