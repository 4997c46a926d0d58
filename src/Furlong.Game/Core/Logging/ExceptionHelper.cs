namespace OrvexHelper;

/// <summary>Hears every failure that nothing caught, and builds the report mail.</summary>
public class ExceptionHelper<T> : NonMonoSingleton<T>
    where T : ExceptionHelper<T>, new()
{
    string m_mailAddress = "";
    Crypto m_crypto;

    /// <summary>The box ends in quitting, so a failure that repeats every frame must not open another.</summary>
    bool m_isReporting;

    /// <summary>Called once: the subscription lasts for the rest of the run.</summary>
    public void initialize(string mailAddress, Crypto crypto)
    {
        (m_mailAddress, m_crypto) = (mailAddress, crypto);
        Log.Written += line => logCallback(line.Message, line.StackTrace, line.Kind);
    }

    public void logCallback(string condition, string stackTrace, LogKind kind)
    {
        if (kind != LogKind.Exception || m_isReporting)
            return;
        m_isReporting = true;
        openSendMailMsgBox(condition, stackTrace);
    }

    public void sendMail(string condition, string stackTrace, string? data = null) =>
        SystemHelper.sendExceptionMail(getMailBody(condition, stackTrace), m_mailAddress, data);

    public string getMailBody(string condition, string stackTrace) => stackTrace;

    /// <summary>The whole report, encrypted when the helper has a key pair.</summary>
    public string getStackTraceEncode(string condition, string? stackTrace) =>
        m_crypto.encode($"{App.ProductName}\n{App.Version}\n\n{condition}\n{checkStackTrace(stackTrace)}");

    public string checkStackTrace(string? stackTrace) =>
        string.IsNullOrEmpty(stackTrace) ? Environment.StackTrace : stackTrace;

    public void quitApplication() => App.Quit();

    protected virtual void openSendMailMsgBox(string condition, string stackTrace) { }

    protected virtual void openEditorMsgBox(string condition, string stackTrace) { }
}
