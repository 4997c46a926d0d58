/*
 * Renders one camera into a surface, either whole or split by depth into a coarse far picture and
 * a full foreground. Draw aims the shared view, has the shadow map drawn if the plan has one, then
 * calls DrawView for each depth range. The passes share one view and one draw list, which each
 * DrawView fills again, so the steps must run one after another.
 */
using Silk.NET.OpenGL;

namespace Furlong.Desktop;

/// <summary>Draws what one camera sees: shadows, opaque things, sky, then transparent things and particles.</summary>
internal sealed class CameraRenderer
{
    private readonly Gpu _gpu;
    private readonly View _view = new();
    private readonly DrawList _list;
    private readonly SurfacePass _surfaces;
    private readonly ShadowPass _shadows;
    private readonly SpriteBatch _sprites;
    private readonly DistancePicture _distance;

    public CameraRenderer(Gpu gpu)
    {
        _gpu = gpu;
        _list = new DrawList(gpu);
        _surfaces = new SurfacePass(gpu, _list, _view);
        _shadows = new ShadowPass(gpu, _list, _surfaces);
        _sprites = new SpriteBatch(gpu);
        _distance = new DistancePicture(gpu);
    }

    public void Draw(Camera camera, RenderWorld world, QualityPlan plan, Surface target, SceneObject? focus = null)
    {
        _view.Aim(camera, world, plan);
        if (focus is not null)
            _view.FocusOn(focus.Position);
        bool wantsShadows = camera is { RendersShadows: true, Studio: null };
        _view.HasFlatShadows = wantsShadows && plan.ShadowSize == 0;
        if (wantsShadows && plan.ShadowSize > 0)
            _shadows.Draw(world, camera, _view, plan);

        // Without a depth at which blur is complete, or with one at or beyond the far plane, there
        // is nothing to draw coarsely.
        if (!plan.HasCoarseDistance || _view.FullBlurDepth is not { } split || split >= camera.Far)
        {
            DrawView(camera, world, target);
            return;
        }
        // The far part comes first because the foreground draws its picture. With a split of 80
        // and a far plane of 500, it runs from 80 times Overlap to 500, and the foreground from
        // the near plane to 80.
        _view.KeepDepths(camera, split * DistancePicture.Overlap, camera.Far);
        if (_distance.Renew(_view.Block.ViewProjection, target) is { } coarse)
            DrawView(camera, world, coarse);
        _view.KeepDepths(camera, camera.Near, split);
        DrawView(camera, world, target, isForeground: true);
    }

    private void DrawView(Camera camera, RenderWorld world, Surface target, bool isForeground = false)
    {
        _list.Collect(world, _view, _view.Block.ViewProjection);
        _sprites.AddTo(_list, world, camera, _view);
        _list.Sort();

        Clear(camera, target);
        _surfaces.Begin(_view.Block);
        _surfaces.DrawOpaque();
        // The distance picture takes the place of the sky, behind the opaque things already drawn.
        if (isForeground)
            _distance.Draw();
        else if (camera.Background is null)
            SkyPass.Draw(_gpu, camera, world.Atmosphere.Sky);
        _surfaces.DrawTransparent(keepAlpha: _view.FullBlurDepth is not null);
        _gpu.StartDrawing();
    }

    private void Clear(Camera camera, Surface target)
    {
        var gl = _gpu.Gl;
        var area = camera.Viewport;
        var (x, y) = ((int)(area.X * target.Width), (int)(area.Y * target.Height));
        var (width, height) = ((uint)(area.Width * target.Width), (uint)(area.Height * target.Height));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(x, y, width, height);
        gl.Scissor(x, y, width, height);
        // A GL clear ignores the viewport, so a camera with part of the target needs the scissor
        // to spare the rest.
        _gpu.Switch(EnableCap.ScissorTest, area != Viewport.Full);

        // The colour is multiplied by its alpha: white at 0.5 clears to 0.5 in all four channels.
        var color = camera.Background is { } plain ? plain.With(1) * plain.A : _view.Block.Fog with { W = 1 };
        gl.ClearColor(color.X, color.Y, color.Z, color.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }
}
