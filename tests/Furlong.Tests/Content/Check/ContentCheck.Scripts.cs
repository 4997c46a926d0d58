namespace Furlong.Tests;

internal sealed partial class ContentCheck
{
    /// <summary>Every letter of every offered language is drawn by Inter or by the face the game picks for the language.</summary>
    private void CheckGlyphs()
    {
        var strings = _tables.strings;
        var lines = Lines(strings);
        foreach (var language in InFirstScene<LocalePlugin>().m_validLanguages)
        {
            Expect(ScriptFonts.Choose(language), strings, $"no installed face draws {language}");
            Label[] weights = [new() { Weight = FontWeight.Medium }, new() { Weight = FontWeight.Bold }];
            foreach (var ((row, at), cells) in Each(strings).Zip(lines.Skip(1)))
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
        Fonts.Script = null;
    }
}
