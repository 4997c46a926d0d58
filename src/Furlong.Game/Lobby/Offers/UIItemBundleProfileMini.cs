namespace Furlong.Game;

/// <summary>One tile of an offer's contents: a currency, or up to three items that share a count.</summary>
public class UIItemBundleProfileMini : Component
{
    public required Label m_txtCost;
    public Label? m_txtName;
    public Picture? m_imgItem1;
    public Picture? m_imgItem2;
    public Picture? m_imgItem3;

    /// <summary>The currency, or the first item.</summary>
    int m_eCurrency = (int)eCurrency.Gold;

    public int count { get; private set; }

    /// <summary>0 for none.</summary>
    public int itemId2 { get; private set; }

    /// <summary>0 for none.</summary>
    public int itemId3 { get; private set; }

    /// <summary>A currency's id is also its Item row.</summary>
    public void initialize(int currency, int count) => initializeItem(currency, count, 0, 0);

    public void initializeItem(int itemId1, int count, int itemId2, int itemId3)
    {
        (m_eCurrency, this.itemId2, this.itemId3) = (itemId1, itemId2, itemId3);
        setCount(count);
        if (GameTableHelper.instance.items.getRow(itemId1) is { } row)
            m_txtName?.Text = StringHelper.get(row.nameId);
        setIcon(m_imgItem1, itemId1);
        setIcon(m_imgItem2, itemId2);
        setIcon(m_imgItem3, itemId3);
    }

    public void setCount(int count)
    {
        this.count = count;
        m_txtCost.Text = $"x{count:N0}";
    }

    public int getCurrency() => m_eCurrency;

    public SceneObject? getIconObject() => m_imgItem1?.Owner;

    public SceneObject? getIcon2() => m_imgItem2?.Owner;

    public SceneObject? getIcon3() => m_imgItem3?.Owner;

    /// <summary>Null when the tile does not show that item.</summary>
    public SceneObject? iconOf(int itemId) =>
        itemId == getCurrency() ? getIconObject()
        : itemId == itemId2 ? getIcon2()
        : itemId == itemId3 ? getIcon3()
        : null;

    static void setIcon(Picture? icon, int itemId)
    {
        icon?.Owner.Active = itemId != 0;
        if (itemId != 0)
            icon?.Sprite = GameResourceHelper.getInstance().getItemSprite(itemId);
    }
}
