namespace Zandrel;

/// <summary>Loads what a scene needs: in the lobby everything the player owns, in a race the race's settings.</summary>
public partial class DataLoader : Component
{
    static readonly eItem[] ItemKinds =
    [
        eItem.Currency,
        eItem.Generator,
        eItem.Bundle,
        eItem.Tyre,
        eItem.Nitro,
        eItem.Slot,
    ];

    public LevelExp m_userLevel = new();

    static ItemHelper items => ItemHelper.instance;

    /// <summary>
    /// Fills the item helper anew and restarts the item timers. A request that fails has shown its error box, and
    /// ends the chain without the callback.
    /// </summary>
    public void requestGetVehicleAllFirst(Action? callback)
    {
        if (request<S2C_GetVehicleList>(new C2S_GetVehicleList()) is not { } answer)
            return;
        items.Dispose();
        items.addRange(answer.localVehicleList);
        if (requestGetRiderAll() && requestGetMultiItemList() && requestGetRaceRankingRecord() && requestGetUserData())
            callback?.Invoke();
    }

    static bool requestGetRiderAll()
    {
        var answer = request<S2C_GetRiderList>(new C2S_GetRiderList());
        items.addRange(answer?.localRiderList ?? []);
        return answer != null;
    }

    static bool requestGetMultiItemList()
    {
        var answer = request<S2C_GetMultiItemList>(
            new C2S_GetMultiItemList { parentsIds = [.. ItemKinds.Select(kind => (int)kind)] }
        );
        items.addRange(answer?.items ?? []);
        return answer != null;
    }

    static bool requestGetRaceRankingRecord()
    {
        if (request<S2C_GetRaceRankingRecord>(new C2S_GetRaceRankingRecord())?.raceRankingRecord is not { } record)
            return false;
        GameHelper.raceRecord = record.curRaceRecord;
        return true;
    }

    bool requestGetUserData()
    {
        if (request<S2C_GetUserLevel>(new C2S_GetUserLevel()) is not { } answer)
            return false;
        m_userLevel = answer.nowUserLevel;
        var coolTimes = GameCoolTimeHelper.getInstance();
        coolTimes.initialize();
        coolTimes.requestGetItemCoolTime();
        return true;
    }

    /// <summary>The answer, if it is a success.</summary>
    static T? request<T>(C2S c2s)
        where T : S2C => LocalServer.instance.request<T>(c2s) is { isSuccess: true } answer ? answer : null;
}
