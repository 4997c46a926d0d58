/*
 * Rides complete races without drawing them and checks that they end properly. Run picks race,
 * weather and riding style from the seed, steps the game until the field is home or time runs out,
 * and lets Count add the steward's cards to totals kept across runs. Run throws as soon as a hard
 * error is counted, while the respawn rate is judged only in Report, over all the laps ridden.
 */
namespace Furlong.Tools;

/// <summary>Whole races of the real game, through every race, course and weather in turn, ridden by the keyboard.</summary>
internal sealed class RaceSoak : ISoak
{
    private const double LongestRaceSeconds = 300;
    private const double MostRespawnsPer100Laps = 1;

    private static readonly eWeatherStatus[] s_weathers = Enum.GetValues<eWeatherStatus>();
    private static readonly RidingStyle[] s_styles = [RidingStyle.Novice, RidingStyle.Careful, RidingStyle.Expert];

    private readonly List<double> _spreads = [];
    private int _unfinished;
    private int _laps;
    private int _respawns;
    private int _offCourse;
    private int _badValues;
    private int _orderErrors;
    private double _seconds;

    public string Kind => "races";
    public int DefaultCount => 200;

    private double RespawnsPer100Laps => 100.0 * _respawns / _laps;

    public void Run(int seed)
    {
        using var player = Player.NewGame(seed);
        var races = GameTableHelper.instance.races.getRowsAll();
        // The remainders below serve as indexes, so a negative seed must lose its sign first.
        int turn = Math.Abs(seed);
        player.StartRace(races[turn % races.Count].id, s_weathers[turn % s_weathers.Length]);

        // Disposal runs in reverse order: the rider goes first, then the steward, and the player
        // that both depend on goes last.
        using var steward = new Steward(player);
        // The style changes only after every race has had a turn. With 10 races, turns 0 to 9 take
        // the first style, 10 to 19 the second, 20 to 29 the third, and 30 the first again.
        using var rider = player.Ride(s_styles[turn / races.Count % s_styles.Length]);
        bool IsOver() => steward.IsFieldHome && player.Race._raceState == RaceManager.RaceState.Complete;
        // Time is counted in the game's frames, not by the wall clock, so the limit falls at the
        // same step on a slow computer.
        for (double waited = 0; waited < LongestRaceSeconds && !IsOver(); waited += player.FrameSeconds)
            player.Step();
        player.WaitSeconds(1);

        Count(steward);
        // These are running totals, but a run that leaves any of them above zero throws, so the
        // sum also tells whether this race went wrong.
        if (_unfinished + _offCourse + _badValues + _orderErrors == 0)
            return;
        Print();
        throw new InvalidOperationException($"Race {player.Runner.raceId} went wrong.");
    }

    public void Report()
    {
        Print();
        // One race is too small a sample: a single respawn among 8 horses over 3 laps is already
        // 4.2 per 100 laps.
        if (RespawnsPer100Laps > MostRespawnsPer100Laps)
            throw new InvalidOperationException("Horses are respawned too often.");
    }

    private void Count(Steward steward)
    {
        var cards = steward.Cards;
        _unfinished += cards.Count(card => card.Seconds == null);
        // Laps are counted per horse, so 8 cards in a race of 3 laps add 24.
        _laps += cards.Count * steward.Laps;
        _respawns += cards.Sum(card => card.Respawns);
        _offCourse += cards.Count(card => card.WasOffCourse);
        _badValues += cards.Count(card => card.HasBadValue);
        _orderErrors += steward.CountOrderErrors();
        _seconds += cards.Sum(card => card.Seconds ?? 0.0);

        // The player rides the starter in every race, so only the opponents are a fair field.
        var times = cards
            .Where(card => !card.Runner.isPlayer)
            .Select(card => card.Seconds ?? LongestRaceSeconds)
            .ToList();
        // How far the slowest opponent's time exceeds the fastest, in percent: 60 and 66 seconds
        // give 10. An opponent without a time counts as having taken the longest race allowed.
        _spreads.Add(100 * (times.Max() / times.Min() - 1));
    }

    private void Print()
    {
        Figures.Print("races", _spreads.Count);
        Figures.Print("unfinished", _unfinished);
        Figures.Print("respawns_per_100_laps", RespawnsPer100Laps);
        Figures.Print("off_course", _offCourse);
        Figures.Print("not_a_number", _badValues);
        Figures.Print("order_errors", _orderErrors);
        Figures.Print("median_field_spread_percent", _spreads.Percentile(50));
        Figures.Print("widest_field_spread_percent", _spreads.Max());
        // Any difference between two runs of the same seeds shows here.
        Figures.Print("sum_of_times_ms", 1000 * _seconds);
    }
}
