namespace OrvexHelper;

/// <summary>
/// Stands inside the app where a remote game server would: it hands each request to the handler of its protocol,
/// reports errors, and saves the databases that the handler used.
/// </summary>
public partial class LocalServer : MonoSingleton<LocalServer>
{
    readonly Dictionary<int, LocalProtocol> m_protocols = [];

    public virtual void initialize(Crypto crypto)
    {
        m_crypto = crypto;
        loadDBs();
        initProtocols();
    }

    /// <summary>An override calls the base and then <see cref="addProtocol"/> for each handler.</summary>
    protected virtual void initProtocols() => m_protocols.Clear();

    protected void addProtocol<T>(int pid)
        where T : LocalProtocol, new()
    {
        if (m_protocols.ContainsKey(pid))
            Logx.error("Duplicated protocol id {0}", pidToStr(pid));
        else
            m_protocols.Add(pid, new T());
    }

    /// <summary>The answer, an error too; null when no handler answers this request directly with a T.</summary>
    public virtual T? request<T>(C2S c2s)
        where T : S2C
    {
        traceRequest(c2s);
        if (!m_protocols.TryGetValue(c2s.pid, out var protocol))
        {
            Logx.error("Failed find protocol {0}", pidToStr(c2s.pid));
            return null;
        }
        if (protocol.process(c2s) is not { } s2c)
            return null;
        settle(c2s, s2c);
        return s2c as T;
    }

    /// <summary>The callback gets the answer on success only.</summary>
    public virtual void requestCallback<T>(C2S c2s, Action<T>? callback)
        where T : S2C
    {
        traceRequest(c2s);
        m_protocols.GetValueOrDefault(c2s.pid)?.processCallback(c2s, successCallback, callback);
    }

    /// <summary>As <see cref="requestCallback"/>, for a sender that must hear of a failure too: it then gets null.</summary>
    public void requestOutcome<T>(C2S c2s, Action<T?> callback)
        where T : S2C
    {
        traceRequest(c2s);
        if (m_protocols.TryGetValue(c2s.pid, out var protocol))
            protocol.processCallback<T>(c2s, onAnswer, null);
        else
            callback(null);

        void onAnswer(C2S request, S2C answer, Action<T>? _)
        {
            successCallback<T>(request, answer, null);
            callback(answer.isSuccess ? answer as T : null);
        }
    }

    public void successCallback<T>(C2S c2s, S2C s2c, Action<T>? callback)
        where T : S2C
    {
        settle(c2s, s2c);
        if (!s2c.isSuccess)
            Logx.error("protocol error : id {0}, code {1}", pidToStr(c2s.pid), s2c.error);
        else if (s2c is T answer)
            callback?.Invoke(answer);
    }

    protected virtual string? errorToText(int error) => null;

    protected virtual void openErrorMsgBox(int error, string? errorText) { }

    /// <summary>A protocol's name in the log.</summary>
    protected virtual string pidToStr(int pid) => pid.ToString();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            saveUsedDBs();
    }

    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        saveUsedDBs();
    }

    void traceRequest(C2S c2s)
    {
        if (Logx.isActive)
            Logx.trace("<color=#FF3232>Request -> {0} : {1}</color>", pidToStr(c2s.pid), c2s.toLogText());
    }

    void settle(C2S c2s, S2C s2c)
    {
        if (Logx.isActive)
            Logx.trace("<color=#10A4BC>Response -> {0} : {1}</color>", pidToStr(c2s.pid), s2c.toLogText());
        if (s2c.isSuccess && c2s.isUnbidden)
            Prefs.Store.ChangeUnbidden(saveUsedDBs);
        else if (s2c.isSuccess)
            saveUsedDBs();
        else
            openErrorMsgBox(s2c.error, errorToText(s2c.error));
    }
}
