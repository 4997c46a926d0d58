/*
 * Keeps the current horse and jockey models in the lobby and turns menu clicks into messages.
 * InitVehicle must run first: it finds the spawn place and asks LocalServer for both current
 * uuids. After that, ChangeVehicle and ChangeRider events replace a uuid and rebuild the models.
 * The jockey is created on the horse, so a new horse always means a new jockey, while a new jockey
 * leaves the horse standing.
 */
namespace Furlong.Game;

/// <summary>The lobby's menu. It also keeps the player's current horse and jockey standing in the yard.</summary>
public class UILobbyMenuPanel : UIPanel
{
    readonly MessageUIFSM m_messageUI = new();
    SceneObject? m_carSpawnLocation;
    string m_vehicleUuid = "";
    string m_riderUuid = "";

    public VehicleController? curVehicle { get; private set; }
    public RiderController? curRider { get; private set; }

    public void InitVehicle()
    {
        if (WorldScene.instance<LobbyScene>() is not { } lobby)
            return;
        m_carSpawnLocation = lobby.m_objSlot;
        // The jockey is asked for only if the horse request succeeds, and nothing is created
        // unless both do.
        if (GetVehicleList() && GetRiderList())
            CreateVehicleAndRider();
    }

    public void CreateVehicleAndRider()
    {
        // The jockey goes first, because it was created on the horse that is disposed next.
        disposeRider();
        curVehicle.OrNull()?.Dispose();
        // With no spawn place this becomes null, and CreateRider then creates no jockey.
        curVehicle =
            m_carSpawnLocation == null
                ? null
                : ItemHelper.instance.createLobbyVehicleUuid(m_vehicleUuid, m_carSpawnLocation);
        CreateRider();
    }

    public void CreateRider()
    {
        disposeRider();
        if (curVehicle != null)
            curRider = ItemHelper.instance.createLobbyRiderUuid(m_riderUuid, curVehicle);
    }

    public void recvMessage(CommonEvent cEvent)
    {
        // Only the first object of the event is passed on, and an empty list passes null.
        if (cEvent.eEvent is eMessageUI message)
            m_messageUI.Advance(message, cEvent.obj.FirstOrDefault());
    }

    public void onGotoShop() => select(MenuManager.State.Shop);

    public void onGotoVehicle() => select(MenuManager.State.VehicleSelect);

    public void onGotoRider() => select(MenuManager.State.RiderSelect);

    public void onGotoRace() => select(MenuManager.State.TrackSelect);

    public void onGotoOption() => select(MenuManager.State.Settings);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_messageUI.AddTransition(eMessageUI.ChangeVehicle, messageChangeVehicle);
        m_messageUI.AddTransition(eMessageUI.ChangeRider, messageChangeRider);
    }

    /// <summary>
    /// The menu opens no window itself; it only adds a message naming the chosen state.
    /// </summary>
    static void select(MenuManager.State state) => GameMsgHelper.instance.add(new SelectBottomMenu(state));

    bool GetVehicleList()
    {
        if (
            LocalServer.instance.request<S2C_GetVehicleList>(new C2S_GetVehicleList()) is not { isSuccess: true } answer
        )
            return false;
        m_vehicleUuid = answer.curVehicleUuid;
        return true;
    }

    bool GetRiderList()
    {
        if (LocalServer.instance.request<S2C_GetRiderList>(new C2S_GetRiderList()) is not { isSuccess: true } answer)
            return false;
        m_riderUuid = answer.curRiderUuid;
        return true;
    }

    void messageChangeVehicle(object? uuid)
    {
        // The kind is checked because a ChangeVehicle event can carry another item's uuid, as the
        // one sent after a shop purchase does.
        if (ItemHelper.instance.findItem(uuid as string) is not { kind: eItem.Vehicle } horse)
            return;
        m_vehicleUuid = horse.uuid;
        CreateVehicleAndRider();
    }

    void messageChangeRider(object? uuid)
    {
        if (ItemHelper.instance.findItem(uuid as string) is not { kind: eItem.Rider } jockey)
            return;
        m_riderUuid = jockey.uuid;
        CreateRider();
    }

    void disposeRider()
    {
        curRider.OrNull()?.Dispose();
        // Cleared so that curRider does not keep a disposed jockey when no new one is created.
        curRider = null;
    }
}
