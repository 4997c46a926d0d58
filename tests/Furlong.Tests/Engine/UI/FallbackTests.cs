namespace Furlong.Tests;

/// <summary>
/// Text that the language's own faces do not draw: names made in another language and paths. A letter of another of
/// the game's languages is drawn by that language's face, and any other letter that neither Inter nor the language's
/// face draws by a face that the system has for it. The system knows the chosen faces alone, so that what no face
/// draws follows the test, not the machine.
/// </summary>
public sealed class FallbackTests() : UiFixture(new Player(new Machine { Fonts = s_system }))
{
    private const string Japanese = "Noto Sans CJK JP";
    private const string Korean = "Noto Sans CJK KR";
    private const string Chinese = "Noto Sans CJK SC";
    private const string Thai = "Noto Sans Thai";
    private const string Devanagari = "Noto Sans Devanagari";

    /// <summary>A code point that no version of Unicode has given a character, so that no face draws it.</summary>
    private const string Unassigned = "\u0378";

    private static readonly ChosenFaces s_system = new(Japanese, Korean, Chinese, "Noto Sans CJK TC", Thai, Devanagari);

    /// <summary>Readies the faces as the game does for its language.</summary>
    private static void Speak(eLanguage language) =>
        Assert.True(ScriptFonts.Choose(language), $"No face draws {language}");

    private Label Line(string text, FontWeight weight = FontWeight.Medium)
    {
        foreach (var canvas in Stage.FindAll<UiCanvas>())
            canvas.Owner.Destroy();
        Show(Ui.Text().Literal(text).At(Anchor.TopLeft, 100, -100).Ref(out Label label));
        label.Weight = weight;
        label.Color = Color.White;
        Player.Step();
        return label;
    }

    public static TheoryData<eLanguage, string> Foreign =>
        new()
        {
            { eLanguage.En, "クローバーレーン" },
            { eLanguage.En, "โคลเวอร์ เลน" },
            { eLanguage.En, "क्लोवर लेन" },
            { eLanguage.En, "클로버 레인" },
            { eLanguage.En, "三叶草小径" },
            { eLanguage.En, "幸運草小徑" },
            { eLanguage.En, "/home/田中/.local/share/Furlong" },
            { eLanguage.En, "Clover クローバー 클로버 โคลเวอร์ क्लोवर 三叶草 Кловер" },
            { eLanguage.Jp, "Clover Lane" },
            { eLanguage.Jp, "Кловер Лейн" },
            { eLanguage.Jp, "Nguyễn Thị Minh Khai" },
            { eLanguage.Jp, "โคลเวอร์ เลน" },
            { eLanguage.Jp, "क्लोवर लेन" },
            { eLanguage.Jp, "/home/สมชาย/.local/share/Furlong" },
            { eLanguage.Th, "Кловер Лейн" },
            { eLanguage.Th, "Nguyễn Thị Minh Khai" },
            { eLanguage.Th, "クローバーレーン" },
            { eLanguage.Th, "클로버 레인" },
            { eLanguage.Th, "/home/田中/ม้า/Furlong" },
        };

    [WithFacesTheory(Japanese, Thai, Devanagari, Korean, Chinese)]
    [MemberData(nameof(Foreign))]
    public void A_letter_that_the_languages_faces_lack_is_drawn_by_another_face_that_has_it(
        eLanguage language,
        string text
    )
    {
        Speak(language);
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            var label = Line(text, weight);
            Assert.False(label.HasMissingGlyph, $"{text} in {weight} shows a box");
            Assert.All(label.Glyphs, glyph => Assert.NotEqual(0, glyph.Id));
            Assert.All(text.Where(c => c != ' ' && !char.IsSurrogate(c)), c => Assert.True(label.Draws(c), $"{c}"));
        }

