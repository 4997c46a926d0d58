/*
 * Holds a box as its two corners and derives the rest from them on demand. The methods return new
 * boxes, so a caller grows one by keeping each result, as Of does from Empty.
 */
namespace Furlong.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing: the start value for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of zero size at the origin, not the inverted Empty.
        if (points.IsEmpty)
            return default;
        var bounds = Empty;
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>Zero for a point inside the box.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Min(Vector3.Max(point, Min), Max));

    /// <summary>The smallest axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Extents;
        // Each row of the matrix is where one box axis ends up; absolute values add up the
        // furthest reach whatever the signs. Half sizes (1, 2, 3) turned 90 degrees about Z become
        // (2, 1, 3).
        var extents =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Bounds(center - extents, center + extents);
    }
}
