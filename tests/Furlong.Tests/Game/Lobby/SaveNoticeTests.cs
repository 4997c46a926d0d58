using static Furlong.Tests.ShopRig;

namespace Furlong.Tests;

public sealed class SaveNoticeTests
{
    private static string DiskFull => StringHelper.get("system_save_failed");

    [Fact]
    public void A_save_that_fails_during_a_purchase_is_told_in_the_lobby_and_again_for_each_later_loss()
    {
        using var player = NewCustomer();
        var card = player.BrowseStock(eShopTab.Vehicle)[0];
        player.Click("Buy", card.Owner);
        player.Machine.Files.Failure = _ => new IOException("No space left on device", 28);
        player.Machine.Files.Fails = _ => true;
        player.Click("common_buy");
        player.DismissCutScene();
        player.WaitForLobby();
        player.WaitToSee(DiskFull);
        player.Click("OK");

        // Retrying the same loss is quiet; a change that is lost too is told again.
        player.WaitSeconds(10);
        Assert.False(player.Sees(DiskFull));
        player.TakeFreeGold();
        player.CloseShop();
        player.WaitToSee(DiskFull);
        player.Click("OK");

        player.Machine.Files.Fails = null;
        player.WaitSeconds(3);
        player.Relaunch(crash: true);
        Assert.Contains(player.Horses, horse => horse.uuid == card.itemUuid);
    }
}
