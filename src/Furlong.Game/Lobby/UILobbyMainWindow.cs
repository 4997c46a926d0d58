/*
 * Sets up the lobby's main window and keeps the shown horse current. initialize prepares the
 * messages and offers, then fills the screen. Resuming, a Refresh and a change of horse all lead
 * back to GetCurVehicle, which asks LocalServer for the current uuid each time, so no copy here
 * can go stale.
 */
namespace Furlong.Game;

/// <summary>The lobby's home screen: the current horse with its stats and equipment, the running offers, and the backend's news.</summary>
public partial class UILobbyMainWindow : UIGameWindow
{
    public Label? m_txtVehicleName;
    public UIHorseGrade? m_vehicleGrade;
    public UIBarManager? m_barManager;
    public UIItemEquipSlotList? m_equipList;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        m_presentButton?.Active = false;
        m_messageUI.AddTransition(eMessageUI.ChangeVehicle, messageChangeVehicle);
        // Without a lobby scene the window stays unfilled, though its messages are already
        // registered.
        if (WorldScene.instance<LobbyScene>() is not { } lobby)
            return;
        ProfileHelper.instance.setDepthTarget(lobby.m_objSlot);
        CheckBundle();
        m_equipList?.initialize();
        GetCurVehicle();
        checkPresent();
        checkRanking();
    }

    /// <summary>The windows above may have changed the horse, or bought and equipped items.</summary>
    public override void resume(UIWindowData data)
    {
        base.resume(data);
        m_equipList?.initialize();
        GetCurVehicle();
    }

    public override void back() => GameUIHelper.getInstance().openQuitMsgBox();

    public override void recvMessage(object message, object? data) => m_messageUI.Advance((eMessageUI)message, data);

    public void GetCurVehicle()
    {
        if (
            LocalServer.instance.request<S2C_GetVehicleList>(new C2S_GetVehicleList()) is not { isSuccess: true } answer
        )
            return;
        // The bars take the uuid itself, so they are set even if the lookup below finds no horse;
        // name and grade then keep their old values.
        m_barManager?.SetValueAll(answer.curVehicleUuid);
        if (ItemHelper.instance.findSelectVehicleByUuid(answer.curVehicleUuid) is not { } horse)
            return;
        m_txtVehicleName?.Text = horse.name;
        m_vehicleGrade?.initialize(horse.grade);
    }

    /// <summary>Something was equipped.</summary>
    protected override void messageRefresh(object? obj)
    {
        // Only an event reaches the equipment slots, but the horse is reread for any payload,
        // since its stats may have changed.
        if (obj is CommonEvent equipped)
            m_equipList?.messageRefresh(equipped);
        GetCurVehicle();
    }

    void messageChangeVehicle(object? obj) => GetCurVehicle();
}
