using System.Text;

/// <summary>
/// Run by the runtime inside the real program, before the program's own code, when a test names this assembly in
/// <c>DOTNET_STARTUP_HOOKS</c>. It spoils one file of the shipped content, which nothing outside the program can
/// reach. The runtime finds it by this name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    /// <summary>The content path of the file to spoil.</summary>
    public const string FileVariable = "FURLONG_TEST_SPOILED_FILE";

    /// <summary>What the file holds instead; when this is not set, reading the file throws.</summary>
    public const string TextVariable = "FURLONG_TEST_SPOILED_TEXT";

    public static void Initialize()
    {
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
