namespace OrvexHelper;

/// <summary>The registry's view of a table, whatever its row type.</summary>
public interface ITable
{
    void load(string filename, Crypto crypto);
    TableRow? getRow(int row);
    bool existRow(int row);
    int rowCount();
    int[] getSortIds();
    List<TableRow> getRowList(int type);

    /// <summary>The content path that the table was loaded from.</summary>
    string filename { get; }

    /// <summary>The headings that the rows read, in order; null when the row type declares none.</summary>
    IReadOnlyList<string>? headings { get; }

    /// <summary>The first heading of the file that is missing, extra or out of place; null when they all match.</summary>
    string? headingFault { get; }

    /// <summary>
    /// Why the table cannot be played as it stands, one line each: a file that is missing, empty or has no rows, a
    /// heading fault alone, or every row whose cells do not read, whose count of cells differs from the headings', or
    /// whose id is not a new one above 0. Empty when the table is sound.
    /// </summary>
    IReadOnlyList<string> faults { get; }

    /// <summary>All rows, in file order.</summary>
    IReadOnlyList<TableRow> rows { get; }
}
