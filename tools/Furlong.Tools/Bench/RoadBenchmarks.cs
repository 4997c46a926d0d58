namespace Furlong.Tools;

internal sealed class RoadBenchmarks : IBenchmarks
{
    public IEnumerable<Shot> Benchmarks => [new("load-race", LoadRace)];

    /// <summary>From the click on the start button until the grid shows, with the loading screen's wait.</summary>
    private static void LoadRace(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.EnterRace(1);
        studio.TimeFrames(player, 0);
        double milliseconds = Figures.Milliseconds(() =>
        {
            player.Click("race_start");
            studio.PlayInRealTime(player, until: () => player.IsOnGrid);
        });
        Figures.Print("race_load_s", milliseconds / 1000);
    }
}
