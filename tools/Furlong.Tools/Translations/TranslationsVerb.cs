/*
 * Merges translators' files into the string table, all or nothing. Run loads the table into
 * memory, takes each language column whose file exists, and puts the texts that Read accepts into
 * the matching cells. Faults are printed as they are found and counted through one shared counter,
 * so a single run lists the faults of every file. The table is written back only if that count is
 * still zero.
 */
namespace Furlong.Tools;

/// <summary>
/// Fills language columns of the string table from translators' files. A file is named after its column, such as
/// Th.tsv, with the header "id, code, column" and one row per string; rows are matched by id and code. It may be run
/// again as often as the files change: only the columns of the files found are written.
/// </summary>
internal static class TranslationsVerb
{
    public const string Verb = "translations";
    private const string Table = "content/Table/StringTable.tsv";
    private const int TextColumns = 2;

    public static int Run(string folder)
    {
        if (!File.Exists(Table))
            throw new UsageException($"{Table} is not here; run this from the top of the repository.");
        var lines = Utf8Text
            .Decode(File.ReadAllBytes(Table))
            .TrimEnd('\n')
            .Split('\n')
            .Select(line => line.Split('\t'))
            .ToList();
        var header = lines[0];
        // The index is moved up by 1 because the header was skipped, so it points straight into
        // lines.
        var rows = lines.Skip(1).Select((cells, index) => (Key: (cells[0], cells[1]), Index: index + 1)).ToList();
        // This throws if two rows of the table share an id and a code, since a text could not be
        // matched to one of them.
        var rowOf = rows.ToDictionary(row => row.Key, row => row.Index);
        int faults = 0;

        foreach (string language in header.Skip(TextColumns))
        {
            string path = Path.Combine(folder, $"{language}.tsv");
            if (!File.Exists(path))
                continue;
            int column = Array.IndexOf(header, language);
            var texts = Read(path, language, ref faults);
            foreach (var (key, text) in texts)
            {
                // Only the copy in memory changes here, so a fault found later still leaves the
                // file untouched.
                if (rowOf.TryGetValue(key, out int row))
                    lines[row][column] = text;
                else
                    Fault($"{path}: no row of the table has id {key.Item1} and code {key.Item2}", ref faults);
            }
            // Counts table rows that the file does not mention. Their cells keep what they held,
            // so a row counted here may still have an older text.
            var untranslated = rows.Count(row => !texts.ContainsKey(row.Key));
            Console.WriteLine($"{language} {texts.Count} texts, {untranslated} rows without one");
        }
        if (faults > 0)
        {
            Console.Error.WriteLine($"{faults} faults; the table is left as it was.");
            return 1;
        }
        // Every row ends in a bare newline, the last one included, which matches the trimming done
        // on reading.
        File.WriteAllText(Table, string.Concat(lines.Select(cells => string.Join('\t', cells) + "\n")));
        return 0;
    }

    private static Dictionary<(string, string), string> Read(string path, string language, ref int faults)
    {
        // Dropping the carriage return lets files with Windows line endings through; otherwise it
        // would cling to the column name and to each text.
        var lines = Utf8Text.Decode(File.ReadAllBytes(path)).Split('\n').Select(line => line.TrimEnd('\r')).ToList();
        Dictionary<(string, string), string> texts = [];
        // The header must have exactly three cells, and the third must equal the column's name,
        // case included. This catches a file saved under another language's name before any of its
        // rows are used.
        if (lines.FirstOrDefault()?.Split('\t') is not ["id", "code", var named] || named != language)
        {
            Fault($"{path}: the first line must be \"id<TAB>code<TAB>{language}\"", ref faults);
            return texts;
        }
        for (int i = 1; i < lines.Count; i++)
        {
            if (lines[i].Length == 0)
                continue;
            // Exactly three cells are wanted, so a stray tab inside a text makes four and is a
            // fault. Blank text is refused because it would wipe the cell. Trimming serves only
            // that test: the text is stored with its outer spaces. Of two rows with the same key,
            // the first is kept and the second reported.
            if (lines[i].Split('\t') is not [var id, var code, var text])
                Fault($"{path}:{i + 1}: a row needs an id, a code and a text, split by tabs", ref faults);
            else if (text.Trim().Length == 0)
                Fault($"{path}:{i + 1}: {code} has an empty text", ref faults);
            else if (!texts.TryAdd((id, code), text))
                Fault($"{path}:{i + 1}: {code} comes twice", ref faults);
        }
        return texts;
    }

    private static void Fault(string message, ref int faults)
    {
        Console.Error.WriteLine(message);
        faults++;
    }
}
