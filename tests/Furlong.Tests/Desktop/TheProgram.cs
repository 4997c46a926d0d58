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

    /// <summary>A terminal's quit signal.</summary>
    public static void Signal(Process program, int signal = Terminate) => Assert.Equal(0, kill(program.Id, signal));

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);
}
