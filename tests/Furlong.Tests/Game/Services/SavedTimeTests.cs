/*
 * Checks how a backup's stored time is turned into the text a player reads, by setting the game's
 * language and calling the conversion directly. The language alone may decide the form, so the
 * same text is converted again under an altered machine culture. Text that does not parse as a
 * saved time must come back unchanged.
 */
using System.Globalization;

namespace Furlong.Tests;

public sealed class SavedTimeTests : IDisposable
{
    // The stored form of 5 January 2027, 09:07:03: single figures show where a language pads and where it does not.
    private const string Saved = "Jan 05, 2027(9:07:03)";

    /// <summary>
    /// Built but not launched. xUnit makes a new instance of the class for each case, so each row
    /// has its own player, disposed after it.
    /// </summary>
    private readonly Player _player = new(new Machine());

    public void Dispose() => _player.Dispose();

    /// <summary>Expected texts write a no-break space as "_".</summary>
    [Theory]
    [InlineData(eLanguage.Kr, "2027._1._5._09:07")]
    [InlineData(eLanguage.En, "05/01/2027_09:07")]
    [InlineData(eLanguage.Jp, "2027/01/05_09:07")]
    [InlineData(eLanguage.Cn, "2027/1/5_09:07")]
    [InlineData(eLanguage.Tw, "2027/1/5_09:07")]
    [InlineData(eLanguage.Vn, "05/01/2027_09:07")]
    [InlineData(eLanguage.Th, "5/1/2570_09:07")]
    [InlineData(eLanguage.Ru, "05.01.2027_09:07")]
    [InlineData(eLanguage.Id, "05/01/2027_09:07")]
    [InlineData(eLanguage.Es, "05/01/2027_09:07")]
    [InlineData(eLanguage.Pt, "05/01/2027_09:07")]
    [InlineData(eLanguage.De, "05.01.2027_09:07")]
    [InlineData(eLanguage.Tr, "05.01.2027_09:07")]
    [InlineData(eLanguage.Hi, "05/01/2027_09:07")]
    [InlineData(eLanguage.Fr, "05/01/2027_09:07")]
    [InlineData(eLanguage.My, "05/01/2027_09:07")]
    [InlineData(eLanguage.It, "05/01/2027_09:07")]
    public void A_backups_time_reads_in_the_languages_short_form_on_one_line(eLanguage language, string expected)
    {
        LanguageHelper.language = language;
        string shown = SocialCloud.toShownTime(Saved);

        Assert.Equal(expected.Replace('_', '\u00A0'), shown);
        // The zero-width space is named apart because IsWhiteSpace does not count it, though a
        // line can break there.
        Assert.DoesNotContain(shown, c => c == '\u200B' || (char.IsWhiteSpace(c) && c != '\u00A0'));

        // The machine's own culture, separators and all, changes nothing.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // In a .NET date format "/" and ":" stand for the culture's separators, so formatting by
        // the current culture would turn 05/01/2027 09:07 into 05-01-2027 09.07.
        culture.DateTimeFormat.DateSeparator = "-";
        culture.DateTimeFormat.TimeSeparator = ".";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            Assert.Equal(shown, SocialCloud.toShownTime(Saved));
        }
        finally
        {
            // Put back even when the assertion fails, so that later code on this thread does not
            // inherit the altered separators.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("Yesterday")]
    [InlineData("")]
    [InlineData(null)]
    public void A_text_that_is_no_saved_time_shows_as_it_is(string? text)
    {
        LanguageHelper.language = eLanguage.Kr;
        // Null is the one input that changes: it shows as empty text.
        Assert.Equal(text ?? "", SocialCloud.toShownTime(text));
    }
}
