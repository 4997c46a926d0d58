namespace Furlong.Content;

internal sealed class Britain : Setting
{
    public override SurfaceMaterial Footing => Surfaces.Turf;
}
