using SkiaSharp;

namespace Furlong.Engine;

/// <summary>
/// Text in Inter, in the script's face for letters that Inter lacks, in the face of another language's writing for its
/// letters that both lack, and in an installed face for any other letter. It shrinks, down to
/// <see cref="SmallestSize"/>, when its rect is too small for it; a line that <see cref="Shortens"/> then drops its last
/// letters for an ellipsis.
/// </summary>
public sealed class Label : Graphic
{
    public const float SmallestSize = 14;

    private readonly TextLayout _layout;
    private FontFace? _face;
    private TextDrawing? _drawing;
    private bool _parsed;
    private Vector2? _placedIn;

    public Label() => _layout = new TextLayout(this);

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    public float Size
    {
        get;
        set => Change(ref field, value);
    } = 20;

    public FontWeight Weight
    {
        get;
        set => Change(ref field, value);
    }

    public Align Align
    {
        get;
        set => Change(ref field, value);
    }

    public Align VerticalAlign
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>False for text that a player typed, so that it shows as typed.</summary>
    public bool ReadsTags
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Gives every digit the same width, so a running number does not jitter.</summary>
    public bool TabularDigits
    {
        get;
        set => Change(ref field, value);
    }

    public bool Slanted
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking { get; init; }

    public bool Shrinks { get; init; } = true;

    /// <summary>
    /// For a name that a save or a player gave, which may be longer than its place: a line that does not fit at the
    /// smallest size keeps its first whole letters that do, with an ellipsis after them. Wrapping text never shortens.
    /// </summary>
    public bool Shortens
    {
        get;
        set => Change(ref field, value);
    }

    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }
    public Color ShadowColor { get; set; }

    /// <summary>How far below the text its shadow lies; 0 for none.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>Inter in the label's weight, unless another face was set.</summary>
    public FontFace Face
    {
        get => _face ?? Fonts.Get(Weight);
        set => Change(ref _face, value);
    }

    /// <summary>The face of the language's script, in the label's weight, as it was when the text was last set.</summary>
    internal FontFace? ScriptFace => Fonts.Script?.Get(Weight);

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => string.Concat(Parsed.Chars.Select(c => c.Value));

    public float PreferredWidth => MathF.Ceiling(Parsed.Measure(float.MaxValue).X);

    public float PreferredHeight(float width) => MathF.Ceiling(Parsed.Measure(width).Y);

    /// <summary>Whether the text, shrunk as far as it may be, still overflows its rect or has a word cut in two.</summary>
    public bool IsClipped => Placed(this.Rect().Size).Overflows;

    /// <summary>Whether some letter is drawn by no face, so would show as a box.</summary>
    public bool HasMissingGlyph => Parsed.HasMissingGlyph;

    /// <summary>Whether the label's own face or the language's draws the character.</summary>
    public bool Covers(char character) => Face.Has(character) || ScriptFace?.Has(character) == true;

    /// <summary>Whether the character is drawn, by the label's faces, its writing's or an installed one.</summary>
    public bool Draws(char character) =>
        Covers(character)
        || TextShaper.WritingFace(Fonts.Writings, Scripts.WritingOf(character), character, Weight) is not null
        || App.SystemFonts.Covering(character, Weight) is not null;

    /// <summary>The characters of each line as placed in the label's rect, for seeing where lines break.</summary>
    internal IEnumerable<string> Lines => Placed(this.Rect().Size).LineTexts;

    /// <summary>The smallest size at which any letter is drawn.</summary>
    public float DrawnSize => Placed(this.Rect().Size).Glyphs.Select(g => g.Size).DefaultIfEmpty(Size).Min();

    /// <summary>What the letters cover, in canvas space.</summary>
    public Area InkBounds
    {
        get
        {
            var rect = this.Rect();
            var ink = Placed(rect.Size).Ink;
            return Area.Between(ToCanvas(ink.Min), ToCanvas(ink.Max));

            Vector2 ToCanvas(Vector2 point) =>
                Vector2.Transform(
                    new Vector2(point.X, rect.Size.Y - point.Y) - rect.Pivot * rect.Size,
                    Owner.WorldMatrix
                );
        }
    }

    internal List<PlacedGlyph> Glyphs => Placed(this.Rect().Size).Glyphs;

    private TextLayout Parsed
    {
        get
        {
            if (!_parsed)
                _layout.Parse();
            _parsed = true;
            return _layout;
        }
    }

    protected internal override void Paint(UiPainter painter, SKCanvas canvas, Vector2 size) =>
        (_drawing ??= new TextDrawing(this)).Paint(painter, canvas, Placed(size).Glyphs);

    protected override void OnDestroy() => _drawing?.Forget();

    private TextLayout Placed(Vector2 size)
    {
        if (_placedIn == size)
            return _layout;
        _placedIn = size;
        Parsed.Place(size);
        _drawing?.Forget();
        return _layout;
    }

    private void Change<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;
        target = value;
        _parsed = false;
        _placedIn = null;
        if (IsAttached && this.Rect() is not { FixedWidth: not null, FixedHeight: not null })
            this.Rect().Invalidate();
    }
}
