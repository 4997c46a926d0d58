namespace Furlong.Engine;

/// <summary>A level floor that actors may walk on: a polygon of (x, z) corners in its object's space.</summary>
public sealed class WalkableArea(params Vector2[] outline) : Component
{
    /// <summary>Metres by which a point may miss the floor and still count as on it.</summary>
    private const float Tolerance = 1e-3f;

    /// <summary>Metres between the points at which a straight stretch is tested.</summary>
    private const float ProbeSpacing = 0.05f;

    private static readonly HostLocal<List<WalkableArea>> s_areas = new(() => []);

    /// <summary>The corners of the shortest way between two points, ends included; none when no one floor lies under both.</summary>
    public static Vector3[] FindPath(Vector3 from, Vector3 to) =>
        s_areas
            .Value.OrderBy(area => MathF.Abs(area.Owner.Position.Y - from.Y))
            .Select(area => area.Search(area.Flatten(from), area.Flatten(to)))
            .FirstOrDefault(path => path.Length > 0)
        ?? [];

    /// <summary>The height of the nearest floor within <paramref name="reach"/> metres of a point.</summary>
    public static float? HeightNear(Vector3 point, float reach)
    {
        float? height = null;
        foreach (var area in s_areas.Value)
        {
            float level = area.Owner.Position.Y;
            float distance = float.Hypot(area.DistanceOutside(area.Flatten(point)), point.Y - level);
            if (distance <= reach)
                (height, reach) = (level, distance);
        }
        return height;
    }

    protected override void OnEnable() => s_areas.Value.Add(this);

    protected override void OnDisable() => s_areas.Value.Remove(this);

    private Vector2 Flatten(Vector3 world)
    {
        var local = Owner.InverseTransformPoint(world);
        return new Vector2(local.X, local.Z);
    }

    /// <summary>A shortest way bends only at corners of the outline, so those are all that need searching.</summary>
    private Vector3[] Search(Vector2 from, Vector2 to)
    {
        Vector2[] stops = [to, .. outline];
        var visited = new HashSet<Vector2>();
        var open = new PriorityQueue<Vector2[], float>([([from], 0)]);
        while (open.TryDequeue(out var way, out float length))
        {
            if (way.Length > 1 && way[^1] == to)
                return Array.ConvertAll(way, corner => Owner.TransformPoint(new Vector3(corner.X, 0, corner.Y)));
            if (!visited.Add(way[^1]))
                continue;
            foreach (var stop in stops.Where(stop => IsClear(way[^1], stop)))
                open.Enqueue([.. way, stop], length + Vector2.Distance(way[^1], stop));
        }
        return [];
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        int steps = 1 + (int)(Vector2.Distance(from, to) / ProbeSpacing);
        return Enumerable
            .Range(0, steps + 1)
            .All(step => DistanceOutside(Vector2.Lerp(from, to, (float)step / steps)) <= Tolerance);
    }

    private float DistanceOutside(Vector2 point)
    {
        bool isInside = false;
        float nearest = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                isInside = !isInside;
            float along = Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b);
            nearest = MathF.Min(nearest, Vector2.Distance(point, MathX.Lerp(a, b, along)));
        }
        return isInside ? 0 : nearest;
    }
}
