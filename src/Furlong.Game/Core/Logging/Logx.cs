namespace OrvexHelper;

/// <summary>
/// The game's logger. Nothing is written while <see cref="isActive"/> is off, so a caller needs to test the switch
/// only where building the line's arguments is costly.
/// </summary>
public static class Logx
{
    public enum eLevel
    {
        Off,
        Error,
        Warn,
        Trace,
        All,
    }

    static readonly HostLocal<eLevel> m_level = new(() => eLevel.All);
    static readonly HostLocal<string?> m_filter = new();
    static readonly HostLocal<bool> m_isActive = new();

    public static bool isActive
    {
        get => m_isActive.Value;
        set => m_isActive.Value = value;
    }

    public static void setLevel(eLevel level) => m_level.Value = level;

    /// <summary>Lines whose text (before its placeholders are filled) holds the filter pass at any level.</summary>
    public static void setFilter(string? filter) => m_filter.Value = filter;

    public static void trace(object? message) => write(eLevel.Trace, message?.ToString(), []);

    public static void trace(string format, params ReadOnlySpan<object?> args) => write(eLevel.Trace, format, args);

    public static void warn(object? message) => write(eLevel.Warn, message?.ToString(), []);

    public static void warn(string format, params ReadOnlySpan<object?> args) => write(eLevel.Warn, format, args);

    public static void error(object? message) => write(eLevel.Error, message?.ToString(), []);

    public static void error(string format, params ReadOnlySpan<object?> args) => write(eLevel.Error, format, args);

    /// <summary>Writes an error line when the condition is false. It never stops the program.</summary>
    public static void assert(bool condition, string format = "Assertion failed", params ReadOnlySpan<object?> args)
    {
        if (!condition)
            write(eLevel.Error, format, args);
    }

    /// <summary>Writes nothing: an exception line would open the crash box for a failure that was handled.</summary>
    public static void exception(Exception e) { }

    public static bool isEnable(string? message, eLevel level) =>
        message != null && (isFiltered(message) || m_level.Value >= level);

    public static bool isFiltered(string message) =>
        m_filter.Value is { Length: > 0 } filter && message.Contains(filter, StringComparison.Ordinal);

    static void write(eLevel level, string? format, ReadOnlySpan<object?> args)
    {
        if (!isActive || format == null || !isEnable(format, level))
            return;
        string line = args.IsEmpty ? format : string.Format(format, args);
        if (level == eLevel.Error)
            Log.Error(line);
        else if (level == eLevel.Warn)
            Log.Warning(line);
        else
            Log.Info(line);
    }
}
