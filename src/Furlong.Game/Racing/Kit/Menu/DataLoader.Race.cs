/*
 * Carries the chosen race from the scene data and the race table into RaceManager, and gives the
 * player's runner a name and country. All three sources must be present before anything is
 * written, and the callback runs last, once the settings are in place.
 */
namespace Zandrel;

public partial class DataLoader
{
    const int CircuitRaceType = 1;

    /// <summary>Sets up the race manager from the race scene data. Without such data the callback never runs.</summary>
    public void LoadRacePreferences(Action? callback)
    {
        if (
            SceneHelper.instance.loadData is not RaceSceneData data
            || GameTableHelper.instance.races.getRow(data.raceId) is not { } row
            || RaceManager.instance is not { } race
        )
            return;

        // A null and an empty user name both fall back on the localized word for the player.
        string name = signedInName() is { Length: > 0 } userName ? userName : StringHelper.get("common_you");
        // Changes the runner inside the scene data itself, so later readers of that data see the
        // name too.
        if (data.horseDatas.Find(runner => runner.isMyHorse) is { } player)
        {
            player.horseName = player.aiRider.riderName = name;
            player.aiRider.country = UtilLocale.GetCountryCode();
        }

        race.playerName = name;
        race.totalLaps = row.trackLength;
        race.totalRacers = row.horseCount;
        race.aiDifficulty = OpponentControl.AiDifficulty.Hard;
        // For other types the race manager keeps the type it already has.
        if (row.raceType == CircuitRaceType)
            race._raceType = RaceManager.RaceType.Circuit;

        FirebaseAnalytics.logIdEvent(eAnalystics.Race_Id_progress, data.raceId);
        callback?.Invoke();
    }

    static string? signedInName()
    {
        var social = GameSocialHelper.getInstance();
        return social.isLoggedIn(eSocialMedia.Google) || social.isLoggedIn(eSocialMedia.Apple)
            ? social.getUserName()
            : null;
    }
}
