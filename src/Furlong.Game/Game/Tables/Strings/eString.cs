namespace Furlong.Game;

/// <summary>String table ids that code asks for by number.</summary>
public enum eString
{
    None = 0,
    Mission = 3,
    MissionCount = 25,
    Skip = 32,
    Ok = 38,
    ImmediatelyComplete = 46,
    Condition = 97,
    Name = 99,
    Max = 155,
    EndTraining = 4607,
    GooglePlayLogin = 4608,
    GameCenterLogin = 4609,
    Information = 4610,
}
