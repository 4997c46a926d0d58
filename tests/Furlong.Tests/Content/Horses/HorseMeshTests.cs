/*
 * Builds the horse's hide at two step sizes and checks its triangle count and that its surface has
 * no open edge.
 */
namespace Furlong.Tests;

public class HorseMeshTests
{
    [Theory]
    [InlineData(1, 3000, 6000)]
    [InlineData(2, 500, 1500)]
    public void The_hide_is_one_closed_surface_within_its_budget(int step, int least, int most)
    {
        var sculpt = new Sculpt();
        HorseShape.Hide.AddTo(sculpt, step);
        // Rounding lets corners that nearly coincide count as the same point, even under different
        // knot indices.
        var corners = sculpt.Triangles.ConvertAll(index =>
            Vector3.Round(sculpt.Knots[index].Position * 1e4f) + Vector3.Zero
        );
        // Pairs each corner with the next in its triangle: corners 3, 4, 5 give 3-4, 4-5 and 5-3.
        // In a closed surface a neighbouring triangle runs along each edge the other way.
        var edges = corners.Select((from, i) => (From: from, To: corners[i - i % 3 + (i + 1) % 3])).ToHashSet();

        Assert.InRange(corners.Count / 3, least, most);
        Assert.DoesNotContain(edges, edge => !edges.Contains((edge.To, edge.From)));
    }
}
