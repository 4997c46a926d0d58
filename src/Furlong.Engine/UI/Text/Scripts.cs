using System.Globalization;

namespace Furlong.Engine;

/// <summary>What the layout needs to know of the scripts it meets.</summary>
internal static class Scripts
{
    /// <summary>
    /// Thai writes no space between words, so the text marks each word boundary with this character. It is the one
    /// place where a line of Thai may break, and it draws nothing.
    /// </summary>
    public const char WordBreak = '\u200B';

    /// <summary>Letters that are drawn by the script's own face even where Inter has a glyph, so that runs stay whole.</summary>
    public static bool IsOwnScript(char c) => IsShaped(c) || IsIdeographic(c) || IsHangul(c);

    /// <summary>Scripts whose marks stack and whose letters join, so that their runs must be shaped.</summary>
    public static bool IsShaped(char c) =>
        c
            is >= '\u0E00'
                and <= '\u0E7F' // Thai
                or >= '\u0900'
                and <= '\u097F' // Devanagari
                or >= '\uA8E0'
                and <= '\uA8FF' // Devanagari extended
                or '\u200C' // zero-width non-joiner and joiner, which steer conjuncts
                or '\u200D'
                or '\u25CC'; // the dotted circle that carries a lone mark

    /// <summary>Characters that draw nothing and take no room.</summary>
    public static bool IsInvisible(char c) => c is '\n' or WordBreak or '\u2060' or '\uFEFF';

    /// <summary>
    /// The spaces that must not break (no-break, narrow no-break and figure space) and the word joiners: a line never
    /// breaks on either side of one, in any script.
    /// </summary>
    public static bool Joins(char c) => c is '\u00A0' or '\u2007' or '\u202F' or '\u2060' or '\uFEFF';

    /// <summary>Chinese characters, kana and the like: a line may break on either side of one.</summary>
    public static bool IsIdeographic(char c) =>
        c
            is >= '\u2E80'
                and <= '\u2FFF'
                or >= '\u3000'
                and <= '\u312F'
                or >= '\u3190'
                and <= '\u31FF'
                or >= '\u3400'
                and <= '\u4DBF'
                or >= '\u4E00'
                and <= '\u9FFF'
                or >= '\uF900'
                and <= '\uFAFF'
                or >= '\uFF00'
                and <= '\uFFEF';

    public static bool IsHangul(char c) =>
        c is >= '\uAC00' and <= '\uD7AF' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F';

    /// <summary>How a line may break between two characters that stand side by side.</summary>
    public static Break Between(char before, char after)
    {
        if (Joins(before) || Joins(after) || ClosesPhrase(after) || OpensPhrase(before))
            return Break.Never;
        // A number stays with the counter or unit after it (3位, 100金币, 2위) and with the marker before it (第3, 前3),
        // and a currency sign with its amount.
        if (IsDigit(before) && (IsDigit(after) || IsCjkLetter(after) || IsCurrency(after)))
            return Break.Never;
        if (IsDigit(after) && (IsCjkLetter(before) || IsCurrency(before)))
            return Break.Never;
        if (IsIdeographic(before) || IsIdeographic(after))
            return Break.Allowed;
        // Korean is broken at its spaces, and inside a word only when the word alone is too long for the line.
        return IsHangul(before) && IsHangul(after) ? Break.InWord : Break.Never;
    }

    /// <summary>Digits, the full-width ones that Chinese and Japanese text may use included.</summary>
    private static bool IsDigit(char c) => char.IsAsciiDigit(c) || c is >= '\uFF10' and <= '\uFF19';

    /// <summary>A Chinese character, kana or Hangul syllable, but no punctuation or ideographic space.</summary>
    private static bool IsCjkLetter(char c) => (IsIdeographic(c) || IsHangul(c)) && char.IsLetter(c);

    private static bool IsCurrency(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.CurrencySymbol;

    /// <summary>Punctuation that must not begin a line, and the small kana and marks that must stay with what precedes.</summary>
    private static bool ClosesPhrase(char c) =>
        "、。，．・：；？！）〕］｝〉》」』】〙〗〟’”｠»,.:;?!)]}%…‥ーゝゞ々〻ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ゛゜".Contains(
            c
        );

    private static bool OpensPhrase(char c) => "（〔［｛〈《「『【〘〖〝‘“｟«([{".Contains(c);
}

internal enum Break
{
    Never,
    Allowed,
    InWord,
}
