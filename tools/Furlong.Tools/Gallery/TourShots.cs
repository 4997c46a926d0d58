namespace Furlong.Tools;

/// <summary>Every screen in one go, for reading a language through.</summary>
internal sealed class TourShots : IShots
{
    public IEnumerable<Shot> Shots => [new("tour", Tour)];

    private static void Tour(Studio studio)
    {
        var player = studio.NewPlayer().Boot();
        new ScreenTour(player, screen => studio.Snap(player, screen)).Walk();
    }
}
