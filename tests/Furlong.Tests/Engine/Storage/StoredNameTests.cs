/*
 * Checks the rule for stored names: length is counted in letters as a reader sees them, not in
 * chars or code points, a refusal gives its reason, and cutting a name never splits a letter.
 */
namespace Furlong.Tests;

public sealed class StoredNameTests
{
    private const string Horse = "\U0001F40E";
    private const string Yoshi = "\U00020BB7";
    /// <summary>
    /// One letter to a reader, but three code points: 24 of them are 72 chars and still fit.
    /// </summary>
    private const string Accented = "e\u0301\u0323";

    private static string Times(int count, string letter) => string.Concat(Enumerable.Repeat(letter, count));

    /// <summary>A name, and why the rule refuses it; null for one that it takes.</summary>
    public static TheoryData<string, string?> Names =>
        new()
        {
            { Times(24, "W"), null },
            { Times(25, "W"), "has 25 letters, more than 24" },
            { Times(24, Horse), null },
            { Times(25, Horse), "has 25 letters, more than 24" },
            { Times(24, Yoshi), null },
            { Times(24, Accented), null },
            { Times(25, Accented), "has 25 letters, more than 24" },
            { Times(12, "\U0001F1EF\U0001F1F5") + Times(12, "한"), null },
            { "a" + Times(StoredName.LongestLetter - 1, "\u0301"), null },
            { "a" + Times(StoredName.LongestLetter, "\u0301"), "holds a letter of 33 code points, more than 32" },
            { "Clover\u200BLane", "holds the format character U+200B" },
            { "Clover\u0007", "holds the control character U+0007" },
            { "Clover\u001B[31m", "holds the control character U+001B" },
            { " \t ", "is blank" },
        };

    /// <summary>
    /// The rows stand on both sides of each limit: an a with 31 marks has 32 code points and is
    /// taken, while one with 32 marks has 33 and is refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_counted_in_letters_as_a_reader_counts_them_and_a_refusal_says_why(string name, string? fault)
    {
        Assert.Equal(fault, StoredName.Fault(name));
        Assert.Equal(fault is null, StoredName.IsSound(name));
    }

    [Fact]
    public void A_name_is_cut_and_shortened_by_whole_letters_since_half_a_letter_is_refused()
    {
        // The horse is a surrogate pair, so its first char alone is the half U+D83D.
        Assert.Equal("holds half of a UTF-16 pair alone, U+D83D", StoredName.Fault("Clover" + Horse[..1]));
        string name = "Ann" + Accented + Horse + Yoshi;
        // Three plain letters and three composed ones make 6, though the string has 3 + 3 + 2 + 2
        // = 10 chars.
        Assert.Equal(6, StoredName.Letters(name));
        Assert.Equal("Ann" + Accented + Horse, StoredName.WithoutLast(name));
        Assert.Equal("Ann" + Accented, StoredName.WithoutLast("Ann" + Accented + Horse));
        Assert.Equal("Ann" + Accented, StoredName.Shortened(name, 4));
        // Dropping one char instead of one letter would leave half a pair here, not an empty name.
        Assert.Equal("", StoredName.WithoutLast(Horse));
        Assert.Equal(name, StoredName.Shortened(name, 40));
    }
}
