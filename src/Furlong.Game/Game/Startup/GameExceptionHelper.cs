namespace Furlong.Game;

/// <summary>Turns an unhandled failure into a box that offers to mail a report. However it closes, the game saves and quits.</summary>
public class GameExceptionHelper : ExceptionHelper<GameExceptionHelper>
{
    public const string LogFileName = "crash.log";

    // For a failure that comes before the tables have loaded.
    const string BoxPath = "UI/" + nameof(eResource.UIMsgBoxCommon);
    const string PlainTitle = "Information";
    const string PlainBody = "Something went wrong and the game has to close. Would you like to send a report?";

    /// <summary>The report with the player's saved game attached.</summary>
    public void sendDataMail(string condition, string stackTrace) =>
        sendMail(condition, stackTrace, CloudDataParser.getData());

    protected override void openSendMailMsgBox(string condition, string stackTrace) =>
        report(
            condition,
            stackTrace,
            UIMsgBox.eType.OkCancel,
            () =>
            {
                if (DebugSettings.instance.isDebug)
                    sendDataMail(condition, stackTrace);
                else
                    sendMail(condition, stackTrace);
            }
        );

    protected override void openEditorMsgBox(string condition, string stackTrace) =>
        report(condition, stackTrace, UIMsgBox.eType.Center, null);

    void report(string condition, string stackTrace, UIMsgBox.eType type, Action? okCallback)
    {
        writeLogFile(condition, stackTrace);
        SceneHelper.instance.StartRoutine(coAsk(type, okCallback));
    }

    void writeLogFile(string condition, string stackTrace)
    {
        string path = FileHelper.makePersistentDataPath(LogFileName);
        try
        {
            string entry = $"{TimeHelper.now:u}\n{getStackTraceEncode(condition, stackTrace)}\n\n";
            App.Files.AppendText(path, entry);
        }
        catch (IOException e)
        {
            Log.Error($"{path} could not be written: {WriteFaults.Why(e, App.Files, path)}.");
        }
    }

    IEnumerator<Wait> coAsk(UIMsgBox.eType type, Action? okCallback)
    {
        // A scene load that is under way takes the box with it unanswered; it then opens again in the new scene.
        while (openBox(type, okCallback + quitApplication) is { } box)
        {
            yield return Wait.Until(() => !box.Exists());
            if (!SceneHelper.instance.isLoading)
                break;
            yield return Wait.Until(() => !SceneHelper.instance.isLoading);
        }
        quitApplication();
    }

    UIMsgBox? openBox(UIMsgBox.eType type, Action? okCallback)
    {
        var (title, body) = (text("common_information", PlainTitle), text("system_exception_msg", PlainBody));
        // The overlays lie over the boxes, and what failed may be the very thing that was to lift them.
        UIScene.instance()?.setActiveBlock(false);
        UIScene.instance()?.setActiveWait(false);
        UIMsgBox? box = null;
        Log.Guard(() => box = UIHelper.instance.openMsgBox(title, body, type, BoxPath, okCallback, quitApplication));
        return box;
    }

    static string text(string code, string plain) =>
        GameTableHelper.instance.existString(code) ? StringHelper.get(code) : plain;
}
