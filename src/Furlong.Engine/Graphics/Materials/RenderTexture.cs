using SkiaSharp;

namespace Furlong.Engine;

/// <summary>A picture that a camera draws every frame and a UI image shows. It keeps the camera's transparency.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>
    /// The latest picture. The renderer sets it before the UI is painted and owns it, so never keep or dispose it.
    /// Null until a camera has drawn, and always in a host without a display.
    /// </summary>
    public SKImage? Image { get; set; }

    /// <summary>Drops the picture. A camera that still targets this texture draws a new one.</summary>
    public void Release() => Image = null;
}
