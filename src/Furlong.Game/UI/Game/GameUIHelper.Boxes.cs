namespace Furlong.Game;

public partial class GameUIHelper
{
    public UIMsgBox? openCenterMsgBox(string title, string body, eResource resourceId, Action? okCallback = null) =>
        openCenterMsgBox(title, body, GameTableHelper.instance.getResourcePath(resourceId), okCallback);

    public void openCenterMsgBox(string title, string body, Action? okCallback = null) =>
        openCenterMsgBox(title, body, eResource.UIMsgBox, okCallback);

    public void openCenterMsgBox(int titleId, int bodyId, Action? okCallback = null) =>
        openCenterMsgBox(titleId, StringHelper.get(bodyId), okCallback);

    public void openCenterMsgBox(int titleId, string body, Action? okCallback = null) =>
        openCenterMsgBox(StringHelper.get(titleId), body, okCallback);

    public void openCenterMsgBoxFromCode(string titleCode, string bodyCode, Action? okCallback = null) =>
        openCenterMsgBoxFromCode(titleCode, bodyCode, eResource.UIMsgBox, okCallback);

    public void openCenterMsgBoxFromCode(
        string titleCode,
        string bodyCode,
        eResource resourceId,
        Action? okCallback = null
    ) => openCenterMsgBox(StringHelper.get(titleCode), StringHelper.get(bodyCode), resourceId, okCallback);

    public UIMsgBox? openCenterMsgBoxTop(string title, string body, eResource resourceId, Action? okCallback = null) =>
        openCenterMsgBox(title, body, resourceId, okCallback);

    public UIMsgBox? openOkCancelMsgBox(
        string title,
        string body,
        eResource resourceId,
        Action? okCallback,
        Action? cancelCallback = null
    ) =>
        openOkCancelMsgBox(
            title,
            body,
            GameTableHelper.instance.getResourcePath(resourceId),
            okCallback,
            cancelCallback
        );

    public void openOkCancelMsgBox(string title, string body, Action? okCallback, Action? cancelCallback = null) =>
        openOkCancelMsgBox(title, body, eResource.UIMsgBox, okCallback, cancelCallback);

    public void openOkCancelMsgBox(int titleId, int bodyId, Action? okCallback, Action? cancelCallback = null) =>
        openOkCancelMsgBox(StringHelper.get(titleId), StringHelper.get(bodyId), okCallback, cancelCallback);

    /// <summary>Offers something for an ad or for a price. The callback gets (the ad was watched, the price was chosen).</summary>
    public void openAdsMsgBox(string bodyCode, eCurrency currencyType, int currencyValue, Action<bool, bool> callback)
    {
        var data = new UIGameMsgBoxAdsData
        {
            name = nameof(UIGameMsgBoxAds),
            resPath = GameTableHelper.instance.getResourcePath(eResource.UIMsgBoxAds),
            type = UIMsgBox.eType.OkCancel,
            title = StringHelper.get("common_information"),
            body = StringHelper.get(bodyCode),
            currencyType = currencyType,
            currencyValue = currencyValue,
            callback = callback,
        };
        openMsgBoxWithData<UIGameMsgBoxAds>(data);
    }

    /// <summary>Says what the player is short of, and offers the way to the shop.</summary>
    public void openCurrencyMsgBox(eProtocolError error)
    {
        string? code = error switch
        {
            eProtocolError.NotEnoughGold => "system_gold_error",
            eProtocolError.NotEnoughGem => "system_cash_error",
            _ => null,
        };
        ask(
            code == null ? "" : $"{StringHelper.get(code)}\n{StringHelper.get("system_buy_go")}",
            () => cbGotoShop(eShopCategory.Currency)
        );
    }

    /// <summary>Says that a purchase was refused, and nothing taken, because what it gives could not be held.</summary>
    public void openCantHoldMsgBox() =>
        openCenterMsgBox(StringHelper.get("common_info"), StringHelper.get("shop_cant_hold"), eResource.UIMsgBoxCommon);

    public void cbGotoShop(eShopCategory shopCategory)
    {
        if (isExistWindow(eResource.UIShopWindow))
            sendMessageUI(eResource.UIShopWindow, eMessageUI.ChangeTab, (int)shopCategory);
        else
            GameMsgHelper.instance.add(new GotoShop(shopCategory, eItemShopTab.None));
    }

    /// <summary>
    /// Asks before quitting. The box tells what is on the disk as it opens, so it writes the latest changes first, and
    /// says why they are not there when that fails; quitting tries them once more. One box at a time.
    /// </summary>
    public void openQuitMsgBox()
    {
        if (isQuitBoxOnScreen())
            return;
        Prefs.Store.Commit();
        showQuitBox();
    }

    /// <summary>
    /// A request to close the window ends the game at once while the latest changes are on the disk; otherwise it asks
    /// with the quit box, over whatever is open, until the player answers. True when it asks.
    /// </summary>
    bool takeCloseRequest()
    {
        if (m_closeQuestion != null)
            return true;
        if (Prefs.Store.Commit())
            return false;
        var question = m_closeQuestion = new CloseQuestion();
        if (isQuitBoxOnScreen())
            question.box = m_quitBox;
        else if (canHoldBox())
            showCloseQuestion(question);
        return true;
    }

