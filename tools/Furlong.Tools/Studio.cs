using System.Diagnostics;

namespace Furlong.Tools;

/// <summary>
/// The real renderer at the service of a <see cref="Player"/>. Frames are drawn only when asked for, so a shot can
/// play through minutes of the game first. The window opens at the first drawing; without a display it is unseen.
/// </summary>
internal sealed class Studio : IDisposable
{
    private const string CameraName = "StudioCamera";
    private const int WarmUpFrames = 30;

    private readonly List<Player> _players = [];
    private GameWindow? _window;
    private FrameRenderer? _renderer;
    private Action? _draw;
    private string _shotName = "";

    public string Folder { get; init; } = ".";
    public (int Width, int Height) Size { get; init; } = GameWindow.FirstSize;
    public (string Language, string Country) Locale { get; init; } = ("en", "GB");

    /// <summary>Overrides the game's own choice in every picture.</summary>
    public RenderQuality? Quality { get; init; }

    /// <summary>A fresh machine with a screen of the wanted size, for starting a player of any kind.</summary>
    public Machine Machine =>
        new()
        {
            ScreenSize = Size,
            Shell = new() { Language = Locale.Language, Country = Locale.Country },
            Prepare = _ => RenderWorld.Current.CaptureScreen = () => Renderer.Capture(),
        };

    private GameWindow Window => _window ??= new GameWindow(Size, offscreenFallback: true) { WaitsForDisplay = false };

    private FrameRenderer Renderer
    {
        get
        {
            _ = Window;
            return _renderer ??= new FrameRenderer(GameWindow.FindGlFunction);
        }
    }

    /// <summary>A host with an empty scene, disposed when the shot ends.</summary>
    public Player NewPlayer()
    {
        _players.Add(new Player(Machine));
        return _players[^1];
    }

    /// <summary>Aims the studio's own camera, which draws over any that the scene has.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var rig =
            Stage.FindByName(CameraName)
            ?? Stage.Add(new SceneObject(CameraName) { Tag = Camera.MainTag }.With(new Camera { Order = 100 }));
        rig.Position = from;
        rig.LookAt(at);
        var camera = rig.Require<Camera>();
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>Runs and draws one frame, and saves it as "shot.png" or "shot-view.png".</summary>
    public void Snap(Player player, string view = "")
    {
        string path = PathOf(view.Length > 0 ? $"{_shotName}-{view}.png" : $"{_shotName}.png");
        player.Step(() =>
        {
            var world = RenderWorld.Current;
            world.Quality = Quality ?? world.Quality;
            File.WriteAllBytes(path, Renderer.Capture().EncodePng());
        });
        Console.WriteLine(path);
    }

    /// <summary>Where a file of the gallery goes.</summary>
    public string PathOf(string fileName) => Path.Combine(Directory.CreateDirectory(Folder).FullName, fileName);

    /// <summary>Runs one frame and shows it in the window.</summary>
    public void DrawFrame(Player player)
    {
        player.Step(_draw ??= Renderer.Draw);
        Window.Present();
        Renderer.Finish();
    }

    /// <summary>Plays as the window would: fades take their seconds, and no frame beats the display.</summary>
    public void PlayInRealTime(Player player, Func<bool> until)
    {
        double refreshSeconds = player.FrameSeconds;
        while (!until())
        {
            var frame = Stopwatch.StartNew();
            DrawFrame(player);
            if (TimeSpan.FromSeconds(refreshSeconds) - frame.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
            player.FrameSeconds = frame.Elapsed.TotalSeconds;
        }
        player.FrameSeconds = refreshSeconds;
    }

    /// <summary>Draws until what is in view has been uploaded and its shaders compiled.</summary>
    public void WarmUp(Player player)
    {
        for (int i = 0; i < WarmUpFrames; i++)
            DrawFrame(player);
    }

    /// <summary>The milliseconds that each of some frames takes to run, draw and present, after a warm-up.</summary>
    public double[] TimeFrames(Player player, int frames)
    {
        WarmUp(player);
        return [.. Enumerable.Range(0, frames).Select(_ => Figures.Milliseconds(() => DrawFrame(player)))];
    }

    /// <summary>The bytes that one drawn frame allocates on average, after a warm-up.</summary>
    public double BytesPerFrame(Player player, int frames)
    {
        WarmUp(player);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
            DrawFrame(player);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    /// <summary>Runs a shot and clears up after it. A failure is printed and answered with false.</summary>
    public bool Run(Shot shot)
    {
        _shotName = shot.Name;
        try
        {
            shot.Run(this);
            return true;
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {failure}");
            return false;
        }
        finally
        {
            _players.ForEach(player => player.Dispose());
            _players.Clear();
            _renderer?.Sweep();
        }
    }

    public void EmptyCaches() => _renderer?.EmptyCaches();

    public void Dispose()
    {
        _renderer?.Dispose();
        _window?.Dispose();
    }
}
