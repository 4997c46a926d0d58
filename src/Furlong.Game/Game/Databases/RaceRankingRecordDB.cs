namespace Furlong.Game;

public class RaceRankingRecordDB : LocalDB
{
    [Stored]
    LocalRaceRankingRecord m_raceRankingRecord = new();

    public LocalRaceRankingRecord raceRankingRecord => m_raceRankingRecord;

    /// <summary>A count below 0 would lower the career's totals, and a place or a time below 0 is no result.</summary>
    public override string? findFault() =>
        base.findFault() ?? SaveChecks.findNegative(counts(m_raceRankingRecord.curRaceRecord));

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
