/*
 * Runs the garage and track part of the menu: browsing, trying on looks, paying and starting a
 * race. The shared state decides what the arrows, Back and AcceptPrompt act on, and UpdateUI
 * derives the widgets from it afterwards. Looks are handled by two GarageLooks, each holding the
 * texture to put back until its look is applied or reverted. Browsing horses moves only
 * vehicleIndex; ChooseVehicle is what stores it.
 */
namespace Zandrel;

public partial class MenuManager
{
    const string SelectedVehicleKey = "SelectedVehicle";
    const int MaxLaps = 1000;
    const int Difficulties = 4;

    public MenuVehicle[] menuVehicles = [];
    public MenuTrack[] menuTracks = [];
    /// <summary>
    /// The second and third arguments are key prefixes: ownership is stored under prefix, look ID
    /// and horse name, the current look under prefix and horse name.
    /// </summary>
    public readonly GarageLooks bodyColors = new("color", "BodyColor", "CurrentBodyColor", horse => horse.vehicleBody);
    public readonly GarageLooks rims = new("rim", "VehicleRim", "CurrentRim", horse => horse.VehicleRims);
    public SceneObject? colorsPanel;
    public Label? itemPrice;
    public Graphic? locked;
    public Graphic? cart;
    public SceneObject? nextArrow;
    public SceneObject? prevArrow;
    public int maxOpponents = 5;
    public int raceTypes = 7;
    public int vehicleIndex;
    public int trackIndex;

    /// <summary>
    /// The horse shown last, whose rotation CycleVehicles hands on before hiding it.
    /// </summary>
    int prevVehicleIndex;
    int raceTypeIndex = 1;
    int aiDiffIndex = 1;

    /// <summary>The price of the looks being tried on.</summary>
    public int incartCr => bodyColors.price + rims.price;

    /// <summary>
    /// Null for an empty list or an index outside it, so callers must allow for having no horse.
    /// </summary>
    MenuVehicle? horse => menuVehicles.ElementAtOrDefault(vehicleIndex);
    MenuTrack? track => menuTracks.ElementAtOrDefault(trackIndex);

    public void NextArrow() => Browse(1);

    public void PreviousArrow() => Browse(-1);

    /// <summary>Shows only the selected horse, turned as the last one was.</summary>
    public void CycleVehicles()
    {
        if (menuVehicles.ElementAtOrDefault(prevVehicleIndex)?.vehicle is { } last)
            horse?.vehicle?.Rotation = last.Rotation;
        foreach (var entry in menuVehicles)
            entry.vehicle?.Active = entry == horse;
        prevVehicleIndex = vehicleIndex;
        UpdateUI();
    }

    public void CycleTracks() => UpdateUI();

    public void ChooseVehicle()
    {
        // Must be stored before Back, which reads the index again from this key and would
        // otherwise undo the choice.
        PlayerData.Store(SelectedVehicleKey, vehicleIndex);
        Back();
    }

    public void Back()
    {
        ButtonSFX();
        switch (state)
        {
            case State.Main:
                App.Quit();
                break;
            case State.VehicleSelect:
                (state, vehicleIndex) = (State.Main, Prefs.GetInt(SelectedVehicleKey));
                // The index is the stored one again, so this drops a horse that was only browsed
                // to.
                CycleVehicles();
                break;
            case State.TrackSelect:
                state = State.Main;
                break;
            case State.Customize:
                RevertCustomizationChanges();
                state = State.VehicleSelect;
                break;
            case State.Settings:
                state = previousState;
                break;
        }
        UpdateUI();
    }

    public void Buy() => ButtonSFX();

    public void Customize()
    {
        ButtonSFX();
        state = State.Customize;
        // A look's unlocked flag is shared by all horses while ownership is stored for each, so
        // the flags are loaded anew for this horse before prices are shown or looks selected.
        ForLooks((looks, chosen) => looks.LoadOwned(chosen));
    }

    public void SelectColor(int id) => TryOn(bodyColors, id);

    public void SelectRim(int id) => TryOn(rims, id);

    /// <summary>
    /// Takes a position in the list of looks, unlike SelectColor, which takes a look's ID. An
    /// invalid horseIndex throws.
    /// </summary>
    public void ApplyColorCustomization(int index, int horseIndex) => bodyColors.Apply(index, menuVehicles[horseIndex]);

    public void ApplyRimCustomization(int index, int horseIndex) => rims.Apply(index, menuVehicles[horseIndex]);

    public void ApplyCustomizationChanges()
    {
        // Applying forgets the saved texture, so the revert inside Back keeps the new look and
        // only clears the selection and its price.
        ForLooks((looks, chosen) => looks.ApplySelected(chosen));
        Back();
    }

    public void RevertCustomizationChanges()
    {
        bodyColors.Revert();
        rims.Revert();
        UpdateUI();
    }

