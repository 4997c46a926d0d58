/*
 * Times the drawing of the shop's horse page. A second's wait and ten discarded frames come first,
 * so that the cost of opening the page stays out of the average.
 */
namespace Furlong.Tools;

internal sealed class ShopBenchmarks : IBenchmarks
{
    public IEnumerable<Shot> Benchmarks => [new("shop", HorsePage)];

    /// <summary>The dearest page: three live portraits.</summary>
    private static void HorsePage(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        player.BrowseStock(eShopTab.Vehicle);
        player.WaitSeconds(1);
        studio.TimeFrames(player, 10);
        Figures.Print("shop_frame_ms", studio.TimeFrames(player, 120).Average());
    }
}
