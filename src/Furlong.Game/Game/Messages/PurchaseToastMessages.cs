namespace Furlong.Game;

/// <summary>Tells of gold or gems gained.</summary>
public class CurrencyToastMsg(eCurrency currencyType, int count) : Msg
{
    public override void action()
    {
        if (currencyType is not (eCurrency.Gold or eCurrency.Gem))
            return;
        string code = currencyType == eCurrency.Gem ? "system_buy_cash" : "system_buy_gold";
        GameMsgHelper.instance.add(new ToastMsg(StringHelper.get(code, count.ToString("N0"))));
    }
}

/// <summary>Tells of a purchase from a shop row. A box has its own ceremony and gets no toast.</summary>
public class ShopToastMsg(int shopId, int buyCount) : Msg
{
    public override void action()
    {
        var tables = GameTableHelper.instance;
        if (tables.shop.getRow(shopId) is not { category: not (int)eShopCategory.Box } row)
            return;
        if (row.category != (int)eShopCategory.Currency)
            GameMsgHelper.instance.add(new ToastMsg(StringHelper.get("system_buy_complete")));
        else if (tables.items.getRow(row.itemId) is { } currency)
            GameMsgHelper.instance.add(new CurrencyToastMsg((eCurrency)currency.childType, buyCount));
    }
}
