/*
 * Steps through the player's jockeys in a RacerRoster and mirrors the shown one in the labels and
 * portrait. Opening and resuming only load and display. A step or a sale goes through showJockey,
 * which also asks the server to make the jockey current.
 */
namespace Furlong.Game;

/// <summary>The jockey picker as a window of its own, without prizes, price or skills.</summary>
public class UILobbyRiderSelectWindow : UIGameWindow
{
    public UIRacerName? m_name;
    public UIJockeyPortrait? m_portrait;
    public Label? m_txtSelect;

    readonly RacerRoster m_jockeys = new(eItem.Rider);
    Action? cbRace;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        // This must precede CreateCars. The index counts only when the server's current jockey is
        // not in the list: load then clamps it, so 7 among three jockeys becomes 2.
        if (data is UIRacerWindowData start)
            (m_jockeys.index, cbRace) = (start.carIndex, start.cbRace);
        CreateCars();
    }

    public override void resume(UIWindowData data)
    {
        base.resume(data);
        CreateCars();
    }

    public void CreateCars()
    {
        // False means a refusal or an empty list; either way the labels and portrait stay as they
        // were.
        if (m_jockeys.load())
            setSelectItem();
    }

    public void onPositiveCarIndex() => step(1);

    public void onNegativeCarIndex() => step(-1);

    public void onSell() => m_jockeys.offerSale("system_horse_male", cbSell);

    public void onModeSelect()
    {
        onClose();
        cbRace?.Invoke();
    }

    /// <summary>Hands over to the stable's jockey page, which has the skills and the record.</summary>
    public void onShowSkills()
    {
        var ui = GameUIHelper.getInstance();
        ui.closeWindow(Owner.Name);
        GameMsgHelper.instance.add(new SelectBottomMenu(MenuManager.State.VehicleSelect));
        ui.sendMessageUI(eResource.UILobbyVehicleSelectWindow, eMessageUI.ChangeTab, (int)eVehicleTab.Rider);
    }

    void step(int direction)
    {
        m_jockeys.step(direction);
        showJockey();
    }

    void cbSell(SceneObject icon) => m_jockeys.sell(icon, showJockey);

    void showJockey()
    {
        setSelectItem();
        SetCurVehicle();
    }

    void SetCurVehicle() => m_jockeys.makeCurrent();

    void setSelectItem()
    {
        m_jockeys.announce(toWindows: false);
        m_txtSelect?.Text = m_jockeys.position;
        m_name?.show(m_jockeys.racer);
        m_portrait?.show(m_jockeys.uuid);
    }
}
