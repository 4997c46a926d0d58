namespace Furlong.Tools;

/// <summary>
/// A newcomer rides the second country's races on the starter and then on a grade-3 horse from the shop: the better
/// horse must tell in the places, though the field is raised to its speed.
/// </summary>
internal sealed class HorsesSoak : ISoak
{
    private const int RacesOnEach = 20;
    private const int BetterGrade = 3;

    /// <summary>Places that the better horse must gain on average.</summary>
    private const double LeastGain = 1;

    private const long PlentyOfGold = 1_000_000;

    public string Kind => "horses";
    public int DefaultCount => 1;

    public void Run(int seed)
    {
        using var player = Player.NewGame(seed);
        player.FrameSeconds = 1.0 / 30;
        var races = GameTableHelper
            .instance.races.rows.Where(race => race.tournamentId == 2)
            .Select(race => race.id)
            .ToList();

        double starter = AveragePlace(player, races);
        player.SetGold(PlentyOfGold);
        BuyHorseOfGrade(player, BetterGrade);
        double better = AveragePlace(player, races);

        Figures.Print("average_place_grade1", starter);
        Figures.Print($"average_place_grade{BetterGrade}", better);
        if (better > starter - LeastGain)
            throw new InvalidOperationException($"The grade-{BetterGrade} horse placed no better than the starter.");
    }

    private static double AveragePlace(Player player, List<int> races)
    {
        int sum = 0;
        for (int i = 0; i < RacesOnEach; i++)
        {
            player.StartRace(races[i % races.Count]);
            sum += player.RideToResult(RidingStyle.Newcomer).myPosition;
            player.LeaveRace();
        }
        return (double)sum / RacesOnEach;
    }

    /// <summary>Restocks until the shop offers one, buys it, and puts it in the race.</summary>
    private static void BuyHorseOfGrade(Player player, int grade)
    {
        const int MostRestocks = 20;
        for (int restocks = 0; restocks <= MostRestocks; restocks++)
        {
            int slot = player
                .BrowseStock(eShopTab.Vehicle)
                .FindIndex(card =>
                    !card.isSoldOut && GameTableHelper.instance.items.getRow(card.itemId)?.grade == grade
                );
            if (slot < 0)
            {
                player.Restock(eShopTab.Vehicle, byAd: false);
                continue;
            }
            var horse = player.BuyHorse(slot);
            player.OpenStable();
            player.Choose(horse);
            player.LeaveStable();
            return;
        }
        throw new InvalidOperationException($"The shop offered no grade-{grade} horse.");
    }
}
