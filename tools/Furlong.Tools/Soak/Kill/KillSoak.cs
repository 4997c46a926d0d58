using System.Diagnostics;
using System.Text.Json;

namespace Furlong.Tools;

/// <summary>
/// Kills a <see cref="Victim"/> outright, again and again, and examines the data folder that it leaves. The count is
/// of kills; each seed has a folder of its own. The seed fixes what is played, but not the instant of a kill.
/// </summary>
internal sealed class KillSoak : IBatchSoak
{
    private const int MostChangesBeforeKill = 10;

    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(2);

    private int _kills;
    private int _killsInAWrite;
    private int _changesShown;
    private int _lost;

    public string Kind => "kill";
    public int DefaultCount => 100;
    public int BatchSize => 20;
    public int Threads => 2;

    public void Run(int seed, int count)
    {
        var rng = new Rng(seed);
        string folder = Directory.CreateTempSubdirectory("furlong-kill-").FullName;
        Holdings? saved = null;
        for (int kill = 0; kill < count; kill++)
        {
            int launch = Seeds.Wrap((long)seed * BatchSize + kill);
            var sightings = LaunchAndKill(folder, launch, rng);
            Interlocked.Increment(ref _kills);
            Interlocked.Add(ref _changesShown, sightings.Count(sighting => sighting.Moment == Moment.Shown));
            try
            {
                saved = Examine(folder, launch, saved, sightings);
            }
            catch (Exception failure)
            {
                Interlocked.Increment(ref _lost);
                throw new InvalidOperationException($"Kill {kill + 1} did harm; {folder} is kept.", failure);
            }
        }
        Directory.Delete(folder, recursive: true);
    }

    public void Report()
    {
        Figures.Print("kills", _kills);
        Figures.Print("lost", _lost);
        Figures.Print("kills_in_a_write", _killsInAWrite);
        Figures.Print("changes_shown", _changesShown);
    }

    /// <summary>A write is over in a millisecond or two, so half of the kills are aimed at one.</summary>
    private List<Sighting> LaunchAndKill(string folder, int seed, Rng rng)
    {
        bool isAimed = rng.Value < 0.5f;
        int changes = rng.Range(isAimed ? 2 : 0, MostChangesBeforeKill);
        var delay = TimeSpan.FromMilliseconds(isAimed ? rng.Range(0, 1.5f) : rng.Range(0, 2000f));

        using var victim = Start(folder, seed);
        using var watchdog = new Timer(_ => victim.Kill(), null, s_patience, Timeout.InfiniteTimeSpan);
        List<Sighting> sightings = [];
        while (sightings.Count(sighting => sighting.Moment == Moment.Drawn) < changes)
            sightings.Add(Parse(victim.StandardOutput.ReadLine() ?? throw Ended()));
        // Read all the while, or a full pipe would hold the victim still.
        var rest = victim.StandardOutput.ReadToEndAsync();
        if (!isAimed)
            Thread.Sleep(delay);
        for (var clock = Stopwatch.StartNew(); isAimed && clock.Elapsed < delay; )
            Thread.SpinWait(20);
        if (victim.HasExited)
            throw Ended();
        victim.Kill();
        victim.WaitForExit();

        if (File.Exists(Path.Combine(folder, PreferenceStore.FileName + ".tmp")))
            Interlocked.Increment(ref _killsInAWrite);
        // What follows the last line break was cut short.
        return [.. sightings, .. rest.Result.Split('\n')[..^1].Select(Parse)];

        Exception Ended() => new InvalidOperationException($"The victim with seed {seed} failed or hung in {folder}.");
    }

    private static Process Start(string folder, int seed)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(Victim).Assembly.GetName().Name ?? "");
        var start = new ProcessStartInfo(program, [Victim.Verb, folder, "--seed", $"{seed}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    private static Sighting Parse(string line) =>
        JsonSerializer.Deserialize<Sighting>(line) ?? throw new InvalidDataException(line);

    /// <summary>Launches a copy of the folder, and returns what it holds; null while no player has been made.</summary>
    private static Holdings? Examine(string folder, int seed, Holdings? before, List<Sighting> sightings)
    {
        var machine = Victim.MachineFor(seed);
        foreach (string file in Directory.GetFiles(folder))
            machine.Files.Write(Path.Combine(machine.DataFolder, Path.GetFileName(file)), File.ReadAllBytes(file));
        using var player = new Player(machine);
        if (Prefs.Store.Notices.TryPeek(out var notice))
            throw new InvalidDataException($"The save is damaged: {notice}.");
        var saved = before is null && sightings.Count == 0 ? null : Holdings.Saved(machine.Files, machine.DataFolder);
        player.Boot();
        if (player.LogLines.Where(line => line.Kind == LogKind.Error).ToList() is [var error, ..])
            throw new InvalidDataException($"The launch complains: {error.Message}");

        var shown = sightings.LastOrDefault(sighting => sighting.Moment == Moment.Shown)?.Holdings;
        if (shown is not null && saved != shown && saved != sightings[^1].Holdings)
            throw new InvalidDataException($"The player was shown\n{shown}\nand the save holds\n{saved}");
        // A launch may restock the shops, but it takes and gives nothing. The victim's first sighting comes before its
        // first errand.
        var launched = sightings is [var first, ..] ? first.Holdings : saved;
        if (before is not null && (launched?.Gold, launched?.Career) != (before.Gold, before.Career))
            throw new InvalidDataException($"The save held\n{before}\nand after a launch\n{launched}");
        foreach (var (was, now) in sightings.Zip(sightings.Skip(1)))
        {
            long paid = was.Holdings.Gold - now.Holdings.Gold;
            if (paid > 0 && paid != now.Fee && now.Holdings.Goods == was.Holdings.Goods)
                throw new InvalidDataException($"{paid} gold was paid in a frame that brought no goods: {now}");
        }
        return saved;
    }
}
