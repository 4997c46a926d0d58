namespace Furlong.Tools;

/// <summary>
/// A player who presses on through the races, goes back for a country's missing gold medals before its last race, and
/// earns in earlier races when the newest proves too hard or too dear.
/// </summary>
/// <param name="styleAfter">How the player rides after so many races.</param>
internal sealed class Career(Player player, Func<int, RidingStyle> styleAfter)
{
    public const int MostRaces = 150;
    private const int RacesToLearn = 80;
    private const int TriesForAMedal = 3;

    /// <summary>Races run before a player who keeps failing at the newest race turns to earlier ones, and back again.</summary>
    private const int Patience = 2;

    /// <summary>How many races back the prizes are still worth going for.</summary>
    private const int Recent = 5;

    private readonly Shopper _shopper = new(player);
    private readonly IReadOnlyList<RaceRow> _races = GameTableHelper.instance.races.rows;

    public List<Run> Runs { get; } = [];

    /// <summary>Touches of a rail that the player's horse began, in every race so far.</summary>
    public int RailContacts { get; private set; }

    public int Laps { get; private set; }

    /// <summary>Starts as a newcomer and slowly becomes careful.</summary>
    public static RidingStyle Learner(int racesRun) =>
        RidingStyle.Novice.Towards(RidingStyle.Careful, (float)racesRun / RacesToLearn);

    /// <summary>Plays until the last race is won, or too many races have been run, with a line in the diary for each race.</summary>
    /// <returns>Whether the last race was won.</returns>
    public bool Play(TextWriter diary)
    {
        _shopper.TakeOffers();
        while (!HasWon(_races[^1]))
        {
            if (Runs.Count == MostRaces)
                return false;
            var newest = _races.Last(IsOpen);
            _shopper.ShopFor(newest, level: Runs.LastOrDefault()?.Level ?? 1);
            var run = Ride(Choose(newest));
            Runs.Add(run);
            diary.WriteLine(
                $"{Runs.Count, 3}  race {run.Race.id, 2}  place {run.Place}  {run.Seconds, 3:0} s  level {run.Level, 2}  "
                    + $"gold {player.Gold, 5}  horse {player.CurrentHorse.id}  jockey {player.CurrentJockey.id}  "
                    + $"rails {RailContacts}"
            );
        }
        return true;
    }

    /// <summary>Rides the first race without visiting the shop.</summary>
    /// <returns>The try that won it, or one more than allowed.</returns>
    public int TryForFirstWin(int mostTries)
    {
        int tries = 1;
        while (tries <= mostTries && Ride(_races[0]).Place != 1)
            tries++;
        return tries;
    }

    private static bool IsOpen(RaceRow race) =>
        GameHelper.raceRecord.isOpen(race.needRankingRaceId, race.needRanking, race.needRankingCount);

    private static bool HasWon(RaceRow race) => GameHelper.raceRecord.getHighestRanking(race.id) == 1;

    private int Tries(RaceRow race) => Runs.Count(run => run.Race == race);

    private RaceRow Choose(RaceRow newest)
    {
        var first = _races[0];
        if (!HasWon(first))
            return first;

        var earlier = _races.Where(race => race.id < newest.id && race.fee <= player.Gold).TakeLast(Recent).ToList();
        bool endsCountry = _races.Last(race => race.tournamentId == newest.tournamentId) == newest;
        if (endsCountry && earlier.Find(race => !HasWon(race) && Tries(race) < TriesForAMedal) is { } unwon)
            return unwon;

        int sinceFirstTry = Runs.SkipWhile(run => run.Race != newest).Count();
        bool isDiscouraged = sinceFirstTry / Patience % 2 == 1;
        return isDiscouraged || newest.fee > player.Gold
            ? earlier.OrderBy(Tries).ThenByDescending(race => race.rewardGold).First()
            : newest;
    }

    private Run Ride(RaceRow race)
    {
        player.EnterRace(race.id);
        _shopper.Equip();
        player.PayAndStart();
        player.GetUnderWay();
        var touches = RailTouches.CountOn(player);
        int place = player.RideToResult(styleAfter(Runs.Count)).myPosition;
        RailContacts += touches.Count;
        Laps += player.Race.totalLaps;
        float seconds = player.Runner.totalTimeCounter;
        player.LeaveRace();
        return new Run(race, place, seconds, player.Level);
    }

    public sealed record Run(RaceRow Race, int Place, float Seconds, int Level);
}
