namespace Furlong.Desktop;

/// <summary>
/// Prints the game's log and the program's own lines to the standard streams, and remembers whether a line told of a
/// crash. Whatever a line quotes reaches the terminal escaped, as <see cref="LogText"/> rules. It never throws: a
/// stream that cannot be written (closed, on a full disk) is dropped for the rest of the run, and the game plays on
/// without it.
/// </summary>
internal sealed class LogPrinter(TextWriter? output, TextWriter? errors)
{
    // Another thread may see a stream dropped a line late, which costs it one more failed write.
    private TextWriter? _output = output;
    private TextWriter? _errors = errors;

    /// <remarks>The console's writers stand in for a stream that is closed or missing; only their writes can fail.</remarks>
    public LogPrinter()
        : this(Console.Out, Console.Error) { }

    /// <summary>
    /// Set by the first exception line. The game ends in a crash box after any such line, its own or, for one that
    /// comes before it can make one, the program's, so neither exit counts as a clean one.
    /// </summary>
    public bool HasCrashed { get; private set; }

    public void Print(LogLine line)
    {
        HasCrashed |= line.Kind == LogKind.Exception;
        if (line.Kind == LogKind.Info)
            Write(ref _output, LogText.Escape(line.Message));
        else if (line.StackTrace.Length > 0)
            Write(ref _errors, $"{line.Kind}: {LogText.Escape(line.StackTrace, keepsLines: true)}");
        else
            Write(ref _errors, $"{line.Kind}: {LogText.Escape(line.Message)}");
    }

    /// <summary>A line of the program's own, to the errors, which any thread may write.</summary>
    public void Tell(string line) => Write(ref _errors, LogText.Escape(line));

    /// <summary>A line of the program's own followed by a fault with its stack, over as many lines as that takes.</summary>
    public void Tell(string line, Exception fault) =>
        Write(ref _errors, $"{LogText.Escape(line)}: {LogText.Escape(fault.ToString(), keepsLines: true)}");

    private static void Write(ref TextWriter? stream, string line)
    {
        if (stream is not { } writer)
            return;
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            stream = null;
        }
    }
}
