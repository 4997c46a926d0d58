/*
 * Builds solids of known volume and checks their triangles by arithmetic, so that a hole, a wrong
 * size or an inside-out face shows up as a number. A table of named recipes feeds one theory, and
 * a separate test covers the order of sub-meshes.
 */
namespace Furlong.Tests;

public class MeshBuilderTests
{
    private static readonly Vector3[] s_square = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];

    /// <summary>
    /// An entry must be convex with the origin strictly inside, or the check on normals fails. The
    /// beam is 10 long (sides of 6 and 8) times 0.5 times 2, and a loft is a 2 by 2 square over a
    /// length of 3.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> s_solids = new()
    {
        ["box"] = (b => b.Box(Vector3.Zero, new Vector3(1, 2, 3), Rotations.Euler(20, 30, 40)), 6),
        ["beam"] = (b => b.Beam(new Vector3(-3, 0, -4), new Vector3(3, 0, 4), 0.5f, 2), 10),
        ["cylinder"] = (b => b.Cylinder(Vector3.UnitY, -Vector3.UnitY, 1, sides: 64), 2 * MathF.PI),
        ["cone"] = (b => b.Cylinder(-Vector3.UnitX, Vector3.UnitX * 2, 1, 0, sides: 64), MathF.PI),
        ["ellipsoid"] = (b => b.Sphere(Vector3.Zero, new Vector3(1, 2, 3), sides: 64), 8 * MathF.PI),
        ["loft"] = (b => b.Loft([Ring(-1), Ring(2)]), 12),
        ["loft backwards"] = (b => b.Loft([Ring(2), Ring(-1)]), 12),
        ["mirrored copy"] = (
            b => b.Append(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), Matrix4x4.CreateScale(-2, 1, 1)),
            2
        ),
    };

    public static TheoryData<string> Solids => [.. s_solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var builder = new MeshBuilder();
        s_solids[name].Build(builder);
        var mesh = builder.Build();

        // Adds up the tetrahedra between the origin and the triangles. Faces wound inward
        // subtract, so a mirrored copy left unflipped would give -2.
        float signedVolume = mesh
            .Indices.Chunk(3)
            .Sum(t => Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]])) / 6);
        // One percent leaves room for 64 flat sides, which enclose about 0.2 percent less than a
        // circle.
        Assert.Equal(s_solids[name].Volume, signedVolume, tolerance: s_solids[name].Volume * 0.01f);
        Assert.All(mesh.Indices, i => Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Positions[i]) > 0));
    }

    [Fact]
    public void Slots_become_sub_meshes_whatever_order_they_were_filled_in()
    {
        var builder = new MeshBuilder { Slot = 1 }.Plane(Vector3.UnitY, Vector2.One);
        builder.Slot = 0;
        var mesh = builder.Box(Vector3.Zero, Vector3.One).Build();

        // The box's 12 triangles take 36 indices and the plane's 2 take 6; slot 0 comes first
        // although it was filled last.
        Assert.Equal([new SubMesh(0, 36), new SubMesh(36, 6)], mesh.SubMeshes);
        // The box reaches no higher than 0.5, so a height of 1 marks the plane.
        Assert.All(mesh.Indices[36..], i => Assert.Equal(1, mesh.Positions[i].Y));
    }

    private static Vector3[] Ring(float z) => [.. s_square.Select(point => point with { Z = z })];
}
