/*
 * Spends a number of one item or currency and answers with the record it was taken from. Gold and
 * gems are checked with canPay and taken with pay, while other ids are resolved to an item row and
 * taken with itemDB.use.
 */
namespace Furlong.Game;

public class C2S_UseItem() : GameRequest(eProtocol.UseItem)
{
    public string horseUuid = "";
    public int itemId;
    public int count;
}

public class S2C_UseItem : S2C
{
    public string horseUuid = "";

    /// <summary>None when the player holds too few of it.</summary>
    public LocalBaseItem? useItem;
    public int addCondition;
    public int count;
}

public class ProtocolUseItem : CallbackProtocol<C2S_UseItem, S2C_UseItem>
{
    protected override eDB[] databases => [eDB.Item];

    protected override S2C_UseItem answer(C2S_UseItem request)
    {
        // Refused before any balance is touched, since taking a negative count could add to it.
        // Zero passes.
        if (request.count < 0)
            return fail(eProtocolError.InvalidRequest);

        LocalBaseItem? used;
        if ((eCurrency)request.itemId is (eCurrency.Gold or eCurrency.Gem) and var currency)
        {
            // Too little currency is answered with an error, whereas too few of an item gives a
            // normal answer whose useItem is null.
            if (!canPay(currency, request.count))
                return lacking(currency);
            used = pay(currency, request.count);
        }
        else
        {
            if (itemRow(request.itemId) is not { } row)
                return fail(eProtocolError.NotEnoughGem);
            used = itemDB.use((eItem)row.parentsType, row.childType, row.id, request.count);
        }
        return new()
        {
            horseUuid = request.horseUuid,
            useItem = used,
            count = request.count,
        };
    }
}
