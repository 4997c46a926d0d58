/*
 * Plays through the choice of horse equipment as a player would: equipping, buying, running out,
 * the detail panel and the upgrade window. Most checks read the screen through ShownEquipment,
 * Marked and Speed, which look afresh at each use, and AssertInUse combines them. The two tests
 * that watch the way to the shop start a second player on a catalog from WithShop, because the
 * replaced shop has to be in place before the game starts.
 */
namespace Furlong.Tests;

public sealed class EquipmentTests : IDisposable
{
    /// <summary>
    /// These are row ids of the item tables. The ones in the 100s are equipped as eItem.Tyre and
    /// 202 belongs to eItem.Nitro, so one of each can be in use together and their bonuses add up.
    /// </summary>
    private const int IronShoes = 101;
    private const int SteelPlates = 102;
    private const int SilverPlates = 104;
    private const int Oats = 202;

    private readonly Player _player = Player.NewGame();

    private int[] Order => [.. _player.ShownEquipment.Select(entry => entry.rowId)];
    /// <summary>
    /// Fails unless exactly one entry is marked, so a mark left behind on the former item is caught
    /// here too.
    /// </summary>
    private int Marked =>
        Assert.Single(_player.ShownEquipment, entry => entry.isCurItem || entry.m_select.Active).rowId;
    /// <summary>
    /// A gauge without a value gives an empty text, on which int.Parse in the tests throws.
    /// </summary>
    private string Speed => _player.FindUi("stat_speed").Require<UIGaugeAdd>().m_value?.PlainText ?? "";
    private static GameUIHelper Windows => GameUIHelper.getInstance();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Equipping_moves_the_mark_shows_the_effect_and_raises_the_bar_for_good(bool isInStable)
    {
        _player.GiveEquipment(SilverPlates, 3);
        _player.GiveEquipment(Oats, 1);
        _player.OpenStable();
        if (!isInStable)
            _player.LeaveStable();
        // The base for the sums below, read with Iron Shoes on, which give no bonus. Silver Plates
        // make it +3 and Rolled Oats +4. The relaunch keeps +4, and going back to Iron Shoes
        // leaves the +1 of the oats.
        int speed = int.Parse(Speed);

        _player.Equip(SilverPlates);
        // Owned items come first and the rest follow, each group by id, so 104 stands before 102
        // and 103.
        Assert.Equal([IronShoes, SilverPlates, 102, 103, 105], Order);
        AssertInUse(SilverPlates, "Silver Plates", "Speed +3", speed + 3);
        _player.Equip(Oats);
        AssertInUse(Oats, "Rolled Oats", "Speed +1", speed + 4);
        // After the crash the list shows the shoes again, so the mark is on Silver Plates while
        // the bar still counts the oats.
        _player.Relaunch(crash: true);
        AssertInUse(SilverPlates, "Silver Plates", "Speed +3", speed + 4);
        _player.Equip(IronShoes);
        AssertInUse(IronShoes, "Iron Shoes", "No bonus", speed + 1);
    }

    [Fact]
    public void A_purchase_changes_the_counts_and_the_order_but_not_what_is_in_use()
    {
        _player.GiveEquipment(SilverPlates, 3);
        _player.OpenStable();
        var stable = _player.WaitForWindow<UILobbyVehicleSelectWindow>();
        _player.Equip(SilverPlates);
        // Read with Silver Plates on, so it already holds their +3. Steel Plates give +1, hence
        // speed - 2 at the end.
        int speed = int.Parse(Speed);

        // None are owned yet, so this opens the shop and equips nothing.
        _player.Equip(SteelPlates);
        _player.WaitForWindow<UIShopWindow>();
        _player.BuyEquipment(SteelPlates);
        // Read from the window kept in stable, as the shop now lies over it. The purchase must not
        // change the effect shown there.
        Assert.Equal("Speed +3", Assert.IsType<UIItemEquipSlotList>(stable.m_equipList).m_txtEffect[0].Text);
        _player.GoBack();

        Assert.True(_player.Sees($"x{ItemHelper.instance.getItemCount(SteelPlates)}"));
        Assert.Equal([IronShoes, SteelPlates, SilverPlates, 103, 105], Order);
        AssertInUse(SilverPlates, "Silver Plates", "Speed +3", speed);
        _player.Equip(SteelPlates);
        AssertInUse(SteelPlates, "Steel Plates", "Speed +1", speed - 2);
    }

    [Theory]
    [InlineData(SteelPlates, false)]
    [InlineData(Oats, true)]
    public void An_item_the_player_has_none_of_leads_to_the_shop(int itemId, bool isUsedUp)
    {
        using var player = Player.NewGame(WithShop(out var opened));
        // Leaves an entry with a count of 0, which must be treated like an item that was never
        // owned.
        if (isUsedUp)
            player.GiveEquipment(itemId, 1).count = 0;
        player.OpenStable();
        player.Equip(itemId);
        player.WaitFrames(2);

        // Oats lead to the same page as the plates. The list has one entry, so a shop that opened
        // twice would fail here.
        Assert.Equal([(eShopCategory.Tyre, eItemShopTab.Tyre)], opened);
        Assert.Equal((IronShoes, 201), (player.Equipped(eItem.Tyre), player.Equipped(eItem.Nitro)));
    }

