using System.Diagnostics;

namespace Furlong.Tools;

internal static class BenchVerb
{
    /// <param name="line">Its language, if any, is the system's for every benchmark.</param>
    public static int Run(string filter, CommandLine line)
    {
        var matching = Entries.All<IBenchmarks>().SelectMany(area => area.Benchmarks).Matching(filter);
        if (matching.Find(benchmark => benchmark.Name == filter) is not { } chosen)
            return matching.Count(benchmark => RunInOwnProcess(benchmark, line)) == matching.Count ? 0 : 1;
        using var studio = new Studio { Locale = line.Language };
        return studio.Run(chosen) ? 0 : 1;
    }

    /// <summary>So that no benchmark inherits another's memory or warm caches.</summary>
    private static bool RunInOwnProcess(Shot benchmark, CommandLine line)
    {
        string[] language = line.LanguageText is { } text ? ["--language", text] : [];
        using var child = Process.Start(
            Path.Combine(AppContext.BaseDirectory, "Furlong.Tools"),
            ["bench", benchmark.Name, .. language]
        );
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
