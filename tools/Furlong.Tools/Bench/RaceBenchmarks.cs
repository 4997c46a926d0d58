/*
 * Measures a full race twice over: simulated without drawing, as fast as it will go, and drawn
 * frame by frame with a careful rider.
 */
namespace Furlong.Tools;

internal sealed class RaceBenchmarks : IBenchmarks
{
    /// <summary>Eight horses over two laps.</summary>
    private const int FullField = 21;

    public IEnumerable<Shot> Benchmarks => [new("race-headless", Headless), new("race-drawn", Drawn)];

    private static void Headless(Studio studio)
    {
        // The first race pays for compiling the code.
        RideWholeRace();
        Figures.Print("headless_race_speed", RideWholeRace());

        static double RideWholeRace()
        {
            using var player = Player.NewGame();
            player.StartRace(FullField);
            double milliseconds = Figures.Milliseconds(() => player.FinishRace());
            // Race time per unit of real time: if totalTimeCounter reads 120 and the ride takes
            // 2000 ms, the result is 120 * 1000 / 2000 = 60.
            return player.Runner.totalTimeCounter * 1000 / milliseconds;
        }
    }

    private static void Drawn(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.StartRace(FullField);
        using var rider = player.Ride(RidingStyle.Careful);
        player.WaitSeconds(2);
        double[] frames = studio.TimeFrames(player, 300);
        Figures.Print("race_frame_ms", frames.Average());
        // Of 300 sorted frames this is the 297th, so the three slowest do not count.
        Figures.Print("race_frame_p99_ms", frames.Percentile(99));
        Figures.Print("race_alloc_bytes_per_frame", studio.BytesPerFrame(player, 180));
    }
}
