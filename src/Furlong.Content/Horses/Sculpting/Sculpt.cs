/*
 * Gathers the knots, colours and triangles of one part of a model, which Build later joins with
 * others into a mesh. Surfaces are added through Sheet, which takes a grid of knots: Tube lofts
 * rings into one, Ball makes rings for Tube, and Strap widens a path into two columns. Loft and
 * Grid only return a grid, so a caller can alter it before passing it to Sheet. Symmetric runs a
 * callback that adds to the same lists, then mirrors whatever it added. Knots and Colours must
 * grow in step, one colour to a knot.
 */
namespace Furlong.Content;

/// <summary>Collects the skinned surfaces of one model.</summary>
internal sealed partial class Sculpt
{
    public List<Knot> Knots { get; } = [];
    public List<Vector3> Colours { get; } = [];
    /// <summary>
    /// Three indices into Knots for each triangle, counted from this part's own first knot.
    /// </summary>
    public List<int> Triangles { get; } = [];

    /// <summary>Multiplies the texture on everything added from now on.</summary>
    public Vector3 Colour { get; set; } = Vector3.One;

    /// <summary>
    /// Adds a sheet of knots that carry their own normals. Each quad faces the way its normals point;
    /// <paramref name="isHole"/> names, by their first corner, the quads to leave out.
    /// </summary>
    public void Sheet(Knot[,] knots, bool twoSided = false, Func<int, int, bool>? isHole = null)
    {
        int first = Knots.Count;
        int rows = knots.GetLength(0);
        int columns = knots.GetLength(1);
        float facing = 0;
        foreach (var knot in knots)
        {
            Knots.Add(knot);
            Colours.Add(Colour);
        }
        for (int row = 0; row + 1 < rows; row++)
        for (int column = 0; column + 1 < columns; column++)
        {
            // The cross product of a quad's diagonals is twice its area, pointing where the first
            // winding below would face. Its sum against the corner normals picks one winding for
            // the whole sheet, so a collapsed quad, which adds nothing, still fits in with the
            // rest. Holes are counted too.
            var area = Vector3.Cross(
                knots[row + 1, column + 1].Position - knots[row, column].Position,
                knots[row + 1, column].Position - knots[row, column + 1].Position
            );
            facing += Vector3.Dot(area, knots[row, column].Normal + knots[row + 1, column + 1].Normal);
        }
        for (int row = 0; row + 1 < rows; row++)
        for (int column = 0; column + 1 < columns; column++)
        {
            if (isHole?.Invoke(row, column) == true)
                continue;
            int corner = first + row * columns + column;
            // Both windings use the same knots, so the back of a two-sided sheet has the front's
            // normals.
            if (facing >= 0 || twoSided)
                Quad(corner, corner + 1, corner + columns + 1, corner + columns);
            if (facing < 0 || twoSided)
                Quad(corner, corner + columns, corner + columns + 1, corner + 1);
        }
    }

    /// <summary>
    /// Lofts a tube through the rings. A ring's width lies along <paramref name="side"/>; the tile's u runs
    /// once round, with 0.5 on the side of <c>cross(along, side)</c>, and its v along the tube.
    /// </summary>
    public void Tube(ReadOnlySpan<Ring> rings, int sides, Vector3 side, Tile tile) =>
        Sheet(Loft(rings, sides, side, tile));

    public static Knot[,] Loft(ReadOnlySpan<Ring> rings, int sides, Vector3 side, Tile tile)
    {
        // One column more than there are sides: the first and last knots of a row share a place
        // but have u 0 and 1, which keeps the texture from running backwards over the seam.
        var knots = new Knot[rings.Length, sides + 1];
        var distance = new float[rings.Length];
        for (int row = 1; row < rings.Length; row++)
            distance[row] = distance[row - 1] + Vector3.Distance(rings[row].Centre, rings[row - 1].Centre);
        for (int row = 0; row < rings.Length; row++)
        {
            // An end ring stands in for its missing neighbour. The two centres must differ, or
            // span is zero and the tube has no direction here, so a tube needs at least two rings.
            var (before, after) = (rings[Math.Max(row - 1, 0)], rings[Math.Min(row + 1, rings.Length - 1)]);
            var ring = rings[row];
            float span = Vector3.Distance(after.Centre, before.Centre);
            var along = (after.Centre - before.Centre) / span;
            // Across is the side axis with any lean along the tube taken out, which keeps each
            // ring square to the tube's course. Side must not run parallel to the tube.
            var front = Vector3.Normalize(Vector3.Cross(along, side));
            var across = Vector3.Cross(front, along);
            // Mean growth of the half sizes per metre, which tips the normals back where the tube
            // widens. If both grow from 0.1 to 0.2 over a span of 0.2, this is 0.2 / 0.4 = 0.5.
            float flare = (after.Width + after.Depth - before.Width - before.Depth) / (2 * span);
            for (int column = 0; column <= sides; column++)
            {
                float u = (float)column / sides;
                var (sin, cos) = MathF.SinCos((u - 0.5f) * MathF.Tau);
                // An ellipse's normal leans towards its flatter side, hence depth on the width
                // axis and width on the other. The small addend leaves a direction even where a
                // ring shrinks to a point.
                var outward = Vector3.Normalize(
                    across * sin * (ring.Depth + 1e-4f) + front * cos * (ring.Width + 1e-4f)
                );
                knots[row, column] = new(
                    ring.Centre + across * sin * ring.Width + front * cos * ring.Depth,
                    ring.Bind,
                    tile.Uv(u, distance[row] / distance[^1]),
                    Vector3.Normalize(outward - along * flare)
                );
            }
        }
        return knots;
    }

