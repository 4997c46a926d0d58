using System.Diagnostics;

namespace Furlong.Tools;

internal static class BenchVerb
{
    public static int Run(string filter)
    {
        var matching = Entries.All<IBenchmarks>().SelectMany(area => area.Benchmarks).Matching(filter);
        if (matching.Find(benchmark => benchmark.Name == filter) is not { } chosen)
            return matching.Count(RunInOwnProcess) == matching.Count ? 0 : 1;
        using var studio = new Studio();
        return studio.Run(chosen) ? 0 : 1;
    }

    /// <summary>So that no benchmark inherits another's memory or warm caches.</summary>
    private static bool RunInOwnProcess(Shot benchmark)
    {
        using var child = Process.Start(
            Path.Combine(AppContext.BaseDirectory, "Furlong.Tools"),
            ["bench", benchmark.Name]
        );
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
