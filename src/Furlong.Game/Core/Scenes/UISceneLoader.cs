namespace OrvexHelper;

/// <summary>
/// The loading screen. The fades are named for the scene behind it: <see cref="fadeOut"/> opens the screen and
/// <see cref="fadeIn"/> closes it. It keeps unscaled time throughout, so no pause can leave it standing.
/// </summary>
public class UISceneLoader : Component
{
    /// <summary>Counted, since the next screen can open while the last one is still fading.</summary>
    static readonly HostLocal<int> s_screenCount = new();

    public Label? m_title;
    public Graphic? m_progressBar;
    public UiGroup? m_canvasGroup;

    /// <summary>Opacity per second of the closing fade; 0 or less for none.</summary>
    public float m_fadeInSpeed = 1;

    /// <summary>Opacity per second of the opening fade; 0 or less for none.</summary>
    public float m_fadeOutSpeed = 1;

    /// <summary>Seconds that the screen stays up at least, from the start of the opening fade.</summary>
    public float m_minShowTime;

    DateTime m_startShowTime;

    /// <summary>A loading screen exists.</summary>
    public static bool IsLoading => s_screenCount.Value > 0;

    /// <summary>Null when there is no such template.</summary>
    public static UISceneLoader? create(string path)
    {
        Logx.assert(path.Length > 0, "Invalid UISceneLoader.create paramter, path is null or empty");
        var template = Assets.Load<Template>(path);
        Logx.assert(template != null, "Failed UISceneLoader create(), loaderGameObject is null");
        var screen = template?.Instantiate().Get<UISceneLoader>();
        Logx.assert(screen != null, "Failed UISceneLoader create(), loaderInstance is null");
        return screen;
    }

    public void fadeOut(Action callback)
    {
        setProgress(0);
        setTitle("");
        m_startShowTime = TimeHelper.now;
        if (m_fadeOutSpeed > 0)
            fade(0, 1, m_fadeOutSpeed, callback);
        else
            callback();
    }

    public virtual void fadeIn() => StartRoutine(coFadeIn());

    public virtual void destroy() => Owner.Destroy();

    public float getElapsedShowTime() => (float)(TimeHelper.now - m_startShowTime).TotalSeconds;

    public virtual void setTitle(string title) => m_title?.Text = title;

    public void setProgress(float progress) => m_progressBar?.Fill = progress;

    public void setCanvasAlpha(float alpha) => m_canvasGroup?.Alpha = alpha;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        s_screenCount.Value++;
    }

    protected override void OnDestroy() => s_screenCount.Value--;

    IEnumerator<Wait> coFadeIn()
    {
        float remaining = m_minShowTime - getElapsedShowTime();
        if (remaining > 0)
            yield return Wait.UnscaledSeconds(remaining);
        if (m_fadeInSpeed > 0)
            fade(1, 0, m_fadeInSpeed, destroy);
        else
            destroy();
    }

    /// <summary>On the screen itself: a load that begins meanwhile stops the shared host's routines.</summary>
    void fade(float from, float to, float speed, Action arrived)
    {
        StartRoutine(CoroutineHelper.instance.coChangeValue(from, to, speed, onValue, isScaledTime: false));

        void onValue(float alpha, bool isDone)
        {
            setCanvasAlpha(alpha);
            if (isDone)
                arrived();
        }
    }
}
