namespace Furlong.Game;

/// <summary>
/// Tells the player, once each, what went wrong with the saved game. A notice waits for the lobby to be idle, and one
/// whose box goes without an answer (taken by a cut-scene or a scene change, or never made) is shown again. A notice of
/// a refused save gives the cause that the latest try met, and goes, shown or not, once the disk holds what is in play.
/// </summary>
public sealed class SaveNotices
{
    Telling? m_current;

    /// <summary>A lost game was looked for among the backups, whose folder a settings file may name.</summary>
    bool m_isBackupLookedFor;

    public void showNext()
    {
        // The retries go on while a notice of a refused save is up: it follows what each meets.
        if (m_current is { fault: not null } failure)
        {
            if (Prefs.Store.UnsavedFault is { } fault)
                failure.say(fault);
            else
                failure.withdraw();
        }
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
            if (telling.fault != null)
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
        dropWriteFailures();
        if (m_current is { fault: not null } telling)
            telling.withdraw();
        Prefs.Store.FailureWasTold();
    }

    /// <summary>Takes the notices of refused saves from the queue; the others keep their order.</summary>
    static void dropWriteFailures()
    {
        var notices = Prefs.Store.Notices;
        var others = notices.Where(notice => notice.Kind != StoreNoticeKind.WriteFailed).ToList();
        notices.Clear();
        others.ForEach(notices.Enqueue);
    }

    /// <summary>No cut-scene plays and no other box waits for an answer.</summary>
    static bool isIdle =>
        GameCutSceneHelper.getInstance() is not { isPlayingCutScene: true }
        && UIHelper.instance.windowHelper.getCurrentWindow() is not UIMsgBox;

    Telling? next()
    {
        var server = LocalServer.instance;
        while (Prefs.Store.Notices.TryDequeue(out var notice))
        {
            if (notice.Kind != StoreNoticeKind.WriteFailed)
                return tellingOf(notice);
            // One notice tells every refusal since the last write. Once the disk holds what is in play, by a later write
            // or a change undone, the notice is no news and is spent untold, so that the next refusal is told.
            if (Prefs.Store.UnsavedFault is not { } fault)
            {
                Prefs.Store.FailureWasTold();
                continue;
            }
            dropWriteFailures();
            return new Telling(tellOfFailure, fault);
        }
        if (server.isSaveSetAside)
        {
            server.isSaveSetAside = false;
            return new Telling(tellOfBackup);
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
            return new Telling(telling => telling.opened(UICloudWindow.openIgnoredSettingsBox(telling.answer)));
        return null;
    }

    static Telling tellingOf(string words) => new(telling => telling.opened(tell(StringHelper.get(words), telling)));

    /// <summary>A notice of the damaged save that the game met as it began.</summary>
    Telling tellingOf(StoreNotice notice) =>
        notice.Kind == StoreNoticeKind.StartedEmpty
            ? new Telling(tellOfBackup)
            : new Telling(telling => telling.opened(tell(StringHelper.get("system_save_restored"), telling)));

    /// <summary>A refused save, with the cause that the latest try met.</summary>
    static void tellOfFailure(Telling telling) =>
        telling.opened(tell(WriteFaultWords.ofSave(telling.fault ?? WriteFault.Other), telling));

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
    sealed class Telling(Action<Telling> open, WriteFault? fault = null)
    {
        /// <summary>How long a notice whose box could not be made waits before it is tried again.</summary>
        const float RetrySeconds = 1;

        UIMsgBox? m_box;
        bool m_isOpening;
        float m_wait;

        /// <summary>The cause that a notice of a refused save gives; null for every other notice.</summary>
        public WriteFault? fault { get; private set; } = fault;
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

        /// <summary>Gives <paramref name="cause"/> in place of the cause that a notice of a refused save gave.</summary>
        public void say(WriteFault cause)
        {
            if (cause == fault)
                return;
            fault = cause;
            if (m_box.Exists() && !m_box.isClosing)
                m_box.setBody(WriteFaultWords.ofSave(cause));
        }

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
