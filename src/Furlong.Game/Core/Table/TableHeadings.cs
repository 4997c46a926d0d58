namespace OrvexHelper;

/// <summary>
/// Holds a file's heading line against the headings that its rows read. Rows read their cells by position, so the
/// first heading out of place is the fault to name: every cell after it is read under the wrong heading.
/// </summary>
public static class TableHeadings
{
    /// <summary>The first heading that is missing, extra or out of place, with its column counted from 0; else null.</summary>
    public static string? findFault(IReadOnlyList<string> expected, IReadOnlyList<string> found)
    {
        var names = found.Select(heading => heading.Trim()).ToList();
        for (int column = 0; column < Math.Max(expected.Count, names.Count); column++)
        {
            if (column < names.Count && hidden(names[column], column) is { } fault)
                return fault;
            if (column >= expected.Count)
                return $"column {column} is headed {names[column]}, past the last column that the rows read";
            string wanted = expected[column];
            if (column >= names.Count)
                return $"the heading {wanted} is missing; the rows read it from column {column}";
            string heading = names[column];
            if (heading == wanted)
                continue;
            bool isKnown = expected.Contains(heading);
            if (!names.Contains(wanted) && isKnown)
                return $"the heading {wanted} is missing; the rows read it from column {column}";
            if (names.Contains(wanted) && !isKnown)
                return $"column {column} is headed {heading}, which the rows do not read";
            return $"column {column} is headed {heading}, where the rows read {wanted}";
        }
        return null;
    }

    /// <summary>
    /// A heading that holds a character an editor does not show would be named as if it were right, so the character
    /// is named instead. The loader skips a byte-order mark at the file's start; one before a later heading was
    /// pasted in.
    /// </summary>
    static string? hidden(string heading, int column)
    {
        if (InvisibleCharacters.describe(heading) is not { } what)
            return null;
        string shown = string.Concat(heading.Where(c => !InvisibleCharacters.isHidden(c)));
        return $"column {column} is headed {shown}, which {what}; delete it";
    }
}
