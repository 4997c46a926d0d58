namespace Furlong.Game;

/// <summary>One text, in the language that was current when the table was loaded.</summary>
public sealed class StringRow : TableRow
{
    public string code { get; private set; } = "";

    /// <summary>English where the language's cell is empty; null where the line has no such cell.</summary>
    public string? text { get; private set; }

    static readonly string[] s_languages = Enum.GetNames<eLanguage>();
    static readonly string[] s_headings = ["id", "code", .. s_languages];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        code = toString(cells, ref i);
        int first = i;
        text = readText(cells, first);
        // Past every language's column, so that the row reads as many cells as it has headings.
        i = first + s_languages.Length;
    }

    string? readText(List<string> cells, int first)
    {
        int english = first + (int)eLanguage.En;
        int i = first + (int)LanguageHelper.language;
        if (i >= cells.Count)
        {
            Logx.error("Failed parse string table, id {0}, code {1}", id, code);
            return null;
        }

        if (cells[i].Length == 0 && english < cells.Count)
            i = english;
        return toString(cells, ref i, checkNewLine: true);
    }
}

public sealed class StringTable : GameTable<StringRow>
{
    readonly Dictionary<string, StringRow> m_rowsByCode = [];

    /// <summary>A code given twice would show the first row's text wherever the second's is asked for.</summary>
    protected override void loadDone()
    {
        foreach (var row in rows)
        {
            if (!m_rowsByCode.TryAdd(row.code, row) && row.code.Length > 0)
                addFault($"in {nameRow(row)}, the code {row.code} is taken by row {m_rowsByCode[row.code].id}");
        }
    }

    public StringRow? findString(string code) => m_rowsByCode.GetValueOrDefault(code);
}
