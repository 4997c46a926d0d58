namespace Furlong.Tools;

/// <summary>A named job for a <see cref="Studio"/>: a gallery shot or a benchmark.</summary>
internal sealed record Shot(string Name, Action<Studio> Run);

/// <summary>One area's pictures. Every class that implements this is part of the gallery.</summary>
internal interface IShots
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>One area's measurements, each of which prints its figures through <see cref="Figures"/>.</summary>
internal interface IBenchmarks
{
    IEnumerable<Shot> Benchmarks { get; }
}

/// <summary>A long seeded run. It fails by throwing.</summary>
internal interface ISoak
{
    string Kind { get; }
    int DefaultCount { get; }

    /// <summary>Runs once for each of the consecutive seeds.</summary>
    void Run(int seed);

    /// <summary>Prints the figures that the runs gathered, and throws when they are out of bounds together.</summary>
    void Report() { }
}

/// <summary>A soak that can be ridden in a chosen style.</summary>
internal interface IRiddenSoak : ISoak
{
    /// <summary>Set before the first run, when one is chosen.</summary>
    RidingStyle? Rider { set; }
}

/// <summary>A soak whose count is of things done inside its runs, such as actions or kills.</summary>
internal interface IBatchSoak : ISoak
{
    /// <summary>How much of the count one seed takes on.</summary>
    int BatchSize { get; }

    /// <summary>How many seeds may run at once.</summary>
    int Threads => 1;

    void Run(int seed, int count);

    void ISoak.Run(int seed) => Run(seed, BatchSize);
}

internal static class Entries
{
    /// <summary>An instance of every class in this program that implements <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Entries)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .OfType<T>();

    public static List<Shot> Matching(this IEnumerable<Shot> shots, string filter)
    {
        List<Shot> all = [.. shots];
        var found = all.FindAll(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        return found.Count > 0
            ? found
            : throw new UsageException(
                $"Nothing matches \"{filter}\" among: {string.Join(", ", all.Select(shot => shot.Name))}"
            );
    }
}
