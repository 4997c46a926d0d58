namespace Zandrel;

/// <summary>The closed route of a track: a smooth curve through the children of this object.</summary>
public class WaypointCircuitOld : Component
{
    const float DirectionProbe = 0.1f;

    public SceneObject[] Waypoints = [];

    /// <summary>One entry per waypoint and a last one that closes the loop.</summary>
    public Vector3[] points = [];
    public float[] distances = [];

    public int numPoints => Waypoints.Length;

    public float Length => distances.Length > 0 ? distances[^1] : 0;

    protected override void OnCreate() => GetWayPoints();

    /// <summary>Takes the children as the waypoints and measures the route.</summary>
    public void GetWayPoints()
    {
        Waypoints = [.. Owner.Children];
        if (numPoints > 1)
            CachePositionsAndDistances();
    }

    void CachePositionsAndDistances()
    {
        points = [.. Waypoints.Select(waypoint => waypoint.Position), Waypoints[0].Position];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public void AddWayPoint(SceneObject tile)
    {
        var waypoint = Owner.AddChild(new SceneObject($"Waypoint {numPoints:000}"));
        waypoint.Position = tile.Position;
        waypoint.Rotation = tile.Rotation;
        GetWayPoints();
    }

    public RoutePoint GetRoutePoint(float distance)
    {
        var position = GetRoutePosition(distance);
        var ahead = GetRoutePosition(distance + DirectionProbe) - position;
        return new RoutePoint(position, ahead.Length() > 1e-5f ? Vector3.Normalize(ahead) : Vector3.Zero);
    }

    /// <summary>The place that far round the loop from the first waypoint; any distance wraps.</summary>
    public Vector3 GetRoutePosition(float distance)
    {
        if (Length == 0)
            return numPoints > 0 ? Waypoints[0].Position : Owner.Position;

        distance = MathX.Repeat(distance, Length);
        int found = Array.BinarySearch(distances, distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, numPoints);
        return CatmullRom(
            points[(next - 2 + numPoints) % numPoints],
            points[next - 1],
            points[next],
            points[(next + 1) % numPoints],
            MathX.InverseLerp(distances[next - 1], distances[next], distance)
        );
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2 * p1 + t * (p2 - p0 + t * (2 * p0 - 5 * p1 + 4 * p2 - p3 + t * (3 * p1 - p0 - 3 * p2 + p3))));
}
