namespace OrvexHelper;

/// <summary>Escape closes the top window or, with none open, goes back in the scene.</summary>
public class AndroidBackButton : MonoSingleton<AndroidBackButton>
{
    const float RearmSeconds = 0.5f;

    readonly UpdateTimer m_readyTimer = new();
    bool m_ready;

    /// <summary>Follows whichever input-blocking overlay was shown or hidden last.</summary>
    public bool isBlock { get; set; } = true;

    public bool isTutorialRunning() => false;

    public void resetReady()
    {
        m_ready = false;
        m_readyTimer.initialize(RearmSeconds);
    }

    public void activeReady() => m_ready = true;

    public void back()
    {
        // The scene's overlay takes the key as it takes clicks, but not from a box that lies above it.
        var ui = UIHelper.instance;
        bool isAboveBlock = ui.windowHelper.getCurrentWindow() is { } top && ui.isOverAll(top);
        bool isSceneBlocked = UIScene.instance()?.m_block is { Active: true } && !isAboveBlock;
        if (isBlock || isSceneBlocked || UISceneLoader.IsLoading)
            return;
        // A key that closed a window is spent, or the race would read it too and pause again.
        if (UIHelper.instance.backWindow())
            Input.Consume(Key.Escape);
        else
            UIScene.instance()?.back();
    }

    protected override void OnStart() => resetReady();

    protected override void OnUpdate()
    {
        if (!m_ready)
            m_ready = m_readyTimer.update(Time.UnscaledDelta);
        else if (Input.WasPressed(Key.Escape))
        {
            resetReady();
            back();
        }
    }
}
