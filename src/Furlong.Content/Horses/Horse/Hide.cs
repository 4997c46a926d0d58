/*
 * Builds the right half of the skin once and hands it out mirrored. The working sheets hold
 * indices into one list of points, so a leg's first row is the very points on the rim of its hole,
 * and moving one of them moves trunk and leg together. The constructor lofts trunk and legs, joins
 * them into quads, smooths the seams, raises the muscles, and last copies the points into the
 * finished knot sheets. Those sheets feed the mesh at full or reduced detail, and the trunk's can
 * be sampled between its points.
 */
using static Furlong.Content.HorseBones;

namespace Furlong.Content;

/// <summary>
/// The right half of the horse's skin as one surface: a sheet from buttock to lip, and a sheet for each leg
/// that begins at the rim of a hole in the first.
/// </summary>
internal sealed class Hide
{
    /// <summary>Quads from the top line round to the bottom line.</summary>
    public const int Around = 14;
    private const int RowsPerStation = 2;
    /// <summary>
    /// A hole takes quad columns 8 to 11, on the lower half of the side. Start and size are even,
    /// so a step of 2 still lands on the rim.
    /// </summary>
    private const int HoleColumn = 8;
    private const int HoleSize = 4;
    private const int LegSides = 4 * HoleSize;

    private readonly List<Knot> _points = [];
    private readonly List<int[]> _quads = [];

    public Hide()
    {
        var trunk = LoftTrunk();
        // The trunk must be lofted first, because each leg takes its rim from the trunk's points.
        var fore = LoftLeg(Conformation.ForeLeg, trunk);
        var hind = LoftLeg(Conformation.HindLeg, trunk);
        Connect(trunk, IsHole);
        Connect(fore);
        Connect(hind);
        Relax([.. Seam(fore), .. Seam(hind)]);
        // Muscles are raised by the normals, so these must exist first; the raised surface bends
        // differently, so they are computed again afterwards.
        ComputeNormals();
        AddMuscles();
        ComputeNormals();
        Body = Unwrap(trunk, CoatLayout.Body);
        ForeLeg = Unwrap(fore, CoatLayout.RightFore);
        HindLeg = Unwrap(hind, CoatLayout.RightHind);
    }

    public Musculature Muscles { get; } = new();
    public Knot[,] Body { get; }
    public Knot[,] ForeLeg { get; }
    public Knot[,] HindLeg { get; }

    /// <summary>Adds both halves, with every row and column or, at a step of 2, every second one.</summary>
    public void AddTo(Sculpt sculpt, int step)
    {
        // Keeps the first and last row and column only if the step divides the number of quads: at
        // 2, the trunk's 51 by 15 points become 26 by 8, and a leg's 17 by 17 become 9 by 9.
        Knot[,] Thinned(Knot[,] sheet) =>
            Sculpt.Grid(
                (sheet.GetLength(0) - 1) / step + 1,
                (sheet.GetLength(1) - 1) / step + 1,
                (row, column) => sheet[row * step, column * step]
            );

        sculpt.Symmetric(
            Opposite,
            () => sculpt.Sheet(Thinned(Body), isHole: (row, column) => IsHole(row * step, column * step))
        );
        // The one tile offset, from right fore to left fore, is passed for both legs, so it has to
        // suit the hind tiles too.
        sculpt.Symmetric(
            Opposite,
            () =>
            {
                sculpt.Sheet(Thinned(ForeLeg));
                sculpt.Sheet(Thinned(HindLeg));
            },
            CoatLayout.LeftFore.Centre - CoatLayout.RightFore.Centre
        );
    }

    /// <summary>The skin at a station, <paramref name="down"/> of the way from top line (0) to bottom line (1).</summary>
    public Knot At(float station, float down)
    {
        // Station 9.25 gives row 18.5, halfway between rows 18 and 19. The caps on r and c let the
        // last station and a down of 1 use the last quad with a share of 1; clearly negative input
        // would index outside the sheet.
        var (row, column) = (station * RowsPerStation, down * Around);
        int r = Math.Min((int)row, Body.GetLength(0) - 2);
        int c = Math.Min((int)column, Around - 1);
        return Knot.Lerp(
            Knot.Lerp(Body[r, c], Body[r, c + 1], column - c),
            Knot.Lerp(Body[r + 1, c], Body[r + 1, c + 1], column - c),
            row - r
        );
    }

    /// <summary>
    /// Tells by a quad's first corner whether it lies in a hole. A hole spans four rows, which is
    /// two stations: rows 16 to 19 for the fore leg and 4 to 7 for the hind leg.
    /// </summary>
    private static bool IsHole(int row, int column) =>
        column is >= HoleColumn and < HoleColumn + HoleSize
        && (
            row - Conformation.ForeLeg.Station * RowsPerStation is >= 0 and < HoleSize
            || row - Conformation.HindLeg.Station * RowsPerStation is >= 0 and < HoleSize
        );

