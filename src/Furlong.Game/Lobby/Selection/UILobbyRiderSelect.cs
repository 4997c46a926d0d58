namespace Furlong.Game;

/// <summary>The jockey picker inside other windows: the jockey shown is the one that rides.</summary>
public class UILobbyRiderSelect : Component
{
    public UIRacerName? m_name;
    public Label? m_txtSelect;
    public Label? m_txtCost;

    /// <summary>Firsts, seconds and thirds.</summary>
    public Label[] m_textPrize = [];

    /// <summary>One line per skill.</summary>
    public Label[] m_effect = [];

    /// <summary>The colour of the lines of a jockey with one skill, with two, and so on.</summary>
    public Color[] m_effectColor = [];

    readonly RacerRoster m_jockeys = new(eItem.Rider);
    Action? cbRace;

    /// <summary>The jockey last made current.</summary>
    public LocalMyRider? m_myRider { get; private set; }

    /// <param name="cb">Runs each time the jockey shown has become current.</param>
    public void initialize(Action? cb)
    {
        cbRace = cb;
        CreateCars();
    }

    /// <summary>Builds the list afresh and shows the current jockey.</summary>
    public void CreateCars()
    {
        if (m_jockeys.load())
            showJockey();
    }

    public void onPositiveCarIndex() => step(1);

    public void onNegativeCarIndex() => step(-1);

    public void onSell() => m_jockeys.offerSale("system_horse_female", cbSell);

    public string getNowRiderUuid() => m_jockeys.uuid;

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

    void setSelectItem()
    {
        m_jockeys.announce(toWindows: true);
        m_txtSelect?.Text = m_jockeys.position;
        m_name?.show(m_jockeys.racer);
    }

    void setItemEffect(LocalMyRider jockey) => BuffLines.showSkills(m_effect, m_effectColor, jockey);

    void SetCurVehicle()
    {
        if (m_jockeys.makeCurrent() is not LocalMyRider jockey)
            return;
        m_jockeys.setPrize(m_textPrize, m_txtCost);
        setItemEffect(jockey);
        m_myRider = jockey;
        cbRace?.Invoke();
    }
}
