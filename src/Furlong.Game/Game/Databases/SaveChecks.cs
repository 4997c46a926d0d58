namespace Furlong.Game;

/// <summary>The rules of a sound save that several databases share.</summary>
static class SaveChecks
{
    /// <summary>The highest level of the Player table; any level while the table is not loaded.</summary>
    public static int lastLevel =>
        GameTableHelper.instance.hasTable((int)eTable.PlayerTable)
            ? GameTableHelper.instance.levels.getSortIds().LastOrDefault()
            : int.MaxValue;

    /// <summary>Counts and levels go down to 0 at most; gold and the rest are never owed.</summary>
    public static string? findFault(IEnumerable<LocalBaseItem> records) =>
        records.FirstOrDefault(record => record.count < 0 || record.level < 0) is { } bad
            ? $"{bad.kind} {bad.id} holds {bad.count} at level {bad.level}"
            : null;
}
