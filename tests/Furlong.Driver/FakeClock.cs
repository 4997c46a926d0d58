/*
 * Holds a time that moves only through Advance; LocalNow shows the same digits as UtcNow, with no
 * zone offset.
 */
namespace Furlong.Driver;

public sealed class FakeClock : IClock
{
    public DateTime UtcNow { get; private set; } = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc);
    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);

    public void Advance(TimeSpan span) => UtcNow += span;
}
