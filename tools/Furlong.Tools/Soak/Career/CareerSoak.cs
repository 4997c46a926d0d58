namespace Furlong.Tools;

/// <summary>Plays a new save to a win in the last race, and holds the tables to the career they are meant to give.</summary>
internal sealed class CareerSoak : ISoak
{
    private const int PlacesWithMedals = 3;
    private const int TriesForFirstWin = 3;

    private readonly List<string> _faults = [];

    public string Kind => "career";
    public int DefaultCount => 1;

    public void Run(int seed)
    {
        using (var player = NewGame(seed))
        {
            var career = new Career(player, Career.Learner);
            career.Play(Console.Error);
            Judge(career);
        }
        using (var player = NewGame(seed))
        {
            var career = new Career(player, _ => RidingStyle.Careful);
            Expect("starter_first_win_try", career.TryForFirstWin(TriesForFirstWin), most: TriesForFirstWin);
        }
        using (var player = NewGame(seed))
        {
            player.StartRace();
            player.WaitUntil(() => player.Field.Count(runner => runner.finishedRace) >= PlacesWithMedals, seconds: 300);
            Expect("never_steering_place", player.Runner.rank, least: PlacesWithMedals + 1);
        }
        using (var player = NewGame(seed))
        {
            player.StartRace(GameTableHelper.instance.races.rows[^1].id);
            Expect("starter_last_race_place", player.RideToResult(RidingStyle.Expert).myPosition, least: 2);
        }
        if (_faults.Count > 0)
            throw new InvalidOperationException($"Out of bounds: {string.Join(", ", _faults)}.");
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
        Expect("races_played", runs.Count, least: 50, most: 90);
        Expect("first_win_try", runs.FindIndex(run => run.Place == 1) + 1, least: 1, most: TriesForFirstWin);
        Expect("shortest_race_s", runs.Min(run => run.Seconds), least: 45);
        Expect("longest_race_s", runs.Max(run => run.Seconds), most: 110);
        Expect("level", runs[^1].Level, least: 17);
        Figures.Print("most_runs_of_one_race", runs.CountBy(run => run.Race.id).Max(race => race.Value));
        Figures.Print("wins", runs.Count(run => run.Place == 1));
    }

    private void Expect(string name, double value, double least = 0, double most = double.MaxValue)
    {
        Figures.Print(name, value);
        if (value < least || value > most)
            _faults.Add(name);
    }
}
