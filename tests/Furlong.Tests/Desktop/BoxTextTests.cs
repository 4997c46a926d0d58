using Furlong.Desktop;

namespace Furlong.Tests;

public sealed class BoxTextTests
{
    private const string Unwritable =
        "The data folder /home/rider/.local/share/Furlong cannot be written. To use another, set the environment "
        + "variable FURLONG_HOME to a folder you may write.";

    private const string LongPath = "/media/rider/external-disk/games/furlong/profiles/second-profile/saves/data";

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
            { $"The data folder {LongPath} cannot be written.", ["The data folder", LongPath, "cannot be written."] },
            { "Short enough.", ["Short enough."] },
            { "Two  spaces  close up.", ["Two spaces close up."] },
        };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_box_text_breaks_between_words_and_keeps_a_long_path_whole(string text, string[] lines)
    {
        Assert.Equal(lines, BoxText.Wrap(text).Split('\n'));
        Assert.All(lines, line => Assert.True(line.Length <= BoxText.LineLength || line == LongPath, line));
    }
}
