namespace Furlong.Tests;

/// <summary>
/// Runs the real program in a window that nobody sees, with one file of its content spoiled by <see cref="StartupHook"/>,
/// and reads how it ends. Needs OpenGL 3.3 through EGL, as software rendering gives it.
/// </summary>
public sealed class ExitTests : IDisposable
{
    private const string Garbled = "\u0001 is not what this file holds";

    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(3);

    private readonly string _home = Directory.CreateTempSubdirectory("furlong").FullName;

    /// <summary>
    /// The file, what it holds instead (null: its reading throws), the exit code, a line of the errors, and whether the
    /// program ends by itself: a box of the game's own waits for an answer that nobody gives here.
    /// </summary>
    public static TheoryData<string, string?, int, string, bool> Spoils =>
        new()
        {
            // The host refuses the start in its first frames, and the program says why when the loop has ended.
            {
                "Table/HorseNameTable.tsv",
                Garbled,
                2,
                "Furlong: The table Table/HorseNameTable.tsv cannot be read",
                true
            },
            // Read before the game can tell of a fault, so the program's own crash path ends it.
            {
                "Settings/GameSettings.json",
                null,
                1,
                "Furlong stopped on a fault: System.InvalidOperationException",
                true
            },
            // Read once the game tells of faults: its crash box opens. Nobody answers it here, so a signal quits.
            { "Table/PathTable.tsv", null, 1, "Exception: System.InvalidOperationException: A test spoiled", false },
            // The renderer's exception escapes the loop.
            { "Art/Icons/gold.svg", Garbled, 1, "Furlong stopped on a fault: System.Xml.XmlException", true },
        };

    [Theory]
    [MemberData(nameof(Spoils))]
    public void The_program_ends_with_the_code_of_what_went_wrong(
        string file,
        string? text,
        int code,
        string line,
        bool endsByItself
    )
    {
        var start = TheProgram.Offscreen(_home);
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        start.Environment[StartupHook.FileVariable] = file;
        if (text is not null)
            start.Environment[StartupHook.TextVariable] = text;
        using var program = TheProgram.Start(start);
        var (_, errors) = TheProgram.Listen(program);

        SpinWait.SpinUntil(
            () => program.HasExited || !endsByItself && errors.Any(error => error.StartsWith("Exception: ")),
            s_patience
        );
        bool hasEnded = program.HasExited;
        if (!hasEnded)
            TheProgram.Signal(program);
        bool hasStopped = TheProgram.Ends(program, s_patience);

        string told = string.Join('\n', errors);
        Assert.True(hasStopped, $"The program did not end within {s_patience.TotalMinutes} minutes:\n{told}");
        Assert.True(hasEnded == endsByItself, $"It {(hasEnded ? "ended" : "waited")}:\n{told}");
        Assert.True(program.ExitCode == code, $"Exit {program.ExitCode}, where {code} was due:\n{told}");
        Assert.Contains(errors, error => error.StartsWith(line, StringComparison.Ordinal));
    }

    /// <summary>
    /// How the shell leaves the program's standard streams: closed, or on a disk that is always full. Neither is
    /// written, and the game goes on as if they were.
    /// </summary>
    [Theory]
    [InlineData(">&- 2>&-")]
    [InlineData(">&-")]
    [InlineData(">/dev/full 2>/dev/full")]
    public void The_program_plays_on_with_streams_that_cannot_be_written(string streams)
    {
        string lobby = Path.Combine(_home, "lobby");
        var start = TheProgram.Offscreen(_home);
        start.RedirectStandardError = start.RedirectStandardOutput = false;
        foreach (string argument in new[] { "-c", $"exec \"$0\" {streams}", start.FileName })
            start.ArgumentList.Add(argument);
        start.FileName = "/bin/sh";
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        // Drawn on the lobby's race button and nowhere before it.
        start.Environment[StartupHook.WatchedVariable] = "Art/Icons/race.svg";
        start.Environment[StartupHook.MarkVariable] = lobby;
        using var program = TheProgram.Start(start);

        SpinWait.SpinUntil(() => program.HasExited || File.Exists(lobby), s_patience);
        bool wasInLobby = !program.HasExited && File.Exists(lobby);
        if (!program.HasExited)
            TheProgram.Signal(program);
        TheProgram.Ends(program, s_patience);

        Assert.True(wasInLobby, $"It ended with {program.ExitCode} before the lobby.");
        Assert.Equal(0, program.ExitCode);
        Assert.True(File.Exists(Path.Combine(_home, PreferenceStore.FileName)));
    }

    public void Dispose() => Directory.Delete(_home, recursive: true);
}
