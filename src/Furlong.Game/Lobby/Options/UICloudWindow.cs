namespace Furlong.Game;

/// <summary>Shows when the game was last saved to the cloud, and saves to it or restores from it.</summary>
public class UICloudWindow : UIGameWindow
{
    const string TitleCode = "common_game_data";

    public required Label m_savedDate;
    readonly SocialCloud m_cloud = createCloud();

    /// <summary>The cloud is known to hold a saved game.</summary>
    bool m_isSave;

    /// <summary>Why the cloud could not be looked at, in the player's words; empty when it could.</summary>
    string m_unreadable = "";

    static GameUIHelper ui => GameUIHelper.getInstance();

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        m_savedDate.Text = "-:-";
        setSavedTime(null);
        tellOfIgnoredSettings();
    }

    /// <summary>A settings file was ignored in this run and the player has not been told yet.</summary>
    public static bool isIgnoredSettingsUntold =>
        Services.Current.Settings.IgnoredFile.Length > 0 && !ui.hasToldOfIgnoredSettings;

    /// <summary>The settings file names the backup's folder, so a broken one is told where backups are made, once a run.</summary>
    static void tellOfIgnoredSettings()
    {
        if (isIgnoredSettingsUntold)
            openIgnoredSettingsBox();
    }

    /// <summary>The box that tells where backups go while the settings file is ignored; null when it could not be made.</summary>
    public static UIMsgBox? openIgnoredSettingsBox(Action? ok = null)
    {
        var box = ui.openCenterMsgBox(
            StringHelper.get(TitleCode),
            StringHelper.get(
                Services.Current.Settings.NamesUnusableFolder
                    ? "system_settings_folder_unusable"
                    : "system_settings_ignored",
                Services.Current.Settings.IgnoredFile,
                LocalSavedGames.Folder
            ),
            eResource.UIMsgBoxCommon,
            ok
        );
        if (box is not null)
            ui.toldOfIgnoredSettings();
        return box;
    }

    public void onSave() => onSaveOrLoad(save);

    public void onLoad()
    {
        if (m_isSave)
            onSaveOrLoad(load);
        // A path makes the words too long for a toast.
        else if (m_unreadable.Length > 0)
            ui.openCenterMsgBox(StringHelper.get(TitleCode), m_unreadable, eResource.UIMsgBoxCommon);
        else
            ui.showToast(null, StringHelper.get("system_data_no"), isPositive: false);
    }

    /// <summary>Restores the backup without the window, signing in first if need be, and restarts on success.</summary>
    public static void restoreBackup()
    {
        var cloud = createCloud();
        if (cloud.isLoggedIn())
            load();
        else
            cloud.login(
                (success, _) =>
                {
                    if (success)
                        load();
                    else
                        tell("system_data_load_error");
                }
            );

        void load() =>
            cloud.load(result =>
            {
                if (result == SocialCloud.eResult.SUCCESS)
                    CoroutineHelper.instance.StartRoutine(coRestartAfter(tell("system_data_load_ok")));
                else
                    tellLoadFailure(cloud);
            });
    }

    /// <summary>A restore that failed says why, and names the folder where the cause lies there.</summary>
    static void tellLoadFailure(SocialCloud cloud)
    {
        var (fault, folder) = cloud.lastLoadFailure ?? new(ReadFault.Other);
        ui.openCenterMsgBox(
            StringHelper.get(TitleCode),
            ReadFaultWords.ofRestore(fault, folder),
            eResource.UIMsgBoxCommon
        );
    }

    static SocialCloud createCloud()
    {
        var cloud = SocialCloud.create();
        cloud.initialize(GameSettings.instance.app.cloudFileName);
        return cloud;
    }

    static UIMsgBox? tell(string bodyCode, Action? ok = null) =>
        ui.openCenterMsgBox(StringHelper.get(TitleCode), StringHelper.get(bodyCode), eResource.UIMsgBoxCommon, ok);

    /// <summary>The screens still hold the old records, so the game restarts however the box is closed.</summary>
    static IEnumerator<Wait> coRestartAfter(UIMsgBox? box)
    {
        CoolTimeListener.IS_STOP = true;
        yield return Wait.Until(() => !box.Exists());
        onRestartWindow();
    }

    static void onRestartWindow()
    {
        // The timers belong to the game that was replaced; the lobby starts those of the restored one.
        CoolTimeHelper.instance.initialize();
        CoolTimeListener.IS_STOP = false;
        ui.openGameWindow<UIRestartWindow>(eResource.UIRestartWindow);
    }

    void setSavedTime(Action? callback)
    {
        if (!m_cloud.isLoggedIn())
        {
            callback?.Invoke();
            return;
        }
        setWaiting(true);
        m_cloud.getSavedDataTime(time =>
        {
            setWaiting(false);
            m_isSave = !string.IsNullOrEmpty(time);
            m_unreadable = m_cloud.lastLoadFailure is { } failure
                ? ReadFaultWords.ofLook(failure.fault, failure.folder)
                : "";
            m_savedDate.Text =
                m_isSave ? StringHelper.get("common_last_saved_data", SocialCloud.toShownTime(time))
                : m_unreadable.Length > 0 ? m_unreadable
                : StringHelper.get("system_data_no");
            callback?.Invoke();
        });
    }

    void onSaveOrLoad(Action callback)
    {
        if (m_cloud.isLoggedIn())
        {
            callback();
            return;
        }
        setWaiting(true);
        m_cloud.login(
            (success, _) =>
            {
                setWaiting(false);
                if (success)
                    callback();
            }
        );
    }

    void save() =>
        confirm(
            "system_data_save",
            m_cloud.save,
            tellSaveFailure,
            () => setSavedTime(() => tell("system_data_save_ok", onClose))
        );

    void load() =>
        confirm(
            "system_data_load",
            m_cloud.load,
            () => tellLoadFailure(m_cloud),
            () => CoroutineHelper.instance.StartRoutine(coRestartAfter(tell("system_data_load_ok")))
        );

    /// <summary>A backup that the disk refused says why, and names the folder, as the save's own notices do.</summary>
    void tellSaveFailure()
    {
        if (m_cloud.lastSaveError is not { Fault: { } fault, Folder: var folder, InTheWay: var inTheWay })
        {
            tell("system_data_save_error");
            return;
        }
        ui.openCenterMsgBox(
            StringHelper.get(TitleCode),
            WriteFaultWords.ofBackup(fault, folder, inTheWay),
            eResource.UIMsgBoxCommon
        );
    }

    void confirm(string questionCode, Action<Action<SocialCloud.eResult>> transfer, Action failed, Action succeeded) =>
        ui.openOkCancelMsgBox(
            StringHelper.get(TitleCode),
            StringHelper.get(questionCode),
            eResource.UIMsgBoxCommon,
            () =>
            {
                setWaiting(true);
                transfer(result =>
                {
                    setWaiting(false);
                    if (result == SocialCloud.eResult.SUCCESS)
                        succeeded();
                    else
                        failed();
                });
            }
        );

    void setWaiting(bool isWaiting)
    {
        setActiveBlock(isWaiting);
        GameMsgHelper.instance.add(new SetActiveSceneWaitMsg(isWaiting, ""));
    }
}
