using System.Runtime.CompilerServices;

namespace Furlong.Tests;

/// <summary>Loads all the data of a catalog and lists what the game could trip over, by file, row and value.</summary>
internal sealed partial class ContentCheck : IDisposable
{
    private readonly Player _player;
    private readonly List<string> _faults = [];

    /// <summary>
    /// Tables whose headings are out of place. Their cells are read under the wrong headings, so any later fault in
    /// them would only echo the first.
    /// </summary>
    private readonly HashSet<ITable> _stopped = [];
    private readonly GameTableHelper _tables;

    /// <summary>A check of the catalog's tables, read in English by a host on a system with these faces.</summary>
    private ContentCheck(Catalog catalog, SystemFonts fonts)
    {
        _player = new Player(new Machine { Catalog = catalog, Fonts = fonts });
        LanguageHelper.language = eLanguage.En;
        _tables = GameTableHelper.instance;
        _tables.initialize();
    }

    /// <summary>
    /// The faults of the catalog, found on a system without faces of its own, since what ships is sound or not
    /// whatever the machine has.
    /// </summary>
    public static List<string> Run(Catalog catalog)
    {
        using var check = new ContentCheck(catalog, SystemFonts.None);
        check.CheckFiles();
        check.CheckSettings();
        check.CheckAssets();
        check.CheckStrings();
        check.CheckGlyphs();
        check.CheckItems();
        check.CheckStable();
        check.CheckShops();
        check.CheckCareer();
        check.CheckCareerShape();
        check.CheckBuiltCodes();
        return check._faults;
    }

    public void Dispose() => _player.Dispose();

    private static List<string[]> Lines(ITable table) =>
        [
            .. (Assets.ReadText($"{table.filename}.tsv") ?? "")
                .TrimEnd('\n')
                .Split('\n')
                .Select(line => line.Split('\t')),
        ];

    private void CheckFiles()
    {
        foreach (var table in _tables.tables)
        {
            if (!CheckHeadings(table))
                continue;
            Expect(!Lines(table).Any(cells => cells[^1].EndsWith('\r')), table, "lines do not end in a bare line feed");
            foreach (string fault in table.faults)
                Expect(false, table, fault);
        }
    }

    /// <summary>
    /// What the rows read against the headings they declare, and those against the file's. False, and the table
    /// stopped, when they differ.
    /// </summary>
    private bool CheckHeadings(ITable table)
    {
        string? fault = table.headings is { } headings
            ? ReadsOtherThan(table, headings) ?? table.headingFault
            : "its rows declare no headings";
        if (fault == null)
            return true;
        Expect(false, table, fault);
        _stopped.Add(table);
        return false;
    }

    /// <summary>A row that reads more or fewer cells than it declares headings misnames every column after.</summary>
    private static string? ReadsOtherThan(ITable table, IReadOnlyList<string> headings)
    {
        if (table.rows.FirstOrDefault() is not { } row || Activator.CreateInstance(row.GetType()) is not TableRow probe)
            return null;
        int read = 0;
        probe.parse([.. headings.Select(_ => "0")], ref read);
        return read == headings.Count ? null : $"the rows read {read} cells but declare {headings.Count} headings";
    }

    private void CheckSettings()
    {
        var keys = AESSettings.instance;
        if (!keys.table.isEmpty || keys.db.isEmpty || keys.db.decode(keys.db.encode("probe")) != "probe")
            _faults.Add("Settings/AESSettings.json: tables ship plain, and the database needs a working key pair");
        if (DebugSettings.instance.isDebug)
            _faults.Add("Settings/DebugSettings.json: the debug switch is on");
        if (GameSettings.instance.app.cloudFileName.Length == 0)
            _faults.Add("Settings/GameSettings.json: the saved game has no name");
        foreach (string scene in BuildSettings.instance.getScenes().Where(scene => !Ships<SceneTemplate>(scene)))
            _faults.Add($"Settings/BuildSettings.json: there is no scene {scene}");
    }

    private static bool Ships<T>(string path)
        where T : class => Assets.Load<T>(path) != null;

    private void Expect(bool isSound, ITable table, string fault)
    {
        if (!isSound && !_stopped.Contains(table))
            _faults.Add($"{table.filename}.tsv: {fault}");
    }

    private IEnumerable<(T Row, Row At)> Each<T>(Table<T> table)
        where T : TableRow, new() => table.rows.Select(row => (row, new Row(this, table, row.id)));

    private void Has(ITable table, params IEnumerable<int> ids)
    {
        foreach (int id in ids)
            Expect(table.existRow(id), table, $"row {id} is missing");
    }

    private void RunsFromOne(ITable table) =>
        Expect(
            table.rows.Select(row => row.id).SequenceEqual(Enumerable.Range(1, table.rowCount())),
            table,
            "the ids do not run from 1 in file order"
        );

    /// <summary>The rules for one row. A fault names the column by the expression that was passed as the value.</summary>
    private sealed class Row(ContentCheck check, ITable table, int id)
    {
        public void Fault(string fault) => check.Expect(false, table, $"row {id}: {fault}");

        public void Expect(
            bool isSound,
            object? value,
            string fault,
            [CallerArgumentExpression(nameof(value))] string column = ""
        )
        {
            string text = value is System.Collections.IList list ? string.Join(',', list.Cast<object>()) : $"{value}";
            if (!isSound)
                Fault($"{column.Split('.')[^1]} {text} {fault}");
        }

        public void In(ITable other, int value, [CallerArgumentExpression(nameof(value))] string column = "") =>
            Expect(other.existRow(value), value, $"is not in {other.filename}", column);

        public void Text(int value, [CallerArgumentExpression(nameof(value))] string column = "") =>
            In(check._tables.strings, value, column);

        public void Asset<T>(int value, [CallerArgumentExpression(nameof(value))] string column = "")
            where T : class
        {
            string? path = check._tables.getResourcePath(value);
            Expect(
                path != null && Ships<T>(path),
                value,
                $"leads to no {typeof(T).Name} ({path ?? "no path"})",
                column
            );
        }

        public void Item(eItem kind, int value, [CallerArgumentExpression(nameof(value))] string column = "") =>
            Expect(
                check._tables.items.getRow(value)?.parentsType == (int)kind,
                value,
                $"is not an item of kind {kind}",
                column
            );
    }
}
