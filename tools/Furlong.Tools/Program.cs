/*
 * Picks the tool to run from the words of the command line and returns its exit code. The verb
 * classes do the work; Main only matches the words, passes an empty filter when none is given, and
 * turns usage and startup problems into a message on the error stream and exit code 2. Other
 * exceptions are not caught here.
 */
namespace Furlong.Tools;

internal static class Program
{
    private const int Misused = 2;

    private const string Usage = """
        Usage: Furlong.Tools VERB
          gallery DIR [FILTER] [--size WxH] [--quality low|medium|high] [--language Th|zh-TW|de|...]
                                               pictures of the shots whose name contains FILTER
          bench [FILTER] [--language L]        one "name value" line per figure
          soak KIND [--seed N] [--count N]     long seeded runs
          soak career --rider newcomer         the career ridden as a newcomer would
          translations DIR                     fills the string table's columns from DIR/Kr.tsv, DIR/Th.tsv ...
        """;

    private static int Main(string[] args)
    {
        try
        {
            var line = new CommandLine(args);
            // The patterns match an exact number of words, so a verb with an argument missing or
            // one too many falls through to the usage text.
            return line.Words switch
            {
                ["gallery", var folder] => GalleryVerb.Run(folder, "", line),
                ["gallery", var folder, var filter] => GalleryVerb.Run(folder, filter, line),
                ["bench"] => BenchVerb.Run("", line),
                ["bench", var filter] => BenchVerb.Run(filter, line),
                ["soak", var kind] => SoakVerb.Run(kind, line),
                [TranslationsVerb.Verb, var folder] => TranslationsVerb.Run(folder),
                [Victim.Verb, var folder] => Victim.Run(folder, line.Number("--seed") ?? 1),
                _ => throw new UsageException(Usage),
            };
        }
        catch (Exception problem) when (problem is UsageException or StartupException)
        {
            Console.Error.WriteLine(problem.Message);
            return Misused;
        }
    }
}
