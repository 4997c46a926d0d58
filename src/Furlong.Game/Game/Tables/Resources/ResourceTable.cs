namespace Furlong.Game;

/// <summary>Where the asset of a resource id is found.</summary>
public sealed class ResourceRow : TableRow
{
    public string filename { get; private set; } = "";

    /// <summary>The Path row of the folder; 0 or less when the file name is the whole path.</summary>
    public int pathId { get; private set; }

    static readonly string[] s_headings = ["id", "filename", "pathId"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        filename = toString(cells, ref i);
        pathId = toInt(cells, ref i);
    }
}

public sealed class ResourceTable : GameTable<ResourceRow>
{
    /// <summary>A folder that is no row of the paths would leave its resources without a path, and a window unopened.</summary>
    public void holdFolders(PathTable paths)
    {
        foreach (var row in rows.Where(row => row.pathId > 0 && !paths.existRow(row.pathId)))
            addFault($"in {nameRow(row)}, pathId is {row.pathId}, which is no row of {paths.filename}.tsv");
    }
}
