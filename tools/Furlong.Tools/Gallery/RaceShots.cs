namespace Furlong.Tools;

internal sealed class RaceShots : IShots
{
    public IEnumerable<Shot> Shots => [new("race-day", RaceDay), new("race-night", NightRace)];

    private static void RaceDay(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.LoadRace(5);
        player.WaitSeconds(1);
        studio.Snap(player, "grid");
        player.WaitUntil(() => RaceUI.instance?.racingUI.countdown?.Text == "2");
        player.WaitSeconds(0.4);
        studio.Snap(player, "countdown");
        player.WaitForStart();

        using var rider = player.Ride(RidingStyle.Newcomer);
        player.WaitSeconds(14);
        studio.Snap(player, "running");
        player.WaitUntil(() => player.Runner.lap == 2, seconds: 90);
        player.WaitSeconds(1);
        studio.Snap(player, "lap");
        player.WaitUntil(() => player.Race.raceCompleted, seconds: 90);
        player.WaitSeconds(0.6);
        studio.Snap(player, "finish");
    }

    private static void NightRace(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.StartRace(22, eWeatherStatus.Night);
        using (player.Ride(RidingStyle.Careful))
            player.WaitSeconds(7);
        studio.Snap(player, "running");

        player.Runner.Owner.Rotate(0, 180, 0);
        player.Runner.Owner.Require<Rigidbody>().Velocity = Vector3.Zero;
        player.WaitUntil(() => player.Runner.goingWrongway);
        studio.Snap(player, "wrong-way");
    }
}
