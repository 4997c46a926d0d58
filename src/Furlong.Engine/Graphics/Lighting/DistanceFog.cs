namespace Furlong.Engine;

/// <summary>A haze that lies on the ground, on top of the atmosphere's own fog and in the same colour.</summary>
/// <param name="Density">How much it hides at its thickest, 0 to 1.</param>
/// <param name="Distance">Metres from the camera at which it is thickest.</param>
/// <param name="Height">Metres above the ground plane at which it has thinned to nothing.</param>
public sealed record FogProfile(float Density, float Distance, float Height);

/// <summary>Puts its profile's haze into the scene while it is enabled.</summary>
public sealed class DistanceFog : Component
{
    public FogProfile? Profile { get; set; }

    protected override void OnEnable() => RenderWorld.Current.Fogs.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Fogs.Remove(this);
}
