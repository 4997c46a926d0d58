namespace Furlong.Game;

/// <summary>A colour that horses and jockeys are dressed in.</summary>
public sealed class ColorRow : TableRow
{
    /// <summary>An HTML colour such as #C8402F.</summary>
    public string color { get; private set; } = "";

    static readonly string[] s_headings = ["id", "color"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        color = toString(cells, ref i);
    }
}

public sealed class ColorTable : GameTable<ColorRow>;
