namespace Furlong.Tools;

/// <summary>A real race of eight, HUD and sprints included, on the course that costs most to draw of those that field so many.</summary>
internal sealed class RaceFrameBenchmarks : IBenchmarks
{
    private const int HeaviestRace = 21;
    private const int Samples = 400;

    /// <summary>Frames run undrawn between two samples, so that the samples span a lap.</summary>
    private const int Gap = 5;

    public IEnumerable<Shot> Benchmarks =>
        [
            new("race-frame-high", studio => Measure(studio, eGraphicQuality.High)),
            new("race-frame-medium", studio => Measure(studio, eGraphicQuality.Medium)),
            new("race-frame-low", studio => Measure(studio, eGraphicQuality.Low)),
        ];

    private static void Measure(Studio studio, eGraphicQuality quality)
    {
        var player = studio.NewPlayer();
        player.Boot();
        OptionHelper.instance.setGraphicQuality(quality);
        // The lobby is drawn too, so that the memory figure is that of a real visit.
        studio.WarmUp(player);
        player.StartRace(HeaviestRace);
        using var rider = player.Ride(RidingStyle.Careful);
        studio.WarmUp(player);

        var times = new double[Samples];
        for (int i = 0; i < Samples; i++)
        {
            player.WaitFrames(Gap);
            times[i] = Figures.Milliseconds(() => studio.DrawFrame(player));
        }

        string level = quality.ToString().ToLowerInvariant();
        Figures.Print($"race_frame_ms_{level}", times.Average());
        Figures.Print($"race_frame_p99_ms_{level}", times.Percentile(99));
        if (quality == eGraphicQuality.High)
            Figures.Print("peak_rss_mib", Figures.PeakMemoryMiB);
    }
}
