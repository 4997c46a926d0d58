namespace Zandrel;

/// <summary>Something of the garage that is locked until it is bought. Its name is its key in the preference store.</summary>
public abstract class MenuItem
{
    public required string name;
    public int price;
    public bool unlocked;
}

public class MenuVehicle : MenuItem
{
    public string resourceName = "";
    public SceneObject? vehicle;
    public Material? vehicleBody;
    public Material? VehicleRims;
    public float speed;
    public float acceleration;
    public float handling;
    public float braking;
}

public class MenuTrack : MenuItem
{
    public string trackLength = "";
    public string sceneName = "";
    public Sprite? image;
    public RaceManager.RaceType raceType;
    public OpponentControl.AiDifficulty aiDifficulty;
    public int laps = 1;
    public int aiCount;
}

public class CustomizeItem : MenuItem
{
    public int ID;
    public Label? priceText;
}

/// <summary>A look that can be bought for each horse.</summary>
public class VisualUpgrade : CustomizeItem
{
    public record VisualUpgradeItem(string vehicle_name, Texture texture);

    public VisualUpgradeItem[] visualUpgrade = [];

    public Texture? TextureFor(MenuVehicle horse) =>
        Array.Find(visualUpgrade, item => item.vehicle_name == horse.name)?.texture;
}
