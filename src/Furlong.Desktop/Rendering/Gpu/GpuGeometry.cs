/*
 * Defines the vertex and instance records as the GPU reads them, and the buffers that hold them.
 * GpuGeometry's constructor records the vertex layout in a vertex array object, after which
 * SetVertices and SetIndices replace the contents without touching the layout. For instanced
 * drawing, Bind comes first and UseInstances then adds the per-copy attributes. The field order
 * and sizes of the records must match the byte offsets given to GL.
 */
using Silk.NET.OpenGL;

namespace Furlong.Desktop;

/// <summary>
/// Takes 36 bytes: position at 0, normal at 12, UV at 24 and colour at 32. Moving a field means
/// changing the offsets in GpuGeometry's constructor.
/// </summary>
internal record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color)
{
    /// <summary>
    /// Stands in for absent streams: the normal points up, the UV is zero and the colour is opaque
    /// white, all four bytes being 255.
    /// </summary>
    public static Vertex Of(Mesh mesh, int index) =>
        new(
            mesh.Positions[index],
            mesh.Normals.Length > 0 ? mesh.Normals[index] : Vector3.UnitY,
            mesh.Uvs.Length > 0 ? mesh.Uvs[index] : default,
            mesh.Colors.Length > 0 ? Rgba32.Pack(mesh.Colors[index]) : uint.MaxValue
        );
}

/// <summary>An affine transform as the three rows that the shader multiplies a point with.</summary>
internal readonly record struct Affine(Vector4 X, Vector4 Y, Vector4 Z)
{
    /// <summary>
    /// The matrix keeps its translation in the fourth row; transposing moves it into each row's W,
    /// and the constant last row is dropped. A move by (5, 0, 0) gives X = (1, 0, 0, 5).
    /// </summary>
    public static Affine Of(in Matrix4x4 matrix)
    {
        var rows = Matrix4x4.Transpose(matrix);
        return new Affine(rows.X, rows.Y, rows.Z);
    }
}

/// <summary>
/// Takes 52 bytes: three rows of 16, then the tint at 48.
/// </summary>
internal readonly record struct Instance(Affine Transform, uint Tint);

/// <summary>A vertex and an index buffer, laid out for the surface shader.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuGeometry(GL gl)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The layout must be bound first, since it records the index buffer and the attributes set
        // next.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Attribute(0, 3, VertexAttribPointerType.Float, sizeof(Vertex), 0);
        Attribute(1, 3, VertexAttribPointerType.Float, sizeof(Vertex), 12);
        Attribute(2, 2, VertexAttribPointerType.Float, sizeof(Vertex), 24);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 32);
    }

    public void Bind() => _gl.BindVertexArray(_layout);

    public void SetVertices(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // The index buffer binding belongs to the bound layout, so without this the call could
        // overwrite another geometry's indices. The array buffer binding does not, so SetVertices
        // needs no such step.
        Bind();
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Points the bound geometry at a run of <see cref="Instance"/> records.</summary>
    public void UseInstances(uint buffer, int first)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint row = 0; row < 4; row++)
        {
            var type = row < 3 ? VertexAttribPointerType.Float : VertexAttribPointerType.UnsignedByte;
            // The run's start goes into the offset: first = 2 and row = 3 give 2 * 52 + 3 * 16 =
            // 152.
            int offset = first * sizeof(Instance) + (int)row * sizeof(Vector4);
            Attribute(FirstInstanceAttribute + row, 4, type, sizeof(Instance), offset);
            // Advances the attribute once per copy instead of once per vertex.
            _gl.VertexAttribDivisor(FirstInstanceAttribute + row, 1);
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, int stride, int offset)
    {
        _gl.EnableVertexAttribArray(index);
        // Reads from the array buffer bound at this moment. Normalizing turns bytes 0 to 255 into
        // 0 to 1 and has no effect on floats.
        _gl.VertexAttribPointer(index, size, type, normalized: true, (uint)stride, (void*)offset);
    }
}