    /// <summary>An ellipsoid whose poles lie at <paramref name="centre"/> ± <paramref name="axis"/>.</summary>
    public void Ball(Vector3 centre, Vector3 axis, Vector3 side, float depth, Bind bind, Tile tile, int sides = 8)
    {
        // 8 sides give 6 rings, 36° apart from pole to pole. The pole rings have next to no size,
        // so Triangle drops the collapsed half of each quad there.
        var rings = new Ring[sides / 2 + 2];
        for (int i = 0; i < rings.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (rings.Length - 1));
            rings[i] = new(centre - axis * cos, side.Length() * MathF.Abs(sin), depth * MathF.Abs(sin), bind);
        }
        Tube(rings, sides, side, tile);
    }

    /// <summary>A flat band through points of a surface, lying on it.</summary>
    public void Strap(ReadOnlySpan<Knot> path, float width, Tile tile)
    {
        var knots = new Knot[path.Length, 2];
        for (int i = 0; i < path.Length; i++)
        {
            // The neighbours give the direction, one-sided at the ends, so the path needs two
            // points or more. Both edges keep the point's bones, and the band moves with the
            // surface.
            var along = path[Math.Min(i + 1, path.Length - 1)].Position - path[Math.Max(i - 1, 0)].Position;
            var half = Vector3.Normalize(Vector3.Cross(along, path[i].Normal)) * width / 2;
            knots[i, 0] = path[i] with { Position = path[i].Position - half, Uv = tile.Centre };
            knots[i, 1] = path[i] with { Position = path[i].Position + half, Uv = tile.Centre };
        }
        Sheet(knots, twoSided: true);
    }

    /// <summary>Builds the model's right side, then adds its mirror image on the opposite bones.</summary>
    public void Symmetric(Func<int, int> opposite, Action build, Vector2 mirrorUvShift = default)
    {
        var (firstKnot, firstIndex) = (Knots.Count, Triangles.Count);
        build();
        // The ends are fixed before copying, because both lists grow while they are read.
        var (endKnot, endIndex) = (Knots.Count, Triangles.Count);
        var flip = new Vector3(-1, 1, 1);
        for (int i = firstKnot; i < endKnot; i++)
        {
            var knot = Knots[i];
            Knots.Add(
                new(knot.Position * flip, knot.Bind.Remap(opposite), knot.Uv + mirrorUvShift, knot.Normal * flip)
            );
            Colours.Add(Colours[i]);
        }
        // Mirroring turns triangles inside out. Walking the indices backwards reverses each triple
        // and so restores its facing: with 40 knots from the callback, (0, 1, 2) becomes (42, 41,
        // 40).
        for (int i = endIndex - 1; i >= firstIndex; i--)
            Triangles.Add(Triangles[i] + endKnot - firstKnot);
    }

    public static Knot[,] Grid(int rows, int columns, Func<int, int, Knot> knotAt)
    {
        var knots = new Knot[rows, columns];
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
            knots[row, column] = knotAt(row, column);
        return knots;
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private void Triangle(int a, int b, int c)
    {
        var origin = Knots[a].Position;
        // The cross product is twice the area long, so triangles of up to 5e-8 square metres are
        // left out. Their knots stay, which keeps the index arithmetic in Sheet valid.
        if (Vector3.Cross(Knots[b].Position - origin, Knots[c].Position - origin).LengthSquared() > 1e-14f)
            Triangles.AddRange([a, b, c]);
    }
}
