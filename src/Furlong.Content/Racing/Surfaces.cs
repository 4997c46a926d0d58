namespace Furlong.Content;

/// <summary>What courses are made of.</summary>
public static class Surfaces
{
    const float WetGrip = 0.88f;

    public static readonly SurfaceMaterial Turf = new("Turf", 1);
    public static readonly SurfaceMaterial DryTurf = new("Dry turf", 1);
    public static readonly SurfaceMaterial Dirt = new("Dirt", 1);
    public static readonly SurfaceMaterial Sand = new("Sand", 0.97f);
    public static readonly SurfaceMaterial Rail = new("Rail", 0);

    /// <summary>The same ground under rain or snow.</summary>
    public static SurfaceMaterial Wet(SurfaceMaterial dry) => new($"Wet {dry.Name}", dry.Friction * WetGrip);
}
