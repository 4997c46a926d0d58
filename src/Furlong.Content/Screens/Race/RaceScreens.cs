/*
 * Ties each window key of a race to the method that builds it, without building anything itself.
 */
namespace Furlong.Content;

/// <summary>The windows on the road of a race, from its choice to its result.</summary>
internal static class RaceScreens
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(eResource.UILobbyTrackSelectWindow, RaceSelection.Build);
        catalog.AddTemplate(eResource.UIRaceStartWindow, RaceStart.Build);
        catalog.AddTemplate(eResource.UITutorialWindow, RaceTutorial.Build);
        catalog.AddTemplate(eResource.UIRacePauseWindow, RaceStandings.Pause);
        catalog.AddTemplate(eResource.UIRaceFailWindow, RaceStandings.Fail);
        catalog.AddTemplate(eResource.UIRaceReplayWindow, ReplayBar.Window);
        catalog.AddTemplate(eResource.UIRaceNormalResultWindow, RaceResult.Build);
        // The result row needs an argument, so a lambda wraps the call; showsResult: true selects
        // the variant with results.
        catalog.AddTemplate(eResource.UIRaceResultHorse, () => RankRows.Runner(showsResult: true));
    }
}
