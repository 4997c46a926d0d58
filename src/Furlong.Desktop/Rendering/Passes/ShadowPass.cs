/*
 * Renders scene depth as seen from the sun and leaves the result ready for the lit pass. Draw
 * sizes the map, fits a square projection ahead of the camera, refills the shared draw list for it
 * and submits that through SurfacePass. It then binds the map and writes the shadow values into
 * the view's block, so it must run before the lit pass uploads that block.
 */
using Silk.NET.OpenGL;

namespace Furlong.Desktop;

/// <summary>Draws the sun's depth map over the ground ahead of a camera.</summary>
internal sealed class ShadowPass(Gpu gpu, DrawList list, SurfacePass surfaces)
{
    /// <summary>Metres towards the sun within which tall things still cast into the map.</summary>
    private const float CasterReach = 90;

    private readonly uint _framebuffer = gpu.Gl.GenFramebuffer();
    private GpuTexture? _map;
    private int _size;

    public void Draw(RenderWorld world, Camera camera, View view, QualityPlan plan)
    {
        var (gl, size) = (gpu.Gl, plan.ShadowSize);
        var map = MapOfSize(size);
        float radius = camera.ShadowDistance * plan.ShadowReach * 0.6f;
        // World size of one map texel: a radius of 51.2 and a size of 1024 give 0.1.
        float texel = 2 * radius / size;

        // The map keeps its size and moves in whole texels, so that shadow edges hold still as the camera moves.
        var up = MathF.Abs(view.ToSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        // The view is built at the origin, so its axes depend on the sun alone and the texel grid
        // does not slide with the camera.
        var sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -view.ToSun, up);
        var center = Vector3.Transform(view.Eye + camera.Owner.Forward * (radius * 0.65f), sunView);
        var viewProjection =
            sunView
            * Matrix4x4.CreateTranslation(-Vector3.Round(center / texel) * texel)
            * View.Orthographic(new Vector2(radius), -radius - CasterReach, radius * 2);

        // Collect has to come before Begin, which uploads the list's instances.
        list.Collect(world, view, viewProjection, shadowTexel: texel);
        gpu.DrawInto(_framebuffer, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // The transpose of a rotation is its inverse, so its first rows are the sun view's right
        // and up axes in world space.
        var axes = Matrix4x4.Transpose(sunView);
        surfaces.Begin(view.Block with { ViewProjection = viewProjection, Right = axes.X, Up = axes.Y });
        surfaces.DrawDepth();

        map.Bind(Shaders.ShadowUnit);
        view.HasShadowMap = true;
        // Clip coordinates run from -1 to 1 and texture lookups from 0 to 1, hence the halving and
        // the shift by a half.
        view.Block.ShadowMatrix =
            viewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        view.Block.ToSun.W = texel * 1.5f;
        view.Block.SunLight.W = 1f / size;
    }

    private GpuTexture MapOfSize(int size)
    {
        if (_map is not null && _size == size)
            return _map;
        var gl = gpu.Gl;
        _map?.Dispose();
        (_map, _size) = (new GpuTexture(gl, size, size, InternalFormat.DepthComponent16), size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _map.Handle, 0);
        // A framebuffer with depth alone has no colour buffer to write or read, and OpenGL must be
        // told so.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return _map;
    }
}
