namespace Furlong.Tools;

/// <summary>
/// Spends a player's gold by clicks: on a better horse first, then on a jockey to match, and on equipment that the
/// prizes pay for. It watches no ads.
/// </summary>
internal sealed class Shopper(Player player)
{
    /// <summary>Entry fees kept back from any purchase.</summary>
    private const int FeesInHand = 2;

    /// <summary>The most of a race's first prize that one race's horseshoes, or its feed, may cost.</summary>
    private const double EquipmentShare = 0.08;

    private static readonly eItem[] s_slots = [eItem.Tyre, eItem.Nitro];

    private readonly GameTableHelper _tables = GameTableHelper.instance;
    private long _reserve;

    private long Spare => player.Gold - _reserve;

    public void TakeOffers() => player.Offers.ForEach(player.TakeOffer);

    /// <summary>From the lobby and back to it.</summary>
    public void ShopFor(RaceRow race, int level)
    {
        _reserve = FeesInHand * race.fee;
        int horseGrade = player.Horses.Max(horse => horse.grade);
        Upgrade(eShopTab.Vehicle, _tables.vehicleShop, level, horseGrade + 1);
        int jockeyGrade = player.Jockeys.Max(jockey => jockey.grade);
        if (jockeyGrade < horseGrade)
            Upgrade(eShopTab.Rider, _tables.riderShop, level, jockeyGrade + 1);
        foreach (var slot in s_slots)
            StockUp(slot, race);
        if (player.Shop is not null)
            player.CloseShop();

        KeepOnlyTheBest(player.Horses, player.OpenStable);
        KeepOnlyTheBest(player.Jockeys, player.OpenJockeys);
    }

    /// <summary>In a window with the equipment slots: puts on the best there is.</summary>
    public void Equip()
    {
        foreach (var slot in s_slots)
        {
            if (BestOwned(slot) is { } best && player.Equipped(slot) != best.id)
                player.Equip(best.id);
        }
    }

    private static LocalBaseItem? BestOwned(eItem slot) =>
        ItemHelper.instance.getItems(slot).Where(item => item.count > 0).MaxBy(item => item.childType);

    private void Upgrade(eShopTab page, IShopStockTable bands, int level, int grade)
    {
        var generator = page == eShopTab.Vehicle ? eFreeItem.VehicleGenerator : eFreeItem.RiderGenerator;
        int restockFee = _tables.cools.getCoolTimeByMaker((int)generator)?.refreshFee ?? 0;
        if (bands.getShopHorseRowData(level) is not { } band || !band.grades.Contains(grade))
            return;
        if (band.prices[band.grades.IndexOf(grade)] + restockFee > Spare)
            return;

        // The stock may date from a lower level.
        if (FindCard() is null)
            player.Restock(page, byAd: false);
        if (FindCard() is not { } card || Price(card) > Spare)
            return;
        if (page == eShopTab.Vehicle)
            player.BuyHorse(card.itemIndex);
        else
            player.BuyJockey(card.itemIndex);

        UIRacerShopScrollItem? FindCard() =>
            player.BrowseStock(page).Find(card => !card.isSoldOut && _tables.items.getRow(card.itemId)?.grade == grade);

        static int Price(UIRacerShopScrollItem card) =>
            int.Parse(card.m_views.m_priceCount.Text, System.Globalization.NumberStyles.AllowThousands);
    }

    private void StockUp(eItem slot, RaceRow race)
    {
        if (_tables.items.getRow(BestOwned(slot)?.id ?? 0) is { stack: > 0 })
            return;
        var pack = _tables
            .shop.rows.Where(row => _tables.items.getRow(row.itemId)?.parentsType == (int)slot)
            .Where(row => row.priceValue <= Math.Min(Spare, EquipmentShare * race.rewardGold * row.minItemCount))
            .MaxBy(row => row.priceValue);
        if (pack is not null)
            player.BuyEquipment(pack.itemId);
    }

    private void KeepOnlyTheBest(IReadOnlyList<LocalRacer> racers, Action openWindow)
    {
        if (racers.Count == 1)
            return;
        openWindow();
        foreach (var spare in racers.OrderByDescending(racer => racer.grade).Skip(1))
            player.Sell(spare);
        player.LeaveStable();
    }
}
