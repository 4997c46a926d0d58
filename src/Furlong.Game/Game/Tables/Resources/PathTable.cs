namespace Furlong.Game;

/// <summary>A content folder.</summary>
public sealed class PathRow : TableRow
{
    public string path { get; private set; } = "";

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        path = toString(cells, ref i);
    }
}

public sealed class PathTable : GameTable<PathRow>;
