/*
 * Paints a repeating tile of irregular fields and finds places along their edges. Paint and
 * BoundaryNear both take their corners from Corner, which is what puts trees on the painted
 * boundaries. That holds only while the texture is laid from the world's origin at TileSize metres
 * a repeat, with X across and Z down the picture.
 */
using SkiaSharp;

namespace Furlong.Content;

/// <summary>A patchwork of fields that repeats over the open country, and the boundaries where its trees grow.</summary>
internal sealed class Farmland(uint boundary, params uint[] crops)
{
    /// <summary>
    /// In metres; a field is about 157 across and a pixel about 2.1.
    /// </summary>
    public const float TileSize = 1100;
    private const int Fields = 7;
    private const int Pixels = 512;

    public Texture Texture { get; } =
        Brush.Tile(Pixels, Color.Hex(boundary), (brush, _) => Paint(brush, boundary, crops));

    /// <summary>A random place on a boundary of the field that <paramref name="near"/> lies in, and the way it runs.</summary>
    public static (Vector3 Place, Vector3 Way) BoundaryNear(Vector3 near, Rng rng)
    {
        // Floor, as a cast rounds towards zero: X of -50 gives -0.32 and belongs to column -1, not
        // 0.
        var (column, row) = (
            (int)MathF.Floor(near.X / TileSize * Fields),
            (int)MathF.Floor(near.Z / TileSize * Fields)
        );
        var from = Corner(column, row) * TileSize;
        // Two sides are enough, since the other two belong to the next column and row. The
        // vector's Y is the world's Z.
        var run = (rng.Value < 0.5f ? Corner(column + 1, row) : Corner(column, row + 1)) * TileSize - from;
        var place = from + run * rng.Value;
        return (new Vector3(place.X, 0, place.Y), new Vector3(run.X, 0, run.Y).Normalized());
    }

    private static Vector2 Corner(int column, int row)
    {
        // A corner moves at most 0.3 of a field each way, so neighbours stay at least 0.4 apart
        // and no side shrinks to nothing.
        var jitter = new Vector2(Hash(column, row, seed: 1), Hash(column, row, seed: 2)) - new Vector2(0.5f);
        return (new Vector2(column, row) + jitter * 0.6f) / Fields;
    }

    /// <summary>
    /// Wraps the cell so that opposite edges of the tile match. The second remainder is for
    /// negatives: -1 becomes 6, and 7 becomes 0.
    /// </summary>
    private static float Hash(int column, int row, int seed) =>
        Noise.Hash((column % Fields + Fields) % Fields, (row % Fields + Fields) % Fields, seed);

    private static void Paint(Brush brush, uint boundary, uint[] crops)
    {
        // One field more on every side, because shifted corners can leave gaps along the tile's
        // edge.
        for (int column = -1; column <= Fields; column++)
        for (int row = -1; row <= Fields; row++)
        {
            Vector2[] corners =
            [
                Corner(column, row),
                Corner(column + 1, row),
                Corner(column + 1, row + 1),
                Corner(column, row + 1),
            ];
            SKPoint[] field = [.. corners.Select(corner => new SKPoint(corner.X * Pixels, corner.Y * Pixels))];
            var crop = Color.Hex(crops[(int)(Hash(column, row, seed: 3) * crops.Length)]);
            brush.Polygon(crop, [.. field.SelectMany(point => (float[])[point.X, point.Y])]);
            for (float along = 0.06f; along < 1; along += 0.11f)
            {
                var from = Vector2.Lerp(corners[0], corners[1], along) * Pixels;
                var to = Vector2.Lerp(corners[3], corners[2], along) * Pixels;
                brush.Line(from.X, from.Y, to.X, to.Y, crop * 0.94f, width: 3);
            }
            // Drawn after the furrows to cover their ends. A neighbour painted later hides half of
            // this line, then draws the shared side again.
            brush.Outline(field, Color.Hex(boundary), width: 3);
        }
    }
}
