using System.Text.RegularExpressions;

namespace Furlong.Tests;

public sealed class SavePartsTests
{
    /// <summary>
    /// The changes that a quit cannot keep are named as a reader can place them, once each, with what the game cannot
    /// name counted; no key of the save is named bare, neither a database's nor a setting's nor an item's uuid.
    /// </summary>
    [Fact]
    public void The_quit_names_the_parts_of_the_game_whose_changes_are_lost_and_no_bare_key()
    {
        using var player = ShopRig.NewCustomer();
        var files = player.Machine.Files;
        files.Fails = path => Path.GetFileName(path).StartsWith(PreferenceStore.FileName, StringComparison.Ordinal);
        files.Failure = _ => new IOException("No space left on device", 28);
        player.BuyHorse(0);
        PlayerPrefsHelper.instance.setFloat(SoundManager.VolumeKey, 0.25f);
        PlayerPrefsHelper.instance.setInt(PlayerPrefsKey.TrackGuideShowCount, 2);
        PlayerPrefsHelper.instance.setInt(ItemHelper.instance.getItems(eItem.Vehicle)[0].uuid, 1);
        Prefs.SetString("crafted", "1");
        Prefs.SetString("also crafted", "1");
        player.Step();

        player.Host.Quit();
        string lost = Assert
            .Single(
                player.LogLines,
                line => line.Message.StartsWith("Quitting with the latest changes unsaved", StringComparison.Ordinal)
            )
            .Message;
        Assert.StartsWith("Quitting with the latest changes unsaved, as the disk is full: the changes to ", lost);
        foreach (
            string part in new[]
            {
                "the horses",
                "the items and gold",
                "the settings",
                "the shop's offers",
                "2 other values",
            }
        )
            Assert.True(Regex.Matches(lost, Regex.Escape(part)).Count == 1, lost);
        Assert.EndsWith(" are lost.", lost);
        Assert.DoesNotMatch(@"\b(Vehicle|MasterVolume|crafted)\b|[0-9a-f]{8}-", lost);
    }
}
