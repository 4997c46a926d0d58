using System.Globalization;
using System.Text;

namespace Furlong.Engine;

/// <summary>
/// The one rule for a name that the game stores and draws: the player's, a horse's, a jockey's or a rival's. A name
/// is read back only when it holds to it, and the game makes none that does not.
/// </summary>
public static class StoredName
{
    /// <summary>
    /// The most characters of a name. The longest that any name table gives, in any language, has 21; a few more leave
    /// room for a new translation.
    /// </summary>
    public const int Longest = 24;

    /// <summary>
    /// Whether the text is a name: at most <see cref="Longest"/> characters, something besides spaces, and no
    /// character that <see cref="IsLine"/> refuses.
    /// </summary>
    public static bool IsSound(string text) => !string.IsNullOrWhiteSpace(text) && IsLine(text, Longest);

    /// <summary>
    /// Whether the text could have been shown in one line: at most <paramref name="longest"/> characters, none of them
    /// a control character, which no font draws, or a format character, which is drawn as nothing or turns the
    /// writing's direction and the text around it with it; and no half of a pair of UTF-16 units on its own.
    /// </summary>
    public static bool IsLine(string text, int longest)
    {
        if (text.Length > longest)
            return false;
        for (int at = 0; at < text.Length; )
        {
            if (
                Rune.DecodeFromUtf16(text.AsSpan(at), out var letter, out int length)
                != System.Buffers.OperationStatus.Done
            )
                return false;
            if (IsUnseen(letter))
                return false;
            at += length;
        }
        return true;
    }

    /// <summary>
    /// The name as the game stores it: without the format characters that a table may hold to break a line, such as
    /// the zero-width space between Thai words.
    /// </summary>
    public static string Made(string text) =>
        string.Concat(
            text.EnumerateRunes()
                .Where(letter => Rune.GetUnicodeCategory(letter) != UnicodeCategory.Format)
                .Select(letter => letter.ToString())
        );

    private static bool IsUnseen(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format;
}
