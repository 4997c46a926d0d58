using System.Runtime.InteropServices;

namespace Furlong.Desktop;

/// <summary>
/// A request to terminate. Once the loop runs it is a flag, so that the loop can end normally and save. Before that
/// the player has changed nothing, so it ends the start at once, however long the start would take, with the shell's
/// code for a signal: 128 and its number.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>How long a change to the disk that is under way may take to finish before the process ends regardless.</summary>
    private static readonly TimeSpan LongestChange = TimeSpan.FromSeconds(2);

    private readonly DiskFileSystem _disk;
    private readonly Action<string> _tell;
    private readonly Action<int> _end;
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;
    private volatile bool _isLooping;

    /// <param name="disk">The disk that the start writes through, whose change under way is let finish.</param>
    /// <param name="tell">Prints a line to the errors, from the thread that hears the signal; it must not throw.</param>
    /// <param name="exit">Ends the process with a code.</param>
    public QuitSignals(DiskFileSystem disk, Action<string> tell, Action<int> exit)
    {
        (_disk, _tell, _end) = (disk, tell, exit);
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool WasRaised => _wasRaised;

    /// <summary>From here on a signal only asks the loop to end.</summary>
    public void LoopBegins() => _isLooping = true;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    internal void Raise(PosixSignal signal)
    {
        _wasRaised = true;
        if (_isLooping)
            return;
        _tell($"{App.ProductName}: asked to quit before the game began.");
        // A save or settings file is replaced by a rename, so once no change is under way none is half-written.
        _disk.Seal(LongestChange);
        _end(ExitCode(signal));
    }

    /// <summary>
    /// Ends the process without the clean-up that a normal exit runs, since the window and the drawing that the start
    /// is making on the main thread would be torn down under it.
    /// </summary>
    public static void EndAtOnce(int code)
    {
        if (OperatingSystem.IsWindows())
            Environment.Exit(code);
        else
            _exit(code);
    }

    [DllImport("libc")]
    private static extern void _exit(int code);

    internal static int ExitCode(PosixSignal signal) =>
        128
        + signal switch
        {
            PosixSignal.SIGHUP => 1,
            PosixSignal.SIGINT => 2,
            _ => 15,
        };

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        Raise(context.Signal);
    }
}
