namespace Furlong.Engine;

/// <summary>
/// Gives every character of a text its face, glyphs and advance. Letters that Inter lacks come from the script's
/// face; runs of a script whose marks stack or join are shaped as a whole, and their glyphs hang on the first
/// character of their cluster while the rest of the cluster takes no room.
/// </summary>
internal sealed class TextShaper
{
    private readonly List<float> _advances = [];
    private readonly List<(int Start, int Count)> _spans = [];
    private readonly List<(FontFace Face, ShapedGlyph Glyph)> _glyphs = [];

    public bool HasMissingGlyph { get; private set; }

    /// <summary>In ems, kerning included.</summary>
    public float AdvanceOf(int index) => _advances[index];

    /// <summary>Where the glyphs of a character lie among <see cref="GlyphAt"/>'s.</summary>
    public (int Start, int Count) GlyphsOf(int index) => _spans[index];

    public (FontFace Face, ShapedGlyph Glyph) GlyphAt(int index) => _glyphs[index];

    public void Shape(List<StyledChar> chars, FontFace own, FontFace? script, bool kerns)
    {
        _advances.Clear();
        _spans.Clear();
        _glyphs.Clear();
        HasMissingGlyph = false;
        for (int i = 0; i < chars.Count; )
        {
            var face = Choose(chars[i].Value, own, script);
            int end = i + 1;
            if (face != own && Scripts.IsShaped(chars[i].Value))
            {
                while (end < chars.Count && chars[end].Size == chars[i].Size && IsShapedIn(chars[end].Value, face))
                    end++;
                ShapeRun(chars, i, end, face);
            }
            else
                Single(chars, i, face, kerns && face == own);
            i = end;
        }
        return;

        bool IsShapedIn(char c, FontFace face) => !Scripts.IsInvisible(c) && c != ' ' && Choose(c, own, script) == face;
    }

    private static FontFace Choose(char c, FontFace own, FontFace? script) =>
        script is not null && (Scripts.IsOwnScript(c) || !own.Has(c)) && script.Has(c) ? script : own;

    private void Single(List<StyledChar> chars, int index, FontFace face, bool kerns)
    {
        var c = chars[index].Value;
        if (Scripts.IsInvisible(c))
        {
            Add(0, 0);
            return;
        }
        var (id, advance) = face.Glyph(c);
        HasMissingGlyph |= id == 0;
        if (kerns && index + 1 < chars.Count && chars[index + 1].Size == chars[index].Size)
            advance += face.Kern(c, chars[index + 1].Value);
        _glyphs.Add((face, new ShapedGlyph(id, 0, advance, Vector2.Zero)));
        Add(advance, 1);
    }

    private void ShapeRun(List<StyledChar> chars, int start, int end, FontFace face)
    {
        var run = string.Create(
            end - start,
            (chars, start),
            static (span, at) =>
            {
                for (int i = 0; i < span.Length; i++)
                    span[i] = at.chars[at.start + i].Value;
            }
        );
        var shaped = face.Shape(run);
        int next = 0;
        for (int cluster = 0; cluster < run.Length; cluster++)
        {
            int first = next;
            float pen = 0;
            for (; next < shaped.Length && (shaped[next].Cluster == cluster || cluster == run.Length - 1); next++)
            {
                HasMissingGlyph |= shaped[next].Id == 0;
                _glyphs.Add((face, shaped[next] with { Offset = shaped[next].Offset + new Vector2(pen, 0) }));
                pen += shaped[next].Advance;
            }
            Add(pen, next - first);
        }
    }

    private void Add(float advance, int glyphs)
    {
        _advances.Add(advance);
        _spans.Add((_glyphs.Count - glyphs, glyphs));
    }
}
