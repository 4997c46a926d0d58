using System.Globalization;
using System.Text;

namespace Furlong.Engine;

/// <summary>
/// The one rule for a name that the game stores and draws: the player's, a horse's, a jockey's or a rival's. A name
/// is read back only when it holds to it, the game makes none that does not, and a text field takes no letter that
/// breaks it. Lengths are counted in letters as a reader counts them, one for each text element: an emoji, a letter
/// with its accents or a Hangul syllable is one.
/// </summary>
public static class StoredName
{
    /// <summary>
    /// The most letters of a name. The longest that any name table gives, in any language, has 21; a few more leave
    /// room for a new translation.
    /// </summary>
    public const int Longest = 24;

    /// <summary>
    /// The most code points of one letter: its base and the 30 marks on it that stream-safe Unicode text allows, and
    /// one more. Without a bound a single letter could carry any number of marks and still count as one.
    /// </summary>
    public const int LongestLetter = 32;

    /// <summary>The number of letters in the text, as a reader counts them.</summary>
    public static int Letters(string text)
    {
        int count = 0;
        for (var rest = text.AsSpan(); !rest.IsEmpty; rest = rest[StringInfo.GetNextTextElementLength(rest)..])
            count++;
        return count;
    }

    /// <summary>
    /// Whether the text is a name: at most <see cref="Longest"/> letters, something besides spaces, and no character
    /// that <see cref="IsLine"/> refuses.
    /// </summary>
    public static bool IsSound(string text) => Fault(text) is null;

    /// <summary>
    /// Why the text is no name, as the end of a sentence that begins with the name ("is blank", "has 25 letters,
    /// more than 24"); null when it is one.
    /// </summary>
    public static string? Fault(string text) => string.IsNullOrWhiteSpace(text) ? "is blank" : LineFault(text, Longest);

    /// <summary>
    /// Whether the text could have been shown in one line: at most <paramref name="longest"/> letters, none of them
    /// a control character, which is no letter, or a format character, which is drawn as nothing or turns the
    /// writing's direction and the text around it with it; no half of a pair of UTF-16 units on its own, and no letter
    /// of more than <see cref="LongestLetter"/> code points.
    /// </summary>
    public static bool IsLine(string text, int longest) => LineFault(text, longest) is null;

    /// <summary>Why <see cref="IsLine"/> refuses the text, said as <see cref="Fault"/> says it; null when it does not.</summary>
    public static string? LineFault(string text, int longest)
    {
        if (FirstUnfit(text) is { } unfit)
            return unfit;
        int letters = 0;
        for (var rest = text.AsSpan(); !rest.IsEmpty; letters++)
        {
            var letter = rest[..StringInfo.GetNextTextElementLength(rest)];
            int points = CodePoints(letter);
            if (points > LongestLetter)
                return $"holds a letter of {points} code points, more than {LongestLetter}";
            rest = rest[letter.Length..];
        }
        return letters > longest ? $"has {letters} letters, more than {longest}" : null;
    }

    /// <summary>
    /// The text with the typed letters added, as a text field of at most <paramref name="longest"/> letters takes
    /// them: without the characters that <see cref="IsLine"/> refuses, whole letters only, up to the first that
    /// would not fit.
    /// </summary>
    public static string Typed(string text, string typed, int longest)
    {
        var kept = new StringBuilder(text);
        var letters = Taken(typed).AsSpan();
        while (!letters.IsEmpty)
        {
            var letter = letters[..StringInfo.GetNextTextElementLength(letters)];
            kept.Append(letter);
            if (!IsLine(kept.ToString(), longest))
            {
                kept.Length -= letter.Length;
                break;
            }
            letters = letters[letter.Length..];
        }
        return kept.ToString();
    }

    /// <summary>The text without its last letter, whole: an emoji or a letter with its accents goes at once.</summary>
    public static string WithoutLast(string text)
    {
        int end = 0;
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            int length = StringInfo.GetNextTextElementLength(rest);
            if (length == rest.Length)
                break;
            end += length;
            rest = rest[length..];
        }
        return text[..end];
    }

    /// <summary>At most the first <paramref name="letters"/> letters of the text, never half of one.</summary>
    public static string Shortened(string text, int letters)
    {
        int end = 0;
        for (var rest = text.AsSpan(); !rest.IsEmpty && letters > 0; letters--)
        {
            int length = StringInfo.GetNextTextElementLength(rest);
            end += length;
            rest = rest[length..];
        }
        return text[..end];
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

    /// <summary>The text without the characters that no name holds: control and format characters and lone halves.</summary>
    private static string Taken(string text)
    {
        var kept = new StringBuilder(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            var status = Rune.DecodeFromUtf16(rest, out var letter, out int length);
            if (status == System.Buffers.OperationStatus.Done && !IsUnseen(letter))
                kept.Append(rest[..length]);
            rest = rest[length..];
        }
        return kept.ToString();
    }

    /// <summary>What the first character that no name holds is, as <see cref="Fault"/> says it; null when none is.</summary>
    private static string? FirstUnfit(string text)
    {
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            if (Rune.DecodeFromUtf16(rest, out var letter, out int length) != System.Buffers.OperationStatus.Done)
                return $"holds half of a UTF-16 pair alone, U+{(int)rest[0]:X4}";
            if (IsUnseen(letter))
            {
                string kind = Rune.GetUnicodeCategory(letter) == UnicodeCategory.Control ? "control" : "format";
                return $"holds the {kind} character U+{letter.Value:X4}";
            }
            rest = rest[length..];
        }
        return null;
    }

    private static int CodePoints(ReadOnlySpan<char> text)
    {
        int count = 0;
        foreach (var _ in text.EnumerateRunes())
            count++;
        return count;
    }

    private static bool IsUnseen(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format;
}
