namespace Furlong.Game;

/// <summary>The rules of a sound save that several databases share.</summary>
static class SaveChecks
{
    /// <summary>The highest level of the Player table; any level while the table is not loaded.</summary>
    public static int lastLevel =>
        GameTableHelper.instance.hasTable((int)eTable.PlayerTable)
            ? GameTableHelper.instance.levels.getSortIds().LastOrDefault()
            : int.MaxValue;

    /// <summary>
    /// Counts and levels go down to 0 at most, since gold and the rest are never owed; no career earns more than
    /// <see cref="Amounts.Most"/> of anything.
    /// </summary>
    public static string? findFault(IEnumerable<LocalBaseItem> records) =>
        records.FirstOrDefault(record => !Amounts.isPossible(record.count) || record.level < 0) is { } bad
            ? $"{bad.kind} {bad.id} holds {bad.count} at level {bad.level}"
            : null;

    /// <summary>A horse's or a jockey's winnings and experience are earned like the player's.</summary>
    public static string? findFault(IEnumerable<LocalRacer> racers) =>
        findFault(racers.Cast<LocalBaseItem>())
        ?? (
            racers.FirstOrDefault(racer =>
                !Amounts.isPossible(racer.totalReward) || !Amounts.isPossible(racer.levelExp?.exp ?? 0)
            )
                is { } bad
                ? $"{bad.kind} {bad.id} has won {bad.totalReward} gold with {bad.levelExp?.exp} experience"
                : null
        )
        ?? findNegative(racers.SelectMany(counts));

    /// <summary>
    /// The first of the counts, places, levels or times that is below 0, which no play produces: counts only grow,
    /// and what is spent stops at nothing.
    /// </summary>
    public static string? findNegative(IEnumerable<(string What, double Value)> counts) =>
        counts.FirstOrDefault(count => count.Value < 0) is { What: { } what } negative
            ? $"{what} is {negative.Value}"
            : null;

    static IEnumerable<(string, double)> counts(LocalRacer racer)
    {
        string who = $"{racer.kind} {racer.id}";
        yield return ($"the level of {who}", racer.levelExp?.level ?? 0);
        yield return ($"the races of {who}", racer.enterRaceCount);
        foreach (var prize in racer.prize)
            yield return ($"the {prize.type} prizes of {who}", prize.score);
    }
}
