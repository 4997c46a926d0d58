using System.Globalization;

namespace Furlong.Driver;

/// <summary>
/// Drives a headless host on a fake clock with the verbs a player would use. Any exception line in the log fails the
/// frame that wrote it.
/// </summary>
public sealed partial class Player : IDisposable
{
    private readonly List<LogLine> _exceptions = [];

    /// <summary>The game sets the thread's culture to suit its language, and the thread outlives the host.</summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    /// <summary>A host with an empty scene.</summary>
    public Player(Machine? machine = null)
    {
        Machine = machine ?? new Machine();
        Host = StartHost(Machine.Seed);
    }

    public Machine Machine { get; }
    public Host Host { get; private set; }
    public List<LogLine> LogLines { get; } = [];
    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>Off for a test that provokes an exception on purpose.</summary>
    public bool FailsOnException { get; set; } = true;

    /// <summary>Runs after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Draws every frame that is not given a drawing of its own, where the window would draw it.</summary>
    public Action? Draw { get; set; }

    /// <summary>Hears every key that is held (true) or let go (false).</summary>
    public event Action<Key, bool>? KeyPosted;

    /// <summary>Runs one frame, drawing it with <paramref name="draw"/> if given.</summary>
    public void Step(Action? draw = null)
    {
        Machine.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Host.Step(FrameSeconds, draw ?? Draw);
        ThrowOnException();
        Stepped?.Invoke();
    }

    public void WaitFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
            Step();
    }

    public void WaitSeconds(double seconds) => WaitFrames((int)Math.Ceiling(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">It did not come true within <paramref name="seconds"/> of game time.</exception>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Host.MakeCurrent();
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Waited {seconds} s in scene \"{Stage.SceneName}\" for: {what}");
            Step();
        }
    }

    public void Hold(Key key)
    {
        Host.Input.Post(InputEvent.KeyDown(key));
        KeyPosted?.Invoke(key, true);
    }

    public void Release(Key key)
    {
        Host.Input.Post(InputEvent.KeyUp(key));
        KeyPosted?.Invoke(key, false);
    }

    public void Press(Key key)
    {
        Hold(key);
        Step();
        Release(key);
        Step();
    }

    public void Resize(int width, int height)
    {
        Host.Resize(width, height);
        Step();
    }

    /// <summary>Minimises the window, stays away, and restores it.</summary>
    public void Minimise(TimeSpan away = default)
    {
        Host.SetPaused(true);
        Machine.Clock.Advance(away);
        Host.SetPaused(false);
        Step();
    }

    /// <summary>Asks to close the window, as its frame's close button does, and runs the frame that hears it. True when the game took it up to ask.</summary>
    public bool CloseWindow()
    {
        Host.RequestClose();
        Step();
        return !Host.IsQuitRequested;
    }

    /// <summary>Ends the program, by quitting or as a crash would, and starts a new host with an empty scene on the same machine.</summary>
    public void RestartHost(bool crash = false)
    {
        Host.MakeCurrent();
        int seed = Rng.Rules.Range(0, int.MaxValue);
        if (!crash)
            Host.Quit();
        Host.Dispose();
        Host = StartHost(seed);
        ThrowOnException();
    }

    public void Dispose()
    {
        Host.Dispose();
        CultureInfo.CurrentCulture = _culture;
    }

    private Host StartHost(int seed)
    {
        var host = new Host(
            new HostOptions
            {
                Catalog = Machine.Catalog,
                Shell = Machine.Shell,
                Clock = Machine.Clock,
                Files = Machine.RealDisk ?? Machine.Files,
                DataFolder = Machine.DataFolder,
                ScreenSize = Machine.ScreenSize,
                Fonts = Machine.Fonts,
                Seed = seed,
                LogSink = Record,
            }
        );
        Machine.Prepare?.Invoke(host);
        return host;
    }

    private void Record(LogLine line)
    {
        LogLines.Add(line);
        if (line.Kind == LogKind.Exception && FailsOnException)
            _exceptions.Add(line);
    }

    private void ThrowOnException()
    {
        if (_exceptions.Count == 0)
            return;
        string trace = _exceptions[0].StackTrace;
        _exceptions.Clear();
        throw new InvalidOperationException($"The game logged an exception: {trace}");
    }
}
