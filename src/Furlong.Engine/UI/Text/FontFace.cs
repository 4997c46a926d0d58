using System.Collections.Concurrent;
using SkiaSharp;

namespace Furlong.Engine;

/// <summary>A typeface with its glyph measures, in ems. Safe to share between threads.</summary>
public sealed class FontFace(SKTypeface typeface)
{
    public const float Ascent = 0.97f;
    public const float LineHeight = 1.21f;
    public const float CapHeight = 0.73f;

    private const float MeasuringSize = 256;

    private readonly ConcurrentDictionary<char, (ushort Id, float Advance)> _glyphs = new();
    private readonly ConcurrentDictionary<int, float> _pairs = new();
    private readonly Kerning _kerning = new(typeface.GetTableData(Kerning.TableTag));

    public SKTypeface Typeface => typeface;

    public bool Has(char character) => Glyph(character).Id != 0;

    internal (ushort Id, float Advance) Glyph(char character) =>
        _glyphs.GetOrAdd(character, static (c, face) => face.Measure(c), this);

    /// <summary>What to add to a character's advance when another follows it.</summary>
    internal float Kern(char first, char second) =>
        _pairs.TryGetValue(first << 16 | second, out float known)
            ? known
            : _pairs[first << 16 | second] =
                _kerning.Between(Glyph(first).Id, Glyph(second).Id) / (float)typeface.UnitsPerEm;

    internal SKFont CreateFont(float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private (ushort, float) Measure(char character)
    {
        using var font = CreateFont(MeasuringSize);
        var id = font.GetGlyph(character);
        return (id, font.MeasureText([id]) / MeasuringSize);
    }
}
