/*
 * Checks arithmetic that stops at a limit where plain addition would wrap around: long amounts
 * stop at Amounts.Most, 32-bit ones at int.MaxValue, and sums below zero become 0. The last test
 * applies the same rule to the place counts of a race record.
 */
namespace Furlong.Tests;

public sealed class AmountTests
{
    private const long Most = Amounts.Most;

    [Theory]
    [InlineData(5, 3, 8)]
    [InlineData(Most - 10, 8650, Most)]
    [InlineData(Most, 1, Most)]
    [InlineData(long.MaxValue - 7, 100, Most)]
    [InlineData(long.MaxValue, long.MaxValue, Most)]
    [InlineData(3, -5, 0)]
    [InlineData(long.MinValue, long.MinValue, 0)]
    public void Long_sums_stay_between_nothing_and_the_ceiling(long held, long gain, long sum) =>
        Assert.Equal(sum, Amounts.add(held, gain));

    /// <summary>
    /// Reaching the ceiling exactly still fits: Most - 5 plus 5 does, while Most - 4 plus 5 is one
    /// too many.
    /// </summary>
    [Theory]
    [InlineData(Most - 5, 5, true)]
    [InlineData(Most - 4, 5, false)]
    [InlineData(0, Most, true)]
    [InlineData(Most, 0, true)]
    [InlineData(Most, 1, false)]
    public void A_gain_fits_only_when_all_of_it_stays_under_the_ceiling(long held, long gain, bool fits) =>
        Assert.Equal(fits, Amounts.fits(held, gain));

    [Fact]
    public void Counts_sums_and_shares_stop_at_the_32_bit_limit()
    {
        Assert.Equal(
            [int.MaxValue, int.MaxValue, 0, 7],
            new[]
            {
                Amounts.add(int.MaxValue - 1, 1),
                Amounts.add(int.MaxValue, int.MaxValue),
                Amounts.add(0, int.MinValue),
                Amounts.add(3, 4),
            }
        );
        Assert.Equal(int.MaxValue, Amounts.sum([int.MaxValue, 1, int.MaxValue]));
        Assert.Equal([int.MaxValue, 6], new[] { Amounts.times(int.MaxValue, 3), Amounts.times(2, 3) });
        // 50,000,000 times 50 is 2.5 billion, past the 32-bit limit before the division by 100,
        // yet the share must be exact. Half of 99 is 49.5 and is cut to 49.
        Assert.Equal(
            [25_000_000, 49, int.MaxValue],
            new[] { Amounts.percentOf(50_000_000, 50), Amounts.percentOf(99, 50), Amounts.percentOf(int.MaxValue, 150) }
        );
    }

    [Fact]
    public void Places_reached_past_counting_still_open_the_next_race()
    {
        var record = RecordJson.Read<RaceRecord>(
            """{"m_races":[{"m_raceId":1,"m_rankings":[{"m_ranking":1,"m_count":2147483647},{"m_ranking":2,"m_count":2147483647}]}]}"""
        );

        // Places 1 and 2 both count towards place 3 or better. Added as plain 32-bit numbers they
        // would wrap to -2 and keep the race closed.
        Assert.True(record.isOpen(raceId: 1, ranking: 3, count: int.MaxValue));
    }
}
