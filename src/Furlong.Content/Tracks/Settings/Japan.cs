namespace Furlong.Content;

internal sealed class Japan : Setting
{
    public override SurfaceMaterial Footing => Surfaces.Turf;
}
