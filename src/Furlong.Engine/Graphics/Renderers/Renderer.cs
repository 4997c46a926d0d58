namespace Furlong.Engine;

/// <summary>Something that cameras draw while it is enabled and its object is shown.</summary>
public abstract class Renderer : Component
{
    /// <summary>One for each sub-mesh; the last serves any that are left over.</summary>
    public Material[] Materials { get; set; } = [new Material()];

    /// <summary>The first material. Setting it makes it the only one.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>Left out below this quality.</summary>
    public RenderQuality MinQuality { get; set; } = RenderQuality.Low;

    protected override void OnEnable() => RenderWorld.Current.Renderers.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Renderers.Remove(this);
}
