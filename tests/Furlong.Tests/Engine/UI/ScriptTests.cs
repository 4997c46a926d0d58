/*
 * Sets one installed family as the script face through UseFace, lays text out at many widths, and
 * checks where lines break, how letters are shaped and where the ink falls. UseFace writes the
 * static Fonts.Script, so it must run before any text is laid out. Paragraph makes wrapped text
 * for the tests of breaking, and Line a single line on an emptied stage for the tests of ink and
 * width. The width loops also record that the text did break where a text on one line would pass
 * unnoticed.
 */
using SkiaSharp;

namespace Furlong.Tests;

/// <summary>
/// Text in the scripts that Inter lacks, drawn with the named faces as a language's own; a test skips, and names them,
/// where the system lacks one.
/// </summary>
public sealed class ScriptTests : UiFixture
{
    private const string Japanese = "Noto Sans CJK JP";
    private const string Korean = "Noto Sans CJK KR";
    private const string Simplified = "Noto Sans CJK SC";
    private const string Traditional = "Noto Sans CJK TC";
    private const string Thai = "Noto Sans Thai";
    private const string Devanagari = "Noto Sans Devanagari";

    /// <summary>
    /// Marks that may not end a line, since they belong to what follows.
    /// </summary>
    private const string Opening = "（「『【“";
    /// <summary>
    /// Marks that may not begin a line, since they belong to what precedes; the long vowel mark is
    /// one of them.
    /// </summary>
    private const string Closing = "、。，．）」』】！？”ー";

    private static void UseFace(string family)
    {
        var faces = Enum.GetValues<FontWeight>().Select(weight => SystemFonts.Installed.Find(family, weight)).ToList();
        Assert.True(faces.TrueForAll(face => face is not null), $"{family} is not installed in every weight");
        // Enum.GetValues sorts by value, so the three faces are passed from the lowest weight to
        // the highest. A new or renumbered weight would change which face lands in which place.
        Fonts.Script = new ScriptFaces(faces[0]!, faces[1]!, faces[2]!);
    }

    private Label Paragraph(string text, float width)
    {
        // The height of 600 leaves the width as what shapes the lines.
        Show(Ui.Paragraph().Literal(text).Size(width, 600).At(Anchor.TopLeft).Ref(out Label label));
        Assert.False(label.HasMissingGlyph, $"{text} lacks a glyph");
        return label;
    }

