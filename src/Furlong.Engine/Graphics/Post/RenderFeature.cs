namespace Furlong.Engine;

/// <summary>An optional step of the renderer, listed in <see cref="RenderWorld.Features"/>.</summary>
public abstract class RenderFeature
{
    public bool Active { get; set; }
}

/// <summary>Smears the picture outward from its middle, as when rushing ahead. Needs an enabled <see cref="PostVolume"/>.</summary>
public sealed class MotionBlur : RenderFeature
{
    /// <summary>The smear's length, as a share of the distance from the middle.</summary>
    public float Strength { get; set; } = 0.06f;
}
