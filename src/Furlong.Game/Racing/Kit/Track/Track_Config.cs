namespace Zandrel;

/// <summary>The root of a track template: names the containers that a race needs and holds the start sign.</summary>
public sealed class Track_Config : Component
{
    public const string StreetTag = "Street";
    const string DesktopOnlyName = "AutoDisabledOnMobile";

    // A track laid from modules keeps one entry per module in each of these.
    public SceneObject?[] modulo = [];
    public int[] _tipo = [];
    public int[] _begin = [];
    public int[] _end = [];
    public int[] _idx = [];

    public required SceneObject pathContainer;

    /// <summary>Child k is the place of starting number k + 1.</summary>
    public required SceneObject spawnpointContainer;
    public required SceneObject checkpointContainer;
    public required SceneObject CameraPositionsParent;
    public SceneObject? m_greenSign;

    /// <summary>What the ground turns into under rain or snow.</summary>
    public required SurfaceMaterial m_rain;
    public bool mobile;

    public void SetSign(bool on) => m_greenSign.OrNull()?.Active = on;

    public void SetRoadStatus(eWeatherStatus weather)
    {
        if (weather is not (eWeatherStatus.Rain or eWeatherStatus.Snow))
            return;
        foreach (var street in Stage.FindAllByTag(StreetTag))
            street.Get<Collider>()?.Material = m_rain;
    }

    public void Newlist(int n)
    {
        modulo = new SceneObject?[n];
        (_tipo, _begin, _end, _idx) = (new int[n], new int[n], new int[n], new int[n]);
    }

    public void AddConfig(int i, int type, int begin, int end, int index) =>
        (_tipo[i], _begin[i], _end[i], _idx[i]) = (type, begin, end, index);

    public SceneObject? GetModule(int i) => modulo[i];

    public int GetModuleLength() => modulo.Length;

    protected override void OnCreate()
    {
        mobile = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
        if (!mobile)
            return;
        foreach (var heavy in Stage.AllObjects().Where(found => found.Name == DesktopOnlyName))
            heavy.Destroy();
    }
}
