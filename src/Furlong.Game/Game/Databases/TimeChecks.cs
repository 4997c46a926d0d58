namespace Furlong.Game;

/// <summary>
/// The ranges of the timers, the career record and the databases that no table fills, as the tables of this
/// version give them. A wait is unbounded while the Cool table is not loaded.
/// </summary>
public static class TimeChecks
{
    /// <summary>
    /// A daily reset falls up to a day ahead on the device's clock, which runs up to 14 hours ahead of UTC, the
    /// clock that timers are compared with.
    /// </summary>
    public static readonly TimeSpan DailySpan = TimeSpan.FromHours(24 + 14);

    /// <summary>
    /// No race runs this long: the horse gallops by itself and a race ends within minutes, so this leaves room for
    /// any pause. Seconds.
    /// </summary>
    public const float LongestRaceSeconds = 7 * 24 * 3600;

    static GameTableHelper tables => GameTableHelper.instance;

    static bool has(eTable table) => tables.hasTable((int)table);

    /// <summary>The longest wait any table gives a timer, or the whole calendar while the Cool table is not loaded.</summary>
    public static TimeSpan longestSpan =>
        has(eTable.CoolTable)
            ? TimeSpan.FromSeconds(
                Math.Max(tables.cools.rows.Select(row => row.coolTime).DefaultIfEmpty(0).Max(), DailySpan.TotalSeconds)
            )
            : TimeSpan.MaxValue;

    /// <summary>
    /// The wait the timer was given when it was set: a generator's or an offer's Cool row, none for a horse or a
    /// jockey, whose timer starts ended, and the longest for any other.
    /// </summary>
    public static TimeSpan spanOf(LocalCoolTime timer, ItemDB items, Func<string, bool> isRacer)
    {
        if (timer.type != (int)eItemEvent.Opening)
            return longestSpan;
        if (items.findByUuid(timer.id) is { } item)
            return has(eTable.CoolTable) && tables.cools.getCoolTimeByMaker(item.id) is { } cool
                ? TimeSpan.FromSeconds(Math.Max(cool.coolTime, 0))
                : longestSpan;
        return isRacer(timer.id) ? TimeSpan.Zero : longestSpan;
    }

    /// <summary>The latest end that a timer of that span may hold now, within the calendar.</summary>
    public static long latestEnd(TimeSpan span)
    {
        long now = TimeHelper.now.Ticks;
        return span.Ticks >= DateTime.MaxValue.Ticks - now ? DateTime.MaxValue.Ticks : now + span.Ticks;
    }

    /// <summary>
    /// The first field of a database that no table fills and no play writes which holds other than what a new game
    /// holds; null when none.
    /// </summary>
    public static string? findWritten(IEnumerable<(string What, bool IsAsNew)> fields) =>
        fields.FirstOrDefault(field => !field.IsAsNew) is { What: { } what }
            ? $"{what} is set, which no play does"
            : null;

    /// <summary>The first of the fields whose value is not in its range; null when none.</summary>
    public static string? findOutside(IEnumerable<(string What, bool IsInRange)> fields) =>
        fields.FirstOrDefault(field => !field.IsInRange) is { What: { } what } ? what : null;
}
