/*
 * Runs the lobby's menu as a state machine in which each state opens a window. initialize
 * registers the handlers, so it must come before any SelectBottomMenu call. loadLobbyPanel starts
 * a routine that places the horse and jockey, waits a frame, and then adds the messages that set
 * the level and currencies and select Main. Once that is done, update begins to show saved
 * notices.
 */
namespace Furlong.Game;

public class MenuFSM : MyFiniteStateMachine<MenuManager.State>;

/// <summary>The lobby's UI root: starts its screens once the player's data is in, and opens the window of each menu entry.</summary>
public class UILobbyScene : UIGameScene
{
    public SceneObject? m_toastMsgParent;
    public required MenuManager m_menuUI;
    public UILobbyMenuPanel? m_menu;
    public UILobbyTopPanel? m_top;

    readonly MenuFSM m_MenuFSM = new();

    public MenuManager.State menuState => m_MenuFSM.GetState();

    /// <summary>The player's data is in and the main window has opened.</summary>
    public bool isMenuLoaded { get; private set; }

    static GameUIHelper ui => GameUIHelper.getInstance();

    public override void initialize()
    {
        base.initialize();
        m_MenuFSM.AddTransition(MenuManager.State.Main, _ => GotoMain());
        m_MenuFSM.AddTransition(MenuManager.State.Settings, _ => GotoOption());
        m_MenuFSM.AddTransition(MenuManager.State.VehicleSelect, _ => GotoVehicle());
        m_MenuFSM.AddTransition(MenuManager.State.RiderSelect, _ => GotoRider());
        m_MenuFSM.AddTransition(MenuManager.State.Shop, _ => GotoShop());
        m_MenuFSM.AddTransition(MenuManager.State.TrackSelect, _ => GotoTrack());
    }

    public override void update()
    {
        base.update();
        // Notices wait until the menu is loaded and neither loader is busy, so none appears during
        // a scene change.
        if (isMenuLoaded && !UISceneLoader.IsLoading && !SceneHelper.instance.isLoading)
            ui.saveNotices.showNext();
    }

    public void loadLobbyPanel() => StartRoutine(delayLoad());

    public void SelectBottomMenu(MenuManager.State status)
    {
        // A selection made while the root is hidden is dropped, not kept for later.
        if (Owner.IsShown)
            m_MenuFSM.Advance(status, status);
    }

    public void deletePrevWindow()
    {
        // When there is no window to go back from, the scene's own back takes over.
        if (!ui.backWindow())
            back();
    }

    public void setEnableMenu(bool toggle) => m_menu?.Owner.Active = toggle;

    public void showToastMsg(string msg, bool isPositive) => ui.showToast(m_toastMsgParent, msg, isPositive);

    static void GotoMain()
    {
        if (WorldScene.instance<LobbyScene>() is { } lobby)
            ui.OpenLobbyMainWindow(lobby.m_objSlot);
    }

    static void GotoRider()
    {
        if (WorldScene.instance<LobbyScene>() != null)
            ui.OpenRiderSelectWindow();
    }

    /// <summary>
    /// Bundle is mapped to the horse page by UIShopWindow.setTab, so that is where the menu enters
    /// the shop if the page exists.
    /// </summary>
    static void GotoShop() => ui.OpenShopWindow(eShopCategory.Bundle, eItemShopTab.None);

    void GotoVehicle() => m_menuUI.VehicleSelect();

    void GotoTrack() => m_menuUI.TrackSelect();

    void GotoOption() => m_menuUI.Settings();

    IEnumerator<Wait> delayLoad()
    {
        // Models are created a frame before the menu messages are added.
        m_menu?.InitVehicle();
        yield return Wait.Frame;
        loadMenu();
    }

    void loadMenu()
    {
        // Without a loader no message is added and isMenuLoaded stays false, so update shows no
        // notices.
        if (Stage.Find<DataLoader>() is not { } loader)
            return;
        var messages = GameMsgHelper.instance;
        messages.add(new SetUserLevelMsg(loader.m_userLevel));
        messages.add(new SetCurrencyItemFirstMsg());
        // Added after the level and currency messages, so the player's figures are sent ahead of
        // the request for the main window.
        messages.add(new SelectBottomMenu(MenuManager.State.Main));
        isMenuLoaded = true;
    }
}
