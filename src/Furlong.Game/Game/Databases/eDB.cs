namespace Furlong.Game;

/// <summary>
/// The databases. A value's name is the database's key in the preference store and in cloud saves.
/// </summary>
public enum eDB
{
    User = 0,
    Item = 1,
    Vehicle = 2,
    Rider = 3,
    Race = 4,
    RaceRankingRecord = 5,
    CoolTime = 6,
    GameSetting = 7,
    DailyReward = 8,
    DailyMission = 9,
    Quest = 10,
    SeasonPass = 11,
}
