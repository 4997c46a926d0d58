using System.Text.Json;

namespace Furlong.Tools;

internal enum Moment
{
    /// <summary>A frame with new holdings is drawn. It is saved and put on the screen after this.</summary>
    Drawn,

    /// <summary>That frame is on the screen.</summary>
    Shown,
}

/// <summary>One line of the victim's output.</summary>
/// <param name="Fee">What the player has agreed to pay for a race, which leaves no goods behind.</param>
internal sealed record Sighting(Moment Moment, Holdings Holdings, int Fee);

/// <summary>
/// The process that <see cref="KillSoak"/> kills. It races and shops on a real data folder without end, and prints
/// every change of its holdings.
/// </summary>
internal sealed class Victim : Component
{
    public const string Verb = "soak-victim";

    private const int Allowance = 20_000;
    private const int MostRacers = 4;

    /// <summary>The victims start within about eleven years, so that every seed leaves the clock in the calendar.</summary>
    private const int HoursOfStartTimes = 100_000;

    private readonly Func<Holdings> _read = Holdings.Watch();
    private Holdings? _drawn;
    private Holdings? _shown;
    private int _fee;

    public static Machine MachineFor(int seed)
    {
        var machine = new Machine { Seed = seed };
        machine.Clock.Advance(TimeSpan.FromHours(seed % HoursOfStartTimes));
        return machine;
    }

    public static int Run(string folder, int seed)
    {
        // Should the soak itself be killed, this must not play on for ever.
        new Thread(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(1);
        })
        {
            IsBackground = true,
        }.Start();

        using var player = Player.NewGame(
            MachineFor(seed) with
            {
                RealDisk = new DiskFileSystem(),
                DataFolder = folder,
            }
        );
        player.FrameSeconds = 1.0 / 20;
        var victim = Stage.Add(new SceneObject(nameof(Victim))).Add(new Victim());
        victim.Owner.KeepAcrossScenes();
        player.Stepped += victim.Show;
        // The soak takes the first sighting for what the launch found, so no errand may change anything before it.
        player.WaitUntil(() => victim._shown is not null);
        var rng = new Rng(seed);
        while (true)
            victim.Play(player, rng);
    }

    protected override void OnStart() => StartRoutine(WatchFrames());

    private IEnumerator<Wait> WatchFrames()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (_read() is var holdings && holdings != _drawn)
                Print(Moment.Drawn, _drawn = holdings);
        }
    }

    private void Show()
    {
        if (_drawn is { } holdings && holdings != _shown)
            Print(Moment.Shown, _shown = holdings);
    }

    private void Print(Moment moment, Holdings holdings) =>
        Console.WriteLine(JsonSerializer.Serialize(new Sighting(moment, holdings, _fee)));

    /// <summary>One errand, from the lobby and back.</summary>
    private void Play(Player player, Rng rng)
    {
        if (player.Gold < Allowance)
            GameServer
                .getInstance()
                .request<S2C_BuyItem>(new C2S_BuyItem { itemId = player.Purse.id, count = 2 * Allowance });
        player.WaitSeconds(0.5);
        switch (rng.Range(0, 7))
        {
            case 0 or 1:
                Race(player, rng);
                break;
            case 2:
                Trade(player, eShopTab.Vehicle, [.. player.Horses], player.OpenStable, player.BuyHorse);
                break;
            case 3:
                Trade(player, eShopTab.Rider, [.. player.Jockeys], player.OpenJockeys, player.BuyJockey);
                break;
            case 4 when player.Offers is [var offer, ..]:
                player.TakeOffer(offer);
                break;
            default:
                var goods = player.OpenShop(eShopTab.Item).Owner.GetAllInChildren<UIItemShopScrollItem>();
                int itemId = rng.Pick(
                    goods.FindAll(row => GameTableHelper.instance.shop.getRow(row.itemId)?.priceValue < Allowance)
                ).itemId;
                player.BuyEquipment(itemId);
                player.CloseShop();
                player.Equip(itemId);
                break;
        }
    }

    private void Race(Player player, Rng rng)
    {
        var results = LocalServer.instance.request<S2C_GetRaceRankingRecord>(new C2S_GetRaceRankingRecord());
        var race = rng.Pick(GameTableHelper.instance.races.getRowsAll().Where(IsOpen).ToList());
        player.EnterRace(race.id);
        _fee = race.fee;
        player.PayAndStart();
        _fee = 0;
        player.GetUnderWay();
        player.RideToResult(RidingStyle.Expert);
        if (rng.Value < 0.5f)
            player.DoubleTheGold();
        player.LeaveRace();

        bool IsOpen(RaceRow row) =>
            results?.raceRankingRecord?.curRaceRecord.isOpen(
                row.needRankingRaceId,
                row.needRanking,
                row.needRankingCount
            ) ?? false;
    }

    private static void Trade(
        Player player,
        eShopTab page,
        List<LocalRacer> owned,
        Action openWindow,
        Func<int, LocalRacer> buy
    )
    {
        if (owned.Count >= MostRacers)
        {
            openWindow();
            player.Sell(owned[0]);
            player.LeaveStable();
            return;
        }
        player.Restock(page, byAd: false);
        buy(0);
    }
}
