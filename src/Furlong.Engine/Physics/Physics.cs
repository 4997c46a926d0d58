namespace Furlong.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

public static class Physics
{
    public const float Gravity = 9.81f;

    /// <summary>Finds the nearest solid collider along a ray. A collider that the ray starts in is passed over.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float length,
        out RayHit hit,
        Rigidbody? ignoring = null
    ) => Host.Current.System<PhysicsSystem>().Space.Cast(origin, direction.Normalized(), length, out hit, ignoring);

    /// <summary>Casts against one collider, at any distance and through everything else.</summary>
    public static bool RaycastOnly(Collider target, Vector3 origin, Vector3 direction, out RayHit hit) =>
        Host.Current.System<PhysicsSystem>().Space.CastAt(target, origin, direction.Normalized(), out hit);
}
