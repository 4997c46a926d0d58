using System.Text;

/// <summary>
/// Run by the runtime inside the real program, before the program's own code, when a test names this assembly in
/// <c>DOTNET_STARTUP_HOOKS</c>. It spoils one file of the shipped content, which nothing outside the program can
/// reach, or tells when one is first read. The runtime finds it by this name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    /// <summary>The content path of the file to spoil.</summary>
    public const string FileVariable = "FURLONG_TEST_SPOILED_FILE";

    /// <summary>What the file holds instead; when this is not set, reading the file throws.</summary>
    public const string TextVariable = "FURLONG_TEST_SPOILED_TEXT";

    /// <summary>The content path of a file that is read as it is, and whose first reading makes the mark.</summary>
    public const string WatchedVariable = "FURLONG_TEST_WATCHED_FILE";

    /// <summary>The path of the empty file that marks the watched file's reading, for a test outside the program.</summary>
    public const string MarkVariable = "FURLONG_TEST_MARK";

    public static void Initialize()
    {
        if (
            Environment.GetEnvironmentVariable(WatchedVariable) is { Length: > 0 } watched
            && Environment.GetEnvironmentVariable(MarkVariable) is { Length: > 0 } mark
        )
        {
            byte[]? bytes = GameContent.Catalog.ReadBytes(watched);
            GameContent.Catalog.AddFile(
                watched,
                () =>
                {
                    File.WriteAllBytes(mark, []);
                    return bytes;
                }
            );
        }
        if (Environment.GetEnvironmentVariable(FileVariable) is not { Length: > 0 } path)
            return;
        string? text = Environment.GetEnvironmentVariable(TextVariable);
        GameContent.Catalog.AddFile(
            path,
            () =>
                text is null
                    ? throw new InvalidOperationException($"A test spoiled {path}.")
                    : Encoding.UTF8.GetBytes(text)
        );
    }
}
