using System.Globalization;
using System.Text;

namespace Furlong.Desktop;

/// <summary>
/// The system's fallback message box does not wrap, so its text is broken into lines beforehand. On X11 its font
/// may draw no more than ASCII, and a line ends at the first letter it lacks, so such letters get a stand-in.
/// </summary>
internal static class BoxText
{
    /// <summary>About what a plain box shows on a small screen; 60 characters of its font span some 420 pixels.</summary>
    public const int LineLength = 60;

    public const char StandIn = '?';

    public const string StandInNote = "(Each ? stands for a letter that this box leaves out.)";

    /// <summary>Only the boxes of Windows and macOS draw every letter.</summary>
    public static bool DrawsOnlyAscii => !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS();

    /// <summary>The text as this system's box shows it.</summary>
    public static string ForBox(string text) => ForBox(text, DrawsOnlyAscii);

    /// <summary>
    /// The text as the box shows it, wrapped; where the box may draw ASCII only, every other letter, as a reader
    /// counts them, is one stand-in, and a note after the text says so.
    /// </summary>
    public static string ForBox(string text, bool drawsOnlyAscii)
    {
        if (!drawsOnlyAscii || Ascii.IsValid(text))
            return Wrap(text);
        var shown = new StringBuilder(text.Length);
        for (var letters = StringInfo.GetTextElementEnumerator(text); letters.MoveNext(); )
        {
            string letter = letters.GetTextElement();
            shown.Append(Ascii.IsValid(letter) ? letter : StandIn);
        }
        return Wrap(shown.ToString()) + "\n" + Wrap(StandInNote);
    }

    /// <summary>
    /// Breaks the text between words into lines of at most <paramref name="length"/> characters. A longer word, such as
    /// a path, is broken after its folder separators, and where a part of it is longer than a line still, at the line's
    /// end.
    /// </summary>
    public static string Wrap(string text, int length = LineLength)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string gap = line.Length > 0 ? " " : "";
            foreach (string piece in word.Length > length ? Pieces(word) : [word])
            {
                string rest = piece;
                while (line.Length + gap.Length + rest.Length > length)
                {
                    int room = length - line.Length - gap.Length;
                    if (rest.Length > length && room > 0)
                    {
                        line.Append(gap).Append(rest[..room]);
                        rest = rest[room..];
                    }
                    if (line.Length > 0)
                        lines.Add(line.ToString());
                    line.Clear();
                    gap = "";
                }
                line.Append(gap).Append(rest);
                gap = "";
            }
        }
        if (line.Length > 0)
            lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    /// <summary>A word cut after each folder separator but those it begins with, as in "/home/" and "rider/".</summary>
    private static IEnumerable<string> Pieces(string word)
    {
        int start = 0;
        bool isLeading = true;
        for (int i = 0; i < word.Length - 1; i++)
        {
            bool isSeparator = word[i] is '/' or '\\';
            isLeading &= isSeparator;
            if (isSeparator && !isLeading)
            {
                yield return word[start..(i + 1)];
                start = i + 1;
            }
        }
        yield return word[start..];
    }
}
