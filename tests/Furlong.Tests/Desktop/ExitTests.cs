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

    /// <summary>The file, what it holds instead (null: its reading throws), the exit code and a line of the errors.</summary>
    public static TheoryData<string, string?, int, string> Spoils =>
        new()
        {
            // The host refuses the start in its first frames, and the program says why when the loop has ended.
            { "Table/HorseNameTable.tsv", Garbled, 2, "Furlong: The table Table/HorseNameTable.tsv cannot be read" },
            // An exception in the game's code opens the crash box. Nobody answers it here, so a signal quits.
            { "Settings/GameSettings.json", null, 1, "Exception: System.InvalidOperationException: A test spoiled" },
            // The renderer's exception escapes the loop.
            { "Art/Icons/gold.svg", Garbled, 1, "Furlong stopped on a fault: System.Xml.XmlException" },
        };

    [Theory]
    [MemberData(nameof(Spoils))]
    public void The_program_ends_with_the_code_of_what_went_wrong(string file, string? text, int code, string line)
    {
        var start = TheProgram.Offscreen(_home);
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        start.Environment[StartupHook.FileVariable] = file;
        if (text is not null)
            start.Environment[StartupHook.TextVariable] = text;
        using var program = TheProgram.Start(start);
        var (_, errors) = TheProgram.Listen(program);

        SpinWait.SpinUntil(() => program.HasExited || errors.Any(error => error.StartsWith("Exception: ")), s_patience);
        if (!program.HasExited)
            TheProgram.Signal(program);
        bool hasEnded = TheProgram.Ends(program, s_patience);

        string told = string.Join('\n', errors);
        Assert.True(hasEnded, $"The program did not end within {s_patience.TotalMinutes} minutes:\n{told}");
        Assert.True(program.ExitCode == code, $"Exit {program.ExitCode}, where {code} was due:\n{told}");
        Assert.Contains(errors, error => error.StartsWith(line, StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(_home, recursive: true);
}
