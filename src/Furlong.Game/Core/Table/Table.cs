namespace OrvexHelper;

/// <summary>
/// A tab-separated table: a header line, then one row per line with its id first. Rows never change after loading.
/// Lookups take the first match in file order.
/// </summary>
public class Table<T> : ITable
    where T : TableRow, new()
{
    static readonly string[] LineEnds = ["\r\n", "\r", "\n"];

    protected readonly List<T> m_rowsNew = [];
    readonly Dictionary<int, T> m_rowsById = [];

    public string filename { get; private set; } = "";

    public IReadOnlyList<string>? headings { get; } = new T().headings;

    public string? headingFault { get; private set; }

    /// <summary>All rows, in file order.</summary>
    public IReadOnlyList<T> rows => m_rowsNew;

    IReadOnlyList<TableRow> ITable.rows => m_rowsNew;

    /// <exception cref="InvalidDataException">
    /// The table is missing, or is empty or does not decode with the pair while its heading line is not at fault.
    /// </exception>
    public virtual void load(string filename, Crypto crypto)
    {
        Logx.assert(filename.Length > 0, "filename is null or empty");
        this.filename = filename;
        string? stored = Assets.ReadText(filename + ".tsv");
        Logx.assert(stored != null, "text is null, not found {0}", filename);
        string text = crypto.decode(stored ?? throw new InvalidDataException($"The table {filename} is missing."));
        var lines = text.Length > 0 ? SystemHelper.fsplit(text, LineEnds) : [];
        if (headings != null && lines.Count > 0)
            headingFault = TableHeadings.findFault(headings, lines[0].Split('\t'));
        if (headingFault != null)
            Logx.error("{0}: {1}", filename, headingFault);
        // A table of two columns that lost one has no tab left, and its heading tells why.
        if (!text.Contains('\t') && headingFault == null)
            throw new InvalidDataException($"The table {filename} is empty or does not decode with the table key.");

        foreach (string line in lines.Skip(1))
        {
            if (line.Contains('\t'))
                addRow(filename, SystemHelper.fsplit(line, '\t'));
        }
        loadDone();
    }

    /// <summary>Runs once, after the last row was read.</summary>
    protected virtual void loadDone() { }

    public virtual T? getRow(int row)
    {
        if (row <= 0)
            Logx.error("Invalid row {0}", row);
        return m_rowsById.GetValueOrDefault(row);
    }

    TableRow? ITable.getRow(int row) => getRow(row);

    public T2? getRow<T2>(int row)
        where T2 : TableRow => getRow(row) as T2;

    public virtual bool existRow(int row) => getRow(row) != null;

    public virtual int rowCount() => m_rowsNew.Count;

    public int[] getIds() => [.. m_rowsNew.Select(row => row.id)];

    public virtual int[] getSortIds() => [.. getIds().Order()];

    public int[] getReverseIds() => [.. Enumerable.Reverse(getIds())];

    public int[] getRandIds()
    {
        int[] ids = getIds();
        SystemHelper.shuffle1(ids);
        return ids;
    }

    /// <summary>0 for a table without rows.</summary>
    public int getRandId() => ProbabilityHelper.getRand(m_rowsNew)?.id ?? 0;

    /// <summary>The rows whose id is <paramref name="type"/>.</summary>
    public virtual List<TableRow> getRowList(int type)
    {
        assertType(type);
        return [.. m_rowsNew.Where(row => row.id == type)];
    }

    public List<T2> getRowList<T2>()
        where T2 : TableRow => [.. m_rowsNew.OfType<T2>()];

    /// <summary>Every row: the type is only checked, and the caller filters.</summary>
    public List<T2> getRowList<T2>(int type)
        where T2 : TableRow
    {
        assertType(type);
        return getRowList<T2>();
    }

    public T2? findFirstRow<T2>(Func<T2, bool> callback)
        where T2 : TableRow => m_rowsNew.OfType<T2>().FirstOrDefault(callback);

    public List<T2> findRowList<T2>(Func<T2, bool> callback)
        where T2 : TableRow => [.. m_rowsNew.OfType<T2>().Where(callback)];

    public void forEach<T2>(Action<int, T2> callback)
        where T2 : TableRow
    {
        foreach (var row in m_rowsNew.OfType<T2>())
            callback(row.id, row);
    }

    public T2? getLastRow<T2>()
        where T2 : TableRow => m_rowsNew.LastOrDefault() as T2;

    public IReadOnlyList<T> getEnumerator() => m_rowsNew;

    void addRow(string filename, List<string> cells)
    {
        var row = new T();
        int index = 0;
        row.parse(cells, ref index);
        if (!m_rowsById.TryAdd(row.id, row) && Debugx.isActive)
            Logx.error("{0} duplicated id {1}", filename, row.id);
        m_rowsNew.Add(row);
    }

    static void assertType(int type) => Logx.assert(type > 0, "Invalid type {0}", type);
}