    /// <summary>
    /// Even rows fall on the stations and odd rows halfway between them, on a spline through
    /// outline and form.
    /// </summary>
    private int[,] LoftTrunk()
    {
        var outlines = Array.ConvertAll(Conformation.Stations, station => station.Outline);
        var forms = Array.ConvertAll(Conformation.Stations, station => station.Form);
        var sheet = new int[(outlines.Length - 1) * RowsPerStation + 1, Around + 1];
        for (int row = 0; row < sheet.GetLength(0); row++)
        {
            var outline = Shaping.Spline(outlines, (float)row / RowsPerStation);
            var form = Shaping.Spline(forms, (float)row / RowsPerStation);
            for (int column = 0; column <= Around; column++)
            {
                // Columns crowd towards the top and bottom lines, where a squarish section turns fastest.
                float t = (float)column / Around;
                var (sin, cos) = MathF.SinCos(MathF.PI * (t - 0.06f * MathF.Sin(t * MathF.Tau)));
                float down = (1 - cos) / 2;
                // The first and last columns get exactly 0, which ComputeNormals tests for; it
                // also avoids a fractional power of a sine that rounding can make slightly
                // negative at the bottom. The cosine runs from 1 to -1, so a form.Y of 0.36 scales
                // the width by 0.64 near the top and 1.36 near the bottom.
                var position = new Vector3(
                    column is 0 or Around ? 0 : form.X * MathF.Pow(sin, form.Z) * (1 - form.Y * cos),
                    float.Lerp(outline.Y, outline.W, down),
                    float.Lerp(outline.X, outline.Z, down)
                );
                sheet[row, column] = Add(Cleave(position), TrunkBind(position, form.W));
            }
        }
        return sheet;
    }

    /// <summary>Parts the buttocks and the breast muscles along the middle.</summary>
    private static Vector3 Cleave(Vector3 p)
    {
        // Only points within 9 cm of the middle plane move, forwards at the buttocks and backwards
        // at the breast, so a groove sinks in between the two sides.
        float middle = Shaping.Ramp(0.09f, 0, p.X);
        float buttocks = Shaping.Ramp(-0.66f, -0.8f, p.Z) * Shaping.Ramp(1.56f, 1.42f, p.Y);
        float breast = Shaping.Ramp(0.62f, 0.76f, p.Z) * Shaping.Ramp(1.32f, 1.16f, p.Y);
        return p with { Z = p.Z + middle * (0.065f * buttocks - 0.025f * breast) };
    }

    /// <summary>The spine moves the trunk, except where shoulder and thigh slide over it.</summary>
    private static Bind TrunkBind(Vector3 p, float spinePlace)
    {
        // Full within a quarter of the radius from the segment and nothing beyond the radius. It
        // also fades out towards the middle plane, where both halves must move alike.
        float Near(Vector2 from, Vector2 to, float radius) =>
            Shaping.Ramp(radius, radius * 0.25f, Shaping.DistanceToSegment(new(p.Z, p.Y), from, to))
            * Shaping.Ramp(0.02f, 0.17f, p.X);

        var bind = Bind.Along(Spine, spinePlace);
        // Each blend takes its share from the result of the one before, so their order matters
        // where the regions overlap.
        bind = Bind.Lerp(bind, Fore + Blade, 0.65f * Near(new(0.48f, 1.42f), new(0.68f, 1.20f), 0.30f));
        bind = Bind.Lerp(bind, Fore + Arm, 0.7f * Near(new(0.62f, 1.10f), new(0.48f, 1.04f), 0.24f));
        return Bind.Lerp(bind, Hind + Thigh, 0.8f * Near(new(-0.58f, 1.22f), new(-0.50f, 1.06f), 0.36f));
    }

    private int[,] LoftLeg(Conformation.Leg leg, int[,] trunk)
    {
        var sheet = new int[leg.Sections.Length + 1, LegSides + 1];
        for (int side = 0; side < LegSides; side++)
        {
            // The rim runs from its inner back corner forwards, out, back along the outside and in again.
            int along = side % HoleSize;
            var (row, column) = (side / HoleSize) switch
            {
                0 => (along, HoleSize),
                1 => (HoleSize, HoleSize - along),
                2 => (HoleSize - along, 0),
                _ => (0, along),
            };
            // Reuses the trunk's indices rather than adding points, which keeps the joint closed
            // whatever is done to the points later.
            sheet[0, side] = trunk[leg.Station * RowsPerStation + row, HoleColumn + column];

            // The turn of 0.375 lines the ring up with the rim: side 0 is at -135 degrees, inner
            // and back like the rim's first corner, and side 6 points straight forwards.
            var (outward, forward) = MathF.SinCos(MathF.Tau * ((float)side / LegSides - 0.375f));
            float toBack = (1 - forward) / 2;
            for (int i = 0; i < leg.Sections.Length; i++)
            {
                var section = leg.Sections[i];
                var position = new Vector3(
                    section.X + section.Width * outward,
                    float.Lerp(section.Outline.Y, section.Outline.W, toBack) + section.Tilt * outward,
                    float.Lerp(section.Outline.X, section.Outline.Z, toBack)
                );
                sheet[i + 1, side] = Add(position, Bind.Along(leg.Bones, section.Place));
            }
        }
        // The last column repeats the first one's points to close the tube, yet gets its own
        // texture coordinate in Unwrap.
        for (int row = 0; row < sheet.GetLength(0); row++)
            sheet[row, LegSides] = sheet[row, 0];
        return sheet;
    }

