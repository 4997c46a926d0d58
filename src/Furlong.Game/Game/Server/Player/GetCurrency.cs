/*
 * Reads the gold count from the currency record in ItemDB and answers 0 when there is no such
 * record.
 */
namespace Furlong.Game;

public class C2S_GetCurrency() : GameRequest(eProtocol.GetCurrency);

public class S2C_GetCurrency : S2C
{
    public long gold;
    public long cash;
}

public class ProtocolGetCurrency : DirectProtocol<C2S_GetCurrency, S2C_GetCurrency>
{
    protected override eDB[] databases => [eDB.Item];

    protected override S2C_GetCurrency answer(C2S_GetCurrency request) =>
        new() { gold = itemDB.findCurrency(eCurrency.Gold)?.count ?? 0 };
}
