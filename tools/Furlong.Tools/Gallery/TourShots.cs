namespace Furlong.Tools;

/// <summary>Every screen in one go, for reading a language through.</summary>
internal sealed class TourShots : IShots
{
    public IEnumerable<Shot> Shots => [new("tour", Tour)];

    private static void Tour(Studio studio)
    {
        using var player = Player.NewGame(studio.Machine.WithRecordedRaces());
        new ScreenTour(player, screen => studio.Snap(player, screen)).Walk();
    }
}
