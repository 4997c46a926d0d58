/*
 * Maps a folder id to its path, for rows such as ResourceRow that name their folder by pathId.
 */
namespace Furlong.Game;

/// <summary>A content folder.</summary>
public sealed class PathRow : TableRow
{
    public string path { get; private set; } = "";

    static readonly string[] s_headings = ["id", "path"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        path = toString(cells, ref i);
    }
}

public sealed class PathTable : GameTable<PathRow>;
