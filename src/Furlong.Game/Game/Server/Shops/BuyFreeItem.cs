/*
 * Grants the item of a shop row without payment, provided the player has room for it.
 */
namespace Furlong.Game;

public class C2S_BuyFreeItem() : GameRequest(eProtocol.BuyFreeItem)
{
    public int rowId;
}

public class S2C_BuyFreeItem : S2C
{
    public LocalBaseItem? item;
    public int buyCount;
}

/// <summary>Grants a free shop row. Its timer is the sender's to check and to restart.</summary>
public class ProtocolBuyFreeItem : DirectProtocol<C2S_BuyFreeItem, S2C_BuyFreeItem>
{
    protected override eDB[] databases => [eDB.Item];

    protected override S2C_BuyFreeItem answer(C2S_BuyFreeItem request)
    {
        if (getRow<ShopRow>(eTable.Shop, request.rowId) is not { } row || itemRow(row.itemId) is not { } item)
            return fail(eProtocolError.FailedFindRow);
        // Room is checked for the row's maximum, before the count itself is read.
        if (!fits(item, row.maxItemCount))
            return fail(eProtocolError.CantHoldAnymore);
        // Reading itemCount can draw a number, so it is read once to keep the granted and the
        // reported amounts equal.
        var count = row.itemCount;
        return new() { item = grant(item, count), buyCount = count };
    }
}
