namespace Furlong.Game;

/// <summary>Argument assertions that the item collections share. They only ever write to the log.</summary>
static class ItemChecks
{
    public static void positive(long value, string format) => Logx.assert(value > 0, format, value);

    public static void notNegative(long value, string format) => Logx.assert(value >= 0, format, value);

    public static void index(int index, int count, string format) =>
        Logx.assert(index >= 0 && index < count, format, index);

    public static void uuid(string? uuid) => Logx.assert(!string.IsNullOrEmpty(uuid), "Invalid uuid {0}", uuid);
}
