using System.Diagnostics;
using Furlong.Desktop;

namespace Furlong.Tests;

/// <summary>Runs the real program on machines where it cannot start.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("furlong").FullName;

    [Fact]
    public void Without_a_display_it_says_so() => AssertRefuses(_home, "no display");

    [Fact]
    public void A_second_instance_leaves_the_folder_to_the_first()
    {
        using (DataFolder.Claim(_home))
            AssertRefuses(_home, "already running");
        DataFolder.Claim(_home).Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        string file = Path.Combine(_home, "file");
        File.WriteAllText(file, "");
        AssertRefuses(Path.Combine(file, "saves"), "saves cannot be written");
        AssertRefuses(
            Path.Combine(file, "saves"),
            "set the environment variable FURLONG_HOME to a folder you may write"
        );
    }

    /// <summary>Relative names, taken from the folder the program starts in.</summary>
    public static TheoryData<string, string> UnusableHomes =>
        new()
        {
            { " ", "it is blank" },
            { Path.Combine("saves", new string('x', NamedFolder.LongestName + 1)), "a name in it is too long" },
        };

    [Theory]
    [MemberData(nameof(UnusableHomes))]
    public void A_data_folder_that_no_path_can_hold_is_told_and_nothing_is_made(string home, string reason)
    {
        AssertRefuses(home, reason, startIn: _home);
        Assert.Empty(Directory.GetFileSystemEntries(_home));
    }

    [Fact]
    public void A_relative_data_folder_is_taken_from_the_folder_the_program_starts_in()
    {
        AssertRefuses("saves", "no display", startIn: _home);
        Assert.True(Directory.Exists(Path.Combine(_home, "saves")));
    }

    public void Dispose() => Directory.Delete(_home, recursive: true);

    private static void AssertRefuses(string home, string reason, string? startIn = null)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Furlong.Desktop"))
        {
            WorkingDirectory = startIn ?? "",
            RedirectStandardError = true,
            Environment = { ["FURLONG_HOME"] = home, ["SDL_VIDEO_DRIVER"] = "absent" },
        };
        using var program = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        string errors = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(2, program.ExitCode);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
