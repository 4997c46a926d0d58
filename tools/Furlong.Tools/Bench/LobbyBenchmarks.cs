/*
 * Measures the start of the game up to the lobby, then the lobby's frames. The launch figure
 * counts from the start of the process, so it includes the runtime's own start, and peak memory is
 * read last to cover everything before it.
 */
using System.Diagnostics;

namespace Furlong.Tools;

internal sealed class LobbyBenchmarks : IBenchmarks
{
    public IEnumerable<Shot> Benchmarks => [new("lobby", Lobby)];

    private static void Lobby(Studio studio)
    {
        var player = studio.NewPlayer();
        player.Launch();
        studio.PlayInRealTime(player, until: () => player.IsInLobby);
        Figures.Print("launch_to_lobby_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);

        player.WaitSeconds(3);
        Figures.Print("lobby_frame_ms", studio.TimeFrames(player, 180).Average());
        Figures.Print("lobby_frame_bytes", studio.BytesPerFrame(player, 60));
        Figures.Print("lobby_peak_rss_mib", Figures.PeakMemoryMiB);
    }
}
