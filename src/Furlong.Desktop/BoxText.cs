namespace Furlong.Desktop;

/// <summary>The system's fallback message box does not wrap, so its text is broken into lines beforehand.</summary>
internal static class BoxText
{
    /// <summary>About what a plain box shows on a small screen; 60 characters of its font span some 420 pixels.</summary>
    public const int LineLength = 60;

    /// <summary>
    /// Breaks the text between words into lines of at most <paramref name="length"/> characters. A longer word, such as
    /// a path, keeps a line of its own rather than being cut where its reader would not expect it.
    /// </summary>
    public static string Wrap(string text, int length = LineLength)
    {
        var lines = new List<string>();
        var line = new System.Text.StringBuilder();
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > length)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (line.Length > 0)
                line.Append(' ');
            line.Append(word);
        }
        if (line.Length > 0)
            lines.Add(line.ToString());
        return string.Join('\n', lines);
    }
}
