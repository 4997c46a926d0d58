namespace Furlong.Engine;

/// <summary>
/// Gives every character of a text its face, glyphs and advance. Letters that Inter lacks come from the script's
/// face; a letter of another language's writing that both lack from that language's face, and any other letter
/// from an installed face that draws it; a mark stays with its letter's face. Runs of a script whose marks stack or
/// join, and every run of a face other than these two, are shaped as a whole, and their glyphs hang on the first
/// character of their cluster while the rest of the cluster takes no room.
/// </summary>
internal sealed class TextShaper
{
    private readonly List<float> _advances = [];
    private readonly List<(int Start, int Count)> _spans = [];
    private readonly List<(FontFace Face, ShapedGlyph Glyph)> _glyphs = [];

    private FontFace _own = Fonts.Get(FontWeight.Medium);
    private FontFace? _script;
    private Func<Writing, ScriptFaces?>? _writings;
    private SystemFonts _installed = SystemFonts.None;
    private FontWeight _weight;
    private (int Start, int End, Writing? Writing) _word;

    public bool HasMissingGlyph { get; private set; }

    /// <summary>In ems, kerning included.</summary>
    public float AdvanceOf(int index) => _advances[index];

    /// <summary>Where the glyphs of a character lie among <see cref="GlyphAt"/>'s.</summary>
    public (int Start, int Count) GlyphsOf(int index) => _spans[index];

    public (FontFace Face, ShapedGlyph Glyph) GlyphAt(int index) => _glyphs[index];

    /// <param name="writings">The faces of the writings, as <see cref="Fonts.Writings"/> gives them.</param>
    /// <param name="installed">
    /// Where a letter that neither <paramref name="own"/>, <paramref name="script"/> nor its writing's face draws is
    /// looked for.
    /// </param>
    public void Shape(
        List<StyledChar> chars,
        FontFace own,
        FontFace? script,
        Func<Writing, ScriptFaces?>? writings,
        SystemFonts installed,
        FontWeight weight,
        bool kerns
    )
    {
        (_own, _script, _writings, _installed, _weight) = (own, script, writings, installed, weight);
        _word = (0, 0, null);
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
                TakeNoRoom(chars, i);
                i += Width(c);
                continue;
            }
            var face = Choose(chars, i, before);
            int end = i + Width(c);
            if (face != own && (face != script || Scripts.IsShaped(c)))
            {
                for (; end < chars.Count && chars[end].Size == chars[i].Size; end += Width(c))
                {
                    c = CodePointAt(chars, end);
                    if (c == ' ' || Scripts.IsInvisible(c) || Choose(chars, end, face) != face)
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

    private FontFace Choose(List<StyledChar> chars, int index, FontFace? before)
    {
        int c = CodePointAt(chars, index);
        if (before is not null && before != _own && Scripts.Attaches(c) && Has(before, c))
            return before;
        if (Written(chars, index, c) is { } written)
            return written;
        if (_script is not null && (Scripts.IsOwnScript(c) || !Has(_own, c)) && Has(_script, c))
            return _script;
        if (Has(_own, c))
            return _own;
        // An installed face goes on with the run it began, as long as it has the letters.
        if (before is not null && before != _script && Has(before, c))
            return before;
        return _installed.Covering(c, _weight) ?? _own;
    }

    /// <summary>
    /// The face of the character's writing, so that a name is drawn alike in a line of any language. Han, which
    /// several languages write, takes the face of the kana or Hangul in its word, else the line's own, else Han's.
    /// </summary>
    private FontFace? Written(List<StyledChar> chars, int index, int c) =>
        Scripts.WritingOf(c) switch
        {
            null => null,
            Writing.Han => WritingFace(_writings, HanWrittenAs(chars, index), c, _weight)
                ?? (_script is not null && Has(_script, c) ? _script : null)
                ?? WritingFace(_writings, Writing.Han, c, _weight),
            var writing => WritingFace(_writings, writing, c, _weight),
        };

    /// <summary>The face of the writing that draws the character, where the writing's language has one.</summary>
    internal static FontFace? WritingFace(
        Func<Writing, ScriptFaces?>? writings,
        Writing? writing,
        int c,
        FontWeight weight
    ) => writing is { } known && writings?.Invoke(known)?.Get(weight) is { } face && Has(face, c) ? face : null;

    /// <summary>
    /// Han among kana or Hangul in a word is written as theirs, so that a Japanese or Korean name keeps one face; null
    /// where the word holds neither. The word's answer is kept while its letters are shaped.
    /// </summary>
    private Writing? HanWrittenAs(List<StyledChar> chars, int index)
    {
        if (index >= _word.Start && index < _word.End)
            return _word.Writing;
        int start = index,
            end = index;
        while (start > 0 && !char.IsWhiteSpace(chars[start - 1].Value))
            start--;
        while (end < chars.Count && !char.IsWhiteSpace(chars[end].Value))
            end++;
        Writing? writing = null;
        for (int i = start; i < end && writing is null; i++)
            if (Scripts.WritingOf(chars[i].Value) is Writing.Kana or Writing.Hangul)
                writing = Scripts.WritingOf(chars[i].Value);
        _word = (start, end, writing);
        return writing;
    }

    private static bool Has(FontFace face, int c) => face.Glyph(c).Id != 0;

    private static int CodePointAt(List<StyledChar> chars, int index) =>
        char.IsHighSurrogate(chars[index].Value)
        && index + 1 < chars.Count
        && char.IsLowSurrogate(chars[index + 1].Value)
            ? char.ConvertToUtf32(chars[index].Value, chars[index + 1].Value)
            : chars[index].Value;

    private static int Width(int codePoint) => codePoint > char.MaxValue ? 2 : 1;

    private void TakeNoRoom(List<StyledChar> chars, int index)
    {
        for (int end = index + Width(CodePointAt(chars, index)); index < end; index++)
            Add(0, 0);
    }

    private void Single(List<StyledChar> chars, int index, FontFace face, bool kerns)
    {
        int c = CodePointAt(chars, index);
        if (Scripts.IsJoiner(c))
        {
            TakeNoRoom(chars, index);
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
