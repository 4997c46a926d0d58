namespace Furlong.Content;

/// <summary>The shapes that scenery is put together from, beyond the mesh builder's own.</summary>
internal static class Shapes
{
    /// <summary>The level direction a share of a full turn round from +X towards +Z.</summary>
    public static Vector3 Around(float turns) => new(float.CosPi(turns * 2), 0, float.SinPi(turns * 2));

    /// <summary>A level ring of points about the origin; the last repeats the first.</summary>
    public static Vector3[] Circle(float radius, int sides = 48) =>
        [.. Enumerable.Range(0, sides + 1).Select(i => Around(i / (float)sides) * radius)];

    /// <summary>The middles of <paramref name="count"/> equal bays of a length that is centred on 0.</summary>
    public static IEnumerable<float> Bays(int count, float length) =>
        Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length);

    extension(MeshBuilder mesh)
    {
        /// <summary>A box that stands on (x, y, z).</summary>
        public MeshBuilder Block(float x, float y, float z, float width, float height, float depth) =>
            mesh.Box(new Vector3(x, y + height / 2, z), new Vector3(width, height, depth));

        /// <summary>Four flat sides and a lid between two centred rectangles: walls, hipped roofs, spires.</summary>
        public MeshBuilder Taper(float y, float height, Vector2 bottom, Vector2 top)
        {
            ReadOnlySpan<Vector2> corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
            for (int i = 0; i < 4; i++)
            {
                var (left, right) = (corners[i], corners[(i + 1) % 4]);
                mesh.Quad(
                    Lift(left * bottom, y),
                    Lift(left * top, y + height),
                    Lift(right * top, y + height),
                    Lift(right * bottom, y)
                );
            }
            return top.X * top.Y > 0 ? mesh.Plane(Vector3.UnitY * (y + height), top) : mesh;
        }

        /// <summary>Centred walls that darken towards their foot, as they do in soft light.</summary>
        public MeshBuilder Walls(float width, float height, float depth, float y = 0)
        {
            const float Footing = 2;
            int first = mesh.VertexCount;
            float middle = Vector3.Transform(Vector3.UnitY * (y + height / 2), mesh.Transform).Y;

            // Walls on the ground reach into it, so that no corner hangs over a slope.
            float sunk = y == 0 ? Footing : 0;
            return mesh.Taper(y - sunk, height + sunk, new(width, depth), new(width, depth))
                .Recolor((place, _, color) => place.Y < middle ? color * 0.84f : color, first);
        }

        /// <summary>An open upright pole on (x, y, z).</summary>
        public MeshBuilder Post(float x, float y, float z, float height, float radius, int sides = 5) =>
            mesh.Cylinder(new(x, y, z), new(x, y + height, z), radius, sides: sides, caps: false);

        /// <summary>A turned shape on (x, y, z), from pairs of radius and height.</summary>
        public MeshBuilder Turned(float x, float y, float z, int sides, params float[] outline)
        {
            using var placement = mesh.At(new Vector3(x, y, z));
            return mesh.Lathe([.. outline.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))], sides);
        }

        /// <summary>An upright rectangle centred on (x, y, z) that faces -Z and shows an area of its texture.</summary>
        public MeshBuilder Card(float x, float y, float z, float width, float height, Vector4? area = null)
        {
            var (left, right, bottom, top) = (x - width / 2, x + width / 2, y - height / 2, y + height / 2);
            var shown = area ?? new Vector4(0, 0, 1, 1);
            return mesh.Quad(
                mesh.Vertex(new(left, bottom, z), -Vector3.UnitZ, new(shown.X, shown.W)),
                mesh.Vertex(new(left, top, z), -Vector3.UnitZ, new(shown.X, shown.Y)),
                mesh.Vertex(new(right, top, z), -Vector3.UnitZ, new(shown.Z, shown.Y)),
                mesh.Vertex(new(right, bottom, z), -Vector3.UnitZ, new(shown.Z, shown.W))
            );
        }

        /// <summary>A flat triangle that can be seen from either side: a sail, a pennant.</summary>
        public MeshBuilder Cloth(Vector3 a, Vector3 b, Vector3 c) => mesh.Triangle(a, b, c).Triangle(a, c, b);

        /// <summary>A rectangle for a <see cref="Material.FacesCamera"/> material, lit as if it faced <paramref name="normal"/>.</summary>
        public MeshBuilder Puff(Vector3 middle, Vector2 radii, Vector3 normal) =>
            mesh.Quad(
                mesh.Vertex(middle, normal, -radii),
                mesh.Vertex(middle, normal, radii with { X = -radii.X }),
                mesh.Vertex(middle, normal, radii),
                mesh.Vertex(middle, normal, radii with { Y = -radii.Y })
            );

        /// <summary>The mesh, with bounds that hold its puffs whichever way they turn.</summary>
        public Mesh BuildPuffs(float largestRadius)
        {
            var built = mesh.Build();
            built.Bounds = built.Bounds.Grown(largestRadius);
            return built;
        }

        /// <summary>A level band between two outlines of equal length, whose colour runs from the one to the other.</summary>
        public MeshBuilder Band(Vector3[] near, Color nearColor, Vector3[] far, Color farColor)
        {
            int first = mesh.VertexCount;
            for (int i = 0; i < near.Length; i++)
            {
                mesh.Paint(nearColor).Vertex(near[i], Vector3.UnitY);
                mesh.Paint(farColor).Vertex(far[i], Vector3.UnitY);
            }
            for (int i = 0; i + 1 < near.Length; i++)
            {
                int corner = first + i * 2;
                if (Vector3.Cross(far[i + 1] - near[i], near[i + 1] - far[i]).Y > 0)
                    mesh.Quad(corner, corner + 1, corner + 3, corner + 2);
                else
                    mesh.Quad(corner, corner + 2, corner + 3, corner + 1);
            }
            return mesh;
        }
    }

    private static Vector3 Lift(Vector2 ground, float y) => new(ground.X, y, ground.Y);
}
