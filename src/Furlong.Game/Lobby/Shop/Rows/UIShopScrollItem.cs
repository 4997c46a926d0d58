namespace Furlong.Game;

/// <summary>Sells one row of the Shop table: for a price, for watching an ad, or as a gift.</summary>
public class UIShopScrollItem : UIScrollItem
{
    public class Data : BaseData
    {
        /// <summary>In the Shop table.</summary>
        public int rowId;
    }

    /// <summary>What the template sets on every kind of row.</summary>
    public class Views
    {
        public required Label m_name;
        public required Label m_count;
        public required Picture m_icon;
        public Label? m_description;

        /// <summary>The price display of each <see cref="eShopPrice"/>, from Gold on. Two kinds may share one.</summary>
        public required SceneObject[] stateObjs;
        public required Label m_normalPrice;
        public required Picture m_imgCost;

        /// <summary>The look of a free row that can be taken. The row is ready exactly while this shows.</summary>
        public required SceneObject m_FreeParent;
        public required SceneObject m_coolTimeParent;
        public required Label m_coolTime;
    }

    public required Views m_views;

    readonly CoolTimeWatch m_timer = new();
    eShopPrice m_type;

    public int rowId { get; private set; }

    protected static GameTableHelper tables => GameTableHelper.instance;

    /// <summary>The generator whose timer gates a free row.</summary>
    protected LocalBaseItem? maker =>
        tables.cools.getCoolTime(rowId) is { } cool ? ItemHelper.instance.getItem(cool.makerId) : null;

    public override void initialize(UIScrollView scrollView, BaseData? baseData, int itemIndex)
    {
        base.initialize(scrollView, baseData, itemIndex);
        rowId = (baseData as Data)?.rowId ?? 0;
        if (tables.shop.getRow(rowId) is not { active: true } row)
        {
            Owner.Active = false;
            return;
        }
        setData(row);
        if (m_type == eShopPrice.Free)
            watchCoolTime();
    }

    public override void onClick()
    {
        if (m_type == eShopPrice.Inapp)
            buyInAppItem();
        else if (m_type == eShopPrice.Free)
            showAd();
        else
            requestBuyNormal();
    }

    public void logFirebaseEvent()
    {
        if (tables.shop.getRow(rowId) is not { } row)
            return;
        bool isGold = tables.items.getRow(row.itemId)?.childType == (int)eCurrency.Gold;
        eAnalystics? ad = (eShopCategory)row.category switch
        {
            eShopCategory.Currency => isGold ? eAnalystics.Ads_Shop_gold : eAnalystics.Ads_Shop_cash,
            eShopCategory.Tyre => eAnalystics.Ads_Shop_feed,
            eShopCategory.Ticket => eAnalystics.Ads_Shop_Race_Watching_Ticket,
            _ => null,
        };
        if (ad is { } watched)
            FirebaseAnalytics.logAdsEvent(watched);
    }

    protected virtual void setData(ShopRow row)
    {
        m_views.m_name.Text = StringHelper.get(row.nameId);
        m_views.m_count.Text = StringHelper.toCount(row.minItemCount, row.maxItemCount, isDigit: true);
        m_views.m_icon.Sprite = GameResourceHelper.getInstance().getSprite(row.iconId);
        // A free row is described by its generator, which tells where the gift comes from.
        if (tables.items.getRow(maker?.id ?? row.itemId) is { descriptionId: > 0 } item)
            m_views.m_description?.Text = StringHelper.get(item.descriptionId);

        m_type = (eShopPrice)row.priceType;
        setObject(m_type);
        if (m_type is not (eShopPrice.Inapp or eShopPrice.Free))
            setNormalData(row.priceValue, m_type);
    }

    protected virtual void setNormalData(int price, eShopPrice priceType)
    {
        m_views.m_normalPrice.Text = $"{price:N0}";
        if (priceType is eShopPrice.Gold or eShopPrice.Cash)
            m_views.m_imgCost.Sprite = GameResourceHelper.getInstance().getItemSprite((int)priceType);
    }

    protected virtual void buyInAppItem() { }

    protected virtual void requestBuyNormal() { }

    protected virtual void requestBuyFreeItem() { }

    protected void watchCoolTime() => m_timer.join(makeCallback());

    protected override void OnDestroy() => m_timer.leave();

    void setObject(eShopPrice type) => m_views.stateObjs.showOnly((int)type - 1);

    CoolTimeListener.RegistCallback? makeCallback() =>
        CoolTimeWatch.callbackFor(maker, startCoolTime, updateCoolTime, endCoolTime);

    /// <summary>A gift that could not be held in full is refused before the ad, which would be watched for nothing.</summary>
    void showAd()
    {
        if (tables.shop.getRow(rowId) is { } row && !ItemHelper.instance.canHold(row.itemId, row.maxItemCount))
        {
            GameUIHelper.getInstance().openCantHoldMsgBox();
            return;
        }
        GameAdHelper
            .getInstance()
            .showReward(isWatched =>
            {
                if (isWatched)
                    requestBuyFreeItem();
            });
    }

    void startCoolTime(string id, int type) => showCoolTime("", isReady: false);

    void updateCoolTime(string id, int type, int h, int m, int s) =>
        showCoolTime(StringHelper.toCoolTime(h, m, s), isReady: false);

    void endCoolTime(string id, int type) => showCoolTime(StringHelper.get(eString.EndTraining), isReady: true);

    void showCoolTime(string text, bool isReady)
    {
        m_views.m_coolTime.Text = text;
        m_views.m_FreeParent.Active = isReady;
        m_views.m_coolTimeParent.Active = !isReady;
    }
}
