/*
 * Wraps art as a Skia picture that is made once, at the first call for its size or its drawing,
 * and replayed after that. The factories differ only in how they record that picture: from SVG
 * bytes, from drawing code or from a texture. A loader that throws is not run again; the same
 * exception returns on each later use.
 */
using SkiaSharp;
using Svg.Skia;

namespace Furlong.Engine;

/// <summary>Vector art. It is read when first drawn and rasterised at the size shown, so it is always sharp.</summary>
public sealed class Sprite
{
    private readonly Lazy<SKPicture> _picture;

    private Sprite(string name, Func<SKPicture> load) => (Name, _picture) = (name, new(load));

    public string Name { get; }

    public Vector2 Size => new(_picture.Value.CullRect.Width, _picture.Value.CullRect.Height);

    public static Sprite FromSvg(string name, byte[] svg) =>
        new(
            name,
            () =>
            {
                using var stream = new MemoryStream(svg);
                return new SKSvg().Load(stream)
                    ?? throw new InvalidDataException($"The sprite {name} is not a drawable SVG.");
            }
        );

    /// <summary>Art made by code, which draws into (0, 0) to (width, height) with Y down.</summary>
    public static Sprite Painted(float width, float height, Action<SKCanvas> paint, string name = "Painted") =>
        new(
            name,
            () =>
            {
                using var recorder = new SKPictureRecorder();
                paint(recorder.BeginRecording(SKRect.Create(width, height)));
                return recorder.EndRecording();
            }
        );

    /// <summary>
    /// The texture is read when the picture is first needed, not here, so it must still be usable
    /// then.
    /// </summary>
    public static Sprite FromTexture(Texture texture) =>
        Painted(
            texture.Width,
            texture.Height,
            canvas =>
            {
                using var image = texture.ToImage();
                canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
            }
        );

    public void Draw(SKCanvas canvas, SKRect frame)
    {
        canvas.Save();
        canvas.Translate(frame.Left, frame.Top);
        // The axes scale separately, so 24 by 24 art in a 96 by 48 frame is stretched by 4 and 2;
        // keeping proportions is up to whoever chooses the frame.
        canvas.Scale(frame.Width / Size.X, frame.Height / Size.Y);
        canvas.DrawPicture(_picture.Value);
        canvas.Restore();
    }
}
