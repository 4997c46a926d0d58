namespace Furlong.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A flat triangle, clockwise seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return Triangle(Vertex(a, normal, new(0, 1)), Vertex(b, normal, new(0.5f, 0)), Vertex(c, normal, new(1, 1)));
    }

    /// <summary>A flat quad showing the texture upright, <paramref name="tiles"/> times over (once by default).</summary>
    public MeshBuilder Quad(
        Vector3 bottomLeft,
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Vector2? tiles = null
    )
    {
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        var uv = tiles ?? Vector2.One;
        return Quad(
            Vertex(bottomLeft, normal, new(0, uv.Y)),
            Vertex(topLeft, normal, Vector2.Zero),
            Vertex(topRight, normal, new(uv.X, 0)),
            Vertex(bottomRight, normal, uv)
        );
    }

    /// <summary>A level rectangle facing up; the top of the texture lies towards +Z.</summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size, Vector2? tiles = null) =>
        Face(center, Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2, tiles);

    public MeshBuilder Box(Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        using var placement = At(center, rotation);
        var (x, y, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2, Vector3.UnitZ * size.Z / 2);
        return Face(-z, x, y).Face(z, -x, y).Face(x, z, y).Face(-x, -z, y).Face(y, x, z).Face(-y, -x, z);
    }

    /// <summary>A box of the given cross-section that runs between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height)
    {
        using var placement = At(Frame(from, to - from));
        float length = Vector3.Distance(from, to);
        return Box(new Vector3(0, length / 2, 0), new Vector3(width, length, height));
    }

    /// <summary>With an <paramref name="endRadius"/> it tapers; 0 makes a cone.</summary>
    public MeshBuilder Cylinder(
        Vector3 from,
        Vector3 to,
        float radius,
        float? endRadius = null,
        int sides = 10,
        bool caps = true
    )
    {
        using var placement = At(Frame(from, to - from));
        var (bottom, top) = (new Vector2(radius, 0), new Vector2(endRadius ?? radius, Vector3.Distance(from, to)));
        Lathe([bottom, top], sides);
        if (caps && bottom.X > 0)
            Lathe([Vector2.Zero, bottom], sides);
        if (caps && top.X > 0)
            Lathe([top, top with { X = 0 }], sides);
        return this;
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 12) =>
        Sphere(center, new Vector3(radius), sides);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = 12, Quaternion? rotation = null)
    {
        using var placement = At(center, rotation, radii);
        var profile = new Vector2[Math.Max(2, (sides + 1) / 2) + 1];
        for (int i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(i / (profile.Length - 1f));
            profile[i] = new Vector2(sin, -cos);
        }
        return Lathe(profile, sides);
    }

    /// <summary>Turns an outline of (radius, height) points, listed from bottom to top, about the Y axis.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 12) =>
        Surface(
            sides + 1,
            profile.Count,
            (column, row) =>
            {
                var (sin, cos) = float.SinCosPi(2f * (column % sides) / sides);
                return new Vector3(cos * profile[row].X, profile[row].Y, sin * profile[row].X);
            }
        );

    /// <summary>An open-ended pipe along a path.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) => Tube(path, _ => radius, sides);

    /// <summary>An open-ended pipe whose radius is given for each point of the path.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<int, float> radius, int sides = 6)
    {
        var frames = new (Vector3 X, Vector3 Z)[path.Count];
        var across = Frame(path[0], path[1] - path[0]).X.AsVector3();
        for (int i = 0; i < path.Count; i++)
        {
            // Carrying the last frame along keeps the pipe from twisting.
            var along = Unit(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            across = Unit(across - along * Vector3.Dot(across, along));
            frames[i] = (across * radius(i), Vector3.Cross(across, along) * radius(i));
        }
        return Surface(
            sides + 1,
            path.Count,
            (column, row) =>
            {
                var (sin, cos) = float.SinCosPi(2f * (column % sides) / sides);
                return path[row] + frames[row].X * cos + frames[row].Z * sin;
            }
        );
    }

    /// <summary>
    /// Skins closed cross-sections of equal point count. They may run either way round: the skin faces outward.
    /// <paramref name="beforeVertex"/> is told (point, ring) and may set the colour or bones.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool caps = true, Action<int, int>? beforeVertex = null)
    {
        int sides = rings[0].Length;
        var centers = rings.Select(ring => ring.Aggregate(Vector3.Add) / sides).ToArray();
        float facing = 0;
        for (int row = 0; row + 1 < rings.Count; row++)
        for (int i = 0; i < sides; i++)
        {
            var point = rings[row][i];
            var face = Vector3.Cross(rings[row + 1][i] - point, rings[row][(i + 1) % sides] - point);
            facing += Vector3.Dot(face, point - centers[row]);
        }

        int extra = caps ? 1 : 0;
        return Surface(
            sides + 1,
            rings.Count + 2 * extra,
            (column, row) =>
            {
                int ring = Math.Clamp(row - extra, 0, rings.Count - 1);
                beforeVertex?.Invoke(column % sides, ring);
                return ring == row - extra ? rings[ring][column % sides] : centers[ring];
            },
            flip: facing < 0
        );
    }

    /// <summary>
    /// A smooth sheet through a lattice of points, asked for by (column, row); the callback may set the colour or
    /// bones. Seen from the front, columns run to the right and rows upward, as does an upright texture.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<int, int, Vector3> point, bool flip = false)
    {
        int first = VertexCount;
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
            Vertex(point(column, row), uv: new Vector2(column / (columns - 1f), 1 - row / (rows - 1f)));

        var (up, right) = flip ? (1, columns) : (columns, 1);
        for (int row = 0; row + 1 < rows; row++)
        for (int column = 0; column + 1 < columns; column++)
        {
            int corner = first + row * columns + column;
            TriangleWithArea(corner, corner + up, corner + up + right);
            TriangleWithArea(corner, corner + up + right, corner + right);
        }
        return SmoothNormals(first);
    }

    private void TriangleWithArea(int a, int b, int c)
    {
        if (_positions[a] != _positions[b] && _positions[b] != _positions[c] && _positions[c] != _positions[a])
            Triangle(a, b, c);
    }

    private MeshBuilder Face(Vector3 center, Vector3 right, Vector3 up, Vector2? tiles = null) =>
        Quad(center - right - up, center - right + up, center + right + up, center + right - up, tiles);

    /// <summary>A placement whose Y axis points along a direction and whose X axis is level.</summary>
    private static Matrix4x4 Frame(Vector3 origin, Vector3 direction)
    {
        var y = Unit(direction);
        var x = MathF.Abs(y.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, y));
        return Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new(Vector3.Cross(x, y), 0), new(origin, 1));
    }
}
