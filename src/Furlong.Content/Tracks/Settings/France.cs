namespace Furlong.Content;

internal sealed class France : Setting
{
    public override SurfaceMaterial Footing => Surfaces.Turf;
}
