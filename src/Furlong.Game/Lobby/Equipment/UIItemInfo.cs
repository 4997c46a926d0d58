/*
 * Shows the details of one item row with its equip, upgrade or buy buttons. A selection runs from
 * setSelect through setItemType to setData, which stores curId and derives the name, the ownership
 * markers and the equip button from it. Two sources tell ownership: setData asks ItemHelper, while
 * setEquipButton reads the cached curItemIds. Only setEquipItemId refills that cache, so it must
 * run whenever the owned items change, as clickEquip does after equipping.
 */
namespace Furlong.Game;

/// <summary>A detail panel for one piece of equipment.</summary>
public class UIItemInfo : Disposable
{
    public enum eItemType
    {
        Equip,
        Expend,
        Npc,
    }

    public enum eItemState
    {
        NotHolding,
        Holding,
    }

    public enum eButtonUpgradeState
    {
        Impossible,
        Possible,
        Max,
    }

    public UIItemProfile? m_proFile;
    public required SceneObject m_select;
    public required SceneObject m_objUpgrade;
    public required SceneObject m_objBuy;
    public required UIInteractableButton m_buyPossibleButton;

    /// <summary>Indexed by <see cref="eButtonUpgradeState"/>.</summary>
    public required SceneObject[] m_buttonUpgrade;

    /// <summary>The button for an owned item, then the one for any other.</summary>
    public required SceneObject[] m_buttonEquip;
    public required SceneObject m_hording;
    public required SceneObject m_notHording;
    public SceneObject? m_equipEffect;
    public required Label m_name;
    public required Label m_stat1;
    public required Label m_stat2;
    public required Label m_baseStat;
    public eItemType m_itemType;
    public UIItemUpgrade? itemUpgrade;

    readonly List<int> curItemIds = [];
    eButtonUpgradeState m_buttonUpgradeState;
    /// <summary>
    /// Taken once in OnCreate, so that repeated centring works from the starting position and not
    /// from a moved one.
    /// </summary>
    Vector3 m_oriStat1LocalPosition;

    /// <summary>The Item rows of every owned tyre and nitro.</summary>
    public IReadOnlyList<int> curItemList => curItemIds;
    public int curId { get; private set; }
    public eItemState itemState { get; private set; }

    ItemRow? row => GameTableHelper.instance.items.getRow(curId);

    public static eCurrencyValueId getCurrencyValueId(eCurrency currency) =>
        currency switch
        {
            eCurrency.Gold => eCurrencyValueId.ShopGold,
            eCurrency.Gem => eCurrencyValueId.ShopGem,
            _ => eCurrencyValueId.None,
        };

    public void initialize() => setEquipItemId();

    public void setEquipItemId()
    {
        curItemIds.Clear();
        // A null answer leaves the list empty, so setEquipButton then treats each item as not
        // owned.
        curItemIds.AddRange(Equipping.requestOwned()?.Select(item => item.id) ?? []);
    }

    public void setSelect(int rowId)
    {
        if (rowId == 0)
            return;
        m_select.Active = true;
        setItemType(rowId);
    }

    public void setItemType(int rowId)
    {
        if (GameTableHelper.instance.items.getRow(rowId) is not { } item)
        {
            Logx.error("Invalid item row {0}", rowId);
            return;
        }
        // Other kinds keep the m_itemType that was set before, which setLeftButton reads to choose
        // between upgrade and buy.
        if ((eItem)item.parentsType is eItem.Tyre or eItem.Nitro)
            m_itemType = eItemType.Equip;
        setData(rowId);
    }

    public void setData(int rowId)
    {
        // The row property looks up curId, so this has to come first or the name would be that of
        // the previous item.
        curId = rowId;
        if (row is { } item)
            m_name.Text = StringHelper.get(item.nameId);
        bool isOwned = ItemHelper.instance.getItem(rowId) != null;
        itemState = isOwned ? eItemState.Holding : eItemState.NotHolding;
        // Reset for each item, so a later setLeftButton that shows the upgrade side picks the
        // button at index 0.
        m_buttonUpgradeState = eButtonUpgradeState.Impossible;
        (m_hording.Active, m_notHording.Active) = (isOwned, !isOwned);
        m_stat2.Owner.Active = m_baseStat.Owner.Active = false;
        if (isOwned)
            setEquipButton();
    }

    public void setEquipButton()
    {
        bool isOwned = curItemIds.Contains(curId);
        m_equipEffect?.Active = isOwned;
        m_buttonEquip.showOnly(isOwned ? 0 : 1);
    }

    /// <summary>
    /// Only Y changes: a label that began at (40, 25, 0) goes to (40, 0, 0).
    /// </summary>
    public void setStat1CenterPosition() => m_stat1.Owner.LocalPosition = m_oriStat1LocalPosition with { Y = 0 };

    /// <param name="isDefault">The item is a slot's plain default, which cannot be bought.</param>
    public void setLeftButton(bool isDefault)
    {
        // Of the three types only Expend is bought; Equip and Npc get the upgrade button.
        bool isBought = m_itemType == eItemType.Expend;
        (m_objUpgrade.Active, m_objBuy.Active) = (!isBought, isBought);
        if (isBought)
            m_buyPossibleButton.setInteractable(!isDefault);
        else
            setUpgradeButton((int)m_buttonUpgradeState);
    }

    public void setUpgradeButton(int index) => m_buttonUpgrade.showOnly(index);

    public void clickEquip()
    {
        // The equip request is made inside this test; a null slot uuid ends the method with
        // nothing announced and no sound.
        if (row is not { } item || Equipping.equip((eItem)item.parentsType, curId) is not { } slotUuid)
            return;
        // Refilled before the broadcast, so that a window reacting to Refresh already reads the
        // new list from curItemList.
        setEquipItemId();
        GameUIHelper.getInstance().sendMessageUIAll(eMessageUI.Refresh, slotUuid);
        UIWindow.playSfx(eSfxId.SF_Equip_change);
    }

    public void openGoToShopMsgBox() =>
        ask(
            "common_info",
            "system_buy_go",
            () =>
            {
                // Checked when OK is pressed, not when the box opens, so it goes by the curId of
                // that moment.
                if (row != null)
                    Equipping.gotoShop();
            }
        );

    public void onClickNotHolding() => openGoBoxShopMsgBox();

    public override void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        closeUpgrade();
        m_proFile?.Dispose();
    }

    protected override void OnCreate() => m_oriStat1LocalPosition = m_stat1.Owner.LocalPosition;

    protected override void OnDisable() => closeUpgrade();

    static void openGoBoxShopMsgBox() =>
        ask(
            "common_information",
            "system_item_shop",
            () => GameMsgHelper.instance.add(new GotoShop(eShopCategory.Box))
        );

    static void ask(string titleCode, string bodyCode, Action onOk) =>
        GameUIHelper.getInstance().openOkCancelMsgBox(StringHelper.get(titleCode), StringHelper.get(bodyCode), onOk);

    void closeUpgrade()
    {
        itemUpgrade.OrNull()?.clickClose();
        // Dropping the reference lets OnDisable and Dispose both come here without closing the
        // window twice.
        itemUpgrade = null;
    }
}
