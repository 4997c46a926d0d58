/*
 * Answers a login with a default reply; its effect lies in the listed databases, which the request
 * fetches and so marks for the next save.
 */
namespace Furlong.Game;

public class C2S_Login() : GameRequest(eProtocol.Login);

public class S2C_Login : S2C
{
    public int farmId;
    public int farmResourceId;
    public bool isNextDayLogin;
}

public class ProtocolLogin : DirectProtocol<C2S_Login, S2C_Login>
{
    protected override eDB[] databases =>
        [eDB.User, eDB.CoolTime, eDB.DailyReward, eDB.DailyMission, eDB.Quest, eDB.SeasonPass];

    protected override S2C_Login answer(C2S_Login request) => new();
}
