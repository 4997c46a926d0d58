namespace Furlong.Game;

/// <summary>The stable: steps through the player's horses, and the one shown is the one that races.</summary>
public class UILobbyVehicleSelectWindow : UIGameWindow
{
    public required UIVehicleTab m_tab;
    public required UIItemEquipSlotList m_equipList;
    public UIRacerName? m_name;
    public Label? m_txtCost;
    public Label? m_txtSelect;

    /// <summary>Firsts, seconds and thirds.</summary>
    public Label[] m_textPrize = [];
    public UILobbyRiderSelect? m_objRiderSelect;
    public UIBarManager? m_barManager;

    readonly RacerRoster m_horses = new(eItem.Vehicle);
    Action? cbRace;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        m_tab.initialize();
        setTab((int)eVehicleTab.Vehicle);
        if (data is UIRacerWindowData start)
            (m_horses.index, cbRace) = (start.carIndex, start.cbRace);
        CreateCars();
        m_objRiderSelect?.initialize(null);
        m_equipList.cbForStat = setStat;
    }

    /// <summary>The windows above may have bought, sold or changed horses and jockeys.</summary>
    public override void resume(UIWindowData data)
    {
        base.resume(data);
        CreateCars();
        m_objRiderSelect?.CreateCars();
    }

    public override void recvMessage(object message, object? data)
    {
        if (message is eMessageUI kind)
            m_messageUI.Advance(kind, data);
    }

    public void CreateCars()
    {
        if (!m_horses.load())
            return;
        showHorse();
        setSlotItem();
    }

    public void onPositiveCarIndex() => step(1);

    public void onNegativeCarIndex() => step(-1);

    public void onSell() => m_horses.offerSale("system_horse_male", cbSell);

    public void onCustomize()
    {
        if (WorldScene.instance<LobbyScene>() != null)
            GameUIHelper.getInstance().OpenRiderSelectWindow();
    }

    public void onModeSelect()
    {
        onClose();
        cbRace?.Invoke();
    }

    public void setTab(int vehicleTab) => m_tab.setTab(vehicleTab);

    public void setSlotItem() => m_equipList.initialize();

    protected override void messageChangeTab(object? obj)
    {
        if (obj is int tab)
            setTab(tab);
    }

    protected override void messageRefresh(object? obj)
    {
        if (obj is CommonEvent change)
            m_equipList.messageRefresh(change);
    }

    void step(int direction)
    {
        m_horses.step(direction);
        showHorse();
    }

    void cbSell(SceneObject icon) => m_horses.sell(icon, showHorse);

    void showHorse()
    {
        SetCurVehicle();
        setSelectItem();
    }

    void SetCurVehicle()
    {
        if (m_horses.makeCurrent() != null)
            m_horses.showPrizes(m_textPrize, m_txtCost);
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
