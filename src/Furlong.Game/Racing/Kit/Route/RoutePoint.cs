namespace Zandrel;

/// <summary>A place on the route and the way the route runs there.</summary>
public readonly record struct RoutePoint(Vector3 position, Vector3 direction)
{
    public Vector3 right => Vector3.Cross(Vector3.UnitY, direction);
}
