namespace Furlong.Game;

/// <summary>The name, avatar and flag that a computer runner appears under.</summary>
public sealed class MultiBotProfileRow : TableRow
{
    public string name { get; private set; } = "";
    public string avatarName { get; private set; } = "";
    public string country { get; private set; } = "";

    static readonly string[] s_headings = ["id", "name", "avatarName", "country"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        name = toString(cells, ref i);
        avatarName = toString(cells, ref i);
        country = toString(cells, ref i);
    }
}

public sealed class MultiBotProfileTable : GameTable<MultiBotProfileRow>
{
    /// <summary>A random profile whose name is not taken; any profile once they all are.</summary>
    public MultiBotProfileRow? findRowRandom(params ICollection<string> takenNames) =>
        ProbabilityHelper.getRand(findAllRows(row => !takenNames.Contains(row.name)) is [_, ..] free ? free : rows);
}
