using System.Globalization;

namespace Furlong.Engine;

/// <summary>A glyph on its baseline, measured from the top left of its box with Y down.</summary>
internal readonly record struct PlacedGlyph(FontFace Face, ushort Id, float Size, Color? Color, Vector2 Position);

/// <summary>Breaks a label's text into lines and places its glyphs. It reuses its buffers, so a timer costs nothing.</summary>
internal sealed class TextLayout(Label label)
{
    /// <summary>Rounding in the layout must not push the last letter of a fitted text onto a new line.</summary>
    private const float Tolerance = 0.25f;

    /// <summary>The part of the label's size, above and below the letters, that may stick out of the box.</summary>
    private const float Leading = 0.25f;

    private const float ShrinkStep = 0.95f;

    private const char Ellipsis = '\u2026';

    private readonly RichText _text = new();
    private readonly TextShaper _shaper = new();
    private readonly List<Line> _lines = [];

    /// <summary>Whether each character belongs to a word with a folder separator in it, such as a path.</summary>
    private readonly List<bool> _inPath = [];
    private float _scale = 1;
    private bool _splitsWord;

    /// <summary>How many characters of the text are drawn before an ellipsis; null when the text is drawn whole.</summary>
    private int? _kept;

    private bool IsShortened => _kept is not null;

    private readonly record struct Line(int Start, int End, float Width, float Size);

    public List<StyledChar> Chars => _text.Chars;
    public List<PlacedGlyph> Glyphs { get; } = [];
    public bool Overflows { get; private set; }
    public bool HasMissingGlyph => _shaper.HasMissingGlyph;

    public IEnumerable<string> LineTexts =>
        _lines.Select(line =>
            string.Concat(Chars[line.Start..line.End].Select(c => c.Value)) + (IsShortened ? Ellipsis : "")
        );

    /// <summary>What the letters cover, from the top left of the box with Y down.</summary>
    public Area Ink { get; private set; }

    public void Parse()
    {
        _text.Parse(label.Text, label.ReadsTags);
        _shaper.Shape(
            Chars,
            label.Face,
            label.ScriptFace,
            Fonts.Writings,
            App.SystemFonts,
            label.Weight,
            kerns: !label.TabularDigits
        );
        FindPaths();
    }

    private void FindPaths()
    {
        _inPath.Clear();
        for (var start = 0; start < Chars.Count; )
        {
            var end = start;
            var isPath = false;
            for (; end < Chars.Count && !IsGap(Chars[end].Value); end++)
                isPath |= IsSeparator(Chars[end].Value);
            for (; start < end; start++)
                _inPath.Add(isPath);
            if (start < Chars.Count)
            {
                _inPath.Add(false);
                start++;
            }
        }

        static bool IsGap(char c) => char.IsWhiteSpace(c) || c == Scripts.WordBreak;
    }

    private static bool IsSeparator(char c) => c is '/' or '\\';

    /// <summary>The size of the text unshrunk, wrapped at a width if the label wraps.</summary>
    public Vector2 Measure(float width)
    {
        _scale = 1;
        return BreakLines(width);
    }

    public void Place(Vector2 box)
    {
        var extent = Measure(box.X);
        while (Exceeds(extent, box) && CanShrink())
        {
            _scale *= ShrinkStep;
            extent = BreakLines(box.X);
        }
        Overflows = Chars.Count > 0 && Exceeds(extent, box);
        _kept = null;
        if (Overflows && label.Shortens && !label.Wraps && _lines.Count == 1)
            extent = Shorten(box, extent);

        Glyphs.Clear();
        var top = (box.Y - extent.Y) * label.VerticalAlign.Lead();
        var y = top;
        foreach (var line in _lines)
        {
            var x = (box.X - line.Width) * label.Align.Lead();
            var end = PlaceLine(line, new Vector2(x, y + line.Size * FontFace.Ascent));
            if (_kept is not null)
                PlaceEllipsis(end);
            y += line.Size * FontFace.LineHeight;
        }

        var left = (box.X - extent.X) * label.Align.Lead();
        Ink = new Area(
            new Vector2(left, top + _lines[0].Size * (FontFace.Ascent - FontFace.CapHeight)),
            new Vector2(left + extent.X, y - _lines[^1].Size * (FontFace.LineHeight - FontFace.Ascent))
        );
    }

    /// <summary>
    /// Keeps the most whole letters that fit in the box's width with an ellipsis after them: never half of an emoji or
    /// a letter without its accents. The one line is then as wide as what it keeps.
    /// </summary>
    private Vector2 Shorten(Vector2 box, Vector2 extent)
    {
        var width = box.X - EllipsisAdvance(0);
        var kept = 0;
        var x = 0f;
        for (var end = 0; end < Chars.Count; )
        {
            var next = end + LetterLength(end);
            for (var i = end; i < next; i++)
                x += Advance(i);
            if (x > width + Tolerance)
                break;
            end = next;
            if (!char.IsWhiteSpace(Chars[end - 1].Value))
                kept = end;
        }
        _kept = kept;
        var line = _lines[0];
        var lineWidth = EllipsisAdvance(kept);
        for (var i = 0; i < kept; i++)
            lineWidth += Advance(i);
        _lines[0] = line with { End = kept, Width = lineWidth };
        extent = extent with { X = lineWidth };
        Overflows = Exceeds(extent, box);
        return extent;
    }

    /// <summary>The length of the letter that begins at an index, as a reader counts letters.</summary>
    private int LetterLength(int start)
    {
        Span<char> text = stackalloc char[Math.Min(Chars.Count - start, 32)];
        for (var i = 0; i < text.Length; i++)
            text[i] = Chars[start + i].Value;
        return Math.Max(1, StringInfo.GetNextTextElementLength(text));
    }

