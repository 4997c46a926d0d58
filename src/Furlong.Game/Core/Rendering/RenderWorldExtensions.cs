namespace OrvexHelper;

public static class RenderWorldExtensions
{
    /// <summary>Switches off the renderer's first feature of a kind, and returns it.</summary>
    public static T? DisableRenderFeature<T>(this RenderWorld world)
        where T : RenderFeature
    {
        var feature = world.Features.OfType<T>().FirstOrDefault();
        feature?.Active = false;
        return feature;
    }
}
