/*
 * Walks through the shop with one player, so each picture depends on the gold and goods left by
 * the steps before it. Pages first tries to buy a horse with 3,200 gold and pictures the
 * shortfall, then takes the free gold and buys another. The local Snap waits before each picture.
 */
namespace Furlong.Tools;

internal sealed class ShopShots : IShots
{
    public IEnumerable<Shot> Shots => [new("shop", Pages)];

    private static void Pages(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.SetGold(3200);
        var horses = player.BrowseStock(eShopTab.Vehicle);
        Snap("horses");
        player.Click("Buy", horses[2].Owner);
        Snap("deal");
        player.Click("common_buy");
        Snap("short-of-gold");
        player.GoBack();
        player.Click("shop_restock");
        Snap("restock");
        player.GoBack();

        player.BuyJockey(0);
        player.OpenShop(eShopTab.Rider);
        Snap("jockeys");
        player.BuyEquipment(103);
        Snap("horseshoes");
        player.Click("item_feed_slot", player.Shop?.Owner);
        Snap("feed");
        player.OpenShop(eShopTab.Currency);
        Snap("gold");
        player.TakeFreeGold();
        Snap("gold-taken", seconds: 0.6);

        player.Click("Buy", player.BrowseStock(eShopTab.Vehicle)[1].Owner);
        player.Click("common_buy");
        Snap("bought", seconds: 6);

        // Two seconds unless told otherwise; the finished purchase gets six.
        void Snap(string name, double seconds = 2)
        {
            player.WaitSeconds(seconds);
            studio.Snap(player, name);
        }
    }
}
