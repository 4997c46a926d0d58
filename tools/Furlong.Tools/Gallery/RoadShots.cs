namespace Furlong.Tools;

internal sealed class RoadShots : IShots
{
    public IEnumerable<Shot> Shots => [new("road-selection", Selection), new("road-race", Race)];

    private static void Selection(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.OpenRaceSelection();
        studio.Snap(player, "new");

        foreach (int raceId in Enumerable.Range(1, 17))
            player.RaceCard(raceId).onClickClear();
        player.GoBack();
        player.OpenRaceSelection();
        studio.Snap(player, "career");
    }

    private static void Race(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.LoadRace(1, withTutorial: true);
        player.WaitForWindow<UITutorialWindow>();
        studio.Snap(player, "tutorial");
        player.Click("tutorial_go");

        player.FinishRace(RidingStyle.Expert);
        player.WaitForWindow<UIRaceNormalResultWindow>();
        player.WaitSeconds(0.4);
        studio.Snap(player, "result");
        player.Click("result_continue");
        player.WaitForLobby();

        player.StartRace(30);
        player.WaitSeconds(4);
        player.Press(Key.Escape);
        player.WaitForWindow<UIRacePauseWindow>();
        studio.Snap(player, "pause");
        player.Click("race_resume");

        player.FinishRace(RidingStyle.Expert);
        player.WaitForWindow<UIRaceNormalResultWindow>();
        player.Click("result_double");
        player.WaitSeconds(AdCard.Seconds + 3);
        studio.Snap(player, "result-doubled");
        player.Click("result_again");

        player.WaitForGrid();
        player.WaitForStart();
        GameUIHelper.getInstance().OpenRaceFailWindow();
        player.WaitForWindow<UIRaceFailWindow>().SetFailRace(StringHelper.get("race_failed"), "You ran out of time.");
        studio.Snap(player, "fail");
    }
}
