using System.Runtime.InteropServices;

namespace Furlong.Engine;

/// <summary>
/// Collects shapes into one mesh. Whatever is added takes the current <see cref="Transform"/>,
/// <see cref="Color"/>, <see cref="Skin"/> and <see cref="Slot"/>.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<BoneWeights> _skin = [];
    private readonly List<List<int>> _slots =
    [
        [],
    ];
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;
    private bool _mirrored;

    /// <summary>May scale unevenly or mirror: normals and winding are kept right.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            _normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
            _mirrored = value.GetDeterminant() < 0;
        }
    } = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;
    public BoneWeights? Skin { get; set; }

    /// <summary>The sub-mesh, and so the material index, of the triangles that follow.</summary>
    public int Slot
    {
        get;
        set
        {
            field = value;
            while (_slots.Count <= value)
                _slots.Add([]);
        }
    }

    /// <summary>Read it before adding a shape to get the <c>from</c> of the editing operations.</summary>
    public int VertexCount => _positions.Count;

    /// <summary>Sets <see cref="Color"/>, for chaining.</summary>
    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Nests a transform until the result is disposed: <c>using (builder.At(...)) { ... }</c>.</summary>
    public Scope At(in Matrix4x4 local)
    {
        var scope = new Scope(this, Transform);
        Transform = local * Transform;
        return scope;
    }

    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        At(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
                * Matrix4x4.CreateTranslation(position)
        );

    /// <summary>Adds a vertex and gives its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal = default, Vector2 uv = default)
    {
        _positions.Add(Vector3.Transform(position, Transform));
        _normals.Add(Unit(Vector3.TransformNormal(normal, _normalTransform)));
        _uvs.Add(uv);
        _colors.Add(Color);
        if (Skin is { } skin)
        {
            PadSkin(VertexCount - 1);
            _skin.Add(skin);
        }
        return VertexCount - 1;
    }

    /// <summary>Clockwise, seen from the front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        _slots[Slot].AddRange(_mirrored ? [a, c, b] : [a, b, c]);
        return this;
    }

    public MeshBuilder Quad(int a, int b, int c, int d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>Copies a mesh in, multiplied by the current colour. Its sub-mesh i goes to slot <see cref="Slot"/> + i.</summary>
    public MeshBuilder Append(Mesh mesh, Matrix4x4? transform = null)
    {
        using var placement = At(transform ?? Matrix4x4.Identity);
        var (first, color, skin, slot) = (VertexCount, Color, Skin, Slot);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Color = mesh.Colors.Length > 0 ? mesh.Colors[i] * color : color;
            Skin = mesh.Skin.Length > 0 ? mesh.Skin[i] : skin;
            Vertex(
                mesh.Positions[i],
                mesh.Normals.Length > 0 ? mesh.Normals[i] : Vector3.UnitY,
                mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default
            );
        }
        for (int part = 0; part < mesh.SubMeshes.Length; part++)
        {
            Slot = slot + part;
            var (start, count) = mesh.SubMeshes[part];
            for (int i = start; i < start + count; i += 3)
                Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
        (Color, Skin, Slot) = (color, skin, slot);
        return this;
    }

    /// <summary>Moves the vertices added since <paramref name="from"/>. Follow with <see cref="SmoothNormals"/>.</summary>
    public MeshBuilder Deform(Func<Vector3, Vector3> move, int from = 0)
    {
        for (int i = from; i < VertexCount; i++)
            _positions[i] = move(_positions[i]);
        return this;
    }

    /// <summary>Gives each vertex a colour from its position, normal and present colour.</summary>
    public MeshBuilder Recolor(Func<Vector3, Vector3, Color, Color> paint, int from = 0)
    {
        for (int i = from; i < VertexCount; i++)
            _colors[i] = paint(_positions[i], _normals[i], _colors[i]);
        return this;
    }

    /// <summary>Gives each vertex texture coordinates from its position and present coordinates.</summary>
    public MeshBuilder MapUvs(Func<Vector3, Vector2, Vector2> map, int from = 0)
    {
        for (int i = from; i < VertexCount; i++)
            _uvs[i] = map(_positions[i], _uvs[i]);
        return this;
    }

    /// <summary>Gives each vertex its bones from its position.</summary>
    public MeshBuilder Weigh(Func<Vector3, BoneWeights> weigh, int from = 0)
    {
        PadSkin(VertexCount);
        for (int i = from; i < VertexCount; i++)
            _skin[i] = weigh(_positions[i]);
        return this;
    }

    /// <summary>Averages the face normals around each vertex. Vertices in one place share a normal, so seams vanish.</summary>
    public MeshBuilder SmoothNormals(int from = 0)
    {
        const float WeldCellsPerMetre = 4096;
        Vector3 Place(int vertex) => Vector3.Round(_positions[vertex] * WeldCellsPerMetre) + Vector3.Zero;

        var sums = new Dictionary<Vector3, Vector3>(VertexCount - from);
        foreach (var indices in _slots)
        {
            // Triangles of earlier shapes come first, so the scan can stop at the first of them.
            for (int i = indices.Count - 3; i >= 0 && indices[i] >= from; i -= 3)
            {
                var corner = _positions[indices[i]];
                var face = Vector3.Cross(_positions[indices[i + 1]] - corner, _positions[indices[i + 2]] - corner);
                for (int k = 0; k < 3; k++)
                    CollectionsMarshal.GetValueRefOrAddDefault(sums, Place(indices[i + k]), out _) += face;
            }
        }
        for (int i = from; i < VertexCount; i++)
            _normals[i] = Unit(sums.GetValueOrDefault(Place(i)));
        return this;
    }

    public Mesh Build()
    {
        if (_skin.Count > 0)
            PadSkin(VertexCount);
        var indices = new List<int>(_slots.Sum(slot => slot.Count));
        var subMeshes = new SubMesh[_slots.Count];
        for (int i = 0; i < _slots.Count; i++)
        {
            subMeshes[i] = new SubMesh(indices.Count, _slots[i].Count);
            indices.AddRange(_slots[i]);
        }
        return new Mesh([.. _positions], [.. indices])
        {
            Normals = [.. _normals],
            Uvs = [.. _uvs],
            Colors = [.. _colors],
            Skin = [.. _skin],
            SubMeshes = subMeshes,
        };
    }

    private void PadSkin(int count)
    {
        while (_skin.Count < count)
            _skin.Add(BoneWeights.Rigid(0));
    }

    private static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.UnitY;

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Transform = outer;
    }
}
