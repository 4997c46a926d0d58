/*
 * Joins the parts of a model into one skinned mesh. Each part's knots go onto shared vertex lists
 * and its triangles become one sub-mesh, in the order given, so materials must follow that order
 * too.
 */
namespace Furlong.Content;

internal sealed partial class Sculpt
{
    /// <summary>Metres that a pose may reach beyond the rest pose.</summary>
    private const float Reach = 0.7f;

    /// <summary>One mesh with a sub-mesh for each part.</summary>
    public static Mesh Build(params Sculpt[] parts)
    {
        var knots = new List<Knot>();
        var indices = new List<int>();
        var subMeshes = new List<SubMesh>();
        foreach (var part in parts)
        {
            // Taken before the part's indices are added, so the sub-mesh starts at its first one.
            subMeshes.Add(new(indices.Count, part.Triangles.Count));
            foreach (int index in part.Triangles)
                indices.Add(knots.Count + index);
            // Added only after the indices, which are shifted by the knots of earlier parts: after
            // 50 knots, index 3 becomes 53.
            knots.AddRange(part.Knots);
        }
        var mesh = new Mesh([.. knots.Select(knot => knot.Position)], [.. indices])
        {
            Normals = [.. knots.Select(knot => knot.Normal)],
            Uvs = [.. knots.Select(knot => knot.Uv)],
            Skin = [.. knots.Select(knot => BoneWeights.Of(knot.Bind.Links))],
            Colors = [.. parts.SelectMany(part => part.Colours).Select(rgb => new Color(rgb.X, rgb.Y, rgb.Z))],
            SubMeshes = [.. subMeshes],
        };
        mesh.Bounds = mesh.Bounds.Grown(Reach);
        return mesh;
    }
}
