namespace Furlong.Game;

public class RaceRankingRecordDB : LocalDB
{
    [Stored]
    LocalRaceRankingRecord m_raceRankingRecord = new();

    public LocalRaceRankingRecord raceRankingRecord => m_raceRankingRecord;

    /// <summary>
    /// A count below 0 would lower the career's totals, and a place or a time below 0 is no result. Results are
    /// kept once per country, race and place, and a race's best place is the best it was run in. A race, country or
    /// place that this version's tables lack is kept: an update that drops one from a table leaves it in every
    /// career, and it is only ever looked up by its id, which no screen then asks for.
    /// </summary>
    public override string? findFault() =>
        base.findFault()
        ?? SaveChecks.findNegative(counts(m_raceRankingRecord.curRaceRecord))
        ?? TimeChecks.findOutside(ranges(m_raceRankingRecord.curRaceRecord));

    static IEnumerable<(string, bool)> ranges(RaceRecord record)
    {
        yield return (
            "a country is counted twice",
            record.worldList.DistinctBy(world => world.worIdId).Count() == record.worldList.Count
        );
        foreach (var world in record.worldList)
            yield return ($"a country has the id {world.worIdId}", world.worIdId > 0);
        yield return (
            "a race is counted twice",
            record.raceList.DistinctBy(race => race.raceId).Count() == record.raceList.Count
        );
        foreach (var race in record.raceList)
        {
            string of = $"race {race.raceId}";
            yield return ($"a race has the id {race.raceId}", race.raceId > 0);
            yield return ($"the {of} has no place", race.rankings.Count > 0);
            yield return (
                $"a place of {of} is counted twice",
                race.rankings.DistinctBy(place => place.ranking).Count() == race.rankings.Count
            );
            // The place of a race never run stands above every place a field can give.
            foreach (var place in race.rankings)
                yield return (
                    $"the {of} was run in place {place.ranking}",
                    place.ranking is > 0 and < RaceRecord.NoRank
                );
            yield return (
                $"the best place of {of} is {race.highestRank}, not its best result",
                race.rankings.Count == 0 || race.highestRank == race.rankings.Min(place => place.ranking)
            );
            foreach (var (what, seconds) in times(race))
                yield return (
                    $"the {what} of {of} is {seconds} s, longer than any race",
                    seconds <= TimeChecks.LongestRaceSeconds
                );
        }
    }

    static (string, float)[] times(RaceRecord.Race race) =>
        [("last lap", race.prevLapTime), ("best lap", race.bestLapTime), ("best time", race.totalRaceTime)];

    static IEnumerable<(string, double)> counts(RaceRecord record)
    {
        yield return ("the last race", record.raceId);
        yield return ("the race last run", record.playRaceId);
        foreach (var world in record.worldList)
            yield return ($"the results in country {world.worIdId}", world.count);
        foreach (var race in record.raceList)
        {
            yield return ($"the best place in race {race.raceId}", race.highestRank);
            yield return ($"the last lap of race {race.raceId}", race.prevLapTime);
            yield return ($"the best lap of race {race.raceId}", race.bestLapTime);
            yield return ($"the best time of race {race.raceId}", race.totalRaceTime);
            foreach (var place in race.rankings)
            {
                yield return ($"a place in race {race.raceId}", place.ranking);
                yield return ($"the count of place {place.ranking} in race {race.raceId}", place.count);
            }
        }
    }
}
