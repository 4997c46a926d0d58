/*
 * Reads the player's level and adds experience to it. Both handlers answer with the level record
 * of UserDB. Adding experience keeps a copy of the old level, lets addExp update the record, and
 * pays gold only if the level number has changed.
 */
namespace Furlong.Game;

public class C2S_GetUserLevel() : GameRequest(eProtocol.GetUserLevel);

public class S2C_GetUserLevel : S2C
{
    public LevelExp? prevUserLevel;
    public LevelExp nowUserLevel = new();
}

public class ProtocolGetUserLevel : DirectProtocol<C2S_GetUserLevel, S2C_GetUserLevel>
{
    protected override eDB[] databases => [eDB.User];

    protected override S2C_GetUserLevel answer(C2S_GetUserLevel request) => new() { nowUserLevel = userDB.userLevel };
}

public class C2S_SetUserLevel() : GameRequest(eProtocol.SetUserLevel)
{
    /// <summary>Only its experience is read: the amount gained.</summary>
    public LevelExp userLevel = new();
}

public class S2C_SetUserLevel : S2C
{
    public LevelExp prevUserLevel = new();
    public LevelExp nowUserLevel = new();

    /// <summary>Set when a level-up paid gold.</summary>
    public LocalBaseItem? gold;
    public LocalBaseItem? gem;
    public LocalBaseItem? farmHorse;
}

/// <summary>Adds experience and pays the gold of a level-up. The highest level gathers no more.</summary>
public class ProtocolSetUserLevel : CallbackProtocol<C2S_SetUserLevel, S2C_SetUserLevel>
{
    protected override eDB[] databases => [eDB.Item, eDB.User, eDB.RaceRankingRecord];

    protected override S2C_SetUserLevel answer(C2S_SetUserLevel request)
    {
        var now = userDB.userLevel;
        // The old level is copied because now is the record that addExp updates. Were both the
        // same object, the comparison below would find no level-up.
        var result = new S2C_SetUserLevel { prevUserLevel = new(now.level, now.exp), nowUserLevel = now };
        // The highest level has no row after it, so the request ends before any experience is
        // added. With a table ending at level 50, a player at 50 looks for row 51 and gets the
        // unchanged level back.
        if (
            getRow<PlayerRow>(eTable.PlayerTable, now.level) is not { } current
            || getRow<PlayerRow>(eTable.PlayerTable, now.level + 1) is not { } next
        )
            return result;

        userDB.addExp(current.needExp, request.userLevel.exp, next.needExp);
        if (now.level == result.prevUserLevel.level)
            return result;
        // The reward belongs to the level being reached: going from 4 to 5 pays the gold in the
        // bundle of row 5. Other items in the bundle are passed over.
        foreach (var reward in bundleRows(next.rewardId).Where(reward => reward.itemId == (int)eCurrency.Gold))
            result.gold = itemDB.addCurrency(eCurrency.Gold, reward.itemCount);
        return result;
    }
}
