using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Furlong.Tests;

/// <summary>The built program, started in a process of its own as a player starts it.</summary>
internal static class TheProgram
{
    public const int Terminate = 15;

    /// <summary>With its own data folder; the test reads what it tells, its errors.</summary>
    public static ProcessStartInfo For(string home) =>
        new(Path.Combine(AppContext.BaseDirectory, "Furlong.Desktop"))
        {
            RedirectStandardError = true,
            Environment = { ["FURLONG_HOME"] = home },
        };

    /// <summary>
    /// Drawn in a window that nobody sees, with software OpenGL through EGL, and silent. The test reads its output
    /// too, since a game that runs prints more than a pipe holds.
    /// </summary>
    public static ProcessStartInfo Offscreen(string home)
    {
        var start = For(home);
        start.RedirectStandardOutput = true;
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return start;
    }

    public static Process Start(ProcessStartInfo start) =>
        Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");

    /// <summary>What it prints, line by line as it comes, for a test to wait on without blocking on its streams.</summary>
    public static (ConcurrentQueue<string> Output, ConcurrentQueue<string> Errors) Listen(Process program)
    {
        var (output, errors) = (new ConcurrentQueue<string>(), new ConcurrentQueue<string>());
        program.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                output.Enqueue(text);
        };
        program.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                errors.Enqueue(text);
        };
        if (program.StartInfo.RedirectStandardOutput)
            program.BeginOutputReadLine();
        program.BeginErrorReadLine();
        return (output, errors);
    }

    /// <summary>
    /// Whether it ended within the limit, with everything it printed read. One that did not is killed with all that
    /// it started, so that no test waits on it for longer.
    /// </summary>
    public static bool Ends(Process program, TimeSpan limit)
    {
        bool hasEnded = program.WaitForExit(limit);
        if (!hasEnded)
            program.Kill(entireProcessTree: true);
        program.WaitForExit();
        return hasEnded;
    }

    /// <summary>A terminal's quit signal.</summary>
    public static void Signal(Process program, int signal = Terminate) => Assert.Equal(0, kill(program.Id, signal));

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);
}