    /// <summary>Pays for what is shown: the looks being tried on, the track or the horse.</summary>
    public void AcceptPrompt()
    {
        if (state == State.Customize)
        {
            // Deducted first, because applying ends in a revert that sets the price to 0.
            PlayerData.DeductCurrency(incartCr);
            ApplyCustomizationChanges();
        }
        else if ((state == State.TrackSelect ? (MenuItem?)track : horse) is { } item)
        {
            PlayerData.DeductCurrency(item.price);
            PlayerData.Unlock(item.name);
            item.unlocked = true;
        }
        UpdateUI();
    }

    public void ClosePromptPanel() => RevertCustomizationChanges();

    /// <summary>
    /// The index counts from 1 and the enum from 0: from 1, a step of 1 gives index 2 and stores
    /// enum value 1. Without a track the right side is not evaluated, so the index stays put.
    /// </summary>
    public void AdjustRaceType(int d) =>
        track?.raceType = (RaceManager.RaceType)((raceTypeIndex = Math.Clamp(raceTypeIndex + d, 1, raceTypes)) - 1);

    public void AdjustLaps(int d) => track?.laps = Math.Clamp(track.laps + d, 1, MaxLaps);

    public void AdjustAiCount(int d) => track?.aiCount = Math.Clamp(track.aiCount + d, 0, maxOpponents);

    public void AdjustAiDifficulty(int d) =>
        track?.aiDifficulty = (OpponentControl.AiDifficulty)(
            (aiDiffIndex = Math.Clamp(aiDiffIndex + d, 1, Difficulties)) - 1
        );

    /// <summary>Loads the selected track's own scene, outside the game's scene flow.</summary>
    public void Play()
    {
        if (horse == null || track == null)
            return;
        // Set ahead of UpdateUI, so that the arrows, the lock and the price are gone while the
        // scene loads.
        state = State.Loading;
        Prefs.SetString("PlayerVehicle", horse.resourceName);
        Prefs.SetString("RaceType", track.raceType.ToString());
        Prefs.SetString("AiDifficulty", track.aiDifficulty.ToString());
        PlayerData.Store("Opponents", track.aiCount);
        PlayerData.Store("Laps", track.laps);
        UpdateUI();
        Stage.LoadInBackground(track.sceneName);
    }

    void Browse(int step)
    {
        ButtonSFX();
        if (state == State.VehicleSelect)
        {
            vehicleIndex = Wrap(vehicleIndex + step, menuVehicles.Length);
            CycleVehicles();
        }
        else if (state == State.TrackSelect)
            trackIndex = Wrap(trackIndex + step, menuTracks.Length);
        UpdateUI();

        // Adding count keeps the remainder from going negative: with 5 entries, 0 - 1 becomes 4
        // and 4 + 1 becomes 0. An empty list gives 0 instead of dividing by zero.
        static int Wrap(int index, int count) => count == 0 ? 0 : (index + count) % count;
    }

    void TryOn(GarageLooks looks, int id)
    {
        ButtonSFX();
        if (horse != null)
            looks.Select(id, horse);
        UpdateUI();
    }

    void ForLooks(Action<GarageLooks, MenuVehicle> change)
    {
        if (horse != null)
        {
            change(bodyColors, horse);
            change(rims, horse);
        }
        UpdateUI();
    }

    void CheckForUnlockedVehiclesAndTracks()
    {
        foreach (var item in menuVehicles.Concat<MenuItem>(menuTracks))
        {
            // Items already marked unlocked are written to the store before the flags are read
            // back; the other order would lock them again.
            if (item.unlocked)
                PlayerData.Unlock(item.name);
            item.unlocked = PlayerData.IsUnlocked(item.name);
        }
    }

    void LoadCustomizations()
    {
        // Each horse has its own stored look; one with nothing stored keeps the texture its
        // material came with.
        foreach (var entry in menuVehicles)
        {
            bodyColors.LoadCurrent(entry);
            rims.LoadCurrent(entry);
        }
    }

    void UpdateUI()
    {
        bool isBrowsing = state is State.VehicleSelect or State.TrackSelect;
        nextArrow?.Active = isBrowsing;
        prevArrow?.Active = isBrowsing;
        cart?.Enabled = state == State.Customize;
        colorsPanel?.Active = state == State.Customize;

        // Null outside browsing, which fails both patterns below and so hides the lock and empties
        // the price.
        MenuItem? shown =
            !isBrowsing ? null
            : state == State.VehicleSelect ? horse
            : track;
        locked?.Enabled = shown is { unlocked: false };
        itemPrice?.Text = shown is { unlocked: false } ? $"{shown.price:N0} Cr" : "";
        bodyColors.ShowPrices();
        rims.ShowPrices();
    }
}
