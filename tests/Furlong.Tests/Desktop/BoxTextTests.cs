/*
 * Pins down how BoxText lays out a message for a plain system box. Wrap breaks a text into lines
 * of at most LineLength characters, and ForBox does the same after putting question marks for
 * letters that the box cannot draw, with a note at the end. The tables pair each text with its
 * exact lines, so a change in width or in the breaking rules shows up as a changed line.
 */
using Furlong.Desktop;

namespace Furlong.Tests;

public sealed class BoxTextTests
{
    private const string Unwritable =
        "The data folder /home/rider/.local/share/Furlong cannot be written. To use another, set the environment "
        + "variable FURLONG_HOME to a folder you may write.";

    private const string LongPath = "/media/rider/external-disk/games/furlong/profiles/second-profile/saves/data";

    private const string WindowsPath = @"C:\Users\Rider\AppData\Local\Furlong\Profiles\Second-Profile\Saves";

    /// <summary>257 characters, most of them one folder's name.</summary>
    private static readonly string s_longName = "/tmp/" + new string('a', 252);

    /// <summary>
    /// Has 58 characters, so a space and the path's first slash would just fill a line of 60. The
    /// expected lines keep that slash with the path.
    /// </summary>
    private const string UpToTheEdge = "The data folder that the second profile uses on this disk,";

    /// <summary>
    /// In the second case the first line has 16 characters before the path and 41 of the path, 57
    /// in all; "profiles/" would make 66, so the break falls after "furlong/". A folder name too
    /// long for any line is cut at the 60th character: 39 + 3 x 60 + 33 gives back its 252 letters.
    /// </summary>
    public static TheoryData<string, string[]> Texts =>
        new()
        {
            {
                Unwritable,
                [
                    "The data folder /home/rider/.local/share/Furlong cannot be",
                    "written. To use another, set the environment variable",
                    "FURLONG_HOME to a folder you may write.",
                ]
            },
            {
                $"The data folder {LongPath} cannot be written.",
                [
                    "The data folder /media/rider/external-disk/games/furlong/",
                    "profiles/second-profile/saves/data cannot be written.",
                ]
            },
            {
                $"The data folder {WindowsPath} cannot be written.",
                [
                    @"The data folder C:\Users\Rider\AppData\Local\Furlong\",
                    @"Profiles\Second-Profile\Saves cannot be written.",
                ]
            },
            {
                $"{UpToTheEdge} {LongPath} cannot be written.",
                [
                    UpToTheEdge,
                    "/media/rider/external-disk/games/furlong/profiles/",
                    "second-profile/saves/data cannot be written.",
                ]
            },
            {
                $"The data folder {s_longName} cannot be written.",
                [
                    "The data folder /tmp/" + new string('a', 39),
                    new string('a', 60),
                    new string('a', 60),
                    new string('a', 60),
                    new string('a', 33) + " cannot be written.",
                ]
            },
            { "Short enough.", ["Short enough."] },
            { "Two  spaces  close up.", ["Two spaces close up."] },
        };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_box_text_breaks_between_words_and_a_long_path_after_its_folders(string text, string[] lines)
    {
        Assert.Equal(lines, BoxText.Wrap(text).Split('\n'));
        // Holds the expected lines themselves to the limit, so the table must be revised if
        // LineLength is made smaller.
        Assert.All(lines, line => Assert.True(line.Length <= BoxText.LineLength, line));
    }

    public static TheoryData<string, string[]> Foreign =>
        new()
        {
            {
                "The data folder /home/田中/saves cannot be written: a file stands where the folder /home/田中/saves goes.",
                [
                    "The data folder /home/??/saves cannot be written: a file",
                    "stands where the folder /home/??/saves goes.",
                    BoxText.StandInNote,
                ]
            },
            {
                "The data folder /home/สมชาย/Furlong is in use by José, Кира and क्षमा.",
                ["The data folder /home/?????/Furlong is in use by Jos?, ????", "and ???.", BoxText.StandInNote]
            },
            {
                $"The data folder /home/rider/{new string('田', 70)}/saves cannot be written.",
                [
                    "The data folder /home/rider/" + new string('?', 32),
                    new string('?', 38) + "/saves cannot be",
                    "written.",
                    BoxText.StandInNote,
                ]
            },
        };

    [Theory]
    [MemberData(nameof(Foreign))]
    public void A_box_that_draws_only_ascii_shows_each_other_letter_as_a_stand_in_and_keeps_every_line_whole(
        string text,
        string[] lines
    )
    {
        Assert.Equal(lines, BoxText.ForBox(text, drawsOnlyAscii: true).Split('\n'));
        // A box that draws every letter gets the plain wrapping, without the note.
        Assert.Equal(BoxText.Wrap(text), BoxText.ForBox(text, drawsOnlyAscii: false));
        // A text that is ASCII throughout gets no note even in a box limited to ASCII.
        Assert.Equal(BoxText.Wrap(Unwritable), BoxText.ForBox(Unwritable, drawsOnlyAscii: true));
    }

    [Fact]
    public void Only_the_boxes_of_Windows_and_macOS_are_given_every_letter()
    {
        const string text = "The data folder /home/田中/saves cannot be written.";
        // The result depends on the system that runs the test, so one run checks only its own
        // branch. The text has 49 characters, so no wrap comes into it.
        string expected =
            OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
                ? text
                : "The data folder /home/??/saves cannot be written.\n" + BoxText.StandInNote;
        Assert.Equal(expected, BoxText.ForBox(text));
    }
}
