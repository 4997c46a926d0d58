/*
 * Turns tagged text into one styled character per visible char, walking it once while two stacks
 * hold the open sizes and colours.
 */
namespace Furlong.Engine;

/// <summary>A character with the size and colour that the tags around it give; null is the label's own.</summary>
internal readonly record struct StyledChar(char Value, float? Size, Color? Color);

/// <summary>Reads nested &lt;size=N&gt; and &lt;color=#RRGGBB[AA]&gt; tags. Anything else is plain text.</summary>
internal sealed class RichText
{
    /// <summary>
    /// Apart from the colours, so the two kinds of tag may overlap without closing in order.
    /// </summary>
    private readonly Stack<float?> _sizes = new();
    private readonly Stack<Color?> _colors = new();

    public List<StyledChar> Chars { get; } = [];

    public void Parse(ReadOnlySpan<char> text, bool readTags)
    {
        // The instance is reused, so tags left open by the last text must not style this one.
        Chars.Clear();
        _sizes.Clear();
        _colors.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var tagLength = readTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // When refused, only the '<' becomes text and the scan resumes right after it, so "a <
            // b <size=30>" still reads its tag.
            if (tagLength > 0 && Apply(text.Slice(i + 1, tagLength - 1)))
            {
                // Lands on the '>', which the loop's own step then passes.
                i += tagLength;
                continue;
            }
            _sizes.TryPeek(out var size);
            _colors.TryPeek(out var color);
            if (text[i] != '\r')
                Chars.Add(new StyledChar(text[i], size, color));
        }
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        // With nothing open the pop fails, so a stray closing tag shows as text.
        if (tag is "/size")
            return _sizes.TryPop(out _);
        if (tag is "/color")
            return _colors.TryPop(out _);
        if (tag.StartsWith("size=") && int.TryParse(tag["size=".Length..], out var size) && size > 0)
            _sizes.Push(size);
        else if (tag.StartsWith("color=#") && Color.TryParse(tag["color=".Length..], out var color))
            _colors.Push(color);
        else
            return false;
        return true;
    }
}
