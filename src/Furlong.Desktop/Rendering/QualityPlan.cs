namespace Furlong.Desktop;

/// <summary>What a quality level buys on this machine.</summary>
/// <param name="Samples">Samples a pixel for smooth edges; 0 for none.</param>
/// <param name="ShadowSize">Width of the shadow map; at 0 only skinned meshes cast, flat onto the ground plane.</param>
/// <param name="DetailScale">Multiplies distances before levels of detail are chosen.</param>
/// <param name="Lamps">Point and spot lights in use at once.</param>
internal readonly record struct QualityPlan(int Samples, int ShadowSize, float DetailScale, int Lamps)
{
    public static QualityPlan For(RenderQuality quality, bool isSoftware) =>
        (quality, isSoftware) switch
        {
            (RenderQuality.High, false) => new(4, 4096, 0.5f, ViewBlock.MaxLamps),
            (RenderQuality.Medium, false) => new(4, 2048, 1, ViewBlock.MaxLamps),
            (RenderQuality.High, true) => new(4, 2048, 1, 2),
            (RenderQuality.Medium, true) => new(0, 1024, 1.3f, 2),
            _ => new(0, 0, 1.8f, 1),
        };
}
