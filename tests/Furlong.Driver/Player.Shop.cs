namespace Furlong.Driver;

// Shopping by clicks. Each verb opens the shop from the lobby if it is not open, and turns to its page.
public sealed partial class Player
{
    private const double LongestAdSeconds = 10;

    public UIShopWindow? Shop => UIHelper.instance.getWindow<UIShopWindow>(nameof(UIShopWindow));

    public long Gold => ItemHelper.instance.getCurrencyItemCount(eCurrency.Gold);

    public int Level => Ask<S2C_GetUserLevel>(new C2S_GetUserLevel()).nowUserLevel.level;

    /// <summary>Sets the player's gold, and the counter with it.</summary>
    public void SetGold(long amount)
    {
        Purse.count = amount;
        GameMsgHelper.instance.add(new SetCurrencyItemFirstMsg());
        Step();
    }

    public UIShopWindow OpenShop(eShopTab page)
    {
        if (Shop is null)
            Click("lobby_shop");
        Click($"Tab{page}");
        WaitFrames(2);
        return Shop ?? throw new InvalidOperationException("The shop is gone.");
    }

    public void CloseShop()
    {
        Click("Back", Shop?.Owner);
        WaitUntil(() => Shop is null);
    }

    /// <summary>The cards of the horse or jockey page, cheapest first.</summary>
    public List<UIRacerShopScrollItem> BrowseStock(eShopTab page)
    {
        var shop = OpenShop(page);
        UIRacerShopScrollView list = page == eShopTab.Rider ? shop.m_riderScrollView : shop.m_horseScrollView;
        WaitUntil(() => list.itemCount > 0);
        return [.. list.items];
    }

    /// <summary>Buys the horse of a card, sits through its presentation, and ends in the lobby.</summary>
    public LocalRacer BuyHorse(int slot) => BuyRacer(eShopTab.Vehicle, slot);

    /// <summary>Buys the jockey of a card, sits through its presentation, and ends in the lobby.</summary>
    public LocalRacer BuyJockey(int slot) => BuyRacer(eShopTab.Rider, slot);

    /// <summary>Buys one pack, and stays in the shop.</summary>
    public UIItemShopScrollItem BuyEquipment(int itemId)
    {
        var row = OpenShop(eShopTab.Item)
            .Owner.GetAllInChildren<UIItemShopScrollItem>()
            .Single(row => row.itemId == itemId);
        Click("Buy", row.Owner);
        return row;
    }

    /// <summary>Restocks the horse or jockey page, for an ad or for the fee, and stays in the shop.</summary>
    public void Restock(eShopTab page, bool byAd)
    {
        OpenShop(page);
        Click("shop_restock");
        Click(byAd ? "common_watch_ad" : "PriceButton");
        WaitUntil(() => Stage.Find<UIGameMsgBoxAds>() is null, LongestAdSeconds);
    }

    /// <summary>Watches the ad for the free gold, and stays in the shop.</summary>
    /// <returns>How much it gave.</returns>
    public long TakeFreeGold()
    {
        long before = Gold;
        Click("Buy", OpenShop(eShopTab.Currency).m_currencyScrollView.Owner);
        WaitUntil(() => Gold > before, LongestAdSeconds);
        return Gold - before;
    }

    private LocalRacer BuyRacer(eShopTab page, int slot)
    {
        var card = BrowseStock(page)[slot];
        Click("Buy", card.Owner);
        if (page == eShopTab.Vehicle)
            Click("common_buy");
        DismissCutScene();
        WaitForLobby();
        return ItemHelper.instance.findItem(card.itemUuid) as LocalRacer
            ?? throw new InvalidOperationException("The purchase is not among the player's items.");
    }
}
