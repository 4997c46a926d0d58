using Silk.NET.OpenGL;
using SkiaSharp;

namespace Furlong.Desktop;

/// <summary>Skia's share of the GL context: it paints the UI over the scene and wraps render textures as images.</summary>
internal sealed class UiLayer : IDisposable
{
    private const uint Rgba8 = (uint)InternalFormat.Rgba8;
    private const long CacheBytes = 48 << 20;

    private readonly GL _gl;
    private readonly GRContext _context;
    private readonly UiPainter _painter = new();
    private SKSurface? _canvas;
    private Surface _target;

    public UiLayer(GL gl, Func<string, nint> findFunction)
    {
        _gl = gl;
        // GLX makes up an address for any name, and Skia would go on to call these.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name)
        );
        _context =
            GRContext.CreateGl(functions)
            ?? throw new StartupException("This OpenGL driver cannot draw the interface.");
        _context.SetResourceCacheLimit(CacheBytes);
    }

    /// <summary>An image that follows the framebuffer's texture without owning it.</summary>
    public SKImage Wrap(Framebuffer picture)
    {
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, picture.Texture.Handle, Rgba8);
        using var texture = new GRBackendTexture(picture.Width, picture.Height, mipmapped: false, info);
        var image = SKImage.FromTexture(_context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        // Skia may have set up its own state for this, and a camera is about to draw.
        RestoreState();
        return image;
    }

    public void Paint(Surface target)
    {
        _context.ResetContext();
        if (_canvas is null || _target != target)
        {
            _canvas?.Dispose();
            var info = new GRGlFramebufferInfo(target.Framebuffer, Rgba8);
            using var backend = new GRBackendRenderTarget(target.Width, target.Height, 0, stencilBits: 8, info);
            (_canvas, _target) = (
                SKSurface.Create(_context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888),
                target
            );
        }
        _painter.Paint(_canvas.Canvas);
        _context.Flush();
    }

    /// <summary>Undoes the state that Skia leaves behind and the scene's passes do not set themselves.</summary>
    public void RestoreState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.Dither);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.StencilMask(0xFF);
        _gl.ClearStencil(0);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        for (uint unit = 0; unit <= Shaders.BlurredUnit; unit++)
            _gl.BindSampler(unit, 0);
    }

    public void EmptyCaches()
    {
        _painter.Sweep();
        _painter.Sweep();
        _context.PurgeResources();
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _painter.Dispose();
        _context.AbandonContext();
        _context.Dispose();
    }
}
