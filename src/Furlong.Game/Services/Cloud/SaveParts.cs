namespace Furlong.Game;

/// <summary>What each key of the save holds, in words that a reader of the log can place.</summary>
public static class SaveParts
{
    static readonly Dictionary<string, string> s_databases = new()
    {
        [nameof(eDB.User)] = "the player's level and equipment",
        [nameof(eDB.Item)] = "the items and gold",
        [nameof(eDB.Vehicle)] = "the horses",
        [nameof(eDB.Rider)] = "the jockeys",
        [nameof(eDB.Race)] = "the races' fields",
        [nameof(eDB.RaceRankingRecord)] = "the race results",
        [nameof(eDB.CoolTime)] = "the shops' timers",
        [nameof(eDB.GameSetting)] = "the guides' counters",
        [nameof(eDB.DailyReward)] = "the daily rewards",
        [nameof(eDB.DailyMission)] = "the daily missions",
        [nameof(eDB.Quest)] = "the quests",
        [nameof(eDB.SeasonPass)] = "the season pass",
    };

    /// <summary>For <see cref="PreferenceStore.PartOf"/>: null for a key that none of these names.</summary>
    public static string? partOf(string key) =>
        s_databases.GetValueOrDefault(key)
        ?? (
            key.StartsWith("Backup", StringComparison.Ordinal) && key.Contains('.') ? "the game that was set aside"
            : PreferenceChecks.isBestTime(key) ? "the best times"
            : PreferenceChecks.keys.Contains(key) ? "the settings"
            : ItemHelper.instance.isExist(key) ? "the shop's offers"
            : null
        );
}
