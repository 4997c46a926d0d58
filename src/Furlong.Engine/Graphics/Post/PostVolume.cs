namespace Furlong.Engine;

/// <summary>While one is enabled, cameras that allow it grade their picture with its profile and apply <see cref="LensEffects"/> and blur.</summary>
public sealed class PostVolume : Component
{
    public PostProfile Profile { get; set; } = new();

    protected override void OnEnable() => RenderWorld.Current.Volumes.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Volumes.Remove(this);
}
