/*
 * Finds the soak of the wanted kind, runs it over consecutive seeds and turns the outcome into an
 * exit code, 0 for a pass and 1 for a failure. Plain soaks run one seed after another, and batch
 * soaks run on several threads. Both go through Try, which turns an exception into a printed seed
 * and a false.
 */
using System.Collections.Concurrent;

namespace Furlong.Tools;

internal static class SoakVerb
{
    public static int Run(string kind, CommandLine line)
    {
        List<ISoak> all = [.. Entries.All<ISoak>()];
        var soak =
            all.Find(candidate => candidate.Kind == kind)
            ?? throw new UsageException($"Kinds of soak: {string.Join(", ", all.Select(candidate => candidate.Kind))}");
        if (line.Rider is { } rider)
        {
            // A rider that the soak cannot use is refused rather than ignored, so nobody takes the
            // result for that rider's.
            if (soak is not IRiddenSoak ridden)
                throw new UsageException($"--rider is not for soak {kind}.");
            ridden.Rider = rider;
        }
        int first = line.Number("--seed") ?? 1;
        int count = line.Number("--count") ?? soak.DefaultCount;

        bool hasPassed = soak is IBatchSoak batches ? RunBatches(batches, first, count) : RunSeeds(soak, first, count);
        return hasPassed ? 0 : 1;
    }

    /// <summary>Stops at the first failure.</summary>
    private static bool RunSeeds(ISoak soak, int first, int count)
    {
        // All pulls seeds lazily, so none after a failing one is run, and the report is skipped
        // too. The sum is made in long because first + run can pass the largest int, which Wrap
        // then brings back to 1.
        if (
            !Enumerable
                .Range(0, count)
                .Select(run => Seeds.Wrap(first + (long)run))
                .All(seed => Try(seed, () => soak.Run(seed)))
        )
            return false;
        Figures.Print("runs", count);
        return Try(first, soak.Report);
    }

    /// <summary>Goes on after a failure, so that the report counts them all.</summary>
    private static bool RunBatches(IBatchSoak soak, int first, int count)
    {
        // A count of 2500 in batches of 1000 becomes lengths 1000, 1000 and 500 with indexes 0, 1
        // and 2; the index, not the action count, advances the seed.
        var batches = Enumerable.Range(0, count).Chunk(soak.BatchSize).Select(batch => batch.Length).Index();
        int failures = 0;
        Parallel.ForEach(
            Partitioner.Create(batches, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = soak.Threads },
            batch =>
            {
                int seed = Seeds.Wrap(first + (long)batch.Index);
                if (!Try(seed, () => soak.Run(seed, batch.Item)))
                    Interlocked.Increment(ref failures);
            }
        );
        // Report stands on the left so that it runs even when batches have failed.
        return Try(first, soak.Report) && failures == 0;
    }

    /// <summary>
    /// Catching here matters to the parallel loop, where an escaping exception would keep further
    /// batches from starting.
    /// </summary>
    private static bool Try(int seed, Action run)
    {
        try
        {
            run();
            return true;
        }
        catch (Exception failure)
        {
            Figures.Print("failed_seed", seed);
            Console.Error.WriteLine($"Seed {seed}: {failure}");
            return false;
        }
    }
}
