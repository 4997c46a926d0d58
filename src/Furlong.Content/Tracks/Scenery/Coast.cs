namespace Furlong.Content;

/// <summary>A sea that makes a headland of a course: the beach follows the rails round every side but the stands'.</summary>
internal sealed class Coast(CourseSite site)
{
    /// <summary>Metres behind the home straight at which the shore runs off to either horizon.</summary>
    public const float Landward = 70;

    private const float BeachWidth = 10;
    private const float WaterLine = Course.HalfWidth + 5 + BeachWidth;
    private const float Horizon = 5500;

    // csharpier-ignore
    private static readonly (float Out, uint Rgb)[] Depths =
    [
        (0, 0xFFFFFF), (2, 0x8FE8DA), (11, 0x5CD8D6), (13, 0xF2FFFF), (16, 0x45CDD6),
        (60, 0x22A2D2), (220, 0x1772BE), (700, 0x1560B0), (Horizon, 0x1560B0),
    ];

    private readonly CoursePoint[] _course = site.Line.Sample(spacing: 8);

    /// <summary>The place at <paramref name="x"/> some metres out to sea; negative is up the beach.</summary>
    public Vector3 Offshore(float x, float metres)
    {
        // A parabola hangs from each point of the course, touching the circle that has to stay dry around it.
        float reach = WaterLine + metres;
        float headland = _course.Max(point =>
            point.Position.Z * site.Inward + reach - MathF.Pow(x - point.Position.X, 2) / (2 * reach)
        );
        float mainland = metres - Landward + Noise.Smooth(x / 160, 0.5f) * 40;
        const float Rounding = 60;
        float blend = MathF.Max(0, Rounding - MathF.Abs(headland - mainland));
        return new Vector3(x, 0, (MathF.Max(headland, mainland) + blend * blend / (4 * Rounding)) * site.Inward);
    }

    public void Flood()
    {
        const int Steps = 70;
        const float Step = 7;
        float[] xs =
        [
            .. Enumerable
                .Range(-Steps, Steps * 2 + 1)
                .Select(i => site.Line.Middle.X + i * Step + MathF.Pow(i / (float)Steps, 21) * Horizon),
        ];
        Vector3[] Contour(float metres) => [.. xs.Select(x => Offshore(x, metres))];

        site.Lay(Finish.Gravel).Band(Contour(-BeachWidth), Color.Hex(0xFFF0C8), Contour(0), Color.Hex(0xEAD4A4));
        var contours = Depths.Select(depth => (Points: Contour(depth.Out), Color: Color.Hex(depth.Rgb))).ToArray();
        foreach (var (near, far) in contours.Zip(contours.Skip(1)))
            site.Lay(Finish.Water).Band(near.Points, near.Color, far.Points, far.Color);
        site.Reserve(place => (Offshore(place.X, -BeachWidth).Z - place.Z) * site.Inward);
    }
}
