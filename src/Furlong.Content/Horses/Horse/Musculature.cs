using System.Runtime.CompilerServices;

namespace Furlong.Content;

/// <summary>Muscle and bone under the skin, as a relief over the side view. It shapes the mesh and shades the coat.</summary>
internal sealed class Musculature
{
    private const float Cell = 0.006f;
    private const int Columns = 450;
    private const int Rows = 375;
    private static readonly Vector2 s_origin = new(-1, 0);

    /// <summary>A soft ridge from one (z, y) to another, or a furrow when its height is negative.</summary>
    private readonly record struct Stroke(float Z0, float Y0, float Z1, float Y1, float Radius, float Height);

    // csharpier-ignore
    private static readonly Stroke[] s_strokes =
    [
        new( 0.44f, 1.50f,  0.70f, 1.25f, 0.13f,  0.020f), // shoulder blade
        new( 0.76f, 1.22f,  0.76f, 1.20f, 0.12f,  0.012f), // point of shoulder
        new( 0.47f, 1.20f,  0.50f, 1.10f, 0.15f,  0.026f), // triceps
        new( 0.58f, 1.60f,  0.80f, 1.34f, 0.07f, -0.012f),
        new( 0.54f, 1.33f,  0.65f, 1.10f, 0.05f, -0.009f),
        new( 0.31f, 1.32f,  0.33f, 1.02f, 0.07f, -0.012f),
        new( 0.44f, 0.985f, 0.66f, 1.04f, 0.045f, -0.009f),
        new( 0.60f, 0.92f,  0.59f, 0.76f, 0.07f,  0.011f), // forearm
        new( 0.53f, 0.88f,  0.54f, 0.60f, 0.022f, -0.005f),
        new( 0.535f, 0.41f, 0.535f, 0.25f, 0.014f, -0.005f), // tendon
        new( 0.76f, 1.52f,  1.08f, 1.92f, 0.09f,  0.012f), // neck
        new( 0.84f, 1.40f,  1.06f, 1.77f, 0.04f, -0.011f), // jugular groove
        new( 0.62f, 1.66f,  0.84f, 1.84f, 0.09f, -0.008f),
        new( 1.17f, 2.02f,  1.14f, 1.82f, 0.04f, -0.010f), // behind the jaw
        new( 1.25f, 1.87f,  1.27f, 1.80f, 0.105f, 0.016f), // cheek
        new( 1.375f, 1.81f, 1.335f, 1.72f, 0.03f, -0.006f),
        new( 1.33f, 1.91f,  1.40f, 1.81f, 0.02f,  0.006f), // cheek bone
        new( 1.315f, 1.995f, 1.365f, 1.985f, 0.03f, 0.011f), // brow
        new( 1.30f, 2.035f, 1.30f, 2.03f, 0.025f, -0.007f),
        new( 1.42f, 1.87f,  1.51f, 1.74f, 0.03f, -0.006f),
        new( 1.565f, 1.675f, 1.59f, 1.64f, 0.04f,  0.014f), // nostril
        new( 1.575f, 1.665f, 1.596f, 1.635f, 0.02f, -0.016f),
        new( 1.485f, 1.635f, 1.575f, 1.555f, 0.012f, -0.005f), // mouth
        new(-0.33f, 1.50f, -0.34f, 1.49f, 0.09f,  0.018f), // point of hip
        new(-0.20f, 1.43f, -0.25f, 1.16f, 0.10f, -0.020f), // flank
        new(-0.48f, 1.47f, -0.64f, 1.42f, 0.20f,  0.018f), // gluteals
        new(-0.44f, 1.26f, -0.37f, 1.10f, 0.15f,  0.028f), // quadriceps
        new(-0.66f, 1.26f, -0.58f, 1.04f, 0.15f,  0.022f), // hamstrings
        new(-0.60f, 1.30f, -0.47f, 1.02f, 0.06f, -0.008f),
        new(-0.79f, 1.30f, -0.67f, 0.98f, 0.05f, -0.007f),
        new(-0.36f, 1.38f, -0.56f, 1.34f, 0.07f, -0.006f),
        new(-0.55f, 0.90f, -0.63f, 0.78f, 0.07f,  0.011f), // gaskin
        new(-0.71f, 0.78f, -0.775f, 0.655f, 0.035f, -0.008f), // hollow of the hock
        new(-0.77f, 0.44f, -0.77f, 0.25f, 0.014f, -0.005f),
        new(-0.12f, 1.13f,  0.22f, 1.06f, 0.07f, -0.005f),
    ];

    private readonly float[] _heights = new float[Columns * Rows];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Musculature()
    {
        foreach (var stroke in s_strokes)
        {
            var (from, to) = (new Vector2(stroke.Z0, stroke.Y0), new Vector2(stroke.Z1, stroke.Y1));
            var low = (Vector2.Min(from, to) - new Vector2(stroke.Radius) - s_origin) / Cell;
            var high = (Vector2.Max(from, to) + new Vector2(stroke.Radius) - s_origin) / Cell;
            for (int row = (int)low.Y; row <= high.Y; row++)
            for (int column = (int)low.X; column <= high.X; column++)
            {
                float distance = Shaping.DistanceToSegment(s_origin + new Vector2(column, row) * Cell, from, to);
                _heights[row * Columns + column] += stroke.Height * Shaping.Ramp(stroke.Radius, 0, distance);
            }
        }
    }

    /// <summary>How far the skin stands out at a point of the side view.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Height(float z, float y)
    {
        float u = Math.Clamp((z - s_origin.X) / Cell, 0, Columns - 2);
        float v = Math.Clamp((y - s_origin.Y) / Cell, 0, Rows - 2);
        int cell = (int)v * Columns + (int)u;
        return float.Lerp(
            float.Lerp(_heights[cell], _heights[cell + 1], u - (int)u),
            float.Lerp(_heights[cell + Columns], _heights[cell + Columns + 1], u - (int)u),
            v - (int)v
        );
    }
}
