/*
 * Rides three races by day, by night and in snow, and snaps each when the race reaches a given
 * state or time. Riders are disposable: a ride lasts until its using scope ends, which decides who
 * controls the horse at each picture.
 */
namespace Furlong.Tools;

internal sealed class RaceShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [new("race-day", RaceDay), new("race-night", NightRace), new("race-snow", SnowRace)];

    private static void RaceDay(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.LoadRace(5);
        player.WaitSeconds(1);
        studio.Snap(player, "grid");
        // While any part of the display is missing this compares null with "2", so the wait simply
        // goes on.
        player.WaitUntil(() => RaceUI.instance?.racingUI.countdown?.Text == "2");
        player.WaitSeconds(0.4);
        studio.Snap(player, "countdown");
        player.WaitForStart();

        // Rides until the method returns, so the horse is still ridden at the finish.
        using var rider = player.Ride(RidingStyle.Novice);
        player.WaitSeconds(14);
        studio.Snap(player, "running");
        player.WaitUntil(() => player.Runner.lap == 2, seconds: 90);
        player.WaitSeconds(1);
        studio.Snap(player, "lap");
        player.WaitUntil(() => player.Race.raceCompleted, seconds: 90);
        player.WaitSeconds(0.6);
        studio.Snap(player, "finish");
    }

    /// <summary>Steered by the pointer, in a sprint.</summary>
    private static void SnowRace(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        // Stored before the race starts, so that the race begins with this control type.
        Prefs.SetString(MobileControlManager.ControlTypeKey, MobileControlManager.Tilt);
        player.StartRace(23, eWeatherStatus.Snow);
        player.WaitSeconds(0.4);
        studio.Snap(player, "off");
        player.WaitSeconds(3);
        player.PressAt(Vector2.Zero);
        player.WaitSeconds(1.5);
        studio.Snap(player, "sprint");
    }

    private static void NightRace(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.StartRace(22, eWeatherStatus.Night);
        // The ride ends with this block, so no rider steers against the turn made below.
        using (player.Ride(RidingStyle.Careful))
            player.WaitSeconds(7);
        studio.Snap(player, "running");

        player.Runner.Owner.Rotate(0, 180, 0);
        // Takes away the speed the horse still has in the old direction, which would otherwise
        // carry it the right way round the course.
        player.Runner.Owner.Require<Rigidbody>().Velocity = Vector3.Zero;
        player.WaitUntil(() => player.Runner.goingWrongway);
        studio.Snap(player, "wrong-way");
    }
}
