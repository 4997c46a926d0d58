namespace Furlong.Driver;

/// <summary>
/// Walks through every screen and box in any language, and calls <paramref name="look"/> with a name at each.
/// Each leg starts and ends in the lobby.
/// </summary>
public sealed partial class ScreenTour(Player player, Action<string> look)
{
    private const double SecondsToSettle = 0.6;

    private static GameUIHelper Windows => GameUIHelper.getInstance();
    private static GameTableHelper Tables => GameTableHelper.instance;

    public void Walk()
    {
        Offers();
        Options();
        Shop();
        Stable();
        Boxes();
        Race();
    }

    private void Offers()
    {
        Stop("lobby");
        var offers = player.Offers;
        player.Click(offers[0]);
        for (int page = 1; page <= offers.Count; page++)
        {
            Stop($"offer-{page}");
            player.Click("NextOffer");
        }
        player.GoBack();
    }

    private void Options()
    {
        player.Click("settings");
        Stop("options");
        player.SignInFromOptions();
        player.Click("option_backup");
        Stop("backup-none");
        player.Click("cloud_back_up");
        player.Click("common_ok");
        Stop("backup-saved");
        player.Click("common_ok");
        player.WaitSeconds(SecondsToSettle);
        UIOptionWindow.openGpgGameCenterWindow();
        Stop("profile");
        player.GoBack();
        Stage.Find<UIOptionWindow>()?.loadNpc();
        Stop("options-guide");
        player.JoinLeague("Amelie", "Bastien", "Chloe");
        Stop("lobby-league");
    }

    private void Shop()
    {
        player.SetGold(99_999);
        var horses = player.BrowseStock(eShopTab.Vehicle);
        Stop("shop-horses");
        player.Click("shop_restock");
        Stop("shop-restock");
        player.GoBack();
        player.Click("Buy", horses[0].Owner);
        Stop("shop-horse-deal");
        player.GoBack();
        player.BuyJockey(0);
        player.OpenShop(eShopTab.Rider);
        Stop("shop-jockeys");
        player.OpenShop(eShopTab.Item);
        Stop("shop-horseshoes");
        player.Click("item_feed_slot", player.Shop?.Owner);
        Stop("shop-feed");
        player.OpenShop(eShopTab.Currency);
        Stop("shop-gold");
        player.TakeFreeGold();
        Stop("shop-gold-taken");
        player.CloseShop();

        foreach (bool isHorse in new[] { true, false })
        {
            player.StartCutScene(horse: isHorse, jockey: true);
            Stop($"cut-scene-{isHorse}-start");
            player.Click("common_skip");
            Stop($"cut-scene-{isHorse}-end");
            player.Click("common_close");
            player.WaitUntil(() => player.CutScene is null);
        }
    }

    private void Stable()
    {
        List<LocalRacer> racers =
        [
            .. Tables.vehicles.rows.TakeLast(3).Select(row => player.GiveHorse(row.id)),
            .. Tables.riders.rows.Select(row => player.GiveJockey(row.id)),
        ];
        var equipment = Tables.items.rows.Where(row => row.parentsType is (int)eItem.Tyre or (int)eItem.Nitro).ToList();
        equipment.ForEach(row => player.GiveEquipment(row.id, 12));

        player.OpenStable();
        foreach (var racer in racers)
        {
            player.Choose(racer);
            look($"stable-{racer.id}");
        }
        player.Click("stable_horse");
        foreach (var row in equipment)
        {
            player.Equip(row.id);
            look($"stable-{row.id}");
        }
        player.Click("Sell");
        Stop("stable-sale");
        player.GoBack();
        player.LeaveStable();
        player.OpenJockeys();
        Stop("jockeys");
        player.LeaveStable();
        Stop("lobby-equipped");
    }

    private void Race()
    {
        player.OpenRaceSelection();
        look("races-new");
        foreach (var race in Tables.races.rows.SkipLast(1))
            player.RaceCard(race.id).onClickClear();
        player.GoBack();
        player.OpenRaceSelection();
        look("races-won");
        player.GoBack();

        player.EnterRace(1);
        Stop("race-start");
        player.Click("race_start");
        player.WaitUntil(() => Stage.Find<UIRaceSceneLoader>()?.m_canvasGroup?.Alpha == 1);
        look("race-loading");
        player.WaitForGrid();
        Stop("grid");
        player.WaitForWindow<UITutorialWindow>();
        look("tutorial");
        player.Click("tutorial_go");
        Stop("hud");
        player.PauseRace();
        look("pause");
        player.Click("race_resume");

        player.FinishRace(RidingStyle.Expert);
        Stop("finish");
        player.WaitForWindow<UIRaceNormalResultWindow>();
        Stop("result");
        player.DoubleTheGold();
        Stop("result-doubled");

        Windows.OpenRaceFailWindow();
        player
            .WaitForWindow<UIRaceFailWindow>()
            .SetFailRace(StringHelper.get("race_failed"), StringHelper.get("race_timed_out", player.CurrentHorse.name));
        look("fail");
        player.Click("race_leave");
        player.WaitUntil(() => Stage.Find<UIGameSceneLoader>()?.m_canvasGroup?.Alpha == 1);
        look("lobby-loading");
        player.WaitForLobby();
    }

    private void Stop(string name)
    {
        player.WaitSeconds(SecondsToSettle);
        look(name);
    }
}
