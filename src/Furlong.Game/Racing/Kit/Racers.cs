namespace Zandrel;

static class Racers
{
    /// <summary>The racer that a collider is part of; null for scenery and for a racer that others pass through.</summary>
    public static Statistics? Racer(this Collider collider) =>
        collider.Owner.Layer == Layers.IgnoreCollision ? null : collider.Owner.GetInParents<Statistics>();

    /// <summary>Puts a racer back on the route at the last node it passed, once the race has started.</summary>
    public static void RespawnAtLastNode(this SceneObject racer)
    {
        if (racer.Get<Statistics>()?.lastPassedNode is { } node)
            RaceManager.instance?.RespawnRacer(racer, node, ignoreCollisionTime: 0.1f);
    }

    /// <summary>Everything below a track's container, in tree order; nothing when there is no container.</summary>
    public static List<SceneObject> Descendants(this SceneObject? container) =>
        [.. container?.SelfAndDescendants().Skip(1) ?? []];

    /// <summary>Degrees from an object's heading to a point, right positive.</summary>
    public static float BearingOf(this SceneObject from, Vector3 point)
    {
        var local = from.InverseTransformDirection(point - from.Position);
        return MathF.Atan2(local.X, local.Z) * MathX.RadToDeg;
    }
}
