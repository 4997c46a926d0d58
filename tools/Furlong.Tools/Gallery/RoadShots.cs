/*
 * Plays a booted game through its own screens to picture the race road: the selection page, the
 * first race and race 30. Each shot is one method with a player of its own. Within a method the
 * steps build on each other: the career is clicked in before the page is shown again, and a race
 * is under way before it is paused or ridden to its result.
 */
namespace Furlong.Tools;

internal sealed class RoadShots : IShots
{
    private const int LastRace = 30;

    public IEnumerable<Shot> Shots =>
        [new("road-selection", Selection), new("road-first", FirstRace), new("road-last", FinalRace)];

    private static void Selection(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.OpenRaceSelection();
        studio.Snap(player, "new");

        // Race 17 stands twice in the list and so gets two clicks; the five clicks cover four
        // races.
        foreach (int raceId in (int[])[15, 16, 17, 17, 18])
            player.RaceCard(raceId).onClickClear();
        // The page is left and opened again, so the second picture shows it as it opens after the
        // clicks.
        player.GoBack();
        player.OpenRaceSelection();
        studio.Snap(player, "career");

        player.GoBack();
        player.JoinLeague("Amelie", "Bastien", "Constantina");
        player.EnterRace(18);
        player.WaitSeconds(1);
        studio.Snap(player, "leaderboard");
    }

    private static void FirstRace(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.EnterRace(1);
        player.WaitSeconds(1);
        studio.Snap(player, "start");
        player.Click("stable_jockey");
        player.WaitSeconds(0.5);
        studio.Snap(player, "start-jockey");

        player.PayAndStart();
        player.WaitForWindow<UITutorialWindow>();
        studio.Snap(player, "tutorial");
        player.GetUnderWay();
        player.RideToResult(RidingStyle.Expert);
        player.WaitSeconds(0.8);
        studio.Snap(player, "result");
    }

    /// <summary>The largest field and the longest figures.</summary>
    private static void FinalRace(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.StartRace(LastRace);
        player.WaitSeconds(4);
        player.PauseRace();
        studio.Snap(player, "pause");
        player.Click("race_resume");

        player.RideToResult(RidingStyle.Expert);
        player.DoubleTheGold();
        player.WaitSeconds(3);
        studio.Snap(player, "result");

        player.RestartRace();
        player.GetUnderWay();
        // The window is opened directly and given its texts here, so the picture needs no ride
        // that really runs out of time.
        GameUIHelper.getInstance().OpenRaceFailWindow();
        player.WaitForWindow<UIRaceFailWindow>().SetFailRace(StringHelper.get("race_failed"), "You ran out of time.");
        studio.Snap(player, "fail");
    }
}
