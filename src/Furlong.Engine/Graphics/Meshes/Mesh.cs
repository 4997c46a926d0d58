namespace Furlong.Engine;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int Start, int Count);

/// <summary>
/// Indexed triangles. A triangle (a, b, c) faces along Cross(b - a, c - a): clockwise, seen from its front.
/// A mesh that is never changed may be shared between renderers and hosts.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, int[] indices)
    {
        Positions = positions;
        Indices = indices;
        Bounds = Bounds.Of(positions);
        SubMeshes = [new SubMesh(0, indices.Length)];
    }

    public Vector3[] Positions { get; }
    public int[] Indices { get; }

    /// <summary>Empty means straight up.</summary>
    public Vector3[] Normals { get; init; } = [];

    /// <summary>(0, 0) is the texture's top left corner. May be empty.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>Multiplied with the material's colour; channels run from 0 to 1. Empty means white.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>Empty unless the mesh is for a <see cref="SkinnedMeshRenderer"/>.</summary>
    public BoneWeights[] Skin { get; init; } = [];

    /// <summary>Sub-mesh i is drawn with the renderer's material i.</summary>
    public SubMesh[] SubMeshes { get; init; }

    /// <summary>Used for culling. Measured once, so set it on a mesh whose vertices move.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>The arrays are rewritten in place; <see cref="MarkChanged"/> publishes them.</summary>
    public bool IsDynamic { get; private init; }

    public int Version { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>A mesh of fixed capacity whose triangles all start out empty.</summary>
    public static Mesh Dynamic(int vertexCount, int indexCount) =>
        new(new Vector3[vertexCount], new int[indexCount])
        {
            Normals = new Vector3[vertexCount],
            Uvs = new Vector2[vertexCount],
            Colors = new Color[vertexCount],
            IsDynamic = true,
        };

    public void MarkChanged() => Version++;

    /// <summary>Empties every triangle.</summary>
    public void Clear()
    {
        Array.Clear(Indices);
        MarkChanged();
    }
}
