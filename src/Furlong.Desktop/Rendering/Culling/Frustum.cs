/*
 * Tests boxes and spheres against the six planes bounding a view. The constructor derives the
 * planes with normals pointing inwards, and both tests reject a shape at the first plane it lies
 * wholly behind. A shape outside near a corner can still pass.
 */
using System.Runtime.CompilerServices;

namespace Furlong.Desktop;

/// <summary>The space that a view-projection matrix shows.</summary>
internal readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Vectors are rows, so clip x, y, z and w come from the matrix's columns; -w <= x <= w
        // gives the planes w + x and w - x.
        var clip = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            _planes[axis * 2] = Plane.Normalize(new Plane(clip.W + clip[axis]));
            _planes[axis * 2 + 1] = Plane.Normalize(new Plane(clip.W - clip[axis]));
        }
    }

    public bool Touches(in Bounds bounds)
    {
        var (center, extents) = (bounds.Center, bounds.Extents);
        foreach (var plane in _planes)
        {
            // The right side is the box's reach along the normal: normal (0.6, 0.8, 0) and extents
            // (10, 5, 1) give 10.
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), extents))
                return false;
        }
        return true;
    }

    public bool Touches(Vector3 center, float radius)
    {
        foreach (var plane in _planes)
        {
            if (Plane.DotCoordinate(plane, center) < -radius)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Plane _first;
    }
}
