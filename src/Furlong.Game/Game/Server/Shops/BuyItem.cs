namespace Furlong.Game;

public class C2S_BuyItem() : GameRequest(eProtocol.BuyItem)
{
    public int itemId;

    /// <summary>The horse or jockey in stock.</summary>
    public string itemUuid = "";

    /// <summary>Its price slot, from 0.</summary>
    public int rowId;

    /// <summary>The amount of a currency grant.</summary>
    public int count;
}

public class S2C_BuyItem : S2C
{
    public LocalBaseItem? item;
    public LocalBaseItem? currencyItem;
}

/// <summary>
/// Buys a horse, a jockey or an item. Currency is granted free: a watched ad doubles a race's gold so.
/// </summary>
public class ProtocolBuyItem : DirectProtocol<C2S_BuyItem, S2C_BuyItem>
{
    protected override eDB[] databases => [eDB.Item, eDB.User, eDB.Vehicle, eDB.Rider];

    protected override S2C_BuyItem answer(C2S_BuyItem request)
    {
        if (itemRow(request.itemId) is not { } item)
            return fail(eProtocolError.FailedFindRow);
        return (eItem)item.parentsType switch
        {
            eItem.Rider => buyStock(RacerShop.jockeys, request),
            eItem.Vehicle => buyStock(RacerShop.horses, request),
            eItem.Currency when request.count < 0 => fail(eProtocolError.InvalidRequest),
            eItem.Currency when !fits(item, request.count) => fail(eProtocolError.CantHoldAnymore),
            eItem.Currency => new() { currencyItem = grant(item, request.count) },
            _ => buyItem(item),
        };
    }

    static S2C_BuyItem buyStock<T>(RacerShop<T> shop, C2S_BuyItem request)
        where T : LocalRacer
    {
        var slot = request.rowId;
        if (
            shop.bands.getShopHorseRowData(userDB.horseShopResetUserLevel) is not { } band
            || slot < 0
            || slot >= band.prices.Count
        )
            return fail(eProtocolError.FailedFindRow);
        var currency = (eCurrency)shop.bands.shopPriceTypes[slot];
        if (!canPay(currency, band.prices[slot]))
            return lacking(currency);
        if (shop.db.find(request.itemUuid) is not { isStock: true, subEvent: eItemEvent.ShopSold } stock)
            return fail(eProtocolError.FailedFindItem);
        return new() { currencyItem = pay(currency, band.prices[slot]), item = shop.handOver(stock) };
    }

    static S2C_BuyItem buyItem(ItemRow item)
    {
        if (getRow<ShopRow>(eTable.Shop, item.id) is not { } row)
            return fail(eProtocolError.FailedFindRow);
        // The most a row can draw, so that the draw is made only once the purchase goes through.
        if (!fits(item, row.maxItemCount))
            return fail(eProtocolError.CantHoldAnymore);
        var currency = (eCurrency)row.priceType;
        if (pay(currency, row.priceValue) is not { } balance)
            return lacking(currency);
        return new() { currencyItem = balance, item = grant(item, row.itemCount) };
    }
}
