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
    public static bool IsOwnScript(int c) => IsShaped(c) || IsIdeographic(c) || IsHangul(c);

    /// <summary>Scripts whose marks stack and whose letters join, so that their runs must be shaped.</summary>
    public static bool IsShaped(int c) =>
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

    /// <summary>
    /// Characters that draw nothing and take no room, never a box: the line break, the format characters (the marks
    /// of direction, joining and the like, which text shows as nothing where no face draws them) and the few others
    /// that text leaves unseen though their category is another. The joiners that steer a shaped script's conjuncts
    /// are left to its face.
    /// </summary>
    public static bool IsInvisible(int c) =>
        (c == '\n' || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format || IsIgnoredLetter(c))
        && !IsJoiner(c);

    /// <summary>
    /// The characters outside the format category that text shows as nothing: the combining grapheme joiner, the
    /// Hangul fillers, the Khmer inherent vowels, the variation selectors (the Mongolian ones too) and the code points
    /// set aside for more such.
    /// </summary>
    private static bool IsIgnoredLetter(int c) =>
        c
            is '\u034F'
                or '\u115F'
                or '\u1160'
                or '\u3164'
                or '\uFFA0'
                or >= '\u17B4'
                and <= '\u17B5'
                or >= '\u180B'
                and <= '\u180F'
                or >= '\uFE00'
                and <= '\uFE0F'
                or >= '\uFFF0'
                and <= '\uFFF8'
                or >= 0xE0000
                and <= 0xE0FFF;

    /// <summary>The zero-width non-joiner and joiner, which a shaped script's face reads.</summary>
    public static bool IsJoiner(int c) => c is '\u200C' or '\u200D';

    /// <summary>Marks that sit on the letter before them, so are drawn by that letter's face when it has them.</summary>
    public static bool Attaches(int c) =>
        IsJoiner(c)
        || CharUnicodeInfo.GetUnicodeCategory(c)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;

    /// <summary>
    /// The spaces that must not break (no-break, narrow no-break and figure space) and the word joiners: a line never
    /// breaks on either side of one, in any script.
    /// </summary>
    public static bool Joins(char c) => c is '\u00A0' or '\u2007' or '\u202F' or '\u2060' or '\uFEFF';

    /// <summary>Chinese characters, kana and the like: a line may break on either side of one.</summary>
    public static bool IsIdeographic(int c) =>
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

    public static bool IsHangul(int c) =>
        c is >= '\uAC00' and <= '\uD7AF' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F';

    /// <summary>The writing that a language's face is chosen for, which the letter belongs to; null for any other.</summary>
    public static Writing? WritingOf(int c) =>
        c switch
        {
            >= '\u0E00' and <= '\u0E7F' => Writing.Thai,
            >= '\u0900' and <= '\u097F' or >= '\uA8E0' and <= '\uA8FF' => Writing.Devanagari,
            _ when IsHangul(c) => Writing.Hangul,
            >= '\u3041' and <= '\u30FF' or >= '\u31F0' and <= '\u31FF' or >= '\uFF66' and <= '\uFF9F' => Writing.Kana,
            >= 0x1B000 and <= 0x1B16F => Writing.Kana,
            _ when IsIdeographic(c) => Writing.Han,
            >= 0x20000 and <= 0x323AF => Writing.Han,
            _ => null,
        };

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

/// <summary>
/// The writings whose letters Inter lacks and a language's own face draws. Han is the one that several languages
/// share: Chinese, Japanese and Korean.
/// </summary>
public enum Writing
{
    Hangul,
    Kana,
    Han,
    Thai,
    Devanagari,
}

internal enum Break
{
    Never,
    Allowed,
    InWord,
}
