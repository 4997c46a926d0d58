namespace OrvexHelper;

public class MessageUIFSM : MyFiniteStateMachine<eMessageUI>;

/// <summary>A widget on the window stack.</summary>
public class UIWindow : UIWidget
{
    /// <summary>A window that wants UI messages advances this machine from its <see cref="recvMessage"/>.</summary>
    protected readonly MessageUIFSM m_messageUI = new();

    /// <summary>True from the start of the close, and while the window is hidden.</summary>
    public bool isClosing { get; set; }

    public override void open()
    {
        base.open();
        bindMessages();

        bool isAnimated = isAnimator && m_animationStatus.enableOpen;
        setActiveBlock(isAnimated);
        if (isAnimated)
            setMotion(eMotion.Open);
    }

    public override void onClose()
    {
        isClosing = true;
        // A hidden window's animator stands still, so its close clip would never end.
        if (isAnimator && m_animationStatus.enableClose && Owner.IsShown)
        {
            setActiveBlock(true);
            setMotion(eMotion.Close);
        }
        else
            UIHelper.instance.closeWindow(Owner.Name);
    }

    public override void onAnimationOpenEndEvent() => setActiveBlock(false);

    public override void onAnimationCloseEndEvent()
    {
        // Closed outright earlier in this frame: the name may belong to a new window by now.
        if (UIHelper.instance.getWindow<UIWindow>(Owner.Name) != this)
            return;
        UIHelper.instance.closeWindow(Owner.Name);
        setActiveBlock(false);
    }

    /// <summary>The window is on top again, whether or not it was hidden meanwhile.</summary>
    public virtual void resume(UIWindowData data)
    {
        Owner.Active = true;
        if (isAnimator && m_animationStatus.enableResume)
            setMotion(eMotion.Open);
    }

    /// <summary>The back key was pressed with this window on top.</summary>
    public virtual void back() => onClose();

    /// <param name="message">A boxed <see cref="eMessageUI"/> value.</param>
    /// <param name="data">Whatever that message carries.</param>
    public virtual void recvMessage(object message, object? data) { }

    public static void playSfx(eSfxId id)
    {
        if (id != eSfxId.None)
            SoundHelper.instanceOrNull?.playOneShot((int)id);
    }

    protected override void OnEnable() => isClosing = false;

    protected override void OnDisable() => isClosing = true;

    protected virtual void messageChangeTab(object? obj) { }

    protected virtual void messageClose(object? obj) => onClose();

    protected virtual void messageLockButton(object? obj) { }

    protected virtual void messageUnLockButton(object? obj) { }

    protected virtual void messageResetButton(object? obj) { }

    protected virtual void messageRefresh(object? obj) { }

    protected virtual void messageCurrencyAdd(object? obj) { }

    protected virtual void messageItemStatus(object? obj) { }

    protected virtual void messageResetItemShop(object? obj) { }

    void bindMessages()
    {
        m_messageUI.AddTransition(eMessageUI.ChangeTab, messageChangeTab);
        m_messageUI.AddTransition(eMessageUI.Close, messageClose);
        m_messageUI.AddTransition(eMessageUI.LockButton, messageLockButton);
        m_messageUI.AddTransition(eMessageUI.UnLockButton, messageUnLockButton);
        m_messageUI.AddTransition(eMessageUI.ResetButton, messageResetButton);
        m_messageUI.AddTransition(eMessageUI.Refresh, messageRefresh);
        m_messageUI.AddTransition(eMessageUI.CurrencyAdd, messageCurrencyAdd);
        m_messageUI.AddTransition(eMessageUI.ItemStatus, messageItemStatus);
        m_messageUI.AddTransition(eMessageUI.ResetItemShop, messageResetItemShop);
    }
}
