/*
 * Fills the shop's currency page with a row for each entry of the Currency category and hands out
 * what a row gives. The view's initialize adds the rows; the base row then reads its table entry,
 * calls setData, and routes a click to buyInAppItem or, once an ad is watched, to
 * requestBuyFreeItem. Both ask LocalServer and end in receive.
 */
namespace Furlong.Game;

/// <summary>A pack of gold or gems. Only free packs and gifts can be taken: currency is not sold for currency.</summary>
public class UICurrencyShopScrollItem : UIShopScrollItem
{
    public record Sale(SceneObject gameObject, Label percent);

    public required Sale m_sale;

    public void setSale(int salePercent)
    {
        // Zero hides the badge, while 25 shows it as "25%".
        m_sale.gameObject.Active = salePercent > 0;
        m_sale.percent.Text = $"{salePercent}%";
    }

    protected override void setData(ShopRow row)
    {
        base.setData(row);
        setSale(row.salePercent);
    }

    protected override void buyInAppItem() => requestBuyInApp();

    // The server leaves the timer to this row, both to check and to start.
    protected override void requestBuyFreeItem()
    {
        // An ad runs between the click and this call, so readiness is read here, from the flag
        // that showCoolTime sets.
        if (!m_views.m_FreeParent.Active)
            return;
        var answer = LocalServer.instance.request<S2C_BuyFreeItem>(new C2S_BuyFreeItem { rowId = rowId });
        if (answer is not { isSuccess: true, item: { } item })
            return;
        receive(item, answer.buyCount);
        // Without a generator the gift is still received, but there is no timer to start.
        if (maker is not { } generator)
            return;
        GameServer.getInstance().requestStartItemEvent(generator.uuid, eItemEvent.Opening, cbFreeItem);
        FirebaseAnalytics.logAdsEvent(eAnalystics.Ads_Shop_gold);
    }

    void requestBuyInApp()
    {
        var answer = LocalServer.instance.request<S2C_BuyInAppItem>(new C2S_BuyInAppItem { rowId = rowId });
        // Only the first added item is received; an empty list gives nothing.
        if (answer is { isSuccess: true, addItems: [var item, ..] })
            receive(item, answer.buyCount);
    }

    void receive(LocalBaseItem currency, int count)
    {
        ItemHelper.instance.add(currency);
        var counter = GameHelper.getMainCurrencyValueId((eCurrency)currency.id);
        GameMsgHelper.instance.add(new SetCurrencyItemMsg(counter, currency, m_views.m_icon.Owner, isPlaySfx: true));
        GameMsgHelper.instance.add(new ShopToastMsg(rowId, count));
    }

    void cbFreeItem(CommonEvent started)
    {
        // The answer may arrive after the row is destroyed, when OnDestroy has already left the
        // timer.
        if (this.Exists())
            watchCoolTime();
    }
}

public class UICurrencyShopScrollView : UIScrollView
{
    public override void initialize(BaseData? baseData)
    {
        base.initialize(baseData);
        initItems();
    }

    void initItems()
    {
        foreach (var row in GameTableHelper.instance.shop.getShopList((int)eShopCategory.Currency))
            addItem<UICurrencyShopScrollItem>(new UIShopScrollItem.Data { rowId = row.id });
    }
}
