namespace Furlong.Game;

/// <summary>
/// Tells the player, once each, what went wrong with the saved game. A notice waits for the lobby to be idle, and one
/// whose box goes without an answer (taken by a cut-scene or a scene change, or never made) is shown again.
/// </summary>
public sealed class SaveNotices
{
    Telling? m_current;

    /// <summary>A lost game was looked for among the backups, whose folder a settings file may name.</summary>
    bool m_isBackupLookedFor;

    public void showNext()
    {
        if (m_current is { } telling)
        {
            if (telling.isOnScreen())
                return;
            if (!telling.isAnswered)
            {
                if (telling.isDue() && isIdle)
                    telling.show();
                return;
            }
            m_current = null;
            if (telling.isWriteFailure)
                Prefs.Store.FailureWasTold();
        }
        if (isIdle && next() is { } coming)
        {
            m_current = coming;
            coming.show();
        }
    }

    /// <summary>
    /// The quit box has said why the latest changes are not saved, so their notice is spent, and one on the screen
    /// beneath goes: either would only show after the answer, in the way of the next click.
    /// </summary>
    public void toldByQuitBox()
    {
        var notices = Prefs.Store.Notices;
        var others = notices.Where(notice => notice.Kind != StoreNoticeKind.WriteFailed).ToList();
        notices.Clear();
        others.ForEach(notices.Enqueue);
        if (m_current is { isWriteFailure: true } telling)
            telling.withdraw();
        Prefs.Store.FailureWasTold();
    }

    /// <summary>No cut-scene plays and no other box waits for an answer.</summary>
    static bool isIdle =>
        GameCutSceneHelper.getInstance() is not { isPlayingCutScene: true }
        && UIHelper.instance.windowHelper.getCurrentWindow() is not UIMsgBox;

    Telling? next()
    {
        var server = LocalServer.instance;
        if (Prefs.Store.Notices.TryDequeue(out var notice))
            return tellingOf(notice);
        if (server.isSaveSetAside)
        {
            server.isSaveSetAside = false;
            return new Telling(tellOfBackup, isWriteFailure: false);
        }
        if (server.leftOut != eLeftOut.None)
        {
            // The notice names what was put right: records left out, slots refilled, or both.
            string words = server.leftOut switch
            {
                eLeftOut.Unknown => "system_save_left_out",
                eLeftOut.Refilled => "system_save_refilled",
                _ => "system_save_left_out_refilled",
            };
            server.leftOutWasTold();
            return tellingOf(words);
        }
        // The backup was looked for where backups go without the settings file, so the player learns why it may be missing.
        if (m_isBackupLookedFor && UICloudWindow.isIgnoredSettingsUntold)
            return new Telling(
                telling => telling.opened(UICloudWindow.openIgnoredSettingsBox(telling.answer)),
                isWriteFailure: false
            );
        return null;
    }

    static Telling tellingOf(string words) =>
        new(telling => telling.opened(tell(StringHelper.get(words), telling)), isWriteFailure: false);

    // Kept out of next(): a lambda there that captures the notice would make its closure on every call, idle frames too.
    Telling tellingOf(StoreNotice notice) =>
        notice.Kind switch
        {
            StoreNoticeKind.StartedEmpty => new Telling(tellOfBackup, isWriteFailure: false),
            StoreNoticeKind.RestoredPrevious => new Telling(
                telling => telling.opened(tell(StringHelper.get("system_save_restored"), telling)),
                isWriteFailure: false
            ),
            _ => new Telling(
                telling => telling.opened(tell(WriteFaultWords.ofSave(notice.Fault), telling)),
                isWriteFailure: true
            ),
        };

    /// <summary>A game that is lost but backed up can come back at once, so the notice offers the backup.</summary>
    void tellOfBackup(Telling telling)
    {
        m_isBackupLookedFor = true;
        Services.Current.SavedGames.Open(
            GameSettings.instance.app.cloudFileName,
            new(
                game =>
                    telling.opened(
                        game.Description.Length == 0
                            ? tell(StringHelper.get("system_save_unreadable"), telling)
                            : GameUIHelper
                                .getInstance()
                                .openOkCancelMsgBox(
                                    StringHelper.get("common_information"),
                                    StringHelper.get(
                                        "system_save_unreadable_backup",
                                        SocialCloud.toShownTime(game.Description)
                                    ),
                                    eResource.UIMsgBoxCommon,
                                    () =>
                                    {
                                        telling.answer();
                                        UICloudWindow.restoreBackup();
                                    },
                                    telling.answer
                                )
                    ),
                _ => telling.opened(tell(StringHelper.get("system_save_unreadable"), telling))
            )
        );
    }

    static UIMsgBox? tell(string body, Telling telling) =>
        GameUIHelper
            .getInstance()
            .openCenterMsgBox(StringHelper.get("common_information"), body, eResource.UIMsgBoxCommon, telling.answer);

    /// <summary>One notice, from its first showing until the player has answered it.</summary>
    sealed class Telling(Action<Telling> open, bool isWriteFailure)
    {
        /// <summary>How long a notice whose box could not be made waits before it is tried again.</summary>
        const float RetrySeconds = 1;

        UIMsgBox? m_box;
        bool m_isOpening;
        float m_wait;

        public bool isWriteFailure { get; } = isWriteFailure;
        public bool isAnswered { get; private set; }

        public void show()
        {
            m_isOpening = true;
            open(this);
        }

        /// <summary>A box that could not be made leaves the notice untold, to be tried again after a wait.</summary>
        public void opened(UIMsgBox? box)
        {
            m_isOpening = false;
            m_box = box;
            if (box is null)
            {
                Log.Warning("A notice about the saved game could not be shown; it is tried again.");
                m_wait = RetrySeconds;
            }
        }

        /// <summary>Counts down the wait after a box that could not be made; true once the notice may be shown.</summary>
        public bool isDue()
        {
            m_wait -= Time.UnscaledDelta;
            return m_wait <= 0;
        }

        public void answer() => isAnswered = true;

        /// <summary>Answers the notice for the player, and closes its box if it is shown.</summary>
        public void withdraw()
        {
            answer();
            if (m_box.Exists() && !m_box.isClosing)
                m_box.onClose();
        }

        /// <summary>Also notes a box that the player began to close without its callbacks (the back key on a choice).</summary>
        public bool isOnScreen()
        {
            if (m_isOpening)
                return true;
            if (!m_box.Exists())
                return false;
            if (m_box.Owner.IsShown && m_box.isClosing)
                isAnswered = true;
            return true;
        }
    }
}
