/*
 * Keeps a mesh's GPU buffers in step with the engine's mesh. Refresh uploads vertices and indices
 * when the mesh's version changes, and Skin then overwrites the vertices with the posed ones.
 * Refresh has to come first, because it fills the vertex array that Skin works on.
 */
using Silk.NET.OpenGL;

namespace Furlong.Desktop;

/// <summary>A mesh as uploaded. Skinning is done here, once a frame, and serves both the shadow and the view.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly Mesh _mesh;
    private Vertex[] _vertices = [];
    private int _version = -1;
    private long _skinnedFrame = -1;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _mesh = mesh;
        Geometry = new GpuGeometry(gl);
    }

    public GpuGeometry Geometry { get; }

    /// <summary>For each sub-mesh, the pieces that are culled one by one.</summary>
    public MeshPiece[][] Pieces { get; private set; } = [];

    /// <summary>Uploads the mesh when it is new or has changed.</summary>
    public GpuMesh Refresh()
    {
        if (_version == _mesh.Version)
            return this;
        _version = _mesh.Version;
        // Static meshes drop this array after upload, so it is made anew if they change.
        if (_vertices.Length == 0)
            _vertices = new Vertex[_mesh.Positions.Length];
        for (int i = 0; i < _vertices.Length; i++)
            _vertices[i] = Vertex.Of(_mesh, i);

        var usage = _mesh.IsDynamic ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw;
        Geometry.SetVertices(_vertices, usage);
        var indices = _mesh.Indices;
        // A dynamic mesh is split only once. Split leaves its index order alone, so later uploads
        // can take the mesh's indices directly.
        if (!_mesh.IsDynamic || Pieces.Length == 0)
            (indices, Pieces) = MeshPiece.Split(_mesh);
        Geometry.SetIndices(indices, usage);
        // Only skinned and dynamic meshes need the CPU copy again.
        if (!_mesh.IsDynamic && _mesh.Skin.Length == 0)
            _vertices = [];
        return this;
    }

    public void Skin(SkinnedMeshRenderer renderer, long frame)
    {
        if (_skinnedFrame == frame || _mesh.Skin.Length == 0)
            return;
        // Set before the pose is read, so an empty pose is not retried within the frame and the
        // last uploaded vertices stay.
        _skinnedFrame = frame;
        var pose = renderer.ReadPose();
        if (pose.IsEmpty)
            return;

        var (positions, normals, skin) = (_mesh.Positions, _mesh.Normals, _mesh.Skin);
        for (int i = 0; i < _vertices.Length; i++)
        {
            var bones = skin[i];
            var blend = pose[bones.Bone0] * bones.Weights.X + pose[bones.Bone1] * bones.Weights.Y;
            // With no weight on the last two bones, their matrices are not read and the blend
            // costs half as much.
            if (bones.Weights.Z + bones.Weights.W > 0)
                blend += pose[bones.Bone2] * bones.Weights.Z + pose[bones.Bone3] * bones.Weights.W;
            // Starts from the mesh's unposed position, not the previous result, so poses do not
            // add up over frames.
            _vertices[i].Position = Vector3.Transform(positions[i], blend);
            if (normals.Length > 0)
                _vertices[i].Normal = Vector3.TransformNormal(normals[i], blend);
        }
        Geometry.SetVertices(_vertices, BufferUsageARB.StreamDraw);
    }

    public void Dispose() => Geometry.Dispose();
}
