namespace Furlong.Game;

/// <summary>A cut-scene clip that walks its actor along the shortest way between two places.</summary>
public class PathfindFromTo : ActorClip
{
    const float SamePointSquared = 1e-10f;
    const float GroundReach = 10;

    /// <summary>The share of the way that the actor looks ahead.</summary>
    const float LookAhead = 0.01f;

    /// <summary>Seconds that the actor takes to turn onto the way.</summary>
    public float blendIn = 0.5f;

    /// <summary>Metres a second.</summary>
    public float speed = 3;
    public PositionReference sourcePosition;
    public PositionReference targetPosition;
    Vector3[]? pathPoints;
    Vector3 wasPosition;
    Quaternion wasRotation;
    Vector3 lastFrom;
    Vector3 lastTo;

    public override float Length => Actor.Exists() && speed > 0 ? Polyline.Length(findPath()) / speed : 0;

    public float BlendIn => Length > 0 ? blendIn : 0;

    public string info => $"Pathfind To\n{targetPosition}";

    protected override void OnEnter(SceneObject actor)
    {
        pathPoints = null;
        (wasPosition, wasRotation) = (actor.Position, actor.Rotation);
        if (findPath().Length == 0)
            Log.Warning($"Actor '{actor.Name}' can't pathfind to '{targetPosition.World}'");
    }

    protected override void OnUpdate(SceneObject actor, float time)
    {
        if (findPath() is not { Length: >= 2 } path)
            return;
        float length = Length;
        if (length == 0)
        {
            actor.Position = path[0];
            return;
        }

        float fraction = time / length;
        var point = Polyline.PointAt(path, fraction);
        actor.Position = point with { Y = WalkableArea.HeightNear(point, GroundReach) ?? point.Y };

        // At the end there is nothing ahead to look at, so the last stretch gives the heading.
        var behind = Polyline.PointAt(path, MathF.Min(fraction, 1 - LookAhead));
        var heading = Rotations.Look(Polyline.PointAt(path, fraction + LookAhead) - behind);
        actor.Rotation = time < blendIn ? Rotations.Slerp(wasRotation, heading, easeInOut(time / blendIn)) : heading;
        actor.LocalEuler = new(0, actor.LocalEuler.Y, 0);
    }

    protected override void OnReverse(SceneObject actor)
    {
        (actor.Position, actor.Rotation) = (wasPosition, wasRotation);
        pathPoints = null;
    }

    static float easeInOut(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    Vector3[] findPath()
    {
        var (from, to) = (sourcePosition.World, targetPosition.World);
        if (
            pathPoints == null
            || Vector3.DistanceSquared(from, lastFrom) >= SamePointSquared
            || Vector3.DistanceSquared(to, lastTo) >= SamePointSquared
        )
            (pathPoints, lastFrom, lastTo) = (WalkableArea.FindPath(from, to), from, to);
        return pathPoints;
    }
}
