/*
 * Pictures the stable, the jockey window and the item panels with goods given to the player
 * instead of earned. Paddock is one long visit whose order matters: racers and equipment are given
 * before the stable opens, and the veteran is sold before the last picture, which tries a sale
 * without him. Panels shows the info panel and the upgrade window for one item. Both use Snap,
 * which waits 0.6 seconds first.
 */
namespace Furlong.Tools;

internal sealed class StableShots : IShots
{
    private const int SilverPlates = 104;

    public IEnumerable<Shot> Shots => [new("paddock", Paddock), new("item-panel", Panels)];

    private static void Paddock(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        var champion = player.GiveHorse(411);
        champion.setPrize(ePrize.Gold, 12);
        champion.setPrize(ePrize.Silver, 5);
        champion.setPrize(ePrize.Bronze, 3);
        var veteran = player.GiveJockey(310);
        player.GiveEquipment(SilverPlates, 3);
        player.GiveEquipment(205, 12);
        player.OpenStable();
        Snap(studio, player, "starter");
        player.Choose(champion);
        player.Equip(SilverPlates);
        Snap(studio, player, "horse");
        player.Choose(veteran);
        player.Equip(205);
        Snap(studio, player, "jockey");
        player.Click("Sell");
        Snap(studio, player, "sale");
        player.GoBack();
        player.LeaveStable();
        Snap(studio, player, "lobby");
        player.OpenJockeys();
        Snap(studio, player, "jockey-window");
        player.Sell(veteran);
        Snap(studio, player, "sold");
        player.LeaveStable();
        player.OpenStable();
        player.Click("stable_jockey");
        player.Click("Sell");
        Snap(studio, player, "last-jockey");
    }

    private static void Panels(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.GiveEquipment(SilverPlates, 3);
        // The info panel is instantiated by hand under the main canvas, not opened as a window, so
        // its initialize call is made here before it is filled.
        var info = Assets.Require<Template>(ItemPanels.InfoPath).Instantiate(UIHelper.instance.mainCanvas?.Owner);
        var panel = info.Require<UIItemInfo>();
        panel.initialize();
        panel.m_proFile?.initializeWithItemId(SilverPlates, isShop: false);
        panel.setSelect(SilverPlates);
        panel.setLeftButton(isDefault: false);
        Snap(studio, player, "info");
        // Removed first, or it would still be on the canvas in the upgrade picture.
        info.Destroy();
        var data = new UIItemUpgradeData
        {
            name = nameof(UIItemUpgrade),
            resPath = ItemPanels.UpgradePath,
            posLayer = eUIPos.Top,
            rowId = SilverPlates,
        };
        // If no window comes back, the null checks skip the filling and the picture is taken all
        // the same.
        UIHelper.instance.openWindow<UIItemUpgrade>(data)?.m_proFile?.initializeWithItemId(SilverPlates, isShop: false);
        Snap(studio, player, "upgrade");
    }

    private static void Snap(Studio studio, Player player, string view)
    {
        player.WaitSeconds(0.6);
        studio.Snap(player, view);
    }
}
