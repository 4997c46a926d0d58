namespace Furlong.Desktop;

/// <summary>Prints the game's log to the standard streams, and remembers whether a line told of a crash.</summary>
internal sealed class LogPrinter
{
    /// <summary>
    /// Set by the first exception line. The game ends in its crash box after any such line, and one that comes before
    /// the box can be made leaves the game stuck, so neither exit counts as a clean one.
    /// </summary>
    public bool HasCrashed { get; private set; }

    public void Print(LogLine line)
    {
        HasCrashed |= line.Kind == LogKind.Exception;
        if (line.Kind == LogKind.Info)
            Console.WriteLine(line.Message);
        else
            Console.Error.WriteLine($"{line.Kind}: {(line.StackTrace.Length > 0 ? line.StackTrace : line.Message)}");
    }
}
