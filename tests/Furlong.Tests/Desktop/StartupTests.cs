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

    public void Dispose() => Directory.Delete(_home, recursive: true);

    private static void AssertRefuses(string home, string reason)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Furlong.Desktop"))
        {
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
