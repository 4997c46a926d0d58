namespace Furlong.Tools;

internal sealed class RoadShots : IShots
{
    public IEnumerable<Shot> Shots => [new("road-selection", Selection)];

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
}
