namespace Furlong.Game;

/// <summary>
/// Sums of what the player holds and earns. They never wrap round: a sum stops at its ceiling, and nothing that is
/// held goes below 0. Every grant, prize and count goes through these.
/// </summary>
public static class Amounts
{
    /// <summary>
    /// The most gold, gems, items, experience or winnings a save may hold, and the ceiling of their sums. The richest
    /// race pays 8,650 gold before the jockey's skill and a career takes 50 to 150 races, so 10^15 stands for over a
    /// hundred billion wins of that race: no career comes near it, yet it is 9,000 times below where a 64-bit sum
    /// wraps round. Sums stop here rather than at the type's limit, so that whatever the game saves it also loads.
    /// </summary>
    public const long Most = 1_000_000_000_000_000;

    /// <summary>Whether a stored amount is one that play can reach.</summary>
    public static bool isPossible(long amount) => amount >= 0 && amount <= Most;

    /// <summary>
    /// Whether <paramref name="gain"/> more can be held on top of <paramref name="held"/> in full: a purchase whose
    /// goods would stop at the ceiling is refused rather than paid for.
    /// </summary>
    public static bool fits(long held, long gain) => gain <= Most - held;

    /// <summary><paramref name="held"/> plus <paramref name="gain"/>, kept within 0 to <see cref="Most"/>.</summary>
    public static long add(long held, long gain) => (long)Int128.Clamp((Int128)held + gain, 0, Most);

    /// <summary>A 32-bit count plus <paramref name="gain"/>, kept within 0 to the largest 32-bit value.</summary>
    public static int add(int held, int gain) => (int)Math.Clamp((long)held + gain, 0, int.MaxValue);

    /// <summary>The sum of 32-bit counts, stopping at the largest 32-bit value.</summary>
    public static int sum(IEnumerable<int> counts) => counts.Aggregate(0, add);

    /// <summary><paramref name="count"/> times <paramref name="factor"/>, as a whole 32-bit amount.</summary>
    public static int times(int count, int factor) => (int)Math.Clamp((long)count * factor, 0, int.MaxValue);

    /// <summary>A <paramref name="percent"/> share of <paramref name="amount"/>, truncated toward zero.</summary>
    public static int percentOf(int amount, int percent) =>
        (int)Math.Clamp((long)amount * percent / 100, 0, int.MaxValue);
}
