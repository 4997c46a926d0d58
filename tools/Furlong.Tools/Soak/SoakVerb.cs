namespace Furlong.Tools;

internal static class SoakVerb
{
    public static int Run(string kind, CommandLine line)
    {
        List<ISoak> all = [.. Entries.All<ISoak>()];
        var soak =
            all.Find(candidate => candidate.Kind == kind)
            ?? throw new UsageException($"Kinds of soak: {string.Join(", ", all.Select(candidate => candidate.Kind))}");
        int first = line.Number("--seed") ?? 1;
        int count = line.Number("--count") ?? soak.DefaultCount;

        for (int seed = first; seed < first + count; seed++)
        {
            try
            {
                soak.Run(seed);
            }
            catch (Exception failure)
            {
                Figures.Print("failed_seed", seed);
                Console.Error.WriteLine(failure);
                return 1;
            }
        }
        Figures.Print("runs", count);
        try
        {
            soak.Report();
            return 0;
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine($"{failure.Message} Seeds {first} to {first + count - 1}.");
            return 1;
        }
    }
}