    /// <summary>
    /// Keeps the question of a close on the screen until it is answered: one that a load kept back, or whose box a
    /// scene change took, is shown as soon as a scene can hold it; by then the changes may be on the disk, and the
    /// game ends.
    /// </summary>
    void keepCloseQuestion()
    {
        if (m_closeQuestion is not { } question)
            return;
        if (question.box.Exists())
        {
            // The back key closes a box with a choice without its callbacks.
            if (question.box.Owner.IsShown && question.box.isClosing)
                m_closeQuestion = null;
            return;
        }
        question.wait -= Time.UnscaledDelta;
        if (question.wait > 0 || !canHoldBox())
            return;
        if (Prefs.Store.Commit())
        {
            m_closeQuestion = null;
            App.Quit();
        }
        else
            showCloseQuestion(question);
    }

    /// <summary>Holds the game's time while it asks, so that a race does not run on unseen behind the box.</summary>
    void showCloseQuestion(CloseQuestion question)
    {
        question.box = showQuitBox();
        question.box?.setPause(true);
        if (question.box != null)
            return;
        Log.Warning("The quit box could not be shown; it is tried again.");
        question.wait = CloseQuestion.RetrySeconds;
    }

    /// <summary>No load is under way and the scene has a layer for boxes, which a load tears down.</summary>
    bool canHoldBox() =>
        SceneHelper.instanceOrNull is not { isLoading: true } && findParent(eUIPos.Top, null, isMsgBox: true) != null;

    /// <summary>
    /// Over everything, an ad card too, which stands still beneath it. It says what the last try to save found: the
    /// latest changes on the disk, or why they are not.
    /// </summary>
    UIMsgBox? showQuitBox()
    {
        m_quitBoxFault = Prefs.Store.UnsavedFault;
        m_quitBox = openMsgBoxWithData<UIMsgBox>(
            new UIMsgBoxData
            {
                name = nameof(UIMsgBox),
                resPath = GameTableHelper.instance.getResourcePath(eResource.UIMsgBoxCommon),
                type = UIMsgBox.eType.OkCancel,
                title = StringHelper.get("common_info"),
                body = quitWords(m_quitBoxFault),
                okCallback = () => GameMsgHelper.instance.add(new QuitMsg()),
                cancelCallback = () => m_closeQuestion = null,
                isOverAll = true,
            }
        );
        holdAdCards(isQuitBoxOnScreen());
        if (m_quitBox != null && m_quitBoxFault != null)
            saveNotices.toldByQuitBox();
        return m_quitBox;
    }

    static string quitWords(WriteFault? fault) =>
        fault is { } cause ? WriteFaultWords.ofQuit(cause) : StringHelper.get("system_exit_game");

    /// <summary>
    /// The retries go on while the quit box is up, and a change that the game makes of itself may be refused, so its
    /// words follow each try. A close asked only because the changes were not on the disk: once they are, it goes on
    /// as it would have with them saved, and the game ends. The quit button's box asks either way, and says which.
    /// </summary>
    void keepQuitBoxTrue()
    {
        if (!isQuitBoxOnScreen() || m_quitBox is not { } box)
            return;
        var fault = Prefs.Store.UnsavedFault;
        if (fault == null && m_closeQuestion is { } question && question.box == box)
        {
            App.Quit();
            return;
        }
        if (fault == m_quitBoxFault)
            return;
        m_quitBoxFault = fault;
        box.setBody(quitWords(fault));
        if (fault != null)
            saveNotices.toldByQuitBox();
    }

    bool isQuitBoxOnScreen() => m_quitBox.Exists() && !m_quitBox.isClosing;

    /// <summary>An ad card under the quit box waits for the answer, and so does its reward.</summary>
    void holdAdCards(bool isHeld)
    {
        if (isHeld == m_areAdCardsHeld)
            return;
        m_areAdCardsHeld = isHeld;
        foreach (var card in Stage.FindAll<AdCard>(includeHidden: true))
            card.IsHeld = isHeld;
    }

    public override UIWindow? openPauseMsgBox()
    {
        var box = openCenterMsgBox(
            StringHelper.get("common_pause"),
            StringHelper.get("system_pause02"),
            eResource.UIMsgBoxCommon
        );
        box?.setPause(true);
        return box;
    }

    /// <summary>Offers the present that the backend holds for the player; does nothing without a login or a present.</summary>
    public void openGetMsgBox(Action? cb)
    {
        if (
            PlayFabHelper.Instance is not { isPlayFab: true } backend
            || backend.FindRewardItemByName(nameof(ePresent.PresentGem)) is not { } present
        )
            return;
        openCenterMsgBoxTop(
            StringHelper.get("common_get_reward"),
            $"{ProtocolGetPresent.goldOf(present):N0}",
            eResource.UIMsgBoxGet,
            cb
        );
    }

    UIMsgBox? ask(string question, Action onYes, Action? onNo = null) =>
        openOkCancelMsgBox(StringHelper.get("common_info"), question, eResource.UIMsgBoxCommon, onYes, onNo);

    /// <summary>A request to close the window that waits for the player's answer.</summary>
    sealed class CloseQuestion
    {
        /// <summary>How long a quit box that could not be made waits before it is tried again.</summary>
        public const float RetrySeconds = 1;

        public UIMsgBox? box;
        public float wait;
    }
}
