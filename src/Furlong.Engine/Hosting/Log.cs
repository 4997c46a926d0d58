namespace Furlong.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogLine(LogKind Kind, string Message, string StackTrace = "");

/// <summary>The engine's log.</summary>
public static class Log
{
    private static readonly HostLocal<Action<LogLine>?> s_listeners = new();
    private static readonly HostLocal<bool> s_isNotifying = new();

    /// <summary>
    /// Every line, except those that a listener writes itself. A listener is what tells the player of a fault: while
    /// none listens, an exception line ends the program as a crash (<see cref="Host.UnheardFault"/>), since what
    /// failed may be the very start that would have made one.
    /// </summary>
    public static event Action<LogLine> Written
    {
        add => s_listeners.Value += value;
        remove => s_listeners.Value -= value;
    }

    public static void Info(string message) => Write(new LogLine(LogKind.Info, message));

    public static void Warning(string message) => Write(new LogLine(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogLine(LogKind.Error, message));

    public static void Exception(Exception exception) =>
        Write(
            new LogLine(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()),
            exception
        );

    /// <summary>Runs an action; an exception becomes a line of the log.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Every sink and listener gets the line with what it quotes escaped, as <see cref="LogText"/> rules.</summary>
    private static void Write(LogLine line, Exception? fault = null)
    {
        line = line with
        {
            Message = LogText.Escape(line.Message),
            StackTrace = LogText.Escape(line.StackTrace, keepsLines: true),
        };
        var host = Host.Current;
        host.Options.LogSink?.Invoke(line);
        if (s_listeners.Value is not { } listeners)
        {
            if (fault is not null)
                host.EndOnFault(fault);
            return;
        }
        if (s_isNotifying.Value)
            return;
        s_isNotifying.Value = true;
        try
        {
            listeners(line);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
        finally
        {
            s_isNotifying.Value = false;
        }
    }
}
