namespace Furlong.Game;

/// <summary>Tells the player, once each, what went wrong with the saved game.</summary>
public static class SaveNotices
{
    public static void showNext()
    {
        var server = LocalServer.instance;
        if (Prefs.Store.Notices.TryDequeue(out var notice))
            show(notice);
        else if (server.isSaveSetAside)
        {
            server.isSaveSetAside = false;
            show(StoreNotice.StartedEmpty);
        }
        else if (server.isLeftOut)
        {
            server.isLeftOut = false;
            tell("system_save_left_out");
        }
    }

    /// <summary>A game that is lost but backed up can come back at once, so the notice offers the backup.</summary>
    static void tellOfBackup() =>
        Services.Current.SavedGames.Open(
            GameSettings.instance.app.cloudFileName,
            new(
                game =>
                {
                    if (game.Description.Length == 0)
                        tell("system_save_unreadable");
                    else
                        GameUIHelper
                            .getInstance()
                            .openOkCancelMsgBox(
                                StringHelper.get("common_information"),
                                StringHelper.get(
                                    "system_save_unreadable_backup",
                                    SocialCloud.toShownTime(game.Description)
                                ),
                                eResource.UIMsgBoxCommon,
                                UICloudWindow.restoreBackup
                            );
                },
                _ => tell("system_save_unreadable")
            )
        );

    static void tell(string code) =>
        GameUIHelper.getInstance().openCenterMsgBoxFromCode("common_information", code, eResource.UIMsgBoxCommon);

    static void show(StoreNotice notice)
    {
        if (notice == StoreNotice.StartedEmpty)
        {
            tellOfBackup();
            return;
        }
        string code = notice switch
        {
            StoreNotice.RestoredPrevious => "system_save_restored",
            StoreNotice.StartedEmpty => "system_save_unreadable",
            StoreNotice.WriteFailedNoSpace => "system_save_failed",
            StoreNotice.WriteFailedNotAllowed => "system_save_failed_denied",
            StoreNotice.WriteFailedFolderInTheWay => "system_save_failed_folder",
            _ => "system_save_failed_other",
        };
        tell(code);
    }
}
