using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlong.Engine;

/// <summary>
/// An immutable picture for materials, always mipmapped. Its pixels are made when they are first read, so a host
/// that draws nothing never pays for them; the callback that makes them may run on any thread and must not depend on changing state.
/// </summary>
public sealed class Texture
{
    private readonly Func<byte[]> _makePixels;
    private Lazy<byte[]> _pixels;
    private Task? _preparation;

    private Texture(int width, int height, bool repeat, Func<byte[]> makePixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Repeat) = (width, height, repeat);
        (_makePixels, _pixels) = (makePixels, new(makePixels));
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Tiles outside 0 to 1, instead of stretching its edge.</summary>
    public bool Repeat { get; }

    /// <summary>Red, green, blue and alpha bytes, top row first, with the colours premultiplied by alpha.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels.Value;

    /// <summary>Painted on a canvas that starts transparent and is measured in pixels.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeat = true) =>
        new(
            width,
            height,
            repeat,
            () =>
            {
                using var bitmap = new SKBitmap(Layout(width, height));
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                paint(canvas);
                return bitmap.Bytes;
            }
        );

    /// <summary>Computed from (x, y) for every pixel.</summary>
    public static Texture Generate(int width, int height, Func<int, int, Color> pixel, bool repeat = true) =>
        new(
            width,
            height,
            repeat,
            () =>
            {
                var bytes = new byte[width * height * 4];
                var packed = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
                for (int i = 0; i < packed.Length; i++)
                {
                    var color = pixel(i % width, i / width);
                    packed[i] = Rgba32.Pack(new Vector4(color.R, color.G, color.B, 1) * Math.Clamp(color.A, 0, 1));
                }
                return bytes;
            }
        );

    /// <summary>Takes over bytes laid out like <see cref="Pixels"/>.</summary>
    public static Texture FromPixels(int width, int height, byte[] pixels, bool repeat = true)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);
        return new Texture(width, height, repeat, () => pixels);
    }

    /// <summary>Made on first use, as bytes laid out like <see cref="Pixels"/>.</summary>
    public static Texture FromPixels(int width, int height, Func<byte[]> makePixels, bool repeat = true) =>
        new(width, height, repeat, makePixels);

    /// <summary>Reads a PNG, JPEG or WebP file's bytes; null when they are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var layout = Layout(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(layout, out var pixels) == SKCodecResult.Success
            ? FromPixels(layout.Width, layout.Height, pixels, repeat: false)
            : null;
    }

    /// <summary>Starts making the pixels on another thread, ahead of the first read.</summary>
    public void PrepareInBackground()
    {
        if (!_pixels.IsValueCreated)
            _preparation ??= Task.Run(() =>
            {
                _ = _pixels.Value;
            });
    }

    /// <summary>Gives back the memory of the pixels. They are made again if they are read again.</summary>
    public void ForgetPixels() => (_pixels, _preparation) = (new(_makePixels), null);

    /// <summary>A copy for drawing with Skia, which the caller disposes.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Layout(Width, Height), Pixels);

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
