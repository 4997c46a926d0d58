namespace Furlong.Desktop;

/// <summary>
/// Prints the game's log and the program's own lines to the standard streams, and remembers whether a line told of a
/// crash. It never throws: a stream that cannot be written (closed, on a full disk) is dropped for the rest of the
/// run, and the game plays on without it.
/// </summary>
internal sealed class LogPrinter(TextWriter? output, TextWriter? errors)
{
    // Another thread may see a stream dropped a line late, which costs it one more failed write.
    private TextWriter? _output = output;
    private TextWriter? _errors = errors;

    public LogPrinter()
        : this(Open(() => Console.Out), Open(() => Console.Error)) { }

    /// <summary>
    /// Set by the first exception line. The game ends in a crash box after any such line, its own or, for one that
    /// comes before it can make one, the program's, so neither exit counts as a clean one.
    /// </summary>
    public bool HasCrashed { get; private set; }

    public void Print(LogLine line)
    {
        HasCrashed |= line.Kind == LogKind.Exception;
        if (line.Kind == LogKind.Info)
            Write(ref _output, line.Message);
        else
            Write(ref _errors, $"{line.Kind}: {(line.StackTrace.Length > 0 ? line.StackTrace : line.Message)}");
    }

    /// <summary>A line of the program's own, to the errors, which any thread may write.</summary>
    public void Tell(string line) => Write(ref _errors, line);

    private static TextWriter? Open(Func<TextWriter> stream)
    {
        try
        {
            return stream();
        }
        catch (Exception failure) when (IsUnwritable(failure))
        {
            return null;
        }
    }

    private static bool IsUnwritable(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ObjectDisposedException;

    private static void Write(ref TextWriter? stream, string line)
    {
        if (stream is not { } writer)
            return;
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception failure) when (IsUnwritable(failure))
        {
            stream = null;
        }
    }
}
