namespace Furlong.Desktop;

/// <summary>
/// Holds what the depth of field blurs fully. The blur hides that it has a quarter of the pixels and, while the
/// camera stands still, only every second frame of sixty.
/// </summary>
internal sealed class DistancePicture(Gpu gpu)
{
    /// <summary>It begins at this share of the depth where the foreground ends, so that no seam opens between them.</summary>
    public const float Overlap = 0.94f;

    private const int Shrink = 2;
    private const double FreshSeconds = 1 / 40.0;

    private Framebuffer? _buffer;
    private (Matrix4x4 ViewProjection, Surface Target) _drawnFor;
    private long _drawnAt;

    /// <summary>Where to draw the picture again, or null while the last one still serves.</summary>
    public Surface? Renew(in Matrix4x4 viewProjection, Surface target)
    {
        if (_drawnFor == (viewProjection, target) && Time.Frame == _drawnAt + 1 && Time.UnscaledDelta < FreshSeconds)
            return null;
        (_drawnFor, _drawnAt) = ((viewProjection, target), Time.Frame);
        var (width, height) = (Math.Max(target.Width / Shrink, 1), Math.Max(target.Height / Shrink, 1));
        return Framebuffer.Ensure(ref _buffer, gpu.Gl, width, height).Surface;
    }

    /// <summary>Fills in wherever nothing opaque was drawn, in place of the sky.</summary>
    public void Draw()
    {
        _buffer?.Texture.Bind(Shaders.PictureUnit);
        gpu.Shaders.Use(ShaderKind.Copy, ShaderFeatures.None, Vector4.Zero);
        gpu.FillViewport();
    }
}
