/*
 * Builds a lake grown outwards from its middle along spokes, and a fountain modelled one unit
 * high. Lake first finds how far the water reaches along each spoke, then lays bank and water as
 * rings from those lengths, and last reserves the ground they cover.
 */
namespace Furlong.Content;

/// <summary>Lakes and fountains. Seen from a saddle, level water shows only when it comes close to the rails.</summary>
internal static class Waters
{
    private const int Spokes = 48;
    private static readonly Color Shallows = Color.Hex(0x86DCD6);

    /// <summary>Floods the infield around a place, up to a radius or nearly to the rails.</summary>
    public static void Lake(CourseSite site, Vector3 middle, float radius, uint bank, uint deep)
    {
        const float Margin = 11;
        // The extra entry repeats spoke 0, which closes the rings and gives a bearing that rounds
        // up to 48 a valid index.
        var reach = new float[Spokes + 1];
        for (int spoke = 0; spoke <= Spokes; spoke++)
        {
            var way = Shapes.Around(spoke % Spokes / (float)Spokes);
            float wobble = Noise.Smooth(way.X * 1.7f + 9, way.Z * 1.7f + 9);
            float limit = radius * (0.75f + wobble * 0.25f);
            // Grows in steps of one: with radius 50 and wobble 0.5 the limit is 43.75, so the
            // spoke stops at 44, unless the margin to the rails stops it sooner.
            while (
                reach[spoke] < limit
                && site.Line.Outward(middle + way * reach[spoke]) < -Course.HalfWidth - Margin - wobble * 6
            )
                reach[spoke]++;
        }
        Vector3[] Outline(float share, float metres = 0) =>
            [
                .. reach.Select(
                    (edge, spoke) => middle + Shapes.Around(spoke % Spokes / (float)Spokes) * (edge * share + metres)
                ),
            ];

        site.Lay(Finish.Gravel).Band(Outline(1, 2.5f), Color.Hex(bank), Outline(1), Color.Hex(bank) * 0.8f);
        site.Lay(Finish.Water)
            .Band(Outline(1), Shallows, Outline(0.85f), Color.Hex(deep))
            .Band(Outline(0.85f), Color.Hex(deep), Outline(0), Color.Hex(deep) * 0.9f);
        site.Reserve(place =>
        {
            var offset = place - middle;
            // Due -Z gives -0.25 of a turn, which wraps to 0.75 and picks spoke 36. The distance
            // returned is negative over water.
            int spoke = (int)MathF.Round(MathX.Repeat(float.Atan2Pi(offset.Z, offset.X) / 2, 1) * Spokes);
            return offset.Length() - reach[spoke];
        });
    }

    /// <summary>A jet that falls back as a bell of spray.</summary>
    public static void Fountain(Site site, float height)
    {
        using var placement = site.At(0, 0, 0, scale: height);
        var spray = site.Use(0xEAF8FF, Finish.Rail).Turned(0, 0, 0, 7, 0.1f, 0, 0.02f, 0.06f, 0.035f, 0.85f, 0, 1);
        for (int jet = 0; jet < 9; jet++)
        {
            var way = Shapes.Around(jet / 9f);
            // Peaks at i = 3, at 9/17 of the height, and lands at i = 6, half the height away from
            // the jet.
            Vector3[] arc = [.. Enumerable.Range(0, 7).Select(i => way * i / 12f + Vector3.UnitY * i * (6 - i) / 17f)];
            spray.Tube(arc, i => 0.006f + i * 0.002f, sides: 3);
        }
    }
}
