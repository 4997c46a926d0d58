namespace Furlong.Game;

/// <summary>What the screens say about a race's prizes and conditions.</summary>
public static class RaceTexts
{
    /// <summary>A condition of this place asks for a win, since "first or better" reads wrong in every language.</summary>
    const int Win = 1;

    /// <summary>The gold of a place, or a dash when the tables give it none.</summary>
    public static string prize(RaceRow race, int ranking) =>
        GameTableHelper.instance.raceRewards.find(race.horseCount, ranking) is { } share
            ? $"{share.parseGold(race.rewardGold):N0}"
            : "–";

    /// <summary>What opens a locked race, and how far the player has come.</summary>
    public static string need(RaceRow race) => condition("common_racingrank_need", "common_racingrank_need_win", race);

    /// <summary>What opens the race after this one; null for the last.</summary>
    public static string? goal(RaceRow race) =>
        race.nextRaceId > 0 && GameTableHelper.instance.races.getRow(race.nextRaceId) is { } next
            ? condition("common_racingrank_goal", "common_racingrank_goal_win", next)
            : null;

    static string condition(string code, string winCode, RaceRow race)
    {
        int reached =
            GameHelper.raceRecord.getRadeRecord(race.needRankingRaceId)?.findRankingCount(race.needRanking) ?? 0;
        int shown = Math.Min(reached, race.needRankingCount);
        return race.needRanking == Win
            ? StringHelper.get(winCode, shown, race.needRankingCount)
            : StringHelper.get(code, race.needRanking, shown, race.needRankingCount);
    }
}