    /// <summary>The style of the ellipsis: that of the last letter it follows.</summary>
    private StyledChar EllipsisAfter(int kept) => Chars[Math.Max(kept - 1, 0)] with { Value = Ellipsis };

    private float EllipsisAdvance(int kept) =>
        (label.Face.Glyph(Ellipsis).Advance + label.Tracking) * SizeOf(EllipsisAfter(kept).Size);

    private void PlaceEllipsis(Vector2 pen)
    {
        var ellipsis = EllipsisAfter(_kept ?? 0);
        Glyphs.Add(
            new PlacedGlyph(label.Face, label.Face.Glyph(Ellipsis).Id, SizeOf(ellipsis.Size), ellipsis.Color, pen)
        );
    }

    /// <summary>Places the line's glyphs; where its pen ends.</summary>
    private Vector2 PlaceLine(Line line, Vector2 pen)
    {
        for (var i = line.Start; i < line.End; i++)
        {
            var size = SizeOf(Chars[i].Size);
            var centring = IsTabular(i) ? (label.Face.Glyph('0').Advance - _shaper.AdvanceOf(i)) * size / 2 : 0;
            var (first, count) = Chars[i].Value == ' ' ? (0, 0) : _shaper.GlyphsOf(i);
            for (var g = first; g < first + count; g++)
            {
                var (face, glyph) = _shaper.GlyphAt(g);
                var at = pen + new Vector2(centring, 0) + glyph.Offset * size;
                Glyphs.Add(new PlacedGlyph(face, glyph.Id, size, Chars[i].Color, at));
            }
            pen.X += Advance(i);
        }
        return pen;
    }

    private bool Exceeds(Vector2 extent, Vector2 box) =>
        _splitsWord || extent.X > box.X + Tolerance || extent.Y - Leading * _lines[0].Size > box.Y + Tolerance;

    private bool CanShrink()
    {
        foreach (var line in _lines)
            if (label.Shrinks && line.Size > Label.SmallestSize)
                return true;
        return false;
    }

    // Whole sizes keep the number of glyph images small.
    private float SizeOf(float? tagged)
    {
        var size = tagged ?? label.Size;
        return MathF.Max(MathF.Min(size, Label.SmallestSize), MathF.Round(size * _scale));
    }

    private bool IsTabular(int index) => label.TabularDigits && char.IsAsciiDigit(Chars[index].Value);

    private float Advance(int index)
    {
        var advance = IsTabular(index) ? label.Face.Glyph('0').Advance : _shaper.AdvanceOf(index);
        var tracking = advance > 0 ? label.Tracking : 0;
        return (advance + tracking) * SizeOf(Chars[index].Size);
    }

    private Vector2 BreakLines(float width)
    {
        _lines.Clear();
        _splitsWord = false;
        var extent = Vector2.Zero;
        for (var start = 0; start <= Chars.Count; )
        {
            var (end, next) = FindBreak(start, label.Wraps ? width + Tolerance : float.MaxValue);
            float lineWidth = 0,
                size = start == end ? SizeOf(null) : 0;
            for (var i = start; i < end; i++)
            {
                lineWidth += Advance(i);
                size = MathF.Max(size, SizeOf(Chars[i].Size));
            }
            _lines.Add(new Line(start, end, lineWidth, size));
            extent = new Vector2(MathF.Max(extent.X, lineWidth), extent.Y + size * FontFace.LineHeight);
            start = next;
        }
        return extent;
    }

    /// <summary>Where the line that begins at an index ends, and where the next begins.</summary>
    private (int End, int Next) FindBreak(int start, float width)
    {
        (int, int)? lastChance = null,
            inWord = null;
        var x = 0f;
        for (var i = start; i < Chars.Count; i++)
        {
            if (Chars[i].Value == '\n')
                return (i, i + 1);
            if (i > start && Advance(i) > 0 && Chars[i - 1].Value is not (' ' or Scripts.WordBreak))
            {
                var between = Scripts.Between(Chars[i - 1].Value, Chars[i].Value);
                if (between == Break.Allowed)
                    lastChance = (i, i);
                else if (between == Break.InWord)
                    inWord = (i, i);
            }
            x += Advance(i);
            if (Chars[i].Value is ' ' or Scripts.WordBreak)
                lastChance = (i, i + 1);
            else if (x > width && i > start && Advance(i) > 0)
            {
                var chance = lastChance ?? inWord;
                _splitsWord |= chance == null;
                return chance ?? (i, i);
            }
            else if (i > start && BreaksAfter(i))
                lastChance = (i + 1, i + 1);
        }
        return (Chars.Count, Chars.Count + 1);
    }

    /// <summary>
    /// A word may break after a hyphen, and a path after the separator that ends a folder's name. A path keeps its
    /// hyphens and the separators it begins with (the "/" of "/home", the "C:\\" of a drive), and figures on both
    /// sides of a slash, as in 18/12 or 0/1, stay together.
    /// </summary>
    private bool BreaksAfter(int index)
    {
        var (before, c) = (Chars[index - 1].Value, Chars[index].Value);
        var after = index + 1 < Chars.Count ? Chars[index + 1].Value : ' ';
        if (Scripts.Joins(after))
            return false;
        if (_inPath[index])
            return IsSeparator(c) && char.IsLetterOrDigit(before) && !(char.IsDigit(before) && char.IsDigit(after));
        return c == '-' && !char.IsDigit(before);
    }
}
