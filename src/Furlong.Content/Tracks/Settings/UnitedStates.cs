namespace Furlong.Content;

internal sealed class UnitedStates : Setting
{
    public override SurfaceMaterial Footing => Surfaces.Dirt;
}
