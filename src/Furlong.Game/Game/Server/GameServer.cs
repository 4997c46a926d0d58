/*
 * Sets up the game's local server by telling LocalServer which databases exist and which handler
 * type serves each request number. initDBs registers each database under the name of its eDB
 * member, and initProtocols binds each eProtocol value to a handler class. The save checks, the
 * timer clamp and the handlers all find their databases through those same eDB members. A request
 * carries its eProtocol value in its constructor, so the number there and the number here must
 * agree.
 */
namespace Furlong.Game;

/// <summary>The game's local server: every change of the player's state is a request to it.</summary>
public partial class GameServer : LocalServer
{
    /// <summary>
    /// Fixes the type argument of the inherited getInstance, so callers get a GameServer without
    /// naming the type or casting.
    /// </summary>
    public static GameServer getInstance() => getInstance<GameServer>();

    /// <summary>
    /// The key is the member's name as text, such as "User", and leaveOutUnknown and clampTimerEnds
    /// look databases up by the same nameof expression. Both return without doing anything when a
    /// database they need is not found, so a key that differs here would turn them off silently.
    /// </summary>
    protected override void initDBs()
    {
        base.initDBs();
        addDB<UserDB>(nameof(eDB.User));
        addDB<ItemDB>(nameof(eDB.Item));
        addDB<VehicleDB>(nameof(eDB.Vehicle));
        addDB<RiderDB>(nameof(eDB.Rider));
        addDB<RaceDB>(nameof(eDB.Race));
        addDB<RaceRankingRecordDB>(nameof(eDB.RaceRankingRecord));
        addDB<CoolTimeDB>(nameof(eDB.CoolTime));
        addDB<GameSettingDB>(nameof(eDB.GameSetting));
        addDB<DailyRewardDB>(nameof(eDB.DailyReward));
        addDB<DailyMissionDB>(nameof(eDB.DailyMission));
        addDB<QuestDB>(nameof(eDB.Quest));
        addDB<SeasonPassDB>(nameof(eDB.SeasonPass));
    }

    /// <summary>
    /// A new request needs an eProtocol value, a request class that passes this value to
    /// GameRequest, and a line here that binds it to the handler.
    /// </summary>
    protected override void initProtocols()
    {
        base.initProtocols();
        addProtocol<ProtocolLogin>((int)eProtocol.Login);
        addProtocol<ProtocolFirstBorn>((int)eProtocol.FirstBorn);
        addProtocol<ProtocolGetRider>((int)eProtocol.GetRider);
        addProtocol<ProtocolGetRiderCount>((int)eProtocol.GetRiderCount);
        addProtocol<ProtocolGetRiderList>((int)eProtocol.GetRiderList);
        addProtocol<ProtocolGetVehicle>((int)eProtocol.GetVehicle);
        addProtocol<ProtocolGetVehicleCount>((int)eProtocol.GetVehicleCount);
        addProtocol<ProtocolGetVehicleList>((int)eProtocol.GetVehicleList);
        addProtocol<ProtocolRaceEnter>((int)eProtocol.RaceEnter);
        addProtocol<ProtocolRaceStart>((int)eProtocol.RaceStart);
        addProtocol<ProtocolReceiveRaceResultReward>((int)eProtocol.ReceiveRaceResultReward);
        addProtocol<ProtocolBuyInAppItem>((int)eProtocol.BuyInAppItem);
        addProtocol<ProtocolBuyFreeItem>((int)eProtocol.BuyFreeItem);
        addProtocol<ProtocolGetItemList>((int)eProtocol.GetItemList);
        addProtocol<ProtocolGetMultiItemList>((int)eProtocol.GetMultiItemList);
        addProtocol<ProtocolGetItem>((int)eProtocol.GetItem);
        addProtocol<ProtocolBuyItem>((int)eProtocol.BuyItem);
        addProtocol<ProtocolUseItem>((int)eProtocol.UseItem);
        addProtocol<ProtocolSetUserLevel>((int)eProtocol.SetUserLevel);
        addProtocol<ProtocolGetUserLevel>((int)eProtocol.GetUserLevel);
        addProtocol<ProtocolGetCurrency>((int)eProtocol.GetCurrency);
        addProtocol<ProtocolGetCoolTimes>((int)eProtocol.GetCoolTimes);
        addProtocol<ProtocolEndCoolTime>((int)eProtocol.EndCoolTime);
        addProtocol<ProtocolStartCoolTime>((int)eProtocol.StartCoolTime);
        addProtocol<ProtocolSkipCoolTime>((int)eProtocol.SkipCoolTime);
        addProtocol<ProtocolReduceCoolTime>((int)eProtocol.ReduceCoolTime);
        addProtocol<ProtocolAddBundle>((int)eProtocol.AddBundle);
        addProtocol<ProtocolSetRider>((int)eProtocol.SetRider);
        addProtocol<ProtocolSetVehicle>((int)eProtocol.SetVehicle);
        addProtocol<ProtocolResetShopVehicle>((int)eProtocol.ResetShopVehicle);
        addProtocol<ProtocolResetShopRider>((int)eProtocol.ResetShopRider);
        addProtocol<ProtocolGetVehicleShopResetUserLevel>((int)eProtocol.GetVehicleShopResetUserLevel);
        addProtocol<ProtocolSetSlot>((int)eProtocol.SetSlot);
        // Number and handler differ in name here: the request passes GetCurEquipItem, and
        // ProtocolGetEquipItem answers it. The number makes the link, not the class name.
        addProtocol<ProtocolGetEquipItem>((int)eProtocol.GetCurEquipItem);
        addProtocol<ProtocolSellItem>((int)eProtocol.SellItem);
        addProtocol<ProtocolGetRaceRankingRecord>((int)eProtocol.GetRaceRankingRecord);
        addProtocol<ProtocolGetLeaderBoard>((int)eProtocol.GetLeaderBoard);
        addProtocol<ProtocolLeagueLogin>((int)eProtocol.LeagueLogin);
        addProtocol<ProtocolChangeProfile>((int)eProtocol.ChangeProfile);
        addProtocol<ProtocolGetPresent>((int)eProtocol.GetPresent);
    }

    /// <summary>
    /// A value without an enum member comes out as its digits, so an unknown pid still gives a
    /// readable string.
    /// </summary>
    protected override string pidToStr(int pid) => ((eProtocol)pid).ToString();

    /// <summary>
    /// The number is not used, so all errors share one text. The player can still tell them apart
    /// where openErrorMsgBox puts the number into the title.
    /// </summary>
    protected override string errorToText(int error) => StringHelper.get("common_has_error");
}