    [WithFacesTheory(Japanese, Simplified)]
    [InlineData(Japanese, "レースに勝つと、賞金（ゴールド）がもらえます。馬を「厩舎」で選びましょう！")]
    [InlineData(Simplified, "赢得比赛后，你会获得金币。请在“马厩”里选择你的马！")]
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
            // These texts have no spaces, so the lines put together must give back every
            // character.
            Assert.Equal(text, string.Concat(lines));
            // More than two lines at some width means that the checks on first and last characters
            // met real breaks.
            everBroke |= lines.Count > 2;
            foreach (string line in lines)
            {
                Assert.False(Closing.Contains(line[0]), $"At width {width} a line begins with {line[0]}: {line}");
                Assert.False(Opening.Contains(line[^1]), $"At width {width} a line ends with {line[^1]}: {line}");
            }
        }
        Assert.True(everBroke);
    }

    [WithFacesTheory(Thai, Devanagari, Korean)]
    [InlineData(Thai, "ม้า\u200Bของ\u200Bคุณ\u200Bชนะ\u200Bการ\u200Bแข่ง\u200Bครั้ง\u200Bแรก\u200Bแล้ว", "\u200B")]
    [InlineData(Devanagari, "आपका घोड़ा पहली रेस जीत गया और इनाम मिला", " ")]
    [InlineData(Korean, "첫 경주에서 이기면 상금을 받을 수 있어요", " ")]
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
            // Each break takes away exactly one boundary, so joining with it restores the text. A
            // break inside a word would add one: "ab cd" split as "a" and "b cd" would come back
            // as "a b cd".
            Assert.Equal(text, string.Join(boundary, lines));
        }
    }

    /// <summary>
    /// A number stays with its counter and the marker before it, and no line breaks at a no-break space or a word
    /// joiner.
    /// </summary>
    [Theory]
    [FaceData(Simplified, "需在上一场比赛中跑进前3名（0/1）", "前3名")]
    [FaceData(Traditional, "需在上一場比賽跑進前3名（0/1）", "前3名")]
    [FaceData(Simplified, "恭喜！你在这场比赛中获得了1,250金币和第2名", "了1,250金")]
    [FaceData(Simplified, "恭喜！你在这场比赛中获得了1,250金币和第2名", "第2名")]
    [FaceData(Traditional, "購買這匹馬需要￥12,000，要購買嗎？", "￥12,000")]
    [FaceData(Japanese, "前のレースで3着以内に入りましょう（0/1）", "で3着")]
    [FaceData(Japanese, "１２３トークンを受け取りました", "１２３ト")]
    [FaceData(Korean, "이전 경주에서 3위 이내에 들어요 (0/1)", "3위")]
    [FaceData(Korean, "토큰 1,000개를 받았어요", "1,000개")]
    [FaceData(Simplified, "备份时间：2026年12月18日\u00A023:02", "2026年12月18日\u00A023:02")]
    [FaceData(Japanese, "バックアップ：2026年12月18日\u00A023:02", "2026年12月18日\u00A023:02")]
    [FaceData(Simplified, "需在上一场比赛中跑进名\u2060（0/1）", "名\u2060（")]
    [FaceData(Traditional, "需在上一場比賽跑進前名\uFEFF次", "名\uFEFF次")]
    [FaceData(Thai, "สำรอง\u200Bข้อมูล\u200Bเกม\u200Bเมื่อ 18/12/2569\u00A023:02", "18/12/2569\u00A023:02")]
    [FaceData(Devanagari, "बैकअप का समय 18/12/2026\u00A023:02", "18/12/2026\u00A023:02")]
    [FaceData(Korean, "백업 시간 2026.\u00A012.\u00A018.\u00A023:02", "2026.\u00A012.\u00A018.\u00A023:02")]
    [FaceData(Korean, "Saved on the evening of Tue-\u00A018 Dec, before the race", "Tue-\u00A018")]
    public void What_belongs_together_stays_on_one_line(string family, string text, string kept)
    {
        UseFace(family);
        // The kept part may be a piece of a longer unit, such as a number with the character
        // before it and its counter after it.
        AssertNeverSplit(text, kept);
    }

    /// <summary>At every width from the part's own to one that fits the text whole, one line holds the part.</summary>
    private void AssertNeverSplit(string text, string kept)
    {
        bool broke = false;
        // The part is measured at a width of 1000, where it does not wrap. The loop starts just
        // above that measure, since a narrower line could not hold it whole.
        for (float width = Paragraph(kept, 1000).PreferredWidth + 1; width < 520; width += 7)
        {
            var lines = Paragraph(text, width).Lines.ToList();
            broke |= lines.Count > 1;
            Assert.True(
                lines.Exists(line => line.Contains(kept)),
                $"At width {width} \"{kept}\" is split: {string.Join(" | ", lines)}"
            );
        }
        // A text that fitted on one line at every width would prove nothing.
        Assert.True(broke, "The text never broke");
    }

    [WithFacesFact(Thai)]
    public void Thai_marks_stack_on_their_letter_and_the_word_mark_takes_no_room()
    {
        UseFace(Thai);
        // Each label is inked before the next call to Line destroys its canvas, so these calls
        // cannot be split into labels first and ink afterwards.
        var (bare, marked, twice) = (Inked(Line("ท")), Inked(Line("ที")), Inked(Line("ที่")));
        float bareWidth = Line("ท").PreferredWidth;
        Assert.True(bareWidth > 0);
        // The vowel and tone marks add no advance, so the line is as wide as the bare letter.
        Assert.Equal(bareWidth, Line("ที่").PreferredWidth);
        // Picture rows count downwards, so a higher mark has a smaller top.
        Assert.True(
            marked.Top < bare.Top && twice.Top < marked.Top,
            $"{bare}, {marked}, {twice}: the marks do not stack"
        );
        Assert.True(twice.Right <= bare.Right + 1, "The marks stand beside their letter");

        // The word mark must add neither width nor a glyph, or marked text would be spaced
        // differently from unmarked text.
        Assert.Equal(Line("ม้าแข่ง").PreferredWidth, Line("ม้า\u200Bแข่ง").PreferredWidth);
        Assert.Equal(Line("ม้าแข่ง").Glyphs.Count, Line("ม้า\u200Bแข่ง").Glyphs.Count);
    }

    [WithFacesFact(Devanagari)]
    public void Devanagari_conjuncts_join_into_fewer_glyphs_than_letters()
    {
        UseFace(Devanagari);
        // Unshaped, each code point, the joining sign included, would give a glyph of its own,
        // five for the first word. Fewer glyphs mean that some have joined.
        foreach (string word in (string[])["स्पीड", "क्षेत्र", "स्प्रिंट"])
            Assert.True(Paragraph(word, 400).Glyphs.Count < word.Length, $"{word} is not joined");
    }

    [WithFacesTheory(Thai, Devanagari, Japanese)]
    [InlineData(Thai, "ความ\u200Bเร็ว\u200Bสูง\u200Bสุด ที่\u200Bนี่")]
    [InlineData(Devanagari, "स्प्रिंट गेज भरा हुआ")]
    [InlineData(Japanese, "スパートゲージ満タン！")]
    public void What_is_drawn_lies_where_the_layout_measured_it(string family, string text)
    {
        UseFace(family);
        var label = Line(text);
        label.Weight = FontWeight.Bold;
        // The weight changes after Line has shown the label, so a step is needed before its bounds
        // and its ink are compared.
        Player.Step();
        var (ink, drawn) = (label.InkBounds, Inked(label));
        // Ink is found from the picture's left edge, but InkBounds counts from the middle, so half
        // the screen is taken off.
        float middle = App.ScreenSize.Width / 2f;
        Assert.InRange(drawn.Left - middle, ink.Min.X - 2, ink.Min.X + 4);
        // The right edge may fall short by 5% of the ink's width, 10 for a text 200 wide, but may
        // pass it by only 2.
        Assert.InRange(drawn.Right - middle, ink.Max.X - 0.05f * ink.Size.X, ink.Max.X + 2);
    }

    private Label Line(string text)
    {
        // Canvases from earlier calls go first, so that their ink is not taken for this label's.
        foreach (var canvas in Stage.FindAll<UiCanvas>())
            canvas.Owner.Destroy();
        Show(Ui.Text().Literal(text).At(Anchor.TopLeft, 100, -100).Ref(out Label label));
        label.Color = Color.White;
        Assert.False(label.HasMissingGlyph, $"{text} lacks a glyph");
        return label;
    }

    private SKRectI Inked(Label label) => Inked(label.PlainText);
}
