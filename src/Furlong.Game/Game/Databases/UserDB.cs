namespace Furlong.Game;

/// <summary>The player's level and equipment slots.</summary>
public class UserDB : LocalDB
{
    [Stored]
    LevelExp m_userLevel = new(1, 0);

    [Stored]
    long m_lastLoginTime;

    [Stored]
    int m_horseShopResetUserLevel;

    [Stored]
    List<LocalSlot> m_slot = [];

    public LevelExp userLevel => m_userLevel;

    /// <summary>The level at the last restock of either shop. It sets the prices of both.</summary>
    public int horseShopResetUserLevel => m_horseShopResetUserLevel;
    public List<LocalSlot> slot => m_slot;

    /// <summary>A level that the Player table does not hold strands every request that reads it.</summary>
    public override string? findFault()
    {
        return base.findFault()
            ?? SaveChecks.findFault(m_userLevel)
            ?? (
                !RecordChecks.isTicks(m_lastLoginTime) ? $"the last login {m_lastLoginTime} is outside the calendar"
                // The shops restock at the player's level, and levels only rise.
                : m_horseShopResetUserLevel < 0 || m_horseShopResetUserLevel > m_userLevel.level
                    ? $"the shops were restocked at level {m_horseShopResetUserLevel}, above the player's {m_userLevel.level}"
                : SaveChecks.findFault(m_slot)
            );
    }

    public void checkLogin() => setLoginTime();

    public void setLoginTime() => m_lastLoginTime = TimeHelper.now.Ticks;

    public bool isNextDayLogin() => m_lastLoginTime != 0 && new DateTime(m_lastLoginTime).Day != App.Clock.LocalNow.Day;

    public LocalSlot createSlot(eItem type, string uuid)
    {
        var created = new LocalSlot
        {
            parentsType = (int)eItem.Slot,
            childType = (int)type,
            uuid = LocalBaseItem.newUuid(),
            equipUuid = uuid,
        };
        m_slot.Add(created);
        return created;
    }

    public List<LocalSlot> findSlots(eItem parentsType) => m_slot.FindAll(each => each.kind == parentsType);

    public LocalSlot? findSlot(string uuid) => m_slot.Find(each => each.uuid == uuid);

    /// <summary>
    /// Adds experience toward the <paramref name="need"/> of this level. It raises one level at most, and drops what
    /// would fill the <paramref name="next"/> one.
    /// </summary>
    public void addExp(long need, long exp, long next)
    {
        m_userLevel.exp = Amounts.add(m_userLevel.exp, exp);
        if (m_userLevel.exp < need)
            return;
        m_userLevel.level++;
        m_userLevel.exp = Math.Min(m_userLevel.exp - need, next - 1);
    }

    public void setHorseShopResetUserLevel() => m_horseShopResetUserLevel = m_userLevel.level;
}
