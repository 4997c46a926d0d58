namespace Furlong.Tests;

/// <summary>
/// Text that the language's own faces do not draw: names made in another language and paths. Each letter that
/// neither Inter nor the language's face draws comes from an installed face that has it.
/// </summary>
public sealed class FallbackTests : UiFixture
{
    private const string Japanese = "Noto Sans CJK JP";
    private const string Thai = "Noto Sans Thai";

    /// <summary>A code point that no version of Unicode has given a character, so that no face draws it.</summary>
    private const string Unassigned = "\u0378";

    private static void UseLanguageFace(string? family)
    {
        if (family is null)
        {
            Fonts.Script = null;
            return;
        }
        var faces = Enum.GetValues<FontWeight>().Select(weight => SystemFonts.Installed.Find(family, weight)).ToList();
        Assert.True(faces.TrueForAll(face => face is not null), $"{family} is not installed");
        Fonts.Script = new ScriptFaces(faces[0]!, faces[1]!, faces[2]!);
    }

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

    public static TheoryData<string?, string> Foreign =>
        new()
        {
            { null, "クローバーレーン" },
            { null, "โคลเวอร์ เลน" },
            { null, "क्लोवर लेन" },
            { null, "클로버 레인" },
            { null, "三叶草小径" },
            { null, "幸運草小徑" },
            { null, "/home/田中/.local/share/Furlong" },
            { null, "Clover クローバー 클로버 โคลเวอร์ क्लोवर 三叶草 Кловер" },
            { Japanese, "Clover Lane" },
            { Japanese, "Кловер Лейн" },
            { Japanese, "Nguyễn Thị Minh Khai" },
            { Japanese, "โคลเวอร์ เลน" },
            { Japanese, "क्लोवर लेन" },
            { Japanese, "/home/สมชาย/.local/share/Furlong" },
            { Thai, "Кловер Лейн" },
            { Thai, "Nguyễn Thị Minh Khai" },
            { Thai, "クローバーレーン" },
            { Thai, "클로버 레인" },
            { Thai, "/home/田中/ม้า/Furlong" },
        };

    [WithFacesTheory(Japanese, Thai, "Noto Sans Devanagari", "Noto Sans CJK KR", "Noto Sans CJK SC")]
    [MemberData(nameof(Foreign))]
    public void A_letter_that_the_languages_faces_lack_is_drawn_by_an_installed_face_that_has_it(
        string? language,
        string text
    )
    {
        UseLanguageFace(language);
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

    [WithFacesTheory(Japanese, Thai, "Noto Sans Devanagari")]
    [InlineData(null, "ลำน้ำ", Thai)]
    [InlineData(null, "क्लोवर", "Noto Sans Devanagari")]
    [InlineData(null, "クローバー", "Noto Sans CJK")]
    [InlineData(Japanese, "ลำน้ำ", Thai)]
    public void A_run_of_letters_is_drawn_by_one_face_and_a_shaped_script_is_shaped(
        string? language,
        string word,
        string family
    )
    {
        UseLanguageFace(language);
        var label = Line($"Clover {word} Lane");
        var faces = label.Glyphs.Select(glyph => glyph.Face.Typeface.FamilyName).ToList();
        var inter = Fonts.Get(FontWeight.Medium).Typeface.FamilyName;
        Assert.Equal([.. Enumerable.Repeat(inter, "Clover".Length)], faces[.."Clover".Length]);
        Assert.Equal([.. Enumerable.Repeat(inter, "Lane".Length)], faces[^"Lane".Length..]);
        var run = faces["Clover".Length..^"Lane".Length];
        Assert.Single(run.Distinct());
        Assert.StartsWith(family, run[0]);

        // Shaped, Thai's sara am parts in two and Devanagari's letters join, so a word's glyphs are not its letters.
        if (family != "Noto Sans CJK")
            Assert.NotEqual(word.Length, run.Count);
    }

    [WithFacesTheory(Japanese, Thai)]
    [InlineData(null)]
    [InlineData(Japanese)]
    [InlineData(Thai)]
    public void Format_characters_draw_nothing_and_a_letter_that_no_face_has_draws_one_box(string? language)
    {
        UseLanguageFace(language);
        foreach (string mark in (string[])["\u200B", "\u200F", "\u061C", "\uFEFF"])
        {
            var label = Line($"A{mark}B");
            Assert.False(label.HasMissingGlyph, $"U+{(int)mark[0]:X4} shows a box");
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

    [WithFacesTheory("Noto Sans CJK JP")]
    [InlineData("𠮷野家の馬")]
    public void A_letter_beyond_the_first_plane_is_one_glyph_of_an_installed_face(string text)
    {
        UseLanguageFace(null);
        var label = Line(text);
        Assert.False(label.HasMissingGlyph);
        Assert.Equal(text.Length - 1, label.Glyphs.Count);

        // Narrower than one letter, a line still holds the letter whole.
        Show(Ui.Paragraph().Literal(text).Size(10, 600).At(Anchor.TopLeft).Ref(out Label narrow));
        Assert.Equal(["𠮷", "野", "家", "の", "馬"], narrow.Lines);
    }

    [WithFacesTheory(Japanese)]
    [InlineData("レースに勝つと、賞金（ゴールド）がもらえます。馬を「厩舎」で選びましょう！")]
    public void A_paragraph_in_installed_faces_breaks_and_fits_as_in_its_own_language(string text)
    {
        UseLanguageFace(null);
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
        UseLanguageFace(null);
        Show(Ui.TextField(maxLength: 10).Width(300).Ref(out TextField field));
        Player.Click("TextField");
        Player.Type(typed);
        Assert.Equal(kept, field.Text);
    }
}
