/*
 * Drives the game through its screens in one fixed run and calls look with a name at each stop, so
 * the caller decides what a look does. Walk runs the parts in order, and they share one player and
 * one game: gold, horses, equipment and race wins from one part are still there in the next. A
 * part starts from the lobby and has to come back to it, or the clicks of the next part find
 * nothing. Stop waits for the screen to settle before the look, while a bare look takes the screen
 * as it is.
 */
namespace Furlong.Driver;

/// <summary>
/// Walks through every screen and box in any language, and calls <paramref name="look"/> with a name at each.
/// It wants a new game in the lobby.
/// </summary>
public sealed partial class ScreenTour(Player player, Action<string> look)
{
    private const double SecondsToSettle = 0.6;
    /// <summary>
    /// Race clicks the card of a race this many times in a row to count it as won.
    /// </summary>
    private const int WinsToOpenAnyRace = 3;

    private static GameUIHelper Windows => GameUIHelper.getInstance();
    private static GameTableHelper Tables => GameTableHelper.instance;

    /// <summary>The names on the league's board besides the player's.</summary>
    public IReadOnlyList<string> Rivals { get; init; } = ["Amelie", "Bastien", "Chloe"];

    /// <summary>The name of the player's profile once signed in; the game's word for a player if none.</summary>
    public string? PlayerName { get; init; }

    /// <summary>
    /// The order matters: Offers needs the new game's offers, and Race comes last because it runs
    /// on the horse, jockey and equipment chosen in Stable.
    /// </summary>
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
        // The click on NextOffer also follows the last page, so three offers give offer-1 to
        // offer-3 and three clicks, and GoBack then leaves from wherever the third click led.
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
        // Naming comes after the sign-in, as the profile is there once the player is signed in,
        // and before the profile window is looked at.
        if (PlayerName is not null)
            player.NameProfile(PlayerName);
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
        player.JoinLeague([.. Rivals]);
        Stop("lobby-league");
    }

    private void Shop()
    {
        // Gold is set before any purchase, so that the horse deal and the jockey below do not fail
        // on the price.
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

        foreach (string star in new[] { "horse", "jockey" })
        {
            // A jockey is in both scenes and the horse in the first one, so the star "jockey"
            // means a scene without a horse.
            player.StartCutScene(horse: star == "horse", jockey: true);
            Stop($"cut-scene-{star}-start");
            player.Click("common_skip");
            Stop($"cut-scene-{star}-end");
            player.Click("common_close");
            // The scene has to be gone before the second pass starts another one.
            player.WaitUntil(() => player.CutScene is null);
        }
    }

    private void Stable()
    {
        // The spreads run while the list is built, so the horses and jockeys are given here,
        // before the stable opens. Horses are the last three rows of their table, and jockeys are
        // the whole of theirs.
        List<LocalRacer> racers =
        [
            .. Tables.vehicles.rows.TakeLast(3).Select(row => player.GiveHorse(row.id)),
            .. Tables.riders.rows.Select(row => player.GiveJockey(row.id)),
        ];
        // The list is made once because it is walked twice: to give the pieces and, later, to
        // equip them one by one.
        var equipment = Tables.items.rows.Where(row => row.parentsType is (int)eItem.Tyre or (int)eItem.Nitro).ToList();
        equipment.ForEach(row => player.GiveEquipment(row.id, 12));

        player.OpenStable();
        Stop("stable");
        player.Click("stable_jockey");
        Stop("stable-jockey");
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
        // Repeat puts the clicks for one race side by side: races 1 and 2 give 1, 1, 1, 2, 2, 2.
        // The selection is then closed and opened again, so that the second look shows the cards
        // as won.
        foreach (var race in Tables.races.rows.SelectMany(race => Enumerable.Repeat(race, WinsToOpenAnyRace)))
            player.RaceCard(race.id).onClickClear();
        player.GoBack();
        player.OpenRaceSelection();
        look("races-won");
        player.GoBack();

        // The longest name is found in the current language, so the race can differ from one
        // language to the next. The sort is stable, so among equally long names the one latest in
        // the table is taken.
        player.EnterRace(Tables.races.rows.OrderBy(race => StringHelper.get(race.nameId).Length).Last().id);
        Stop("race-start-longest");
        player.GoBack();
        player.GoBack();
        player.EnterRace(1);
        Stop("race-start");
        player.Click("race_start");
        // While the loader or its paper does not exist yet, the comparison with true is false and
        // the wait goes on.
        player.WaitUntil(() => Stage.Find<UIRaceSceneLoader>()?.m_paper?.Active == true);
        Stop("race-loading");
        player.WaitForGrid();
        // Recording is switched on at the grid, before the race is run, because ViewReplay below
        // plays back what was recorded.
        ReplayManager.instance?.recordsRace = true;
        Stop("grid");
        player.WaitForWindow<UITutorialWindow>();
        look("tutorial");
        player.Click("tutorial_go");
        Stop("hud");
        // The final lap notice is shown by hand, so the tour need not ride to that lap.
        RaceUI.instance?.ShowRaceInfo(StringHelper.get("common_final_lap"), 3, Color.White);
        player.WaitSeconds(1);
        Stop("hud-final-lap");
        player.PauseRace();
        look("pause");
        player.Click("race_resume");

        player.FinishRace(RidingStyle.Expert);
        Stop("finish");
        player.WaitForWindow<UIRaceNormalResultWindow>();
        Stop("result");
        player.DoubleTheGold();
        Stop("result-doubled");
        ReplayManager.instance?.ViewReplay();
        player.WaitForWindow<UIRaceReplayWindow>();
        Stop("replay");

        // The race has been finished by now, so the fail window is opened directly and its texts
        // are set once it is there.
        Windows.OpenRaceFailWindow();
        player
            .WaitForWindow<UIRaceFailWindow>()
            .SetFailRace(StringHelper.get("race_failed"), StringHelper.get("race_timed_out", player.CurrentHorse.name));
        look("fail");
        player.Click("race_leave");
        // The loading canvas is waited for until it is fully opaque, so that the look does not
        // catch it half faded.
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
