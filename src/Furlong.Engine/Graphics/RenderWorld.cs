namespace Furlong.Engine;

public enum RenderQuality
{
    /// <summary>Shorter detail distances, no shadow map and no smoothing of edges.</summary>
    Low,
    Medium,
    High,
}

/// <summary>Everything a host has to draw, as plain lists. A renderer reads it; a headless host ignores it.</summary>
public sealed class RenderWorld : EngineSystem
{
    public static RenderWorld Current => Host.Current.System<RenderWorld>();

    public RenderQuality Quality { get; set; } = RenderQuality.High;
    public Atmosphere Atmosphere { get; set; } = new();
    public List<RenderFeature> Features { get; } = [];

    /// <summary>Gives the frame as drawn, UI included. Set by the renderer; null in a host without a display.</summary>
    public Func<Texture>? CaptureScreen { get; set; }

    public List<Camera> Cameras { get; } = [];
    public List<Renderer> Renderers { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<DistanceFog> Fogs { get; } = [];
    public List<PostVolume> Volumes { get; } = [];
    public List<LensEffects> Lenses { get; } = [];
}
