using System.Globalization;
using System.Text;

namespace Furlong.Engine;

/// <summary>
/// Makes a line of the log safe for the terminal that shows it. What a line quotes may be crafted, such as a horse's
/// name in a save, and a raw control character in it could ring, recolour or rewrite the reader's terminal; so could a
/// direction control, which reorders what follows it. Each such character is written as its code, <c>\u0007</c>.
/// </summary>
public static class LogText
{
    /// <param name="keepsLines">
    /// For a text of several lines, such as an exception with its stack: its line breaks and tabs are kept, and a
    /// Windows line end becomes a plain one. A one-line message keeps none of them, so nothing it quotes can begin a
    /// line that reads as another one of the log.
    /// </param>
    public static string Escape(string text, bool keepsLines = false)
    {
        int first = 0;
        while (first < text.Length && !MustEscape(text, first, keepsLines))
            first++;
        if (first == text.Length)
            return text;
        var escaped = new StringBuilder(text.Length + 16).Append(text, 0, first);
        for (int i = first; i < text.Length; i++)
        {
            char c = text[i];
            if (keepsLines && c == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                continue;
            if (MustEscape(text, i, keepsLines))
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
            else
                escaped.Append(c);
        }
        return escaped.ToString();
    }

    private static bool MustEscape(string text, int at, bool keepsLines)
    {
        char c = text[at];
        if (keepsLines && (c is '\n' or '\t' || c == '\r' && at + 1 < text.Length && text[at + 1] == '\n'))
            return false;
        return char.IsControl(c) || IsLayoutControl(c);
    }

    /// <summary>The marks, embeddings, overrides and isolates of writing direction, and the line and paragraph separators.</summary>
    private static bool IsLayoutControl(char c) =>
        c
            is '\u061C'
                or '\u200E'
                or '\u200F'
                or (>= '\u202A' and <= '\u202E')
                or (>= '\u2066' and <= '\u2069')
                or '\u2028'
                or '\u2029';
}
