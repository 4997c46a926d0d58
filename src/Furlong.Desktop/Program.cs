/*
 * Starts the desktop game, plays it and turns the way it ended into an exit code. Main runs Play
 * and gives whatever escapes it to the log and a message box. Play opens the window, sound and
 * host, loads the first scene and runs the loop, then throws any fault the host kept, so that it
 * takes the same way out as one thrown directly.
 */
using System.Runtime.ExceptionServices;
using Furlong.Content;

namespace Furlong.Desktop;

internal static class Program
{
    private const int Crashed = 1;
    private const int CannotStart = 2;

    private static int Main()
    {
        var log = new LogPrinter();
        try
        {
            Play(log);
            return log.HasCrashed ? Crashed : 0;
        }
        catch (StartupException problem)
        {
            log.Tell($"{App.ProductName}: {problem.Message}");
            ShowBox(problem.Message);
            return CannotStart;
        }
        catch (Exception problem)
        {
            log.Tell($"{App.ProductName} stopped on a fault", problem);
            ShowBox(
                $"The game stopped on a fault and has to close ({problem.GetType().Name}: {problem.Message.ReplaceLineEndings(" ")})."
            );
            return Crashed;
        }
    }

    /// <summary>
    /// A player who started the game from an icon sees no terminal. Without a display the box fails at once, and
    /// the line above is all there is.
    /// </summary>
    private static unsafe void ShowBox(string message) =>
        SDL.SDL3.SDL_ShowSimpleMessageBox(
            SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            App.ProductName,
            BoxText.ForBox(message),
            null
        );

    private static void Play(LogPrinter log)
    {
        var disk = new DiskFileSystem();
        // These are disposed in reverse order: the host goes first, while its window, pads and
        // data folder still exist, and the renderer goes before the window whose GL functions it
        // uses.
        using var signals = new QuitSignals(disk, log.Tell, QuitSignals.EndAtOnce);
        using var folder = DataFolder.Claim(DataFolder.DefaultPath);
        // The catalog loads on another thread while the window and sound open; reading its Result
        // below waits for whatever is left.
        var catalog = Task.Run(() => GameContent.Catalog);
        Task.Run(HorseContent.Prepare);
        using var window = new GameWindow(GameWindow.FirstSize);
        using var renderer = new FrameRenderer(GameWindow.FindGlFunction);
        using var pads = new Gamepads();
        using var audio = AudioOutput.Open();
        using var host = CreateHost(catalog.Result, disk, folder, window, pads, log);
        window.SetIcon(AppIcon.Texture);
        RenderWorld.Current.CaptureScreen = renderer.Capture;
        AudioMixer.Current.HasOutput = audio is not null;

        Stage.Load(GameContent.FirstScene);
        signals.LoopBegins();
        try
        {
            new GameLoop(host, window, renderer, pads, audio).Run(until: () => signals.WasRaised);
        }
        finally
        {
            // Runs even if the loop throws, and before anything above is disposed.
            host.Quit();
        }
        // A start fault is checked first and ends with code 2. The other kind is thrown with its
        // first stack trace intact and ends with code 1.
        if (host.StartFault is { } reason)
            throw new StartupException(reason);
        // A fault that came before the game could tell of it ends as one that escaped the loop.
        if (host.UnheardFault is { } fault)
            ExceptionDispatchInfo.Throw(fault);
    }

    private static Host CreateHost(
        Catalog catalog,
        DiskFileSystem disk,
        DataFolder folder,
        GameWindow window,
        Gamepads pads,
        LogPrinter log
    )
    {
        try
        {
            return new Host(
                new HostOptions
                {
                    Catalog = catalog,
                    Shell = new DesktopShell(window, pads),
                    Clock = new SystemClock(),
                    Files = disk,
                    DataFolder = folder.Path,
                    ScreenSize = window.PixelSize,
                    LogSink = log.Print,
                }
            );
        }
        catch (IOException problem)
        {
            // Only a failed read becomes a start problem with a plain message; other exceptions
            // reach Main as faults.
            throw new StartupException($"The saved game in {folder.Path} cannot be read: {problem.Message}");
        }
    }
}
