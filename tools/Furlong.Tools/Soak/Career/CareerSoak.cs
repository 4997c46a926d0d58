/*
 * Checks the balance of the career by playing it. For each seed Run starts four new games: a whole
 * career, repeated tries at the first race, a race in which the horse is never steered, and the
 * last race with the starting horse. Expect prints each figure and notes those out of bounds in
 * _faults, and Run throws at its end if there are some. With a Rider set, the bounds on the
 * career's length and level only print, and Report judges the first medals gathered over the
 * seeds, so it has to come after the runs.
 */
namespace Furlong.Tools;

/// <summary>
/// Plays a new save to a win in the last race, and holds the tables to the career they are meant to give. Ridden by a
/// chosen style, it holds the riding to what a newcomer should find instead.
/// </summary>
internal sealed class CareerSoak : IRiddenSoak
{
    private const int MostRailContactsPerLap = 1;

    /// <summary>One seed in so many may take longer over its first place with a medal.</summary>
    private const int SeedsPerLateMedal = 10;

    private const int PlacesWithMedals = 3;
    private const int TriesForFirstWin = 3;

    private readonly List<string> _faults = [];
    /// <summary>
    /// One entry per seed, filled only when a Rider is set.
    /// </summary>
    private readonly List<int> _firstMedalTries = [];

    public RidingStyle? Rider { private get; set; }

    public string Kind => "career";
    public int DefaultCount => 1;

    public void Run(int seed)
    {
        using (var player = NewGame(seed))
        {
            // A set Rider keeps one style for the whole career; otherwise the style changes with
            // the number of races run.
            var career = new Career(player, Rider is { } rider ? _ => rider : Career.Learner);
            bool hasWon = career.Play(Console.Error);
            if (!hasWon && Rider is null)
                throw new InvalidOperationException($"No win in the last race after {Career.MostRaces} races.");
            if (Rider is not null)
                Figures.Print("last_race_won", hasWon ? 1 : 0);
            Judge(career);
        }
        using (var player = NewGame(seed))
        {
            var career = new Career(player, _ => RidingStyle.Careful);
            Expect("starter_first_win_try", career.TryForFirstWin(TriesForFirstWin), most: TriesForFirstWin);
        }
        using (var player = NewGame(seed))
        {
            // No Ride call follows, so nobody steers; once three runners are home, the player must
            // be fourth or worse.
            player.StartRace();
            player.WaitUntil(() => player.Field.Count(runner => runner.finishedRace) >= PlacesWithMedals, seconds: 300);
            Expect("never_steering_place", player.Runner.rank, least: PlacesWithMedals + 1);
        }
        using (var player = NewGame(seed))
        {
            // Even expert riding must not win here, or the career would need no better horse.
            player.StartRace(GameTableHelper.instance.races.rows[^1].id);
            Expect("starter_last_race_place", player.RideToResult(RidingStyle.Expert).myPosition, least: 2);
        }
        if (_faults.Count > 0)
            throw new InvalidOperationException($"Out of bounds: {string.Join(", ", _faults)}.");
    }

    public void Report()
    {
        if (Rider is null)
            return;
        int late = _firstMedalTries.Count(tries => tries > TriesForFirstWin);
        Figures.Print("seeds_with_late_first_top3", late);
        // Whole-number division: 25 seeds allow 2 late ones, and fewer than 10 allow none.
        if (late > _firstMedalTries.Count / SeedsPerLateMedal)
            throw new InvalidOperationException($"The first place with a medal came late on {late} seeds.");
    }

    private static Player NewGame(int seed)
    {
        var player = Player.NewGame(seed);
        player.FrameSeconds = 1.0 / 30;
        return player;
    }

    private void Judge(Career career)
    {
        var runs = career.Runs;
        // The tables are tuned to a player who learns; a rider who never does is held to the riding alone.
        bool learns = Rider is null;
        Expect("races_played", runs.Count, least: 50, most: 90, binds: learns);
        // Without a win FindIndex gives -1, so the figure is 0 and falls under the lower bound.
        Expect(
            "first_win_try",
            runs.FindIndex(run => run.Place == 1) + 1,
            least: 1,
            most: TriesForFirstWin,
            binds: learns
        );
        Expect("shortest_race_s", runs.Min(run => run.Seconds), least: 45, binds: learns);
        Expect("longest_race_s", runs.Max(run => run.Seconds), most: 110, binds: learns);
        Expect("level", runs[^1].Level, least: 17, binds: learns);
        Figures.Print("most_runs_of_one_race", runs.CountBy(run => run.Race.id).Max(race => race.Value));
        Figures.Print("wins", runs.Count(run => run.Place == 1));
        if (learns)
            return;

        var firstRace = runs[0].Race;
        // Counts only the rides of the first race, so a medal on the second of them has index 1
        // and is recorded as try 2.
        int tries = runs.Where(run => run.Race == firstRace).ToList().FindIndex(run => run.Place <= PlacesWithMedals);
        _firstMedalTries.Add(tries + 1);
        Figures.Print("first_top3_try", tries + 1);
        Expect("rail_contacts_per_lap", (double)career.RailContacts / career.Laps, most: MostRailContactsPerLap);
    }

    /// <summary>
    /// Both bounds are inclusive: 90 races pass and 91 do not. A figure that does not bind is
    /// printed but never becomes a fault.
    /// </summary>
    private void Expect(string name, double value, double least = 0, double most = double.MaxValue, bool binds = true)
    {
        Figures.Print(name, value);
        if (binds && (value < least || value > most))
            _faults.Add(name);
    }
}
