/*
 * Types into a focused text field and checks that it keeps only what a stored name may hold, up to
 * 24 letters. Each test takes its field from Editing, types through the player and reads the text
 * back.
 */
namespace Furlong.Tests;

public sealed class TextFieldTests : UiFixture
{
    /// <summary>
    /// One letter but two chars, as is Yoshi, so a limit counted in chars would stop after 12.
    /// </summary>
    private const string Horse = "\U0001F40E";
    private const string Yoshi = "\U00020BB7";

    private static string Times(int count, string letter) => string.Concat(Enumerable.Repeat(letter, count));

    private TextField Editing()
    {
        Show(Ui.TextField().Width(300).Ref(out TextField field));
        Player.Click("TextField");
        return field;
    }

    /// <summary>Whatever the field takes, the rule of a stored name takes too, and the other way round.</summary>
    [Theory]
    [InlineData(Yoshi)]
    [InlineData(Horse)]
    [InlineData("e\u0301")]
    [InlineData("\u0378")]
    [InlineData("\u200B")]
    [InlineData("\u00AD")]
    [InlineData("\u202E")]
    [InlineData("\u0007")]
    [InlineData("\u001B")]
    [InlineData("\n")]
    public void The_field_takes_a_letter_when_a_name_may_hold_it(string letter)
    {
        var field = Editing();
        Player.Type("A" + letter);
        Assert.Equal(StoredName.IsSound("A" + letter) ? "A" + letter : "A", field.Text);
    }

    /// <summary>What is typed or pasted at once, and what the field then holds: the first letters that fit a name.</summary>
    public static TheoryData<string, string> Pasted =>
        new()
        {
            { Times(25, Horse), Times(24, Horse) },
            { Times(25, Yoshi), Times(24, Yoshi) },
            { Times(25, "e\u0301"), Times(24, "e\u0301") },
            { Times(5, "Clover\u200B"), Times(4, "Clover") },
        };

    /// <summary>
    /// The last row types 30 visible letters; the zero-width spaces go without using up room, which
    /// leaves 24.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pasted))]
    public void The_field_holds_as_many_letters_as_a_name(string typed, string kept)
    {
        var field = Editing();
        Player.Type(typed);
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void A_letter_that_does_not_fit_is_left_out_whole_and_backspace_takes_a_whole_letter()
    {
        var field = Editing();
        // The accented e is letter 24; the x is letter 25 and takes its accent with it.
        Player.Type(Times(23, Horse) + "e\u0301x\u0301");
        Assert.Equal(Times(23, Horse) + "e\u0301", field.Text);

        // The first press takes the e with its accent, the second one horse of the 23.
        Player.Press(Key.Backspace);
        Player.Press(Key.Backspace);
        Assert.Equal(Times(22, Horse), field.Text);
    }
}
