namespace Furlong.Content;

internal sealed class Emirates : Setting
{
    public override SurfaceMaterial Footing => Surfaces.Sand;
}
