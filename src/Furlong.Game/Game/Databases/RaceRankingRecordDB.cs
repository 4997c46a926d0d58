namespace Furlong.Game;

public class RaceRankingRecordDB : LocalDB
{
    [Stored]
    LocalRaceRankingRecord m_raceRankingRecord = new();

    public LocalRaceRankingRecord raceRankingRecord => m_raceRankingRecord;
}
