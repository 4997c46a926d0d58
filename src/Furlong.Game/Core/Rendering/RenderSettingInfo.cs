namespace OrvexHelper;

/// <summary>One look of a scene.</summary>
public class RenderSettingInfo
{
    public PostProfile profile = new();
    public FogProfile? fogProfile;
    public Sky sky = new();
    public float skyExposure = 1;
    public bool fogOn;
    public Color fogColor;

    /// <summary>Metres at which the fog is thickest.</summary>
    public float fogDistance;
    public Color lightColor;
    public Color ambientSkyColor;
    public Color ambientEquatorColor;
    public Color ambientGroundColor;

    /// <summary>The weather that the profile stands for.</summary>
    public eWeatherStatus lightMap;
    public float intensity = 1;
    public List<MaterialSwitch> switchMats = [];

    /// <summary>Children of the scene object "BackGround" to switch on.</summary>
    public List<string> nightObjects = [];

    /// <summary>How much snow lies on the scenery, 0 to 1.</summary>
    public float snowCover;

    /// <summary>How wet the scenery is, 0 to 1.</summary>
    public float wetness;

    /// <summary>The main light's height and heading in degrees; without them it stays where the scene put it.</summary>
    public Vector2? lightAngles;
}

/// <summary>Puts a material into one slot of a named object, if the slot holds the expected one.</summary>
public class MaterialSwitch
{
    public required Material switchMat;
    public required string originalName;
    public required string switchName;
    public int index;
}
