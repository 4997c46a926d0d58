/*
 * Keeps the horse shown and the horse that races in step, and hosts a jockey picker with a roster
 * of its own. Loading, stepping and resuming lead to showHorse, which asks the server to make the
 * horse current and then redraws. The picker reports back through SetCurRider, and equipment
 * changes redraw the stats through setStat.
 */
namespace Furlong.Game;

/// <summary>A window in which the player picks horse, jockey and equipment. Whatever it shows is what races.</summary>
public abstract class UIPaddockWindow : UIGameWindow
{
    public UIVehicleTab? m_tab;
    public UIItemEquipSlotList? m_equipList;
    public UIRacerName? m_name;
    public Label? m_txtSelect;
    public UILobbyRiderSelect? m_objRiderSelect;
    public UIBarManager? m_barManager;

    protected readonly RacerRoster m_horses = new(eItem.Vehicle);

    public LocalMyVehicle? m_myVehicle { get; protected set; }
    public LocalMyRider? m_myRider { get; protected set; }

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        m_tab?.initialize();
        setTab((int)eVehicleTab.Vehicle);
        // Set before CreateCars because load falls back on this index, clamped to the list, when
        // the server's current horse is missing from it.
        m_horses.index = (data as UIRacerWindowData)?.carIndex ?? 0;
        CreateCars();
        // The picker loads its jockeys inside this call and runs SetCurRider once the server
        // accepts the one shown.
        m_objRiderSelect?.initialize(SetCurRider);
        m_equipList?.cbForStat = setStat;
    }

    /// <summary>The windows above may have bought, sold or changed horses and jockeys.</summary>
    public override void resume(UIWindowData data)
    {
        base.resume(data);
        CreateCars();
        m_objRiderSelect?.CreateCars();
    }

    public override void recvMessage(object message, object? data) => m_messageUI.Advance((eMessageUI)message, data);

    public void CreateCars()
    {
        // On a refusal or an empty list the horse and the equipment slots stay as they were.
        if (!m_horses.load())
            return;
        showHorse();
        setSlotItem();
    }

    public void onPositiveCarIndex() => step(1);

    public void onNegativeCarIndex() => step(-1);

    public void onCustomize()
    {
        if (WorldScene.instance<LobbyScene>() != null)
            GameUIHelper.getInstance().OpenRiderSelectWindow();
    }

    public virtual void onModeSelect() => onClose();

    public void setTab(int vehicleTab) => m_tab?.setTab(vehicleTab);

    public void setSlotItem() => m_equipList?.initialize();

    protected override void messageChangeTab(object? obj)
    {
        if (obj is int tab)
            setTab(tab);
    }

    protected override void messageRefresh(object? obj)
    {
        if (obj is CommonEvent change)
            m_equipList?.messageRefresh(change);
    }

    protected void showHorse()
    {
        // Goes first so that m_myVehicle is settled before setSelectItem announces the horse to
        // the open windows.
        SetCurVehicle();
        setSelectItem();
    }

    /// <summary>
    /// A refusal yields null, and the horse last accepted is kept.
    /// </summary>
    protected virtual void SetCurVehicle() => m_myVehicle = m_horses.makeCurrent() as LocalMyVehicle ?? m_myVehicle;

    void SetCurRider() => m_myRider = m_objRiderSelect?.m_myRider;

    void step(int direction)
    {
        m_horses.step(direction);
        showHorse();
    }

    void setSelectItem()
    {
        m_horses.announce(toWindows: true);
        m_txtSelect?.Text = m_horses.position;
        m_name?.show(m_horses.racer);
        setStat();
    }

    void setStat() => m_barManager?.SetValueAll(m_horses.uuid);
}
