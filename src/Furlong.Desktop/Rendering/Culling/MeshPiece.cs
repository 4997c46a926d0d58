/*
 * Cuts the sub-meshes of a large static mesh into index runs with their own bounds, so that parts
 * out of view can be skipped. Split hands each sub-mesh's triangles to Halve, which divides them
 * by position until a group is small in number or width, then writes the group's indices. A
 * sub-mesh keeps its own range of the index buffer throughout.
 */
namespace Furlong.Desktop;

/// <summary>A run of indices whose triangles lie close together.</summary>
internal readonly record struct MeshPiece(int Start, int Count, Bounds Bounds)
{
    private const int FewTriangles = 192;
    private const float SmallSize = 24;

    /// <summary>Reorders a wide static mesh's triangles into pieces. Any other mesh has one piece a sub-mesh.</summary>
    public static (int[] Indices, MeshPiece[][] Pieces) Split(Mesh mesh)
    {
        if (mesh.IsDynamic || mesh.Skin.Length > 0 || mesh.Bounds.Size.Length() < 2 * SmallSize)
        {
            // The mesh's own index array is returned, not a copy, and every piece gets the bounds
            // of the whole mesh.
            var whole = mesh.SubMeshes.Select(part => new[] { new MeshPiece(part.Start, part.Count, mesh.Bounds) });
            return (mesh.Indices, [.. whole]);
        }

        var indices = new int[mesh.Indices.Length];
        var pieces = new MeshPiece[mesh.SubMeshes.Length][];
        for (int i = 0; i < pieces.Length; i++)
        {
            var (start, count) = mesh.SubMeshes[i];
            var triangles = new (int First, Vector3 Center)[count / 3];
            for (int t = 0; t < triangles.Length; t++)
                triangles[t] = (start + t * 3, BoundsOf(mesh, start + t * 3).Center);
            var found = new List<MeshPiece>();
            Halve(mesh, triangles, start, indices, found);
            pieces[i] = [.. found];
        }
        return (indices, pieces);
    }

    /// <summary>
    /// Sorts the triangles in place between two halves, then recurses. The run that begins at start
    /// in the output always has room for exactly these triangles.
    /// </summary>
    private static void Halve(
        Mesh mesh,
        Span<(int First, Vector3 Center)> triangles,
        int start,
        int[] indices,
        List<MeshPiece> found
    )
    {
        var spread = Bounds.Empty;
        foreach (var triangle in triangles)
            spread = spread.Including(triangle.Center);
        // Only the ground axes are cut, never Y.
        int axis = spread.Size.X > spread.Size.Z ? 0 : 2;
        if (triangles.Length > FewTriangles && spread.Size[axis] > SmallSize)
        {
            // The middle of the centres' range, not their median. As the range is wider than
            // SmallSize, both halves get at least one triangle, so the recursion ends. Centres
            // from 0 to 100 are cut at 50.
            float middle = spread.Center[axis];
            int below = 0;
            for (int i = 0; i < triangles.Length; i++)
            {
                if (triangles[i].Center[axis] >= middle)
                    continue;
                (triangles[i], triangles[below]) = (triangles[below], triangles[i]);
                below++;
            }
            Halve(mesh, triangles[..below], start, indices, found);
            // The upper half follows the lower one's indices: with start 600 and 100 triangles
            // below, it starts at 900.
            Halve(mesh, triangles[below..], start + below * 3, indices, found);
            return;
        }

        // The modelled order keeps shared vertices close together, which the vertex cache relies on.
        triangles.Sort(static (a, b) => a.First - b.First);
        var bounds = Bounds.Empty;
        for (int i = 0; i < triangles.Length; i++)
        {
            Array.Copy(mesh.Indices, triangles[i].First, indices, start + i * 3, 3);
            // Whole triangles count here, not just centres, so the bounds of neighbouring pieces
            // may overlap.
            bounds = bounds.Including(BoundsOf(mesh, triangles[i].First));
        }
        found.Add(new MeshPiece(start, triangles.Length * 3, bounds));
    }

    private static Bounds BoundsOf(Mesh mesh, int first) =>
        Bounds
            .Empty.Including(mesh.Positions[mesh.Indices[first]])
            .Including(mesh.Positions[mesh.Indices[first + 1]])
            .Including(mesh.Positions[mesh.Indices[first + 2]]);
}
