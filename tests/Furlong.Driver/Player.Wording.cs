namespace Furlong.Driver;

// Targets are written in English; these let them find their labels in whatever language the game shows.
public sealed partial class Player
{
    private const string StringTablePath = "Table/StringTable.tsv";

    /// <summary>The ids of the shipped string table's rows by their English text, in any case.</summary>
    private static readonly Lazy<ILookup<string, int>> s_idsByEnglish = new(ReadEnglish);

    /// <summary>The target and, for each row whose English it is, that row's text in the game's language now.</summary>
    private static IEnumerable<string> Wordings(string target)
    {
        yield return target;
        if (GameTableHelper.isNullInstance || !GameTableHelper.instance.hasTable((int)eTable.StringTable))
            yield break;
        foreach (int id in s_idsByEnglish.Value[target])
        {
            if (GameTableHelper.instance.strings.getRow(id)?.text is { Length: > 0 } text)
                yield return text;
        }
    }

    private static ILookup<string, int> ReadEnglish()
    {
        var lines = (GameContent.Catalog.ReadText(StringTablePath) ?? "")
            .Split('\n')
            .Select(line => line.TrimEnd('\r').Split('\t'))
            .ToList();
        int english = Array.IndexOf(lines[0], nameof(eLanguage.En));
        return lines
            .Skip(1)
            .Where(cells => cells.Length > english && int.TryParse(cells[0], out _))
            .ToLookup(
                cells => cells[english].Replace("\\n", "\n"),
                cells => int.Parse(cells[0]),
                StringComparer.OrdinalIgnoreCase
            );
    }
}