    [Fact]
    public void The_detail_panel_equips_what_is_owned_and_points_to_the_shop_for_the_rest()
    {
        using var player = Player.NewGame(WithShop(out var opened));
        player.GiveEquipment(SilverPlates, 1);
        var panel = Assets.Require<Template>(ItemPanels.InfoPath).Instantiate(Windows.mainCanvas?.Owner);
        var info = panel.Require<UIItemInfo>();
        info.initialize();

        info.setSelect(SilverPlates);
        player.Click("Equip");
        Assert.Equal(SilverPlates, player.Equipped(eItem.Tyre));

        // No oats are owned, so Equip can't be clicked and the way to the shop leads over a
        // question box.
        info.setSelect(Oats);
        Assert.Equal("Rolled Oats", info.m_name.Text);
        Assert.False(player.CanClick("Equip"));
        player.Click("Shop", within: panel);
        player.Click("OK");
        player.WaitSeconds(0.5);
        Assert.Equal([(eShopCategory.Box, eItemShopTab.None)], opened);

        var upgrade = info.itemUpgrade = OpenUpgrade(Oats);
        // Hiding the panel must take its upgrade window along. The check wants all three signs
        // gone: the object, its entry in the window helper and the block on the back key, which
        // would otherwise leave that key dead.
        panel.Active = false;
        player.WaitFrames(2);
        Assert.False(
            upgrade.Exists() || Windows.windowHelper.exist(nameof(UIItemUpgrade)) || AndroidBackButton.instance.isBlock
        );
    }

    [Fact]
    public void The_upgrade_window_follows_the_selection_and_its_effect_runs_two_seconds_from_the_last_start()
    {
        var window = OpenUpgrade(IronShoes);
        Assert.Equal(("Iron Shoes", UIItemUpgrade.eItemState.Holding), (window.m_name.Text, window.itemState));
        _player.ShownEquipment.Single(entry => entry.rowId == SteelPlates).onClick();
        Assert.Equal(("Steel Plates", UIItemUpgrade.eItemState.NotHolding), (window.m_name.Text, window.itemState));
        _player.GiveEquipment(SteelPlates, 1);
        // The window learns of the gift through this message, which makes it compare the count
        // again.
        Windows.sendMessageUIAll(eMessageUI.Refresh, 0);
        Assert.Equal(("Steel Plates", UIItemUpgrade.eItemState.Holding), (window.m_name.Text, window.itemState));

        // The second start comes at 1.5 seconds. At 3 seconds the effect must still run, though
        // the first start alone would have ended it at 2, and at 3.6 it must be over, as the
        // second ended at 3.5.
        for (int start = 0; start < 2; start++)
        {
            window.setActiveUpgradeParticle();
            _player.WaitSeconds(1.5);
            Assert.True(window.m_upgradeEffect.Active);
        }
        _player.WaitSeconds(0.6);
        Assert.False(window.m_upgradeEffect.Active);
    }

    /// <summary>
    /// The window is registered under the name given here, by which the detail panel's test asks
    /// whether it still exists.
    /// </summary>
    private static UIItemUpgrade OpenUpgrade(int rowId) =>
        Assert.IsType<UIItemUpgrade>(
            Windows.openWindow<UIItemUpgrade>(
                new UIItemUpgradeData
                {
                    name = nameof(UIItemUpgrade),
                    resPath = ItemPanels.UpgradePath,
                    isInactiveCurrent = false,
                    rowId = rowId,
                }
            )
        );

    /// <summary>A game whose shop only notes the page that it was opened on.</summary>
    private static Machine WithShop(out List<(eShopCategory, eItemShopTab)> opened)
    {
        // A lambda can't capture an out parameter, so pages is a second name for the same list. It
        // is empty on return and fills up as the shop opens.
        var pages = opened = [];
        var catalog = new Catalog(GameContent.Catalog);
        catalog.AddTemplate(eResource.UIShopWindow, () => Ui.Stack().With(new NotingShop(pages)));
        return new Machine { Catalog = catalog };
    }

    private void AssertInUse(int itemId, string name, string effect, int speed)
    {
        // Lets the list and the bar settle after the change before they are read.
        _player.WaitSeconds(0.3);
        Assert.Equal((itemId, $"{speed}"), (Marked, Speed));
        Assert.Contains(name, _player.VisibleTexts());
        // Exactly one text on the screen may show a bonus, so an old effect left beside the new
        // one fails.
        Assert.Equal([effect], _player.VisibleTexts().Where(text => text.Contains('+') || text == "No bonus"));
    }

    /// <summary>
    /// Notes the page at each opening and builds nothing else, so the tests see where the game led
    /// without a real shop.
    /// </summary>
    private sealed class NotingShop(List<(eShopCategory, eItemShopTab)> pages) : UIWindow
    {
        public override void initialize(UIWidgetData? data)
        {
            var shop = Assert.IsType<UIShopWindowData>(data);
            pages.Add((shop.eCategory, shop.itemShopTab));
        }
    }
}
