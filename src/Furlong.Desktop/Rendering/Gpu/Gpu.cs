using Silk.NET.OpenGL;

namespace Furlong.Desktop;

/// <summary>One GL context with everything that has been uploaded to it. It all goes when the context does.</summary>
internal sealed class Gpu
{
    private static readonly string[] s_softwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software"];

    private readonly uint _noAttributes;

    public Gpu(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer);
        IsSoftware = s_softwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        // Anisotropic filtering can stall a software renderer for minutes.
        HasAnisotropy = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        Shaders = new Shaders(gl, IsSoftware);
        Textures = new(texture => new GpuTexture(this, texture));
        Meshes = new(key => new GpuMesh(gl, key.Mesh));
        Crowds = new(_ => new PlacedInstances());
        _noAttributes = gl.GenVertexArray();
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }
    public bool HasAnisotropy { get; }
    public Shaders Shaders { get; }
    public GpuCache<Engine.Texture, GpuTexture> Textures { get; }

    /// <summary>A skinned mesh has a copy for each renderer that poses it.</summary>
    public GpuCache<(Mesh Mesh, SkinnedMeshRenderer? PosedBy), GpuMesh> Meshes { get; }

    public GpuCache<InstancedRenderer, PlacedInstances> Crowds { get; }

    /// <summary>Counts the frames drawn.</summary>
    public long Frame { get; set; }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Sets a software renderer's threads to filling in what was asked for so far, while this one goes on.</summary>
    public void StartDrawing()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    public void DrawInto(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Runs the current shader over the whole viewport.</summary>
    public void FillViewport()
    {
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.PolygonOffsetFill);
        Gl.BindVertexArray(_noAttributes);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Sweep()
    {
        Textures.Sweep();
        Meshes.Sweep();
        Crowds.Sweep();
    }
}
