namespace Furlong.Content;

internal sealed class Australia : Setting
{
    public override SurfaceMaterial Footing => Surfaces.DryTurf;
}
