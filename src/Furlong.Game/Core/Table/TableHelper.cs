namespace OrvexHelper;

/// <summary>The registry of all tables by key. Every lookup throws for a key that was never loaded.</summary>
public class TableHelper<T> : NonMonoSingleton<T>
    where T : TableHelper<T>, new()
{
    readonly Dictionary<int, ITable> m_tables = [];

    public IEnumerable<ITable> tables => m_tables.Values;
    public int tableCount => m_tables.Count;

    public bool hasTable(int key) => m_tables.ContainsKey(key);

    /// <summary>False during the first steps of start-up, and for good if a table failed to load.</summary>
    public bool isInitialized { get; private set; }

    public virtual void initialize()
    {
        load();
        isInitialized = true;
    }

    /// <summary>The game's registry loads its tables here.</summary>
    protected virtual void load() { }

    public void load<TTable>(int key, string filename, Crypto crypto)
        where TTable : ITable, new()
    {
        var table = new TTable();
        table.load(filename, crypto);
        m_tables[key] = table;
    }

    public ITable getTable(int key)
    {
        if (key <= 0)
            Logx.error("Invalid key {0}", key);
        return m_tables.GetValueOrDefault(key)
            ?? throw new KeyNotFoundException($"Failed getTable(), {key} is not found");
    }

    /// <summary>Null when the table is of another type.</summary>
    public TTable? getTable<TTable>(int key)
        where TTable : class, ITable => getTable(key) as TTable;

    public TRow? getRow<TRow>(int key, int row)
        where TRow : TableRow => tableFor(key, row).getRow(row) as TRow;

    public bool existRow(int key, int row) => tableFor(key, row).existRow(row);

    public int getRowCount(int key) => getTable(key).rowCount();

    /// <summary>The rows whose id is <paramref name="type"/>.</summary>
    public List<TRow> getRowList<TRow>(int key, int type)
        where TRow : TableRow => [.. tableFor(key, type).getRowList(type).OfType<TRow>()];

    ITable tableFor(int key, int row)
    {
        if (key <= 0)
            Logx.error("invalid key {0}", key);
        if (row <= 0)
            Logx.error("invalid row {0}", row);
        return getTable(key);
    }
}
