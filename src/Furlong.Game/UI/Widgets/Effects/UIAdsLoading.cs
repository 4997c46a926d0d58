/*
 * Polls for a rewarded ad while enabled and swaps the icon for a turning sprite when none is
 * ready. One routine runs check at intervals, and check starts or stops the second, which turns
 * the object. Each routine field is null while its routine is stopped, which makes repeated start
 * and stop calls harmless. Disabling ends both and puts the icon back.
 */
namespace Furlong.Game;

/// <summary>Turns the icon of a rewarded-ad button into a spinner while no such ad can be shown.</summary>
public class UIAdsLoading : Component
{
    private const int LoadingSpriteId = 24003;
    /// <summary>
    /// An ad that loads just after a check can wait this long before the icon returns.
    /// </summary>
    private const float PollSeconds = 2;

    /// <summary>Degrees a second.</summary>
    public float m_animationSpeed = 100;

    private Routine? m_coLoading;
    private Routine? m_coUpdate;
    private Picture? m_icon;
    private Sprite? m_oriSprite;

    /// <summary>Forces the loading state.</summary>
    public bool isTest { get; set; }

    public void startUpdate() => m_coUpdate ??= StartRoutine(coUpdate());

    public void stopUpdate()
    {
        m_coUpdate?.Stop();
        m_coUpdate = null;
    }

    public void startLoading()
    {
        if (m_coLoading != null)
            return;
        m_coLoading = StartRoutine(coLoading());
        setLoadingIcon();
    }

    public void stopLoading()
    {
        if (m_coLoading == null)
            return;
        m_coLoading.Stop();
        m_coLoading = null;
        restoreIcon();
    }

    public void setLoadingIcon() => setIcon(GameResourceHelper.getInstance().getSprite(LoadingSpriteId));

    public void restoreIcon() => setIcon(m_oriSprite);

    protected override void OnCreate()
    {
        m_icon = Owner.Get<Picture>();
        // Taken before the loading sprite replaces it, as restoreIcon has no other source.
        m_oriSprite = m_icon?.Sprite;
    }

    protected override void OnEnable() => startUpdate();

    protected override void OnDisable()
    {
        stopUpdate();
        stopLoading();
    }

    private void setIcon(Sprite? sprite)
    {
        m_icon?.Sprite = sprite;
        // Clears the spinner's angle, so the restored icon is not left tilted.
        Owner.LocalRotation = Quaternion.Identity;
    }

    private void check()
    {
        bool isOnline = SystemHelper.isInternetReachable();
        // While an ad is on screen the icon keeps its present state; being offline skips this and
        // shows the spinner.
        if (isOnline && AdHelper.instance.isShowing)
            return;
        if (isOnline && !isTest && AdHelper.instance.isLoaded(eAdFormat.Reward))
            stopLoading();
        else
            startLoading();
    }

    private IEnumerator<Wait> coUpdate()
    {
        while (true)
        {
            check();
            yield return Wait.Seconds(PollSeconds);
        }
    }

    private IEnumerator<Wait> coLoading()
    {
        while (true)
        {
            // Scaling by frame time keeps the speed even: at 100 degrees a second, a 0.02 second
            // frame turns it 2 degrees.
            Owner.Rotate(0, 0, -TimeHelper.deltaTime * m_animationSpeed);
            yield return Wait.Frame;
        }
    }
}
