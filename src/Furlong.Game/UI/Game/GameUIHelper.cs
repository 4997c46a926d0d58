namespace Furlong.Game;

/// <summary>The game's window openers. Each does nothing while its window is open.</summary>
public partial class GameUIHelper : UIHelper
{
    public static GameUIHelper getInstance() => getInstance<GameUIHelper>();

    /// <summary>What is left to tell of the saved game. It outlives scenes, so a notice one took is told in the next.</summary>
    public SaveNotices saveNotices { get; } = new();

    /// <summary>The player has been told, in this run, that the settings file was ignored.</summary>
    public bool hasToldOfIgnoredSettings { get; private set; }

    /// <summary>The box that tells it was made; it is not told again in this run.</summary>
    public void toldOfIgnoredSettings() => hasToldOfIgnoredSettings = true;

    /// <summary>The quit box last opened, so that asking again opens no second one.</summary>
    UIMsgBox? m_quitBox;

    /// <summary>Why the quit box says the latest changes are not saved; null while it says they are.</summary>
    WriteFault? m_quitBoxFault;

    /// <summary>A request to close the window that waits for the player's answer; null while none does.</summary>
    CloseQuestion? m_closeQuestion;

    bool m_areAdCardsHeld;

    /// <summary>The window; null when it was refused or queued.</summary>
    public T? openGameWindow<T>(UIGameWindowData data)
        where T : UIWindow => openWindow<T>(address(data, data.resourceId));

    public T? openGameWindow<T>(eResource resourceId)
        where T : UIWindow => openGameWindow<T>(new UIGameWindowData { resourceId = resourceId });

    public T? openGamePanel<T>(UIGamePanelData data)
        where T : UIPanel
    {
        data.setParentOption = SetParentOption.notFullAndReset;
        return openPanel<T>(address(data, data.resourceId));
    }

    public T? openPanel<T>(SceneObject? parent, eResource resourceId)
        where T : UIPanel => openGamePanel<T>(new UIGamePanelData { parent = parent, resourceId = resourceId });

    public T? openPanelWithData<T>(UIPanelData data)
        where T : UIPanel
    {
        data.setParentOption = SetParentOption.fullAndReset;
        return openPanel<T>(data);
    }

    public void OpenLobbyMainWindow(SceneObject? parent) =>
        open(
            eResource.UILobbyMainWindow,
            eUIPos.Bottom,
            hidesCurrent: false,
            new UILobbyMainWindowData { carSpawnLocation = parent }
        );

    public void OpenVehicleSelectWindow() =>
        open(
            eResource.UILobbyVehicleSelectWindow,
            eUIPos.Bottom,
            hidesCurrent: true,
            new UILobbyVehicleSelectWindowData()
        );

    public void OpenRiderSelectWindow() =>
        open(eResource.UILobbyRiderSelectWindow, eUIPos.Top, hidesCurrent: true, new UILobbyRiderSelectWindowData());

    public void OpenTrackSelectWindow() =>
        open(
            eResource.UILobbyTrackSelectWindow,
            eUIPos.MiddleTop,
            hidesCurrent: true,
            new UILobbyTrackSelectWindowData()
        );

    public void OpenShopWindow(eShopCategory eShop, eItemShopTab itemShopTab) =>
        open(
            eResource.UIShopWindow,
            eUIPos.MiddleTop,
            hidesCurrent: true,
            new UIShopWindowData { eCategory = eShop, itemShopTab = itemShopTab }
        );

    public void OpenOptionWindow() =>
        open(eResource.UIOptionWindow, eUIPos.Top, hidesCurrent: false, new UIOptionWindowData());

    public void OpenStartingGridWindow() =>
        open(eResource.UIStartingGridWindow, eUIPos.MiddleTop, hidesCurrent: false, new UIRaceStartingGridWindowData());

    public void OpenTutorialWindow() => open(eResource.UITutorialWindow, eUIPos.Top, hidesCurrent: false);

    public void OpenPauseWindow()
    {
        // One that is still closing would keep the new one out, and leave the race frozen with no window.
        if (getWindow<UIWindow>(nameof(eResource.UIRacePauseWindow)) is { isClosing: true })
            closeWindow(nameof(eResource.UIRacePauseWindow));
        open(eResource.UIRacePauseWindow, eUIPos.Top, hidesCurrent: false);
    }

    public void OpenRaceResultWindow() =>
        open(eResource.UIRaceNormalResultWindow, eUIPos.MiddleTop, hidesCurrent: false, new UIRaceResultWindowData());

    public void OpenRaceFailWindow() => open(eResource.UIRaceFailWindow, eUIPos.MiddleTop, hidesCurrent: false);

    public void OpenRaceReplayWindow() => open(eResource.UIRaceReplayWindow, eUIPos.MiddleTop, hidesCurrent: true);

    public void openBundleItemWindow(
        string itemUuid,
        bool isQueue,
        Action<eItemEvent, object?>? cb,
        Action? destroyCallback = null
    ) =>
        open(
            eResource.UIItemBundleProfileWindow,
            eUIPos.Top,
            hidesCurrent: true,
            new UIItemBundleProfileWindowData
            {
                bundleUuid = itemUuid,
                isQueue = isQueue,
                cbReturnItemEvent = cb,
                destroyCallback = destroyCallback,
            }
        );

    public void actCutScene(GameCutSceneHelper.cutSceneData data)
    {
        CutSceneHelper.instance.initialize();
        GameCutSceneHelper.getInstance()?.CreateCutSceneLobby(data);
    }

    public void closeWindowByAnimation(eResource resourceId) => getWindow<UIWindow>(resourceId.ToString())?.onClose();

    public bool isExistWindow(eResource id) => windowHelper.isExistWindow(id);

    public bool isCurrentWindow(eResource id) => windowHelper.isCurrentWindow(id);

    public void sendMessageUI(eResource id, object message, object? data = null) =>
        windowHelper.sendMessageUI(id, message, data);

    public void sendMessageUIAll(object message, object? data = null) => windowHelper.sendMessageUIAll(message, data);

    /// <summary>Shows a toast under the parent, or on the main canvas. Good and bad news look the same.</summary>
    public void showToast(SceneObject? parent, string msg, bool isPositive)
    {
        if ((parent ?? mainCanvas?.Owner) is { } holder)
            UIToastMsg.create<UIToastMsg>(holder, msg);
    }

    /// <summary>Gives the data the name and the template of a resource.</summary>
    public static T address<T>(T data, eResource id)
        where T : UIWidgetData
    {
        data.name = id.ToString();
        data.resPath = GameTableHelper.instance.getResourcePath(id);
        return data;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (instanceOrNull == this)
            App.HearCloseRequests(() => instanceOrNull is GameUIHelper ui && ui.takeCloseRequest());
    }

    protected override void OnUpdate()
    {
        keepCloseQuestion();
        keepQuitBoxTrue();
        holdAdCards(isQuitBoxOnScreen());
    }

    void open(eResource id, eUIPos layer, bool hidesCurrent, UIGameWindowData? data = null)
    {
        data ??= new UIGameWindowData();
        data.resourceId = id;
        data.posLayer = layer;
        data.isInactiveCurrent = hidesCurrent;
        openGameWindow<UIWindow>(data);
    }
}
