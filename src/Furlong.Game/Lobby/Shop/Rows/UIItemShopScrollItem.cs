/*
 * Shows one item row of the equipment page and buys it through GameServer. The base initialize
 * calls setData, which sets the item id, the owned count, the title, the grade and the effects.
 * After a purchase the row refreshes its own count, queues the paid currency for the gold counter,
 * and sends a Refresh message to the UI. For some items it also has the list update other rows
 * that sell the same one.
 */
namespace Furlong.Game;

/// <summary>A pack of horseshoes or feed, with its effects and how many the player has.</summary>
public class UIItemShopScrollItem : UIShopScrollItem
{
    public class ItemData : Data
    {
        /// <summary>The row opens its category and carries its title.</summary>
        public bool isFirstItem;
    }

    public required Label m_userCount;
    public required Label[] m_effect;
    public required Label m_title;
    public required SceneObject m_titleObject;
    public UIHorseGrade? m_itemGrade;

    bool m_isFirstItem;
    /// <summary>
    /// Set only for RaceViewTicket items, whose count may stand on several rows at once.
    /// </summary>
    bool m_isRefreshWithSameItemId;

    public static void showMaxConditionToastMsg() =>
        GameUIHelper.getInstance().showToast(null, StringHelper.get("system_condition_max"), isPositive: false);

    public override void initialize(UIScrollView scrollView, BaseData? baseData, int itemIndex)
    {
        // Must come before the base call, which runs setData and so setTitle, where this flag is
        // read.
        m_isFirstItem = baseData is ItemData { isFirstItem: true };
        base.initialize(scrollView, baseData, itemIndex);
    }

    public override void refresh() => setUserCount();

    /// <summary>
    /// The count is read afresh from ItemHelper on each call, so 1250 shows as "1,250" in an
    /// English culture.
    /// </summary>
    public void setUserCount() => m_userCount.Text = $"{ItemHelper.instance.getItemCount(itemId):N0}";

    protected override void setData(ShopRow row)
    {
        base.setData(row);
        // Comes before refresh, which looks up the count by this id.
        itemId = row.itemId;
        refresh();
        if (tables.items.getRow(itemId) is not { } item)
            return;

        var type = (eItem)item.parentsType;
        setTitle(type);
        m_itemGrade?.initialize(item.grade);
        // Other types leave the effect labels as the template has them.
        if (type is eItem.Tyre or eItem.Nitro)
            setItemEffect(itemId);
        m_isRefreshWithSameItemId = type == eItem.RaceViewTicket;
    }

    protected override void requestBuyNormal()
    {
        var answer = GameServer.getInstance().requestBuyItem(itemId, itemIndex, itemUuid);
        // Both the bought item and the paid currency must be present, or nothing on screen
        // changes.
        if (answer is not { isSuccess: true, item: { } bought, currencyItem: { } paid })
            return;

        refresh();
        GameMsgHelper.instance.add(new SetCurrencyItemMsg(eCurrencyValueId.ShopGold, paid, Owner, isPlaySfx: true));
        refreshWithSameItemId();
        GameUIHelper
            .getInstance()
            .sendMessageUIAll(
                eMessageUI.Refresh,
                new CommonEvent { eEvent = eMessageUI.ChangeVehicle, obj = [bought.uuid] }
            );
        if (bought.kind == eItem.Tyre)
            FirebaseAnalytics.logIdEvent(eAnalystics.Buy_Tyre_Id, bought.id);
        else if (bought.kind == eItem.Nitro)
            FirebaseAnalytics.logIdEvent(eAnalystics.Buy_Nitro_Id, bought.id);
    }

    void setItemEffect(int id) => BuffLines.showEffects(m_effect, id);

    void refreshWithSameItemId()
    {
        // Passes its own index so that the list skips this row, which requestBuyNormal has just
        // refreshed.
        if (m_isRefreshWithSameItemId)
            (scrollView as UIItemShopScrollView)?.refreshWithSameItemId(itemId, itemIndex);
    }

    void setTitle(eItem type)
    {
        // Later rows of a category hide the heading and leave its text unset.
        m_titleObject.Active = m_isFirstItem;
        if (!m_isFirstItem)
            return;
        m_title.Text = StringHelper.get(
            type switch
            {
                eItem.Nitro => "common_condition",
                eItem.Growth => "common_foal",
                _ => "common_item_etc",
            }
        );
    }
}
