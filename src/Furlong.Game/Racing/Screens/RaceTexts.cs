namespace Furlong.Game;

/// <summary>What the screens say about a race's prizes and conditions.</summary>
public static class RaceTexts
{
    /// <summary>The gold of a place, or a dash when the tables give it none.</summary>
    public static string prize(RaceRow race, int ranking) =>
        GameTableHelper.instance.raceRewards.find(race.horseCount, ranking) is { } share
            ? $"{share.parseGold(race.rewardGold):N0}"
            : "–";

    /// <summary>What opens a locked race, and how far the player has come.</summary>
    public static string need(RaceRow race) => condition("common_racingrank_need", race);

    /// <summary>What opens the race after this one; null for the last.</summary>
    public static string? goal(RaceRow race) =>
        race.nextRaceId > 0 && GameTableHelper.instance.races.getRow(race.nextRaceId) is { } next
            ? condition("common_racingrank_goal", next)
            : null;

    static string condition(string code, RaceRow race)
    {
        int reached =
            GameHelper.raceRecord.getRadeRecord(race.needRankingRaceId)?.findRankingCount(race.needRanking) ?? 0;
        return StringHelper.get(
            code,
            race.needRanking,
            Math.Min(reached, race.needRankingCount),
            race.needRankingCount
        );
    }
}
