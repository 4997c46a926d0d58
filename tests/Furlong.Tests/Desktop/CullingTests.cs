/*
 * Checks that cutting a mesh into pieces loses no triangle, and that a camera's frustum tells what
 * reaches into the view from what doesn't. The first test compares a split with its source mesh;
 * the second poses a turned camera and asks the frustum about a sphere and a box at one place.
 */
using Furlong.Desktop;

namespace Furlong.Tests;

public class CullingTests
{
    [Fact]
    public void Splitting_a_landscape_keeps_every_triangle_in_its_sub_mesh_and_inside_its_piece()
    {
        var builder = new MeshBuilder().Surface(40, 40, (x, z) => new Vector3(x * 20, Noise.Hash(x, z), z * 20));
        builder.Slot = 2;
        var mesh = builder.Sphere(Vector3.Zero, 300, sides: 40).Build();

        var (indices, pieces) = MeshPiece.Split(mesh);

        // A split into a single piece would pass all the checks below, so the large sub-mesh must
        // really be cut up.
        Assert.True(pieces[0].Length > 8);
        foreach (var (part, found) in mesh.SubMeshes.Zip(pieces))
        {
            // Sorting lets the split reorder triangles, but a triangle whose corners change order
            // no longer matches.
            Assert.Equal(
                Triangles(mesh.Indices.Skip(part.Start).Take(part.Count)),
                Triangles(found.SelectMany(piece => indices.Skip(piece.Start).Take(piece.Count)))
            );
            foreach (var (start, count, bounds) in found)
                Assert.All(indices[start..(start + count)], i => Assert.Equal(0, bounds.DistanceTo(mesh.Positions[i])));
        }

        static IEnumerable<(int, int, int)> Triangles(IEnumerable<int> run) =>
            run.Chunk(3).Select(t => (t[0], t[1], t[2])).Order();
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 6.5f, 10, true)]
    [InlineData(0, 9, 10, false)]
    [InlineData(-14, 0, 10, false)]
    [InlineData(0, 0, -3, false)]
    [InlineData(0, 0, 103, false)]
    public void Only_what_reaches_into_the_view_is_kept(float x, float y, float z, bool isKept)
    {
        using var player = new Player();
        var camera = Stage.Add(new SceneObject { LocalEuler = new(0, 135, 0) }).Add(new Camera { Far = 100 });
        var view = new Furlong.Desktop.View();
        view.Aim(camera, RenderWorld.Current, default);
        var frustum = new Frustum(view.Block.ViewProjection);
        // The point is given in the camera's own space, so z = 103 with radius 1 begins at 102,
        // past the far plane at 100, whichever way the camera is turned.
        var place = camera.Owner.TransformPoint(new Vector3(x, y, z));

        Assert.Equal(isKept, frustum.Touches(place, radius: 1));
        Assert.Equal(isKept, frustum.Touches(Bounds.Around(place, new Vector3(2))));
    }
}
