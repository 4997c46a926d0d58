namespace OrvexHelper;

/// <summary>
/// A tab-separated table: a header line, then one row per line with its id first. Rows never change after loading.
/// Lookups take the first match in file order.
/// </summary>
public class Table<T> : ITable
    where T : TableRow, new()
{
    protected readonly List<T> m_rowsNew = [];
    readonly Dictionary<int, T> m_rowsById = [];
    readonly Dictionary<int, int> m_linesById = [];
    readonly List<string> m_faults = [];

    public string filename { get; private set; } = "";

    public IReadOnlyList<string>? headings { get; } = new T().headings;

    public string? headingFault { get; private set; }

    public IReadOnlyList<string> faults => m_faults;

    /// <summary>All rows, in file order.</summary>
    public IReadOnlyList<T> rows => m_rowsNew;

    IReadOnlyList<TableRow> ITable.rows => m_rowsNew;

    /// <summary>Reads every row that reads; what does not is listed in <see cref="faults"/>.</summary>
    public virtual void load(string filename, Crypto crypto)
    {
        Logx.assert(filename.Length > 0, "filename is null or empty");
        this.filename = filename;
        if (Assets.ReadText(filename + ".tsv") is not { } stored)
            addFault("the game's content has no such file");
        else if (crypto.decode(stored) is not { Length: > 0 } text)
            addFault(crypto.isEmpty || stored.Length == 0 ? "it is empty" : "it does not decode with the table key");
        else
            read(text);
        loadDone();
    }

    void read(string text)
    {
        var lines = text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n');
        // The file's last line end, and any blank lines after it, end the table.
        int count = lines.Length;
        while (count > 1 && string.IsNullOrWhiteSpace(lines[count - 1]))
            count--;
        string[] found = lines[0].Split('\t');
        if (headings != null && TableHeadings.findFault(headings, found) is { } fault)
        {
            addFault(fault);
            headingFault = fault;
        }
        int width = headings?.Count ?? found.Length;
        for (int line = 1; line < count; line++)
            addRow(lines[line], lineNumber: line + 1, width);
        if (count == 1 && m_faults.Count == 0)
            addFault("it has a heading line but no rows");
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

    void addRow(string line, int lineNumber, int width)
    {
        if (string.IsNullOrWhiteSpace(line))
        {
            addFault($"line {lineNumber} is blank");
            return;
        }
        var cells = line.Split('\t').ToList();
        var row = new T();
        int index = 0;
        row.parse(cells, ref index);
        m_rowsNew.Add(row);
        string where = row.isIdRead && row.id > 0 ? $"in row {row.id} (line {lineNumber})" : $"on line {lineNumber}";
        if (cells.Count != width)
            addFault($"{where}, there are {cells.Count} cells under {width} headings");
        else if (row.parseFailures is { } failures)
            failures.ForEach(failure => addFault($"{where}, {failure}"));
        else if (row.id <= 0)
            addFault($"{where}, the id is {row.id}, where ids are above 0");
        if (m_rowsById.TryAdd(row.id, row))
            m_linesById[row.id] = lineNumber;
        else if (row.id > 0)
            addFault($"{where}, the id {row.id} is taken by line {m_linesById[row.id]}");
    }

    /// <summary>
    /// Logged at once. Nothing is added after a heading fault: every later cell is read under the wrong heading, so
    /// any fault of the rows would only echo it.
    /// </summary>
    protected void addFault(string fault)
    {
        if (headingFault != null)
            return;
        m_faults.Add(fault);
        Log.Error($"{filename}.tsv: {fault}");
    }

    /// <summary>How a fault names a row: by its id and its line in the file.</summary>
    protected string nameRow(T row) => $"row {row.id} (line {m_linesById.GetValueOrDefault(row.id)})";

    static void assertType(int type) => Logx.assert(type > 0, "Invalid type {0}", type);
}
