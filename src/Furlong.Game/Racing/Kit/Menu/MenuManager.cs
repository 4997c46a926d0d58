/*
 * Restores saved race settings when the component starts and moves the lobby between states on
 * button presses. OnStart runs LoadValues, which requests the vehicle data and then reads
 * currency, chosen vehicle and graphics level from Prefs; the loader's callback sets state to
 * Main. VehicleSelect and TrackSelect go through EnterFromLobby and open their window only if it
 * returns true, while Settings toggles without that check.
 */
namespace Zandrel;

/// <summary>
/// The racing kit's side of the lobby: loads the player's data when the lobby opens, and opens the windows of three
/// menu entries. Its other half is the kit's own garage, which scene buttons can drive.
/// </summary>
public partial class MenuManager : Component
{
    public enum State
    {
        Main,
        VehicleSelect,
        RiderSelect,
        Shop,
        TrackSelect,
        Customize,
        Settings,
        Loading,
    }

    const string GraphicLevelKey = "GraphicLevel";

    public State state;

    /// <summary>Where leaving the settings returns to.</summary>
    State previousState;

    public void VehicleSelect()
    {
        if (EnterFromLobby(State.VehicleSelect))
            GameUIHelper.getInstance().OpenVehicleSelectWindow();
    }

    public void TrackSelect()
    {
        if (EnterFromLobby(State.TrackSelect))
            GameUIHelper.getInstance().OpenTrackSelectWindow();
    }

    public void Settings()
    {
        ButtonSFX();
        // The tuple reads the old state before assigning either field: from Main the first press
        // stores Main and enters Settings, and the next press returns to Main.
        if (state == State.Settings)
            state = previousState;
        else
            (previousState, state) = (state, State.Settings);
        UpdateUI();
        GameUIHelper.getInstance().OpenOptionWindow();
    }

    public static void SetGraphicsQuality(int level)
    {
        // Only the applied value is clamped. The level is stored as given and clamped again when
        // LoadValues passes it back.
        RenderWorld.Current.Quality = (RenderQuality)Math.Clamp(level, (int)RenderQuality.Low, (int)RenderQuality.High);
        PlayerData.Store(GraphicLevelKey, level);
    }

    public void ButtonSFX() => SoundManager.instance?.PlaySound("Button", sound2D: true);

    protected override void OnStart() => LoadValues();

    void LoadValues()
    {
        if (Stage.Find<DataLoader>() is { } loader)
            loader.requestGetVehicleAllFirst(OnDataLoaded);
        else
            Log.Warning("Add a DataLoader component to your scene to load race preferences!");

        PlayerData.LoadCurrency();
        // The current index is the fallback, so a missing key leaves it unchanged.
        vehicleIndex = Prefs.GetInt(SelectedVehicleKey, vehicleIndex);
        if (Prefs.Has(GraphicLevelKey))
            SetGraphicsQuality(Prefs.GetInt(GraphicLevelKey));
        CheckForUnlockedVehiclesAndTracks();
        LoadCustomizations();
    }

    void OnDataLoaded()
    {
        GameMsgHelper.instance.add(new SetLobbyInitMsg());
        ProfileHelper.instance.initialize((int)eWeatherStatus.Clear);
        ProfileHelper.instance.setVolumeGraphicQuality();
        state = State.Main;
    }

    /// <summary>
    /// Without a LobbyScene this returns false before any sound or state change.
    /// </summary>
    bool EnterFromLobby(State next)
    {
        if (WorldScene.instance<LobbyScene>() == null)
            return false;
        ButtonSFX();
        state = next;
        UpdateUI();
        return true;
    }
}
