using SkiaSharp;

namespace Furlong.Tests;

/// <summary>Text in the scripts that Inter lacks, drawn from the system's faces that the test machine installs.</summary>
public sealed class ScriptTests : UiFixture
{
    private const string Opening = "（「『【“";
    private const string Closing = "、。，．）」』】！？”ー";

    private static void UseFace(string family)
    {
        var faces = Enum.GetValues<FontWeight>().Select(weight => SystemFonts.Installed.Find(family, weight)).ToList();
        Assert.True(faces.TrueForAll(face => face is not null), $"{family} is not installed");
        Fonts.Script = new ScriptFaces(faces[0]!, faces[1]!, faces[2]!);
    }

    private Label Paragraph(string text, float width)
    {
        Show(Ui.Paragraph().Literal(text).Size(width, 600).At(Anchor.TopLeft).Ref(out Label label));
        Assert.False(label.HasMissingGlyph, $"{text} lacks a glyph");
        return label;
    }

    [Theory]
    [InlineData("Noto Sans CJK JP", "レースに勝つと、賞金（ゴールド）がもらえます。馬を「厩舎」で選びましょう！")]
    [InlineData("Noto Sans CJK SC", "赢得比赛后，你会获得金币。请在“马厩”里选择你的马！")]
    public void Chinese_and_Japanese_break_between_characters_but_keep_punctuation_with_its_word(
        string family,
        string text
    )
    {
        UseFace(family);
        bool everBroke = false;
        for (float width = 60; width < 500; width += 13)
        {
            var lines = Paragraph(text, width).Lines.ToList();
            Assert.Equal(text, string.Concat(lines));
            everBroke |= lines.Count > 2;
            foreach (string line in lines)
            {
                Assert.False(Closing.Contains(line[0]), $"At width {width} a line begins with {line[0]}: {line}");
                Assert.False(Opening.Contains(line[^1]), $"At width {width} a line ends with {line[^1]}: {line}");
            }
        }
        Assert.True(everBroke);
    }

    [Theory]
    [InlineData(
        "Noto Sans Thai",
        "ม้า\u200Bของ\u200Bคุณ\u200Bชนะ\u200Bการ\u200Bแข่ง\u200Bครั้ง\u200Bแรก\u200Bแล้ว",
        "\u200B"
    )]
    [InlineData("Noto Sans Devanagari", "आपका घोड़ा पहली रेस जीत गया और इनाम मिला", " ")]
    [InlineData("Noto Sans CJK KR", "첫 경주에서 이기면 상금을 받을 수 있어요", " ")]
    public void Thai_breaks_only_at_its_word_marks_and_Hindi_and_Korean_at_spaces(
        string family,
        string text,
        string boundary
    )
    {
        UseFace(family);
        for (float width = 110; width < 400; width += 11)
        {
            var lines = Paragraph(text, width).Lines.ToList();
            Assert.Equal(text, string.Join(boundary, lines));
        }
    }

    [Fact]
    public void Thai_marks_stack_on_their_letter_and_the_word_mark_takes_no_room()
    {
        UseFace("Noto Sans Thai");
        var (bare, marked, twice) = (Inked(Line("ท")), Inked(Line("ที")), Inked(Line("ที่")));
        float bareWidth = Line("ท").PreferredWidth;
        Assert.True(bareWidth > 0);
        Assert.Equal(bareWidth, Line("ที่").PreferredWidth);
        Assert.True(
            marked.Top < bare.Top && twice.Top < marked.Top,
            $"{bare}, {marked}, {twice}: the marks do not stack"
        );
        Assert.True(twice.Right <= bare.Right + 1, "The marks stand beside their letter");

        Assert.Equal(Line("ม้าแข่ง").PreferredWidth, Line("ม้า\u200Bแข่ง").PreferredWidth);
        Assert.Equal(Line("ม้าแข่ง").Glyphs.Count, Line("ม้า\u200Bแข่ง").Glyphs.Count);
    }

    [Fact]
    public void Devanagari_conjuncts_join_into_fewer_glyphs_than_letters()
    {
        UseFace("Noto Sans Devanagari");
        foreach (string word in (string[])["स्पीड", "क्षेत्र", "स्प्रिंट"])
            Assert.True(Paragraph(word, 400).Glyphs.Count < word.Length, $"{word} is not joined");
    }

    [Theory]
    [InlineData("Noto Sans Thai", "ความ\u200Bเร็ว\u200Bสูง\u200Bสุด ที่\u200Bนี่")]
    [InlineData("Noto Sans Devanagari", "स्प्रिंट गेज भरा हुआ")]
    [InlineData("Noto Sans CJK JP", "スパートゲージ満タン！")]
    public void What_is_drawn_lies_where_the_layout_measured_it(string family, string text)
    {
        UseFace(family);
        var label = Line(text);
        label.Weight = FontWeight.Bold;
        Player.Step();
        var (ink, drawn) = (label.InkBounds, Inked(label));
        float middle = App.ScreenSize.Width / 2f;
        Assert.InRange(drawn.Left - middle, ink.Min.X - 2, ink.Min.X + 4);
        Assert.InRange(drawn.Right - middle, ink.Max.X - 0.05f * ink.Size.X, ink.Max.X + 2);
    }

    private Label Line(string text)
    {
        foreach (var canvas in Stage.FindAll<UiCanvas>())
            canvas.Owner.Destroy();
        Show(Ui.Text().Literal(text).At(Anchor.TopLeft, 100, -100).Ref(out Label label));
        label.Color = Color.White;
        Assert.False(label.HasMissingGlyph, $"{text} lacks a glyph");
        return label;
    }

    /// <summary>The pixels that the screen's text covers.</summary>
    private SKRectI Inked(Label label)
    {
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new UiPainter();
        canvas.Clear(SKColors.Black);
        Player.Step(() => painter.Paint(canvas));
        var inked = new SKRectI(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (int y = 0; y < bitmap.Height; y++)
        for (int x = 0; x < bitmap.Width; x++)
            if (bitmap.GetPixel(x, y).Red > 128)
                inked = new SKRectI(
                    Math.Min(inked.Left, x),
                    Math.Min(inked.Top, y),
                    Math.Max(inked.Right, x),
                    Math.Max(inked.Bottom, y)
                );
        Assert.False(inked.IsEmpty, $"{label.PlainText} draws nothing");
        return inked;
    }
}
