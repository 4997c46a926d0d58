/*
 * Walks through the options in one session, where each view depends on the clicks before it:
 * signing in comes before the backup, and "backup-none" before the first save.
 */
namespace Furlong.Tools;

internal sealed class OptionShots : IShots
{
    public IEnumerable<Shot> Shots => [new("options", Options)];

    private static void Options(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.Click("settings");
        Snap("");
        player.SignInFromOptions();
        player.Click("Backup");
        Snap("backup-none");
        player.Click("Back up");
        player.Click("OK");
        Snap("backup-saved");
        player.Click("OK");
        player.WaitSeconds(0.5);
        // Opened by a direct call, not a click; GoBack then leaves it before the guide loads.
        UIOptionWindow.openGpgGameCenterWindow();
        Snap("profile");
        player.GoBack();
        Stage.Find<UIOptionWindow>()?.loadNpc();
        Snap("guide");

        void Snap(string view)
        {
            player.WaitSeconds(0.5);
            studio.Snap(player, view);
        }
    }
}
