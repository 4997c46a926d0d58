namespace Furlong.Tests;

/// <summary>
/// Letters of no language of the game's, which neither Inter nor a language's face draws, in a face that the system
/// chooses for each. Whichever face it chooses, the letters are drawn, a joining script is shaped and a bold label is
/// bolder; a test skips, and names them, where the system lacks the faces that it draws with here.
/// </summary>
public sealed class CoveringTests : UiFixture
{
    private Label Line(string text, FontWeight weight = FontWeight.Medium)
    {
        foreach (var canvas in Stage.FindAll<UiCanvas>())
            canvas.Owner.Destroy();
        Show(Ui.Text().Literal(text).FontSize(60).At(Anchor.TopLeft, 100, -100).Ref(out Label label));
        label.Weight = weight;
        label.Color = Color.White;
        Player.Step();
        return label;
    }

    [WithFacesTheory("Noto Sans Arabic", "Noto Sans Bengali")]
    [InlineData("محمد")]
    [InlineData("ক্ষমা")]
    public void A_run_of_a_joining_script_is_drawn_by_one_face_and_shaped(string word)
    {
        var label = Line($"Clover {word} Lane");
        Assert.False(label.HasMissingGlyph, $"{word} shows a box");
        var run = label.Glyphs["Clover".Length..^"Lane".Length];
        var face = Assert.Single(run.Select(glyph => glyph.Face).Distinct());
        Assert.NotSame(Fonts.Get(FontWeight.Medium), face);

        // Shaped, Arabic letters take their joined forms and Bengali's join into a conjunct, so the glyphs are not
        // those of the letters on their own.
        Assert.NotEqual(word.Select(letter => face.Glyph(letter).Id), run.Select(glyph => glyph.Id));
    }

    [WithFacesFact("Noto Sans Runic")]
    public void A_bold_label_thickens_a_face_that_the_system_has_in_a_light_weight_alone()
    {
        const string runes = "ᚠᚢᚦᚨᚱᚲ ᚷᚹᚺᚾᛁᛃ";
        Line(runes);
        int medium = InkedPixels();
        Assert.False(Line(runes).HasMissingGlyph);
        Line(runes, FontWeight.Bold);
        int bold = InkedPixels();
        Assert.True(bold > medium * 1.15f, $"Bold covers {bold} pixels and medium {medium}");
    }
}
