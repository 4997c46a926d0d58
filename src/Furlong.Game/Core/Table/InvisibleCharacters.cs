using System.Globalization;

namespace OrvexHelper;

/// <summary>
/// Names the characters that an editor shows as nothing or as a plain space, so that a fault quoting a heading or a
/// cell can say what is hidden in it.
/// </summary>
public static class InvisibleCharacters
{
    static readonly Dictionary<char, string> s_names = new()
    {
        ['\uFEFF'] = "a byte-order mark",
        ['\u200B'] = "a zero-width space",
        ['\u200C'] = "a zero-width non-joiner",
        ['\u200D'] = "a zero-width joiner",
        ['\u2060'] = "a word joiner",
        ['\u00AD'] = "a soft hyphen",
        ['\u00A0'] = "a no-break space",
        ['\u202F'] = "a narrow no-break space",
        ['\u2007'] = "a figure space",
        ['\t'] = "a tab",
        ['\r'] = "a carriage return",
    };

    /// <summary>
    /// "begins with", "ends with" or "holds" the first such character, by name and code point; null when there is none.
    /// </summary>
    public static string? describe(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (!isHidden(text[i]))
                continue;
            string where =
                i == 0 ? "begins with"
                : i == text.Length - 1 ? "ends with"
                : "holds";
            string name = s_names.GetValueOrDefault(text[i], "an invisible character");
            return $"{where} {name} (U+{(int)text[i]:X4})";
        }
        return null;
    }

    /// <summary>Any space but the plain one, and every control and format character.</summary>
    public static bool isHidden(char c) =>
        c != ' '
        && char.GetUnicodeCategory(c)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.SpaceSeparator;
}
