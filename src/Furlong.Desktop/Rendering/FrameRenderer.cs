using Silk.NET.OpenGL;
using SkiaSharp;

namespace Furlong.Desktop;

/// <summary>Draws the current host's frame into the current GL context: render textures, screen cameras, then the UI.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const int Samples = 4;
    private const int FramesBetweenSweeps = 900;

    /// <summary>Portraits are large, and a shop makes new ones on every visit.</summary>
    private const int FramesBetweenPortraitSweeps = 60;

    private readonly Gpu _gpu;
    private readonly UiLayer _ui;
    private readonly CameraRenderer _cameraRenderer;
    private readonly PostPass _post;
    private readonly GpuCache<RenderTexture, Portrait> _portraits;
    private readonly TexturePixels _pixels = new();
    private readonly List<Camera> _cameras = [];
    private string _sceneName = "";
    private Framebuffer? _scene;
    private Framebuffer? _capture;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        CloudMap.Texture.PrepareInBackground();
        var gl = GL.GetApi(findFunction);
        _gpu = new Gpu(gl);
        _ui = new UiLayer(gl, findFunction);
        _cameraRenderer = new CameraRenderer(_gpu);
        _post = new PostPass(_gpu);
        _portraits = new(texture =>
        {
            var buffer = new Framebuffer(gl, texture.Width, texture.Height, Samples);
            return new Portrait(texture, buffer, _ui.Wrap(buffer));
        });
    }

    /// <summary>Draws into the window's back buffer.</summary>
    public void Draw() => Draw(new Surface(0, App.ScreenSize.Width, App.ScreenSize.Height));

    /// <summary>Draws the frame off screen and gives its pixels.</summary>
    public Engine.Texture Capture()
    {
        var (gl, (width, height)) = (_gpu.Gl, App.ScreenSize);
        var target = Framebuffer.Ensure(ref _capture, gl, width, height).Surface;
        Draw(target);

        var pixels = new byte[width * height * 4];
        _ui.RestoreState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        for (int row = 0; row < height; row++)
        {
            var line = pixels.AsSpan((height - 1 - row) * width * 4, width * 4);
            gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return Engine.Texture.FromPixels(width, height, pixels, repeat: false);
    }

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public void Finish() => _gpu.Gl.Finish();

    /// <summary>Frees the meshes and textures that were not drawn since the last call. It also runs by itself.</summary>
    public void Sweep()
    {
        _gpu.Sweep();
        _portraits.Sweep();
    }

    /// <summary>Frees everything that the next frame can make again.</summary>
    public void EmptyCaches()
    {
        Sweep();
        Sweep();
        _ui.EmptyCaches();
    }

    public void Dispose() => _ui.Dispose();

    private void Draw(Surface screen)
    {
        var world = RenderWorld.Current;
        var plan = QualityPlan.For(world.Quality, _gpu.IsSoftware);
        if (++_gpu.Frame % FramesBetweenSweeps == 0)
            Sweep();
        else if (_gpu.Frame % FramesBetweenPortraitSweeps == 0)
            _portraits.Sweep();
        if (_sceneName != Stage.SceneName)
            ForgetLastScene();
        _ui.RestoreState();
        _pixels.Prepare(world);

        _cameras.Clear();
        bool isSceneHidden = UiSystem.Current.ScreenCover is not null;
        foreach (var camera in world.Cameras)
        {
            if (camera.Target is { } texture)
                DrawPortrait(camera, world, plan, _portraits[texture]);
            else if (!isSceneHidden)
                _cameras.Insert(CountUpTo(camera.Order), camera);
        }

        // A camera that fills the screen hides all before it.
        int backdrop = _cameras.FindLastIndex(static camera => camera.Viewport == Viewport.Full);
        if (backdrop >= 0)
            DrawBackdrop(_cameras[backdrop], world, plan, screen);
        else
            ClearToBlack(screen);
        for (int i = backdrop + 1; i < _cameras.Count; i++)
            _cameraRenderer.Draw(_cameras[i], world, plan, screen);

        _ui.Paint(screen);
    }

    /// <summary>A load is a pause already: the moment to give back what the last scene and the building of this one used.</summary>
    private void ForgetLastScene()
    {
        _sceneName = Stage.SceneName;
        // The first sweep marks everything as unused and the second frees it.
        Sweep();
        Sweep();
        _pixels.BeginScene();
        ProcessMemory.GiveBack();
    }

    private int CountUpTo(int order)
    {
        int count = 0;
        while (count < _cameras.Count && _cameras[count].Order <= order)
            count++;
        return count;
    }

    private void DrawPortrait(Camera camera, RenderWorld world, QualityPlan plan, Portrait portrait)
    {
        _cameraRenderer.Draw(camera, world, plan, portrait.Buffer.Surface);
        portrait.Buffer.Resolve();
        portrait.Texture.Image = portrait.Image;
    }

    private void DrawBackdrop(Camera camera, RenderWorld world, QualityPlan plan, Surface screen)
    {
        var post = PostSettings.For(camera, world);
        if (post is null && plan.Edges == EdgeSmoothing.None)
        {
            _cameraRenderer.Draw(camera, world, plan, screen);
            return;
        }
        int samples = plan.Edges == EdgeSmoothing.Multisampled ? Samples : 0;
        var scene = Framebuffer.Ensure(ref _scene, _gpu.Gl, screen.Width, screen.Height, samples);
        _cameraRenderer.Draw(camera, world, plan, scene.Surface, post?.Focus);
        _post.Draw(scene, screen.Framebuffer, post ?? PostSettings.None, plan.Edges == EdgeSmoothing.Filtered);
        _gpu.StartDrawing();
    }

    private void ClearToBlack(Surface screen)
    {
        _gpu.DrawInto(screen.Framebuffer, screen.Width, screen.Height);
        _gpu.Gl.ClearColor(0, 0, 0, 1);
        _gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private sealed record Portrait(RenderTexture Texture, Framebuffer Buffer, SKImage Image) : IDisposable
    {
        public void Dispose()
        {
            Texture.Release();
            Image.Dispose();
            Buffer.Dispose();
        }
    }
}
