using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Furlong.Tools;

/// <summary>
/// Race after race in one process and through the real renderer, with a look into the shop between them. The count is
/// of races. After the last, the process must hold what it held after the third.
/// </summary>
internal sealed class LeakSoak : IBatchSoak
{
    private const int RacesBeforeBaseline = 3;
    private const int FramesPerDrawing = 100;
    private const double MiB = 1 << 20;

    /// <summary>GL hands out names from 1 upwards, and a leak is not going to get past this many.</summary>
    private const uint HighestGlName = 1 << 20;

    private readonly List<WeakReference<SceneObject>> _everSeen = [];
    private Reading[] _baseline = [];
    private Reading[] _last = [];
    private int _races;

    public string Kind => "leak";
    public int DefaultCount => 30;
    public int BatchSize => int.MaxValue;

    public void Run(int seed, int count)
    {
        if (count <= RacesBeforeBaseline)
            throw new ArgumentException($"It takes more than {RacesBeforeBaseline} races to compare.");
        using var studio = new Studio { Size = (640, 360) };
        using var player = new Player(studio.Machine with { Seed = seed }).Boot();
        player.FrameSeconds = 1.0 / 20;
        var races = GameTableHelper.instance.races.getRowsAll();
        var weathers = Enum.GetValues<eWeatherStatus>();

        for (_races = 1; ; _races++)
        {
            // The scenery of the last course is kept, so both readings follow the same race.
            int turn = seed + (_races == count ? RacesBeforeBaseline : _races);
            Race(studio, player, races[turn % races.Count].id, weathers[turn % weathers.Length]);
            Browse(studio, player);
            _last = Read(studio, player);
            if (_races == RacesBeforeBaseline)
                _baseline = _last;
            if (_races == count)
                return;
        }
    }

    public void Report()
    {
        Figures.Print("races", _races);
        List<string> grown = [];
        foreach (var (third, last) in _baseline.Zip(_last))
        {
            Figures.Print($"{third.Name}_after_third", third.Value);
            Figures.Print($"{last.Name}_after_last", last.Value);
            if (last.Value > third.Value + third.Slack)
                grown.Add(last.Name);
        }
        if (grown.Count > 0)
            throw new InvalidOperationException($"These have grown: {string.Join(", ", grown)}.");
    }

    private void Race(Studio studio, Player player, int raceId, eWeatherStatus weather)
    {
        player.LoadRace(raceId, weather);
        Draw(studio, player);
        player.GetUnderWay();
        player.PauseRace();
        Draw(studio, player);
        player.Click("race_resume");
        using (player.Ride(RidingStyle.Expert))
        {
            for (int left = 100; left > 0 && !player.Race.raceCompleted; left--)
            {
                player.WaitFrames(FramesPerDrawing);
                Draw(studio, player);
            }
        }
        player.WaitForWindow<UIRaceNormalResultWindow>();
        player.WaitSeconds(3);
        Draw(studio, player);
        player.LeaveRace();
    }

    private void Browse(Studio studio, Player player)
    {
        foreach (var page in new[] { eShopTab.Vehicle, eShopTab.Rider })
        {
            player.BrowseStock(page);
            Draw(studio, player);
        }
        player.CloseShop();
        player.WaitSeconds(1);
    }

    private void Draw(Studio studio, Player player)
    {
        studio.DrawFrame(player);
        _everSeen.AddRange(Stage.AllObjects().Select(seen => new WeakReference<SceneObject>(seen)));
    }

    private Reading[] Read(Studio studio, Player player)
    {
        // The renderer's caches empty themselves as frames are drawn, and far too few are drawn here.
        studio.EmptyCaches();
        Draw(studio, player);
        player.LogLines.Clear();
        Collect();
        int dead = CountDestroyedButHeld();
        Collect();

        var gl = GL.GetApi(GameWindow.FindGlFunction);
        return
        [
            new("objects", Stage.AllObjects().Count()),
            new("components", Stage.AllObjects().Sum(found => found.Components.Count)),
            // The race's singletons keep hold of it until the next, and fields differ in size.
            new("destroyed_objects_held", dead, Slack: 20),
            new("gl_textures", CountNames(gl.IsTexture)),
            new("gl_buffers", CountNames(gl.IsBuffer)),
            new("gl_vertex_arrays", CountNames(gl.IsVertexArray)),
            new("gl_framebuffers", CountNames(gl.IsFramebuffer) + CountNames(gl.IsRenderbuffer)),
            // Props, pictures and sounds are made once, when a race first needs them.
            new("heap_mib", GC.GetTotalMemory(forceFullCollection: false) / MiB, Slack: 6),
            // Compiled code is in this too, the driver's shaders for each new weather among it.
            new("resident_mib", Process.GetCurrentProcess().WorkingSet64 / MiB, Slack: 40),
        ];

        static int CountNames(Func<uint, bool> exists) =>
            Enumerable.Range(1, (int)HighestGlName).Count(name => exists((uint)name));
    }

    private int CountDestroyedButHeld()
    {
        var held = _everSeen
            .Select(reference => reference.TryGetTarget(out var seen) ? seen : null)
            .OfType<SceneObject>()
            .Where(seen => seen.IsDestroyed)
            .ToHashSet();
        _everSeen.Clear();
        _everSeen.TrimExcess();
        _everSeen.AddRange(held.Select(seen => new WeakReference<SceneObject>(seen)));
        return held.Count;
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        ProcessMemory.GiveBack();
    }

    /// <param name="Slack">How much it may grow without that being a leak.</param>
    private readonly record struct Reading(string Name, double Value, double Slack = 0);
}
