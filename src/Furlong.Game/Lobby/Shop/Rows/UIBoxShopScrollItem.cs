/*
 * Lists the boxes of the Shop table, one row each. The view adds the rows while it initializes,
 * handing each its table id through Data, and the row only stores that id.
 */
namespace Furlong.Game;

/// <summary>A box of the Shop table. Boxes are not on sale, so the row has no behaviour.</summary>
public class UIBoxShopScrollItem : UIScrollItem
{
    public class Data : BaseData
    {
        public int shopRowId;
    }

    public int shopRowId { get; private set; }

    public static eCurrencyValueId getCurrencyValueId(eCurrency currency) =>
        GameHelper.getMainCurrencyValueId(currency);

    public override void initialize(UIScrollView scrollView, BaseData? baseData, int itemIndex)
    {
        base.initialize(scrollView, baseData, itemIndex);
        // Missing data, or data of another type, gives id 0.
        shopRowId = (baseData as Data)?.shopRowId ?? 0;
    }
}

public class UIBoxShopScrollView : UIScrollView
{
    public override void initialize(BaseData? baseData)
    {
        base.initialize(baseData);
        // Runs on each initialize and only adds rows, without clearing earlier ones here.
        initItems();
    }

    void initItems()
    {
        foreach (var row in GameTableHelper.instance.shop.getShopList((int)eShopCategory.Box))
            addItem<UIBoxShopScrollItem>(new UIBoxShopScrollItem.Data { shopRowId = row.id });
    }
}
