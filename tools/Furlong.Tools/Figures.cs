/*
 * Takes and prints the figures that the benchmarks report, one to a line.
 */
using System.Diagnostics;

namespace Furlong.Tools;

/// <summary>Prints measurements as <c>name value</c> lines.</summary>
internal static class Figures
{
    public static double PeakMemoryMiB => Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    public static void Print(string name, string value) => Console.WriteLine($"{name} {value}");

    /// <summary>
    /// Nearest rank: for 300 values and 99 percent, the rank is 297 and the index 296. Max keeps 0
    /// percent on the smallest value. The sequence must not be empty, or the indexing throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
