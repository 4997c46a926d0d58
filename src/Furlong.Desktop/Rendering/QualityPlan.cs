namespace Furlong.Desktop;

internal enum EdgeSmoothing
{
    None,

    /// <summary>By a filter in the post pass. Multisampling nearly triples a software renderer's frame time.</summary>
    Filtered,
    Multisampled,
}

/// <summary>What a quality level buys on this machine.</summary>
/// <param name="ShadowSize">Width of the shadow map; at 0 only skinned meshes cast, flat onto the ground plane.</param>
/// <param name="ShadowReach">The share of the camera's shadow distance that the map covers.</param>
/// <param name="DetailScale">Multiplies distances before levels of detail are chosen.</param>
/// <param name="Lamps">Point and spot lights in use at once.</param>
internal readonly record struct QualityPlan(
    EdgeSmoothing Edges,
    int ShadowSize,
    float ShadowReach,
    float DetailScale,
    int Lamps
)
{
    /// <summary>Tiled textures skip the blend between levels too, and show a faint step in sharpness.</summary>
    public bool HasCheapFiltering { get; init; }

    /// <summary>What the depth of field blurs fully is drawn with fewer pixels.</summary>
    public bool HasCoarseDistance { get; init; }

    public static QualityPlan For(RenderQuality quality, bool isSoftware) =>
        (quality, isSoftware) switch
        {
            (RenderQuality.High, false) => new(EdgeSmoothing.Multisampled, 4096, 1.3f, 0.5f, ViewBlock.MaxLamps),
            (RenderQuality.Medium, false) => new(EdgeSmoothing.Multisampled, 2048, 1, 1, ViewBlock.MaxLamps),
            (RenderQuality.High, true) => new(EdgeSmoothing.Filtered, 1792, 0.9f, 1, 2) { HasCoarseDistance = true },
            (RenderQuality.Medium, true) => new(EdgeSmoothing.Filtered, 1280, 0.7f, 1.3f, 2)
            {
                HasCoarseDistance = true,
            },
            _ => new(EdgeSmoothing.None, 0, 0, 2, 1) { HasCheapFiltering = isSoftware, HasCoarseDistance = isSoftware },
        };
}
