/*
 * Extends the paddock window with a sale and the record and price of the horse shown. The base
 * class drives the flow: its showHorse calls the overridden SetCurVehicle, which also follows a
 * sale.
 */
namespace Furlong.Game;

/// <summary>The stable: besides choosing, it shows each horse's record and sells horses.</summary>
public class UILobbyVehicleSelectWindow : UIPaddockWindow
{
    public Label? m_txtCost;

    /// <summary>Firsts, seconds and thirds.</summary>
    public Label[] m_textPrize = [];

    Action? cbRace;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        cbRace = (data as UIRacerWindowData)?.cbRace;
    }

    public void onSell() => m_horses.offerSale("system_horse_male", cbSell);

    public override void onModeSelect()
    {
        base.onModeSelect();
        cbRace?.Invoke();
    }

    protected override void SetCurVehicle()
    {
        base.SetCurVehicle();
        // A refusal leaves m_myVehicle on the earlier horse, so the uuids differ and the old
        // figures stay.
        if (m_myVehicle?.uuid == m_horses.uuid)
            m_horses.setPrize(m_textPrize, m_txtCost);
    }

    void cbSell(SceneObject icon) => m_horses.sell(icon, showHorse);
}
