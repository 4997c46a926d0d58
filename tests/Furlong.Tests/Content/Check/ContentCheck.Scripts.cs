namespace Furlong.Tests;

internal sealed partial class ContentCheck
{
    /// <summary>
    /// Every letter of a language that Inter draws alone is drawn by Inter. The check runs on a system without faces,
    /// where a language that needs one is not chosen: each of those is checked with its face by <see cref="Glyphs"/>.
    /// </summary>
    private void CheckGlyphs()
    {
        foreach (var language in InFirstScene<LocalePlugin>().m_validLanguages.Where(ScriptFonts.Choose))
            CheckGlyphs(language);
        Fonts.Script = null;
    }

    /// <summary>
    /// Whether the system's faces draw the language, and every letter of its texts is drawn by Inter or the face the
    /// game picks for it, in both weights.
    /// </summary>
    public static List<string> Glyphs(Catalog catalog, eLanguage language, SystemFonts fonts)
    {
        using var check = new ContentCheck(catalog, fonts);
        check.Expect(ScriptFonts.Choose(language), check._tables.strings, $"no installed face draws {language}");
        check.CheckGlyphs(language);
        Fonts.Script = null;
        return check._faults;
    }

    private void CheckGlyphs(eLanguage language)
    {
        var strings = _tables.strings;
        Label[] weights = [new() { Weight = FontWeight.Medium }, new() { Weight = FontWeight.Bold }];
        foreach (var ((row, at), cells) in Each(strings).Zip(Lines(strings).Skip(1)))
        {
            string text = cells.ElementAtOrDefault(FirstTextColumn + (int)language) ?? "";
            // The marks of a Thai word break and of a word joiner are never drawn.
            var lacking = text.Where(c =>
                c is not (Scripts.WordBreak or '\u2060') && !Array.TrueForAll(weights, label => label.Covers(c))
            );
            at.Expect(
                !lacking.Any(),
                row.code,
                $"({language}) has {string.Concat(lacking.Distinct())}, which no face draws"
            );
        }
    }
}
