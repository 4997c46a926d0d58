using System.Runtime.InteropServices;
using Furlong.Desktop;

namespace Furlong.Tests;

/// <summary>Runs the real program on machines where it cannot start.</summary>
public sealed class StartupTests : IDisposable
{
    /// <summary>Far longer than any start takes, even on a machine that runs every test at once.</summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(2);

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

    /// <summary>How each data folder is spoilt, under the temporary folder, and the reason the refusal gives.</summary>
    public static TheoryData<string, Action<string>, string> UnwritableHomes =>
        new()
        {
            {
                "file/saves",
                home => File.WriteAllText(Path.Combine(home, "file"), ""),
                "a file stands where the folder {0}/file goes"
            },
            {
                "loop/saves",
                home => File.CreateSymbolicLink(Path.Combine(home, "loop"), Path.Combine(home, "loop")),
                "the folder {0}/loop can't be reached, as a link on the way leads back to itself"
            },
        };

    [Theory]
    [MemberData(nameof(UnwritableHomes))]
    public void A_data_folder_that_cannot_be_written_says_why(string home, Action<string> spoil, string reason)
    {
        spoil(_home);
        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(Path.Combine(_home, home)).Dispose());
        string expected = $"{Path.Combine(_home, home)} cannot be written: {string.Format(reason, _home)}.";
        Assert.True(refusal.Message.Contains(expected, StringComparison.Ordinal), refusal.Message);
    }

    /// <summary>Even root may not make a folder in the kernel's own tree, which is how a write-protected one is had here.</summary>
    [Fact]
    public void A_data_folder_in_a_folder_that_may_not_be_written_names_that_folder()
    {
        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim("/sys/furlong").Dispose());
        Assert.Contains("/sys/furlong cannot be written: the folder /sys isn't writable.", refusal.Message);
    }

    /// <summary>What stands in the lock's place, and the reason that the refusal gives; {0} is the lock's path.</summary>
    [Theory]
    [InlineData(true, "cannot be used: {0} is not written: it is a named pipe")]
    [InlineData(false, "cannot be written: a folder stands where the file {0} goes")]
    public void A_pipe_or_folder_in_place_of_the_lock_is_told_and_not_opened(bool isPipe, string reason)
    {
        string lockPath = Path.Combine(_home, "instance.lock");
        if (isPipe)
            Pipes.Make(lockPath);
        else
            Directory.CreateDirectory(lockPath);
        Pipes.Within(
            s_patience,
            "Claiming the data folder",
            () =>
            {
                var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(_home).Dispose());
                Assert.Contains($"{_home} {string.Format(reason, lockPath)}", refusal.Message);
            },
            lockPath
        );
    }

    [Fact]
    public void A_quit_signal_ends_the_start_or_the_loop_within_seconds()
    {
        int? code = null;
        List<string> told = [];
        using (var signals = new QuitSignals(new DiskFileSystem(), told.Add, exit: signal => code = signal))
        {
            signals.Raise(PosixSignal.SIGINT);
            Assert.Equal((true, 130), (signals.WasRaised, code));
            Assert.Equal("Furlong: asked to quit before the game began.", Assert.Single(told));
        }
        code = null;
        using (var signals = new QuitSignals(new DiskFileSystem(), told.Add, exit: signal => code = signal))
        {
            signals.LoopBegins();
            signals.Raise(PosixSignal.SIGTERM);
            Assert.Equal((true, null, 1), (signals.WasRaised, code, told.Count));
        }
    }

    /// <summary>
    /// The real program, with pipes for its settings file and its save: it opens neither, so its start reaches the
    /// loop, where a terminal's quit signal ends it as the player's quitting does. A signal before the loop is
    /// <see cref="A_quit_signal_ends_the_start_or_the_loop_within_seconds"/>.
    /// </summary>
    [Fact]
    public void A_start_on_pipes_runs_and_ends_on_a_quit_signal()
    {
        foreach (string name in new[] { PlatformSettings.FileName, PreferenceStore.FileName })
            Pipes.Make(Path.Combine(_home, name));
        using var program = TheProgram.Start(TheProgram.Offscreen(_home));
        var (output, errors) = TheProgram.Listen(program);
        // Its first scene is loaded from within the loop, once the start is done.
        bool Runs() => output.Any(line => line.Contains("load scene", StringComparison.Ordinal));
        SpinWait.SpinUntil(() => program.HasExited || Runs(), s_patience);
        bool hasRun = Runs();
        if (!program.HasExited)
            TheProgram.Signal(program);
        bool hasEnded = TheProgram.Ends(program, s_patience);

        string told = string.Join('\n', errors);
        Assert.True(hasRun, $"The start did not reach the loop:\n{told}");
        Assert.True(hasEnded, $"The program went on after the signal:\n{told}");
        Assert.True(program.ExitCode == 0, $"Exit {program.ExitCode}, where 0 was due:\n{told}");
        Assert.Empty(Directory.GetFiles(_home, "*.tmp"));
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
        var start = TheProgram.For(home);
        start.WorkingDirectory = startIn ?? "";
        start.Environment["SDL_VIDEO_DRIVER"] = "absent";
        using var program = TheProgram.Start(start);
        var (_, errors) = TheProgram.Listen(program);
        Assert.True(TheProgram.Ends(program, s_patience), $"The program did not end: {string.Join('\n', errors)}");

        Assert.Equal(2, program.ExitCode);
        Assert.Contains(reason, Assert.Single(errors, line => line.Length > 0));
    }
}
