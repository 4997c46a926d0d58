namespace OrvexHelper;

/// <summary>The one door through which windows, panels and message boxes are opened and closed.</summary>
public partial class UIHelper : MonoSingleton<UIHelper>
{
    public const string ALIAS_PAUSE_MSG_BOX = "ALIAS_PAUSE_MSG_BOX";

    /// <summary>The next pause of the app is expected (an ad, a sign-in) and opens no pause box.</summary>
    public bool isNotShowPauseMsg;

    readonly UIPanelHelper m_panelHelper = new();

    public UIWindowHelper windowHelper { get; } = new();
    public int windowCount => windowHelper.instanceCount;

    public virtual void initScene() { }

    public virtual void Dispose() => Dispose(true);

    /// <summary>Forgets the windows and panels of a scene that is being torn down.</summary>
    public virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        windowHelper.Dispose();
        m_panelHelper.Dispose();
    }

    /// <summary>The window; null when it was refused or queued.</summary>
    public T? openWindow<T>(UIWindowData data)
        where T : UIWindow
    {
        // A window would hide the pause box, and time would stand still with nothing on the screen to start it.
        if (!data.isMsgBox && windowHelper.getCurrentWindow() is { alias: ALIAS_PAUSE_MSG_BOX, isClosing: false })
        {
            closeCurrentWindow();
            var window = openWindow<T>(data);
            openSinglePauseMsgBox();
            return window;
        }

        data.posLayer ??= windowHelper.currentLayer ?? eUIPos.Bottom;
        data.parent =
            data is UIMsgBoxData { isOverAll: true } && m_question.fallback is { } top
                ? top
                : findParent(data.posLayer.Value, data.parent, data.isMsgBox);
        if (!data.isQueue)
            return windowHelper.open<T>(data);
        windowHelper.enqueue(data);
        return null;
    }

    public void closeWindow(string name) => windowHelper.close(name);

    public void closeCurrentWindow() => windowHelper.closeCurrent();

    public void closeAllWindow() => windowHelper.closeAll();

    public bool existWindow(string name) => windowHelper.exist(name);

    public T? getWindow<T>(string name)
        where T : UIWindow => windowHelper.get<T>(name);

    public bool backWindow() => windowHelper.back();

    public T? openPanel<T>(UIPanelData data)
        where T : UIPanel
    {
        data.parent = findParent(data.posLayer ?? eUIPos.Bottom, data.parent, isMsgBox: false);
        return m_panelHelper.open<T>(data);
    }

    public T? getPanel<T>(string name)
        where T : UIPanel => m_panelHelper.get<T>(name);

    public void closePanel(string name) => m_panelHelper.close(name);

    public bool existPanel(string name) => m_panelHelper.exist(name);

    public UIMsgBox? openMsgBox(
        string title,
        string body,
        UIMsgBox.eType type,
        string? resPath,
        Action? okCallback = null,
        Action? cancelCallback = null
    ) =>
        openMsgBoxWithData<UIMsgBox>(
            new UIMsgBoxData
            {
                name = nameof(UIMsgBox),
                title = title,
                body = body,
                type = type,
                resPath = resPath,
                okCallback = okCallback,
                cancelCallback = cancelCallback,
            }
        );

    public UIMsgBox? openMsgBoxTop(
        string title,
        string body,
        UIMsgBox.eType type,
        string? resPath,
        Action? okCallback = null,
        Action? cancelCallback = null
    ) => openMsgBox(title, body, type, resPath, okCallback, cancelCallback);

    public UIMsgBox? openCenterMsgBox(string title, string body, string? resPath, Action? okCallback) =>
        openMsgBox(title, body, UIMsgBox.eType.Center, resPath, okCallback);

    public UIMsgBox? openOkCancelMsgBox(
        string title,
        string body,
        string? resPath,
        Action? okCallback,
        Action? cancelCallback
    ) => openMsgBox(title, body, UIMsgBox.eType.OkCancel, resPath, okCallback, cancelCallback);

    /// <summary>Opens a box above everything else, with the window below it left in view.</summary>
    public T? openMsgBoxWithData<T>(UIMsgBoxData data)
        where T : UIMsgBox
    {
        data.isMsgBox = true;
        data.isInactiveCurrent = false;
        data.posLayer = eUIPos.Top;
        return openWindow<T>(data);
    }

    public bool isCurrentOpenPauseMsgBox() => windowHelper.getCurrentWindow()?.alias == ALIAS_PAUSE_MSG_BOX;

    /// <summary>Not under a loading screen: it waits on game time, and the box behind it could never be answered.</summary>
    public void openSinglePauseMsgBox()
    {
        bool isSceneReady = SceneHelper.instanceOrNull is { isLoaded: true } && !UISceneLoader.IsLoading;
        if (isSceneReady && !isCurrentOpenPauseMsgBox())
            openPauseMsgBox()?.alias = ALIAS_PAUSE_MSG_BOX;
    }

    public virtual UIWindow? openPauseMsgBox() => null;

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
            return;
        if (isNotShowPauseMsg)
            isNotShowPauseMsg = false;
        else
            openSinglePauseMsgBox();
    }

    /// <summary>A widget from the data's template, not yet in the scene; null when there is no such template.</summary>
    internal static T? build<T>(UIWidgetData data)
        where T : UIWidget
    {
        var widget = Assets.Load<Template>(data.resPath ?? "")?.Build().Get<T>();
        Logx.assert(widget != null, "No {0} template at {1}", typeof(T).Name, data.resPath);
        widget?.Owner.Name = data.name;
        return widget;
    }

    internal static void show(UIWidget widget, UIWidgetData data)
    {
        if (data.parent == null)
            Stage.Add(widget.Owner);
        setParent(data.parent, widget.Owner, data.setParentOption);
        widget.initialize(data);
        widget.open();
    }
}
