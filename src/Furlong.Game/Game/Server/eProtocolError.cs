namespace Furlong.Game;

/// <summary>The error code of an answer. Players see the number in the title of the error box.</summary>
public enum eProtocolError
{
    None = 0,
    NotEnoughItem = 1,
    NotEnoughGold = 2,
    NotEnoughGem = 3,
    IsCoolTime = 4,
    NotEnoughCondition = 5,
    NotEnoughLevel = 6,
    CantAdShowAnymore = 7,
    InvalidRequest = 8,
    FailedFindRow = 9,
    DontAnymoreReceiveBox = 10,
    AlreadyAllReceivedDailyReward = 11,
    NotEnoughBoxExp = 12,
    NotCompleteDailyMission = 13,
    NotEnoughDailyMissionRefreshFreeCount = 14,
    InvalidLoginRewardRowId = 15,
    FailedFindItem = 16,
    FailedRandomCardPickItem = 17,
    InvalidItemType = 18,
    InvalidRewardItemId = 19,
    AlreadyReceiveReward = 20,
    DontUseItemAnymore = 21,

    /// <summary>What it would give could not be held in full, so nothing was taken for it.</summary>
    CantHoldAnymore = 22,
}
