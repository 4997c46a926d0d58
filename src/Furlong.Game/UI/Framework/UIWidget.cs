namespace OrvexHelper;

/// <summary>
/// The base of windows and panels. An animator on the widget's object is steered by the integer "motion", and its open
/// and close clips must end by calling the matching end event.
/// </summary>
public class UIWidget : UIItemStatus
{
    public const string MotionParameter = "motion";

    public enum eMotion
    {
        Idle,
        Open,
        Close,
        FoldOut,
        FoldIn,
    }

    public class AnimationStatus
    {
        public bool enableOpen = true;
        public bool enableClose = true;
        public bool enableResume = true;
    }

    /// <summary>An overlay that swallows clicks while the widget animates.</summary>
    public SceneObject? m_block;
    public AnimationStatus m_animationStatus = new();

    /// <summary>A free label by which a widget can be recognised whatever its name.</summary>
    public string? alias;

    Animator? m_animator;
    Action? m_destroyCallback;
    bool m_isBlocking;

    public bool isAnimator => m_animator != null;

    /// <summary>Runs once, before <see cref="open"/>.</summary>
    public virtual void initialize(UIWidgetData? data)
    {
        m_destroyCallback = data?.destroyCallback;
        m_animator = Owner.Get<Animator>();
    }

    public virtual void open() => Owner.Active = true;

    public virtual void onClose() { }

    /// <summary>Closes after <paramref name="delay"/> seconds of game time, with input blocked meanwhile.</summary>
    public void onClose(float delay)
    {
        if (delay > 0)
            StartRoutine(coClose(delay));
        else
            onClose();
    }

    public virtual void refresh() { }

    public virtual void onAnimationOpenEndEvent() { }

    public virtual void onAnimationActiveContentEvent() { }

    public virtual void onAnimationCloseEndEvent() { }

    public void setMotion(eMotion motion) => m_animator?.SetInt(MotionParameter, (int)motion);

    /// <summary>Blocks or frees both clicks on this widget and the back key.</summary>
    public void setActiveBlock(bool isBlock)
    {
        m_isBlocking = isBlock;
        m_block.OrNull()?.Active = isBlock;
        AndroidBackButton.instanceOrNull?.isBlock = isBlock;
    }

    public override void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        // Cut off in mid-animation, the end event that frees the back key will never come.
        if (m_isBlocking)
            AndroidBackButton.instanceOrNull?.isBlock = false;

        var callback = m_destroyCallback;
        m_destroyCallback = null;
        callback?.Invoke();
        Owner.Destroy();
    }

    IEnumerator<Wait> coClose(float delay)
    {
        setActiveBlock(true);
        yield return Wait.Seconds(delay);
        setActiveBlock(false);
        onClose();
    }
}
