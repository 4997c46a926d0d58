namespace Furlong.Game;

/// <summary>A card for each horse or jockey in stock. They are built when the page is first shown.</summary>
public abstract class UIRacerShopScrollView : UIScrollView
{
    bool m_isBuilt;

    public IEnumerable<UIRacerShopScrollItem> items => m_items.OfType<UIRacerShopScrollItem>();

    /// <summary>In the order of the price slots.</summary>
    protected abstract IEnumerable<LocalRacer> stock { get; }

    /// <summary>Shows the present stock on the cards, adding any that a shop opened before its first stock lacks.</summary>
    public void refreshItems()
    {
        if (m_isBuilt)
            GameServer.getInstance().requestGetHorseShopResetUserLevel(showStock);
    }

    public override void Dispose(bool disposing)
    {
        m_isBuilt &= !disposing;
        base.Dispose(disposing);
    }

    protected override void OnStart() => initItems();

    void initItems()
    {
        m_isBuilt = true;
        refreshItems();
    }

    void showStock(int userLevel)
    {
        if (!m_isBuilt)
            return;
        foreach (var (slot, racer) in stock.Index())
        {
            if (slot < itemCount)
                getItem<UIRacerShopScrollItem>(slot)?.refresh(userLevel, racer.uuid);
            else
                addItem<UIRacerShopScrollItem>(
                    new UIRacerShopScrollItem.Data { userLevel = userLevel, horseUuid = racer.uuid }
                );
        }
    }
}

public class UIVehicleShopScrollView : UIRacerShopScrollView
{
    protected override IEnumerable<LocalRacer> stock =>
        ItemHelper.instance.getNormalShopVehicleByEvent(eItemEvent.Shop);
}

public class UIRiderShopScrollView : UIRacerShopScrollView
{
    protected override IEnumerable<LocalRacer> stock => ItemHelper.instance.getNormalShopRiderByEvent(eItemEvent.Shop);
}
