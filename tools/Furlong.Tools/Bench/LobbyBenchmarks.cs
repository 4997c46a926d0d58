using System.Diagnostics;

namespace Furlong.Tools;

internal sealed class LobbyBenchmarks : IBenchmarks
{
    private static readonly TimeSpan s_refreshInterval = TimeSpan.FromSeconds(1.0 / 60);

    public IEnumerable<Shot> Benchmarks => [new("lobby", Lobby)];

    private static void Lobby(Studio studio)
    {
        var player = studio.NewPlayer();
        player.Launch();
        // In real time, as the window would run it: fades take their seconds, and no frame beats the display.
        while (!player.IsInLobby)
        {
            var frame = Stopwatch.StartNew();
            studio.DrawFrame(player);
            if (s_refreshInterval - frame.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
            player.FrameSeconds = frame.Elapsed.TotalSeconds;
        }
        Figures.Print("launch_to_lobby_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);

        player.FrameSeconds = s_refreshInterval.TotalSeconds;
        player.WaitSeconds(3);
        Figures.Print("lobby_frame_ms", studio.TimeFrames(player, 180).Average());
        Figures.Print("lobby_frame_bytes", studio.BytesPerFrame(player, 60));
        Figures.Print("lobby_peak_rss_mib", Figures.PeakMemoryMiB);
    }
}
