namespace Furlong.Engine;

/// <summary>
/// Gives every character of a text its face, glyphs and advance. Letters that Inter lacks come from the script's
/// face, and letters that both lack from an installed face that draws them; a mark stays with its letter's face.
/// Runs of a script whose marks stack or join, and every run of an installed face, are shaped as a whole, and
/// their glyphs hang on the first character of their cluster while the rest of the cluster takes no room.
/// </summary>
internal sealed class TextShaper
{
    private readonly List<float> _advances = [];
    private readonly List<(int Start, int Count)> _spans = [];
    private readonly List<(FontFace Face, ShapedGlyph Glyph)> _glyphs = [];

    private FontFace _own = Fonts.Get(FontWeight.Medium);
    private FontFace? _script;
    private SystemFonts _installed = SystemFonts.None;
    private FontWeight _weight;

    public bool HasMissingGlyph { get; private set; }

    /// <summary>In ems, kerning included.</summary>
    public float AdvanceOf(int index) => _advances[index];

    /// <summary>Where the glyphs of a character lie among <see cref="GlyphAt"/>'s.</summary>
    public (int Start, int Count) GlyphsOf(int index) => _spans[index];

    public (FontFace Face, ShapedGlyph Glyph) GlyphAt(int index) => _glyphs[index];

    /// <param name="installed">
    /// Where a letter that neither <paramref name="own"/> nor <paramref name="script"/> draws is looked for.
    /// </param>
    public void Shape(
        List<StyledChar> chars,
        FontFace own,
        FontFace? script,
        SystemFonts installed,
        FontWeight weight,
        bool kerns
    )
    {
        (_own, _script, _installed, _weight) = (own, script, installed, weight);
        _advances.Clear();
        _spans.Clear();
        _glyphs.Clear();
        HasMissingGlyph = false;
        FontFace? before = null;
        for (int i = 0; i < chars.Count; )
        {
            int c = CodePointAt(chars, i);
            if (Scripts.IsInvisible(c))
            {
                Nothing(chars, i);
                i += Width(c);
                continue;
            }
            var face = Choose(c, before);
            int end = i + Width(c);
            if (face != own && (face != script || Scripts.IsShaped(c)))
            {
                for (; end < chars.Count && chars[end].Size == chars[i].Size; end += Width(c))
                {
                    c = CodePointAt(chars, end);
                    if (c == ' ' || Scripts.IsInvisible(c) || Choose(c, face) != face)
                        break;
                }
                ShapeRun(chars, i, end, face);
            }
            else
                Single(chars, i, face, kerns && face == own);
            before = face;
            i = end;
        }
    }

    private FontFace Choose(int c, FontFace? before)
    {
        if (before is not null && before != _own && Scripts.Attaches(c) && Has(before, c))
            return before;
        if (_script is not null && (Scripts.IsOwnScript(c) || !Has(_own, c)) && Has(_script, c))
            return _script;
        if (Has(_own, c))
            return _own;
        // An installed face goes on with the run it began, as long as it has the letters.
        if (before is not null && before != _script && Has(before, c))
            return before;
        return _installed.Covering(c, _weight) ?? _own;
    }

    private static bool Has(FontFace face, int c) => face.Glyph(c).Id != 0;

    private static int CodePointAt(List<StyledChar> chars, int index) =>
        char.IsHighSurrogate(chars[index].Value)
        && index + 1 < chars.Count
        && char.IsLowSurrogate(chars[index + 1].Value)
            ? char.ConvertToUtf32(chars[index].Value, chars[index + 1].Value)
            : chars[index].Value;

    private static int Width(int codePoint) => codePoint > char.MaxValue ? 2 : 1;

    private void Nothing(List<StyledChar> chars, int index)
    {
        for (int end = index + Width(CodePointAt(chars, index)); index < end; index++)
            Add(0, 0);
    }

    private void Single(List<StyledChar> chars, int index, FontFace face, bool kerns)
    {
        int c = CodePointAt(chars, index);
        if (Scripts.IsJoiner(c))
        {
            Nothing(chars, index);
            return;
        }
        var (id, advance) = face.Glyph(c);
        HasMissingGlyph |= id == 0;
        if (kerns && c <= char.MaxValue && index + 1 < chars.Count && chars[index + 1].Size == chars[index].Size)
            advance += face.Kern((char)c, chars[index + 1].Value);
        _glyphs.Add((face, new ShapedGlyph(id, 0, advance, Vector2.Zero)));
        Add(advance, 1);
        if (c > char.MaxValue)
            Add(0, 0);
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
