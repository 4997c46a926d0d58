using System.Diagnostics;

namespace Furlong.Engine;

/// <summary>The trusted clock: changing the machine's clock while the game runs does not move it.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    /// <summary>The machine's own wall clock.</summary>
    DateTime LocalNow { get; }
}

public sealed class SystemClock : IClock
{
    private readonly DateTime _start = DateTime.UtcNow;
    private readonly long _startTimestamp = Stopwatch.GetTimestamp();

    public DateTime UtcNow => _start + Stopwatch.GetElapsedTime(_startTimestamp);
    public DateTime LocalNow => DateTime.Now;
}
