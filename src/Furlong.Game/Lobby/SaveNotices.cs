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

    static void tell(string code) =>
        GameUIHelper.getInstance().openCenterMsgBoxFromCode("common_information", code, eResource.UIMsgBoxCommon);

    static void show(StoreNotice notice)
    {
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
