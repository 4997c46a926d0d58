namespace Furlong.Tests;

internal static class TableEdits
{
    /// <summary>Replaces one cell of a table in a catalog that overlays the game's.</summary>
    public static Catalog WithCell(this Catalog catalog, string table, int row, string column, string value)
    {
        string path = $"Table/{table}.tsv";
        var lines = (catalog.ReadText(path) ?? "").Split('\n').Select(line => line.Split('\t')).ToList();
        lines.Single(cells => cells[0] == $"{row}")[Array.IndexOf(lines[0], column)] = value;
        catalog.AddFile(path, string.Join('\n', lines.Select(cells => string.Join('\t', cells))));
        return catalog;
    }

    /// <summary>Replaces all the rows of a table. Spaces stand for tabs.</summary>
    public static Catalog WithRows(this Catalog catalog, string table, params string[] rows)
    {
        catalog.AddFile($"Table/{table}.tsv", $"id\theader\n{string.Join('\n', rows).Replace(' ', '\t')}\n");
        return catalog;
    }
}
