/*
 * Puts captions on a message box's buttons and lets the player claim a present through it.
 * initialize fills the captions from the box's data; onCoustomOk then queues the wait message and
 * starts a coroutine that sends the request a frame later. The answer lands in onPresent, which
 * ends the wait, queues a toast or a currency change, and closes the box.
 */
namespace Furlong.Game;

/// <summary>A box with up to six captioned buttons. The present box is one.</summary>
public class UIGameMsgBox : UIMsgBox
{
    public Label? m_txtLeftBtn;
    public Label? m_txtCenterBtn;
    public Label? m_txtRightBtn;
    public Label? m_txtLeftBtnDown;
    public Label? m_txtCenterBtnDown;
    public Label? m_txtRightBtnDown;

    /// <summary>Where the coins of the present fly from.</summary>
    public Picture? m_imgIcon;

    /// <summary>
    /// Set by the first accepted press, so that another press before the box closes sends no second
    /// request.
    /// </summary>
    bool m_isClaiming;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        if (data is not UIMsgBoxData box)
            return;
        setCaption(m_txtLeftBtn, box.left);
        setCaption(m_txtCenterBtn, box.center);
        setCaption(m_txtRightBtn, box.right);
        setCaption(m_txtLeftBtnDown, box.leftDown);
        setCaption(m_txtCenterBtnDown, box.centerDown);
        setCaption(m_txtRightBtnDown, box.rightDown);
    }

    /// <summary>Claims the present, and closes when the answer has come.</summary>
    public void onCoustomOk()
    {
        if (isClosing || m_isClaiming)
            return;
        m_isClaiming = true;
        GameMsgHelper.instance.add(new SetActiveSceneWaitMsg(true, ""));
        CoroutineHelper.instance.start(coRequestPresent());
    }

    static void setCaption(Label? label, string caption)
    {
        // An empty caption leaves the label's own text, and a box without that label is passed
        // over.
        if (caption.Length > 0)
            label?.Text = caption;
    }

    IEnumerator<Wait> coRequestPresent()
    {
        yield return Wait.Frame;
        LocalServer.instance.requestOutcome<S2C_GetPresent>(new C2S_GetPresent(), onPresent);
    }

    /// <summary>
    /// Null gives a toast; an answer without a currency item closes the box with no further
    /// message.
    /// </summary>
    void onPresent(S2C_GetPresent? answer)
    {
        var messages = GameMsgHelper.instance;
        messages.add(new SetActiveSceneWaitMsg(false, ""));
        if (answer == null)
            messages.add(new ToastMsg(StringHelper.get("system_rewards_no"), false));
        else if (answer.currencyItem is { } item)
            messages.add(
                new SetCurrencyItemMsg(
                    GameHelper.getMainCurrencyValueId((eCurrency)item.id),
                    item,
                    m_imgIcon?.Owner,
                    true
                )
            );
        onCenter();
    }
}
