/*
 * Measures a path of straight segments and finds points along it by distance, so equal shares
 * cover equal lengths however the corners are spaced.
 */
namespace Furlong.Engine;

public static class Polyline
{
    public static float Length(ReadOnlySpan<Vector3> points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>The point at a share of the length, held at the ends.</summary>
    public static Vector3 PointAt(ReadOnlySpan<Vector3> points, float fraction)
    {
        float left = fraction * Length(points);
        for (int i = 1; i < points.Length; i++)
        {
            float step = Vector3.Distance(points[i - 1], points[i]);
            // Being strict, this skips segments of zero length and so never divides by 0.
            if (left < step)
                return MathX.Lerp(points[i - 1], points[i], left / step);
            left -= step;
        }
        // Reached at a fraction of 1; an empty span throws here.
        return points[^1];
    }
}