    private int Add(Vector3 position, Bind bind)
    {
        // The normal is provisional. Points inside a hole belong to no quad and keep it.
        _points.Add(new(position, bind, Normal: Vector3.UnitX));
        return _points.Count - 1;
    }

    /// <summary>
    /// The corner order makes the cross product in ComputeNormals point out of the body, on trunk
    /// and legs alike.
    /// </summary>
    private void Connect(int[,] sheet, Func<int, int, bool>? isHole = null)
    {
        for (int row = 0; row + 1 < sheet.GetLength(0); row++)
        for (int column = 0; column + 1 < sheet.GetLength(1); column++)
            if (isHole?.Invoke(row, column) != true)
                _quads.Add([
                    sheet[row, column],
                    sheet[row + 1, column],
                    sheet[row + 1, column + 1],
                    sheet[row, column + 1],
                ]);
    }

    /// <summary>
    /// The rim and the first ring of the leg. The closing column is left out, since its repeated
    /// points would be duplicate keys in Relax.
    /// </summary>
    private static IEnumerable<int> Seam(int[,] leg) =>
        Enumerable.Range(0, LegSides).SelectMany(side => new[] { leg[0, side], leg[1, side] });

    /// <summary>Evens out shape and weights where the legs meet the trunk.</summary>
    private void Relax(int[] seam)
    {
        var neighbours = seam.ToDictionary(point => point, _ => new HashSet<int>());
        // Collects the neighbours along the quads' edges, not across their diagonals; points off
        // the seam have no entry and are skipped.
        foreach (var quad in _quads)
            for (int i = 0; i < 4; i++)
                neighbours.GetValueOrDefault(quad[i])?.UnionWith([quad[(i + 1) % 4], quad[(i + 3) % 4]]);

        for (int pass = 0; pass < 2; pass++)
        {
            // Neighbours are read from a copy, so the order in which points are visited does not
            // affect the result.
            var before = _points.ToArray();
            foreach (var (point, around) in neighbours)
            {
                // A running mean in which the point itself counts three times.
                int count = 3;
                foreach (int neighbour in around)
                    _points[point] = Knot.Lerp(_points[point], before[neighbour], 1f / ++count);
            }
        }
    }

    private void ComputeNormals()
    {
        var sums = new Vector3[_points.Count];
        foreach (var quad in _quads)
        {
            var normal = Vector3.Normalize(
                Vector3.Cross(
                    _points[quad[2]].Position - _points[quad[0]].Position,
                    _points[quad[3]].Position - _points[quad[1]].Position
                )
            );
            foreach (int point in quad)
                sums[point] += normal;
        }
        for (int i = 0; i < sums.Length; i++)
        {
            // On the middle plane the normal must lie in that plane, or the mirrored halves would
            // show a crease where they meet.
            if (_points[i].Position.X == 0)
                sums[i].X = 0;
            // Normalizing a zero sum would give NaN.
            if (sums[i] != Vector3.Zero)
                _points[i] = _points[i] with { Normal = Vector3.Normalize(sums[i]) };
        }
    }

    private void AddMuscles()
    {
        for (int i = 0; i < _points.Count; i++)
        {
            var (position, _, _, normal) = _points[i];
            // The heights are a map of the side view, so they fade out where the skin faces up,
            // down, forwards or back.
            float onSide = Shaping.Ramp(0, 0.6f, MathF.Abs(normal.X));
            _points[i] = _points[i].Lifted(Muscles.Height(position.Z, position.Y) * onSide);
        }
    }

    /// <summary>Lays a sheet out on its tile: rows along u, with the short steps of head and joints enlarged.</summary>
    private Knot[,] Unwrap(int[,] sheet, Tile tile)
    {
        var (rows, columns) = (sheet.GetLength(0), sheet.GetLength(1));
        var along = new float[rows];
        for (int row = 1; row < rows; row++)
        {
            // Steps are measured down the middle column. The square root gives a step four times
            // as long only twice the room.
            var step = _points[sheet[row, columns / 2]].Position - _points[sheet[row - 1, columns / 2]].Position;
            along[row] = along[row - 1] + MathF.Sqrt(step.Length());
        }
        return Sculpt.Grid(
            rows,
            columns,
            (row, column) =>
                _points[sheet[row, column]] with
                {
                    Uv = tile.Uv(along[row] / along[^1], column / (columns - 1f)),
                }
        );
    }
}
