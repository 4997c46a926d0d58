using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Furlong.Engine;

/// <summary>A glyph of a shaped run: its cluster (the index of its first character in the run) and measures in ems.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>A typeface with its glyph measures, in ems. Safe to share between threads.</summary>
/// <param name="file">Where the typeface was read from, and its index in a collection; shaping reads the file itself.</param>
/// <param name="emboldened">Whether the face stands in for a heavier weight that the system lacks, so is drawn thicker.</param>
public sealed class FontFace(SKTypeface typeface, (string Path, int Index)? file = null, bool emboldened = false)
{
    public const float Ascent = 0.97f;
    public const float LineHeight = 1.21f;
    public const float CapHeight = 0.73f;

    private const float MeasuringSize = 256;

    /// <summary>Enough for every word of the table in every weight; past it the runs are shaped anew.</summary>
    private const int MostRunsKept = 8192;

    private readonly ConcurrentDictionary<int, (ushort Id, float Advance)> _glyphs = new();
    private readonly ConcurrentDictionary<int, float> _pairs = new();
    private readonly ConcurrentDictionary<string, ShapedGlyph[]> _runs = new();
    private readonly Lazy<Kerning> _kerning = new(() => new Kerning(typeface.GetTableData(Kerning.TableTag)));
    private readonly Lazy<Font> _shaper = new(() => CreateShaper(typeface, file));

    public SKTypeface Typeface => typeface;

    public bool Has(char character) => Glyph(character).Id != 0;

    internal (ushort Id, float Advance) Glyph(int codePoint) =>
        _glyphs.GetOrAdd(codePoint, static (c, face) => face.Measure(c), this);

    /// <summary>What to add to a character's advance when another follows it.</summary>
    internal float Kern(char first, char second) =>
        _pairs.TryGetValue(first << 16 | second, out float known)
            ? known
            : _pairs[first << 16 | second] =
                _kerning.Value.Between(Glyph(first).Id, Glyph(second).Id) / (float)typeface.UnitsPerEm;

    /// <summary>
    /// The glyphs of a run of text in a script whose letters join or stack, in visual order. A run is a word or so,
    /// and is shaped once.
    /// </summary>
    internal ShapedGlyph[] Shape(string run)
    {
        if (_runs.TryGetValue(run, out var known))
            return known;
        if (_runs.Count >= MostRunsKept)
            _runs.Clear();
        return _runs[run] = ShapeAnew(run);
    }

    internal SKFont CreateFont(float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Embolden = emboldened,
        };

    private (ushort, float) Measure(int codePoint)
    {
        using var font = CreateFont(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return (id, font.MeasureText([id]) / MeasuringSize);
    }

    private ShapedGlyph[] ShapeAnew(string run)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        var shaper = _shaper.Value;
        lock (shaper)
            shaper.Shape(buffer);
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        float em = typeface.UnitsPerEm;
        var glyphs = new ShapedGlyph[infos.Length];
        for (int i = 0; i < glyphs.Length; i++)
            glyphs[i] = new ShapedGlyph(
                (ushort)infos[i].Codepoint,
                (int)infos[i].Cluster,
                positions[i].XAdvance / em,
                new Vector2(positions[i].XOffset / em, -positions[i].YOffset / em)
            );
        return glyphs;
    }

    // Positions come in font units, so that a run shaped once serves every size. The typeface's own stream is the
    // rasteriser's, which another thread may be reading, so a face without a file is copied whole.
    private static Font CreateShaper(SKTypeface typeface, (string Path, int Index)? file)
    {
        int index = file?.Index ?? 0;
        using var blob = file is { } known ? Blob.FromFile(known.Path) : Copy(typeface, out index);
        using var face = new Face(blob, index);
        var font = new Font(face);
        font.SetScale(typeface.UnitsPerEm, typeface.UnitsPerEm);
        return font;
    }

    private static Blob Copy(SKTypeface typeface, out int index)
    {
        lock (typeface)
        {
            using var stream = typeface.OpenStream(out index);
            stream.Rewind();
            using var data = SKData.Create(stream, stream.Length);
            return Blob.FromStream(data.AsStream());
        }
    }
}
