/*
 * Keeps the season pass's level, upgrade flag, ids, start day and rewards. createSeason fills the
 * record, clearSeason zeroes its ids and start day, and isCreateSeasonDay compares that day with
 * today. findFault accepts stored values only while they match a new game's.
 */
namespace Furlong.Game;

public class SeasonPassDB : LocalDB
{
    [Stored]
    LevelExp m_levelExp = new();

    [Stored]
    bool m_isUpgraded;

    [Stored]
    int m_seasonId;

    [Stored]
    int m_passId;

    [Stored]
    long m_createSeasonDate;

    [Stored]
    LocalSeasonPassRewards m_rewards = new();

    /// <summary>
    /// The ?? chain stops at the first fault, so range faults are reported before fields that
    /// differ from new. A level of 3 passes the range checks, yet findWritten still rejects it.
    /// </summary>
    public override string? findFault() =>
        base.findFault()
        ?? (
            !Amounts.isPossible(m_levelExp.exp) ? $"the pass's experience {m_levelExp.exp} is beyond any career"
            : !RecordChecks.isTicks(m_createSeasonDate)
                ? $"the season's start {m_createSeasonDate} is outside the calendar"
            : SaveChecks.findNegative([("the pass's level", m_levelExp.level)])
        )
        ?? TimeChecks.findWritten([
            ("the pass's level", m_levelExp.level == 0 && m_levelExp.exp == 0),
            ("the pass's upgrade", !m_isUpgraded),
            ("the season", m_seasonId == 0),
            ("the pass", m_passId == 0),
            ("the season's start", m_createSeasonDate == 0),
            ("a season reward", m_rewards.isEmpty()),
        ]);

    public LevelExp levelExp => m_levelExp;
    public bool isUpgraded
    {
        get => m_isUpgraded;
        set => m_isUpgraded = value;
    }

    /// <summary>0 while no season runs.</summary>
    public int seasonId => m_seasonId;
    public int passId => m_passId;
    public LocalSeasonPassRewards rewards => m_rewards;

    public void createSeason(CoolTimeDB coolTimeDB, int seasonId)
    {
        m_seasonId = seasonId;
        // Date drops the time of day, so the equality in isCreateSeasonDay holds until local
        // midnight.
        m_createSeasonDate = App.Clock.LocalNow.Date.Ticks;
        initLevelExp(1);
        m_rewards.initialize(seasonId);
    }

    public void initLevelExp(int level) => m_levelExp = new LevelExp(level, 0);

    /// <summary>
    /// Level and experience stay until createSeason resets them to 1 and 0.
    /// </summary>
    public void clearSeason(CoolTimeDB coolTimeDB)
    {
        (m_seasonId, m_passId, m_createSeasonDate) = (0, 0, 0);
        coolTimeDB.delSeasonPassCoolTime();
    }

    public bool isCreateSeasonDay() => m_createSeasonDate == App.Clock.LocalNow.Date.Ticks;
}