        // Measured with the faces that draw it, so that what is drawn lies where the layout put it.
        var placed = Line(text, FontWeight.Bold);
        var (ink, drawn) = (placed.InkBounds, Inked("The screen"));
        float middle = App.ScreenSize.Width / 2f;
        Assert.InRange(drawn.Left - middle, ink.Min.X - 2, ink.Min.X + 4);
        Assert.InRange(drawn.Right - middle, ink.Max.X - 0.05f * ink.Size.X, ink.Max.X + 2);
    }

    /// <summary>A word, the language whose line draws it as it is drawn everywhere, and the languages it is shown in.</summary>
    public static TheoryData<string, eLanguage, eLanguage[]> Words =>
        new()
        {
            { "ลำน้ำ", eLanguage.Th, [eLanguage.En, eLanguage.Jp, eLanguage.Hi, eLanguage.Cn] },
            { "क्लोवर", eLanguage.Hi, [eLanguage.En, eLanguage.Jp, eLanguage.Th, eLanguage.Kr] },
            { "クローバー", eLanguage.Jp, [eLanguage.En, eLanguage.Th, eLanguage.Hi, eLanguage.Cn, eLanguage.Kr] },
            { "클로버", eLanguage.Kr, [eLanguage.En, eLanguage.Jp, eLanguage.Th, eLanguage.Tw] },
            // Han takes the face of the kana in its word, and alone that of Simplified Chinese.
            { "田中クローバー", eLanguage.Jp, [eLanguage.En, eLanguage.Hi, eLanguage.Cn, eLanguage.Kr] },
            { "三叶草", eLanguage.Cn, [eLanguage.En, eLanguage.Th, eLanguage.Hi] },
        };

    [WithFacesTheory(Japanese, Korean, Chinese, Thai, Devanagari)]
    [MemberData(nameof(Words))]
    public void A_word_of_a_languages_writing_is_one_run_drawn_as_under_that_language_and_a_shaped_one_is_shaped(
        string word,
        eLanguage drawnAs,
        eLanguage[] shownIn
    )
    {
        Speak(drawnAs);
        var (face, glyphs) = Run(word);
        Assert.Same(ScriptFonts.FacesOf(drawnAs)?.Medium, face);

        // Shaped, Thai's sara am parts in two and Devanagari's letters join, so a word's glyphs are not its letters.
        if (drawnAs is eLanguage.Th or eLanguage.Hi)
            Assert.NotEqual(word.Length, glyphs);

        foreach (var language in shownIn)
        {
            Speak(language);
            Assert.Equal((face, glyphs), Run(word));
        }
    }

    /// <summary>The one face that draws the word between two English ones, and how many glyphs it draws.</summary>
    private (FontFace Face, int Glyphs) Run(string word)
    {
        var label = Line($"Clover {word} Lane");
        var faces = label.Glyphs.Select(glyph => glyph.Face).ToList();
        var inter = Fonts.Get(FontWeight.Medium);
        Assert.All(faces[.."Clover".Length], face => Assert.Same(inter, face));
        Assert.All(faces[^"Lane".Length..], face => Assert.Same(inter, face));
        var run = faces["Clover".Length..^"Lane".Length];
        Assert.Single(run.Distinct());
        Assert.False(label.HasMissingGlyph, $"{word} shows a box");
        return (run[0], run.Count);
    }

    /// <summary>Marks of direction, joining, breaking and variation, hieroglyph controls and a tag.</summary>
    private static readonly int[] s_formatCharacters =
    [
        0x200B,
        0x200F,
        0x061C,
        0xFEFF,
        0x00AD,
        0x2066,
        0x13430,
        0x1343F,
        0xE0041,
        0xFE0F,
        0x180E,
        0x034F,
    ];

    [WithFacesTheory(Japanese, Thai)]
    [InlineData(eLanguage.En)]
    [InlineData(eLanguage.Jp)]
    [InlineData(eLanguage.Th)]
    public void Format_characters_draw_nothing_and_a_letter_that_no_face_has_draws_one_box(eLanguage language)
    {
        Speak(language);
        foreach (int format in s_formatCharacters)
        {
            var label = Line($"A{char.ConvertFromUtf32(format)}B");
            Assert.False(label.HasMissingGlyph, $"U+{format:X4} shows a box");
            Assert.Equal(2, label.Glyphs.Count);
            Assert.Equal(Line("AB").PreferredWidth, label.PreferredWidth, tolerance: 1);
        }

        foreach (string lacking in (string[])[Unassigned, char.ConvertFromUtf32(0x2FFFD)])
        {
            var label = Line($"A{lacking}B");
            Assert.True(label.HasMissingGlyph, $"U+{char.ConvertToUtf32(lacking, 0):X4} is drawn as a letter");
            Assert.Equal([false, true, false], label.Glyphs.Select(glyph => glyph.Id == 0));
            Assert.False(label.Draws(lacking[0]));
        }
    }

    [WithFacesTheory(Japanese)]
    [InlineData("𠮷野家の馬")]
    public void A_letter_beyond_the_first_plane_is_one_glyph_of_another_face(string text)
    {
        Speak(eLanguage.En);
        var label = Line(text);
        Assert.False(label.HasMissingGlyph);
        Assert.Equal(text.Length - 1, label.Glyphs.Count);

        // Narrower than one letter, a line still holds the letter whole.
        Show(Ui.Paragraph().Literal(text).Size(10, 600).At(Anchor.TopLeft).Ref(out Label narrow));
        Assert.Equal(["𠮷", "野", "家", "の", "馬"], narrow.Lines);
    }

    [WithFacesTheory(Japanese)]
    [InlineData("レースに勝つと、賞金（ゴールド）がもらえます。馬を「厩舎」で選びましょう！")]
    public void A_paragraph_in_another_languages_face_breaks_and_fits_as_in_its_own_language(string text)
    {
        Speak(eLanguage.En);
        for (float width = 60; width < 500; width += 13)
        {
            foreach (var canvas in Stage.FindAll<UiCanvas>())
                canvas.Owner.Destroy();
            Show(Ui.Paragraph().Literal(text).Size(width, 600).At(Anchor.TopLeft).Ref(out Label label));
            Assert.False(label.HasMissingGlyph);
            Assert.False(label.IsClipped, $"At width {width} the text is clipped");
            var lines = label.Lines.ToList();
            Assert.Equal(text, string.Concat(lines));
            Assert.True(lines.Count > 1 || width > 400, $"At width {width} the text stays on one line");
            Assert.True(label.InkBounds.Size.X <= width + 1, $"At width {width} the ink is {label.InkBounds.Size.X}");
        }
    }

    [WithFacesTheory(Japanese, Thai)]
    [InlineData("田中", "田中")]
    [InlineData("สมชาย", "สมชาย")]
    public void A_text_field_takes_every_letter_that_some_face_draws(string typed, string kept)
    {
        Speak(eLanguage.En);
        Show(Ui.TextField(maxLength: 10).Width(300).Ref(out TextField field));
        Player.Click("TextField");
        Player.Type(typed);
        Assert.Equal(kept, field.Text);
    }
}
