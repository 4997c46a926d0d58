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
}
