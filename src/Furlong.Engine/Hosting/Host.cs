using System.Collections.Concurrent;

namespace Furlong.Engine;

/// <summary>
/// One running game: its scene, time, input and save. The window and the headless driver both feed it input and call
/// <see cref="Step"/>. Static entry points such as <see cref="Time"/> and <see cref="Stage"/> reach the thread's current host.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic]
    private static Host? s_current;
    private static int s_slotCount;

    private readonly List<EngineSystem> _systems = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private object?[] _slots = new object?[256];
    private bool _hasQuit;
    private bool _isCloseRequested;

    /// <exception cref="IOException">The save exists but cannot be read.</exception>
    public Host(HostOptions options)
    {
        Options = options;
        ScreenSize = options.ScreenSize;
        RulesRandom = new Rng(options.Seed);
        CosmeticRandom = new Rng(options.Seed ^ 0x5EED5EED);
        MakeCurrent();
        if (options.Files.Doubt is { } doubt)
            Log.Warning(doubt);
        Store = new PreferenceStore(options.Files, options.DataFolder);
    }

    public static Host Current => s_current ?? throw new InvalidOperationException("No host runs on this thread.");

    public HostOptions Options { get; }
    public PreferenceStore Store { get; }
    public InputState Input { get; } = new();
    public (int Width, int Height) ScreenSize { get; private set; }
    public bool IsInternetReachable { get; set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; private set; }

    /// <summary>
    /// Hears a request to close the window. True takes it up, for the game to ask the player first; false lets the
    /// program end. With none, every close ends the program.
    /// </summary>
    public Func<bool>? CloseRequestHandler { get; set; }

    /// <summary>Why the game cannot start, once it has found that out; null while it can. One line, for the player.</summary>
    public string? StartFault { get; private set; }

    /// <summary>
    /// The first exception that no listener of the log heard, which ended the program after its frame as a crash;
    /// null while there is none.
    /// </summary>
    public Exception? UnheardFault { get; private set; }

    internal FrameTiming Timing { get; } = new();
    internal World World { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Rng RulesRandom { get; }
    internal Rng CosmeticRandom { get; }

    public void MakeCurrent() => s_current = this;

    /// <summary>This host's subsystem of a kind, made on first use.</summary>
    public T System<T>()
        where T : EngineSystem, new()
    {
        if (GetSlot(SystemSlot<T>.Index) is T system)
            return system;
        system = new T();
        SetSlot(SystemSlot<T>.Index, system);
        _systems.Add(system);
        return system;
    }

    /// <summary>Runs an action on the main thread early in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void Resize(int width, int height) => ScreenSize = (Math.Max(1, width), Math.Max(1, height));

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>
    /// The window was asked to close: by its frame, the window manager or the system. It is heard at the end of the
    /// next frame, after the input that came before it, or at once while paused, when no frame runs. It ends the
    /// program unless <see cref="CloseRequestHandler"/> takes it up; a handler that throws lets it end.
    /// </summary>
    public void RequestClose()
    {
        if (IsPaused)
            HearClose();
        else
            _isCloseRequested = true;
    }

    /// <summary>Ends the program after this frame, as one that cannot start. The first reason given is kept.</summary>
    public void RefuseStart(string reason)
    {
        StartFault ??= reason;
        IsQuitRequested = true;
    }

    internal void EndOnFault(Exception fault)
    {
        UnheardFault ??= fault;
        IsQuitRequested = true;
    }

    /// <summary>Runs one frame that is <paramref name="seconds"/> long.</summary>
    public void Step(double seconds, Action? draw = null)
    {
        MakeCurrent();
        Timing.BeginFrame(seconds);
        Input.BeginFrame();
        for (int count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Log.Guard(action);
        RunSystems(static system => system.OnInput());

        World.RunPendingStarts();
        while (Timing.NextFixedStep())
        {
            World.Run(Hook.FixedUpdate);
            RunSystems(static system => system.OnFixedStep());
        }
        RunSystems(static system => system.OnBeforeUpdate());
        World.Run(Hook.Update);
        Routines.Resume(RoutinePhase.Frame);
        RunSystems(static system => system.OnAnimate());
        World.Run(Hook.LateUpdate);
        RunSystems(static system => system.OnLayout());

        draw?.Invoke();

        Routines.Resume(RoutinePhase.EndOfFrame);
        World.EndFrame();
        Store.CommitIfRequested(Timing.UnscaledNow);
        if (_isCloseRequested)
            HearClose();
    }

    /// <summary>The window was minimised or restored. Pausing writes the save at once.</summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;
        MakeCurrent();
        IsPaused = isPaused;
        if (isPaused)
            Input.ReleaseAll();
        World.Broadcast(isPaused ? Hook.AppPause : Hook.AppResume);
        Store.Commit();
    }

    /// <summary>
    /// Runs the quit hooks and writes the save, whatever they throw, and logs what a failed write leaves unsaved.
    /// Later calls do nothing.
    /// </summary>
    public void Quit()
    {
        if (_hasQuit)
            return;
        MakeCurrent();
        _hasQuit = IsQuitRequested = true;
        World.Broadcast(Hook.AppQuit);
        if (!Store.Commit())
            Log.Error(
                $"Quitting with the latest changes unsaved, as {Store.UnsavedCause}: the changes to {Store.UnsavedParts} are lost."
            );
    }

    /// <summary>Releases the host without running hooks or saving, as if the process had died; see <see cref="Quit"/>.</summary>
    public void Dispose()
    {
        var previous = s_current;
        MakeCurrent();
        RunSystems(static system => system.OnShutdown());
        _systems.Clear();
        s_current = previous == this ? null : previous;
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref s_slotCount) - 1;

    internal object? GetSlot(int slot) => slot < _slots.Length ? _slots[slot] : null;

    internal void SetSlot(int slot, object value)
    {
        if (slot >= _slots.Length)
            Array.Resize(ref _slots, slot * 2);
        _slots[slot] = value;
    }

    private void HearClose()
    {
        _isCloseRequested = false;
        if (IsQuitRequested)
            return;
        MakeCurrent();
        bool isTakenUp = false;
        Log.Guard(() => isTakenUp = CloseRequestHandler?.Invoke() == true);
        if (!isTakenUp)
            RequestQuit();
    }

    private void RunSystems(Action<EngineSystem> phase)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            try
            {
                phase(_systems[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static class SystemSlot<T>
    {
        public static readonly int Index = ReserveSlot();
    }
}
