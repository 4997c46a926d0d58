/*
 * Answers with the stored timers, copied into a new list so that timers added or removed later do
 * not alter the answer.
 */
namespace Furlong.Game;

public class C2S_GetCoolTimes() : GameRequest(eProtocol.GetCoolTimes);

public class S2C_GetCoolTimes : S2C
{
    public List<LocalCoolTime> coolTimes = [];
}

public class ProtocolGetCoolTimes : DirectProtocol<C2S_GetCoolTimes, S2C_GetCoolTimes>
{
    protected override eDB[] databases => [eDB.CoolTime];

    protected override S2C_GetCoolTimes answer(C2S_GetCoolTimes request) =>
        new() { coolTimes = [.. coolTimeDB.coolTimes] };
}
