/*
 * Turns a race result into history: incRecord sets the current ids, finds or creates the race,
 * merges its times and best place, and counts the place reached. World counts are separate, as
 * incRecord leaves them alone and settWorldCount raises them. The methods ending in AndCreate are
 * not plain lookups: they add missing entries and can improve the best place.
 */
namespace Furlong.Game;

/// <summary>Owns the <see cref="RaceRecord"/> and writes results into it.</summary>
public class LocalRaceRankingRecord
{
    [Stored]
    RaceRecord m_curRace = new();

    public RaceRecord curRaceRecord
    {
        get => m_curRace;
        set => m_curRace = value;
    }

    public void addWorld(int worldId) => m_curRace.worldList.Add(new RaceRecord.World { worIdId = worldId });

    public RaceRecord.World? getWorld(int worldId) => m_curRace.worldList.Find(world => world.worIdId == worldId);

    public int gettWorldCount(int worldId) => getWorld(worldId)?.count ?? 0;

    /// <summary>Counts one more result in that world, if the player has reached it.</summary>
    public void settWorldCount(int worldId)
    {
        if (getWorld(worldId) is { } world)
            world.count = Amounts.add(world.count, 1);
    }

    /// <summary>
    /// Takes the world added last, which need not have the highest id; 0 if there is none.
    /// </summary>
    public int getFinalWorldId() => m_curRace.worldList.LastOrDefault()?.worIdId ?? 0;

    public void incRecord(
        int worldId,
        int tournamentId,
        int raceId,
        int ranking,
        float prevLapTime,
        float bestLapTime,
        float totalRaceTime
    )
    {
        m_curRace.worIdId = worldId;
        m_curRace.tourmentId = tournamentId;
        // This id only rises: a result in race 3 after one in race 7 leaves it at 7, while
        // playRaceId becomes 3.
        m_curRace.raceId = Math.Max(m_curRace.raceId, raceId);
        m_curRace.playRaceId = raceId;
        findRankingAndCreate(raceId, ranking, prevLapTime, bestLapTime, totalRaceTime).incCount();
    }

    public RaceRecord.Race? findRace(int raceId) => m_curRace.getRadeRecord(raceId);

    public RaceRecord.Race findRaceAndCreate(int raceId, int ranking)
    {
        var race = findRace(raceId);
        if (race == null)
            m_curRace.raceList.Add(race = new RaceRecord.Race(raceId));
        // A new race starts at NoRank, 100, so a first finish in place 4 stores 4, and a later
        // place 6 leaves it there.
        race.highestRank = Math.Min(race.highestRank, ranking);
        return race;
    }

    public RaceRecord.Ranking findRankingAndCreate(
        int raceId,
        int ranking,
        float prevLapTime,
        float bestLapTime,
        float totalRaceTime
    )
    {
        var race = findRaceAndCreate(raceId, ranking);
        // The previous lap is overwritten by each result, while the best lap and total time change
        // only for a shorter valid time.
        race.recordTimes(prevLapTime, bestLapTime, totalRaceTime);
        return race.findRankingAndCreate(ranking);
    }

    public RaceRecord.Ranking findRankingAndCreate(int raceId, int ranking) =>
        findRaceAndCreate(raceId, ranking).findRankingAndCreate(ranking);

    /// <summary>Like <see cref="RaceRecord.isOpen"/>, but only that exact place counts.</summary>
    public bool isSatisfied(int raceId, int ranking, int count)
    {
        if (raceId == 0 || ranking == 0 || count == 0)
            return true;
        // getRanking also returns better places, so the exact place is matched below. With two
        // wins and one second place, asking for place 2 twice fails here, though isOpen would
        // accept it.
        var places = m_curRace.getRanking(raceId, ranking) ?? [];
        return places.Exists(entry => entry.ranking == ranking && entry.isSatisfied(count));
    }

    public bool isActuallyRanking(int raceId) => findRace(raceId)?.isActuallyRanking() ?? false;

    public int findRankingCount(int raceId, int ranking) => findRace(raceId)?.findRankingCount(ranking) ?? 0;
}
