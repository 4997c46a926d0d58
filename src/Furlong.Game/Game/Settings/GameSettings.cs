/*
 * Holds the tuning groups, each in a private [Stored] field with a get-only property over it. The
 * record comes through SettingsAsset from Settings/GameSettings.json on first use of instance.
 * Callers cannot swap a group for another, but the fields inside are public, so a write through a
 * property changes the shared record.
 */
namespace Furlong.Game;

public partial class GameSettings : BaseGameSettings
{
    /// <summary>
    /// Built in place, as the other groups are, so none is null on a new instance.
    /// </summary>
    [Stored]
    Pool m_pool = new();

    [Stored]
    RadialGainItemEvent m_radialGainItemEvent = new();

    [Stored]
    BezierGainItemEvent m_bezierGainItemEvent = new();

    [Stored]
    PartTimeJob m_partTimeJob = new();

    [Stored]
    Race m_race = new();

    [Stored]
    Farm m_farm = new();

    [Stored]
    UI m_ui = new();

    [Stored]
    Sound m_sound = new();

    [Stored]
    Social m_social = new();

    [Stored]
    SeasonPass m_seasonPass = new();

    public static GameSettings instance => SettingsAsset<GameSettings>.instance;

    public Pool pool => m_pool;
    public RadialGainItemEvent radialGainItemEvent => m_radialGainItemEvent;
    public BezierGainItemEvent bezierGainItemEvent => m_bezierGainItemEvent;
    public PartTimeJob partTimeJob => m_partTimeJob;
    public Race race => m_race;
    public Farm farm => m_farm;
    public UI ui => m_ui;
    public Sound sound => m_sound;
    public Social social => m_social;
    public SeasonPass seasonPass => m_seasonPass;
}
