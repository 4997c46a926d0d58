/*
 * Fills a window from UIMsgBoxData, shows the buttons for its type and turns clicks into
 * callbacks. OK, gold and centre go through accept, and cancel through onCancel; both first call
 * dismiss, which lets just the first answer through. The box may also hold game time stopped, and
 * each way out releases it through setPause.
 */
namespace OrvexHelper;

/// <summary>A question or a notice with one centre button, or with OK and cancel. It answers once.</summary>
public class UIMsgBox : UIWindow
{
    public enum eType
    {
        Center,
        OkCancel,
    }

    public eSfxId m_sfxId = eSfxId.SF_Popup;
    public Label? m_title;
    public Label? m_body;
    public SceneObject? m_ok;
    public SceneObject? m_cancel;
    public SceneObject? m_center;

    Action? m_okCallback;
    Action? m_cancelCallback;
    Action<string, int>? m_okExpandCallback;
    eType m_type;
    bool m_isPause;

    public Label? txtBody => m_body;
    public SceneObject? ok => m_ok;
    public SceneObject? cancel => m_cancel;
    public string uuid { get; private set; } = "";

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        // With other data or null, the texts, buttons and callbacks are left alone, and m_type
        // stays at Center, its default, unless setType is called.
        if (data is UIMsgBoxData box)
        {
            uuid = box.uuid;
            setType(box.type);
            setTitle(box.title);
            setBody(box.body);
            m_okCallback = box.okCallback;
            m_cancelCallback = box.cancelCallback;
            m_okExpandCallback = box.okExpandCallback;
        }
        playSfx(m_sfxId);
    }

    public void setType(eType type)
    {
        m_type = type;
        m_center?.Active = type == eType.Center;
        m_ok?.Active = type == eType.OkCancel;
        m_cancel?.Active = type == eType.OkCancel;
    }

    public void setTitle(string text) => m_title?.Text = text;

    public void setBody(string text) => m_body?.Text = text;

    public static void setText(SceneObject? obj, string text) =>
        obj?.GetInChildren<Label>(includeHidden: true)?.Text = text;

    public virtual void setOkText(string text) => setText(m_ok, text);

    public virtual void setCancelText(string text) => setText(m_cancel, text);

    public virtual void setCenterText(string text) => setText(m_center, text);

    /// <summary>Stops game time until the box is answered or goes away.</summary>
    public void setPause(bool isPause)
    {
        // Ignoring an unchanged value keeps pause and resume paired. dismiss, Dispose and
        // OnDestroy can all call setPause(false) for one box, and time is resumed once, or not at
        // all if this box never paused it.
        if (isPause == m_isPause)
            return;
        m_isPause = isPause;
        if (isPause)
            TimeHelper.pause();
        else
            TimeHelper.resume();
    }

    public virtual void onOk() => accept(eCurrency.Gem);

    public virtual void onOkGold() => accept(eCurrency.Gold);

    /// <summary>
    /// Goes through the virtual onOk, so a subclass that overrides onOk changes the centre button
    /// as well.
    /// </summary>
    public void onCenter() => onOk();

    public virtual void onCancel()
    {
        if (dismiss())
            m_cancelCallback?.Invoke();
    }

    /// <summary>A one-button box answers OK; one with a choice closes without answering.</summary>
    public override void onClose()
    {
        if (isClosing)
            return;
        if (m_type == eType.Center)
            onOk();
        else
            dismiss();
    }

    public override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;
        setPause(false);
        playSfx(m_sfxId);
    }

    /// <summary>
    /// Covers a box destroyed without an answer, which would otherwise leave game time stopped.
    /// </summary>
    protected override void OnDestroy() => setPause(false);

    /// <summary>Starts to close; false when the box has been answered already.</summary>
    protected bool dismiss()
    {
        // A second click while the box is closing ends here, and the false result keeps the caller
        // from running its callback.
        if (isClosing)
            return false;
        setPause(false);
        // The call must name base: on a one-button box the override above would lead back through
        // onOk and accept into this method.
        base.onClose();
        return true;
    }

    void accept(eCurrency currency)
    {
        // Closing comes before the callbacks, so they run with this box's pause already released.
        // With onOkGold, okCallback runs first and the expanded one then gets the uuid and the
        // number for gold.
        if (!dismiss())
            return;
        m_okCallback?.Invoke();
        m_okExpandCallback?.Invoke(uuid, (int)currency);
    }
}
