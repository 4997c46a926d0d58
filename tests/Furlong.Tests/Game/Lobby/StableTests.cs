/*
 * Covers the stable and jockey windows and the race start that draws on them: stepping through
 * owned racers, selling, buying, equipping and seeing that the choice reaches the race and the
 * save. Each test gives the player racers by id, opens a window, chooses, and then compares the
 * visible texts with the game's own state. AssertReads does the text side and Yard finds the model
 * standing in the lobby. The test of text widths starts a player of its own, because its catalog
 * and screen size must be set before the game begins.
 */
namespace Furlong.Tests;

public sealed class StableTests : IDisposable
{
    private const int FastHorse = 411;
    private const int Champion = 310;

    /// <summary>
    /// The test framework builds a new instance for each test case, so none sees the racers, gold
    /// or failing disk of another.
    /// </summary>
    private readonly Player _player = Player.NewGame();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_arrows_wrap_round_the_owned_horses_and_the_one_shown_races()
    {
        var starter = _player.CurrentHorse;
        var second = _player.GiveHorse(404);
        var third = _player.GiveHorse(FastHorse);
        _player.OpenStable();

        // The starter is in place 1 and stays current while others are given. Previous therefore
        // wraps from 1 to 3, Next wraps from 3 to 1, and the last Next stops at 2, which the
        // relaunch below relies on.
        foreach (
            var (arrow, horse, position) in new[]
            {
                ("Previous", third, "3/3"),
                ("Next", starter, "1/3"),
                ("Next", second, "2/3"),
            }
        )
        {
            // Taken before the click, so that the check at the end of the round can tell a new
            // model from the old one.
            var model = Yard<VehicleController>();
            _player.Click(arrow);
            _player.WaitFrames(2);
            Assert.Equal(horse.uuid, _player.CurrentHorse.uuid);
            AssertReads(horse.name, position, $"{horse.stat.totalStat:N0}");
            Assert.NotSame(model, Yard<VehicleController>());
        }

        _player.LeaveStable();
        AssertReads(second.name);
        // A crash gives the game no orderly exit, so the choice of the second horse must already
        // be in the save for "2/3" to appear.
        _player.Relaunch(crash: true);
        _player.OpenStable();
        _player.WaitToSee("2/3");
    }

    /// <summary>
    /// Going back to the horse that raced when the window opened is a choice of the player's as much as the step away
    /// was, so a save of it that the disk refuses is told.
    /// </summary>
    [Fact]
    public void Choosing_back_the_horse_that_raced_before_is_a_change_whose_lost_save_is_told()
    {
        var starter = _player.CurrentHorse;
        _player.GiveHorse(FastHorse);
        _player.OpenStable();
        _player.Click("Next");
        // Gives the first step time to be saved while the disk still works, so that the message
        // below belongs to the step back.
        _player.WaitSeconds(1);

        // The predicate answers true for whatever it is asked, so no file is spared.
        _player.Machine.Files.Fails = _ => true;
        _player.Click("Previous");
        _player.WaitToSee(StringHelper.get("system_save_failed_other"));
        // The failed save does not undo the choice in the running game.
        Assert.Equal(starter.uuid, _player.CurrentHorse.uuid);
    }

    /// <summary>
    /// Two gold prizes and one silver bring 208, while 500 gold prizes bring 1,000, so the price
    /// does not grow in step with the wins. The third row sells a jockey from the window opened by
    /// lobby_horses.
    /// </summary>
    [Theory]
    [InlineData("lobby_horses", true, 2, 208)]
    [InlineData("lobby_horses", true, 500, 1000)]
    [InlineData("lobby_horses", false, 2, 208)]
    [InlineData("lobby_jockeys", false, 2, 208)]
    public void A_sale_pays_the_price_shown_and_the_first_left_races(string menu, bool isHorse, int wins, int price)
    {
        // Read before the gift, so it is the starter, the one that must race again after the sale.
        LocalRacer kept = isHorse ? _player.CurrentHorse : _player.CurrentJockey;
        LocalRacer sold = isHorse ? _player.GiveHorse(FastHorse) : _player.GiveJockey(Champion);
        sold.setPrize(ePrize.Gold, wins);
        sold.setPrize(ePrize.Silver, 1);
        long gold = _player.Purse.count;
        _player.Click(menu);
        // Choosing makes the racer to be sold the current one, so the sale has to put another in
        // its place.
        _player.Choose(sold);
        if (menu == "lobby_horses")
            AssertReads($"{wins}", $"{price:N0}");

        Assert.Equal(price, _player.Sell(sold));

        _player.WaitToSee($"{gold + price:N0}");
        Assert.Equal(gold + price, _player.Purse.count);
        Assert.Equal(kept.uuid, isHorse ? _player.CurrentHorse.uuid : _player.CurrentJockey.uuid);
        Assert.Null(ItemHelper.instance.findItem(sold.uuid));
        AssertReads(kept.name, "1/1");

        // One racer is left, so this click must bring a message instead of the sale box. The
        // female text is expected for a jockey in the stable window, and the male one in the other
        // cases.
        _player.Click("Sell");
        _player.WaitToSee(
            StringHelper.get(menu == "lobby_horses" && !isHorse ? "system_horse_female" : "system_horse_male")
        );
        // Checked after the message has appeared, when a sale box would have had its chance to
        // open.
        Assert.Null(Stage.Find<UIGameMsgBoxSellVehicle>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_or_cancelled_sale_changes_nothing(bool isRefused)
    {
        var horse = _player.GiveHorse(FastHorse);
        long gold = _player.Purse.count;
        _player.OpenStable();
        _player.Choose(horse);
        _player.Click("Sell");
        // The starter is marked as stock only after Sell has opened the box, so the refusal comes
        // from the confirming click and not from the first one.
        if (isRefused)
        {
            // The server will not buy the last horse, and stock does not count.
            _player.Horses[0].itemEvent = eItemEvent.Shop;
            _player.Click("common_sell");
            _player.WaitToSee(StringHelper.get("common_ok"));
        }
        else
            _player.Click("common_cancel");
        _player.WaitSeconds(0.5);

        // Both ways out must leave the list at two with the same horse shown.
        AssertReads(horse.name, "2/2");
        Assert.Equal((horse.uuid, gold), (_player.CurrentHorse.uuid, _player.Purse.count));
    }

    [Fact]
    public void The_lists_follow_what_a_window_above_has_sold_and_added()
    {
        var starter = _player.CurrentJockey;
        var champion = _player.GiveJockey(Champion);
        _player.OpenStable();
        // The starter is the jockey shown when it is sold below, so the window is left holding one
        // that no longer exists.
        _player.Choose(starter);
        var stable = Assert.Single(Stage.FindAll<UILobbyVehicleSelectWindow>());
        // Opens the window above; the sale and the gift happen while the stable lies beneath it,
        // and GoBack brings it up again.
        stable.onCustomize();
        _player.Sell(starter);
        _player.GiveHorse(FastHorse);
        _player.GoBack();

        AssertReads(champion.name, "1/1");
        // The window must hold the very jockey that is left, not merely show its name, since this
        // field is its own record of the choice.
        Assert.Same(champion, stable.m_myRider);
        // Turns from the jockeys to the horses, where the gift has made two and the starter is
        // still the one shown.
        _player.Click("stable_horse");
        AssertReads("1/2");
    }

    /// <summary>
    /// The horse and the equipment are chosen at the start and the jockey in the window above it,
    /// so both routes have to reach the race data.
    /// </summary>
    [Fact]
    public void The_race_is_run_with_what_was_last_chosen_at_the_start_or_in_a_window_above_it()
    {
        var horse = _player.GiveHorse(FastHorse);
        var jockey = _player.GiveJockey(Champion);
        _player.GiveEquipment(104, 1);
        var start = _player.EnterRace(1);
        _player.Choose(horse);
        _player.Equip(104);
        start.onCustomize();
        _player.Choose(jockey);
        _player.GoBack();
        _player.PayAndStart();

        // Fails if the race data has no entry of the player's, or more than one.
        var entry = Assert.Single(
            Assert.IsType<RaceSceneData>(SceneHelper.instance.loadData).horseDatas,
            runner => runner.isMyHorse
        );
        Assert.Equal((horse.uuid, jockey.uuid), (entry.vehicleUuid, entry.riderUuid));
        // The equipment adds 3 to the runner's top speed. The owned horse's own figure is the base
        // of the sum, so it must not include the bonus. A missing aiRider gives null and fails.
        Assert.Equal(
            horse.stat.getStat(eVehicleStat.topSpeed) + 3,
            entry.aiRider?.vehicle.stat.getStat(eVehicleStat.topSpeed)
        );
    }

    [Theory]
    [InlineData("lobby_horses", eShopTab.Vehicle)]
    [InlineData("lobby_jockeys", eShopTab.Rider)]
    public void One_bought_in_the_shop_above_can_be_chosen(string menu, eShopTab page)
    {
        // Must cover the first offer of either page.
        _player.SetGold(50_000);
        _player.Click(menu);
        // Opens the shop from inside the window, which therefore has to take in a racer bought
        // after it was opened.
        _player.Click("GoldCounter");
        _player.WaitForWindow<UIShopWindow>();
        var bought = page == eShopTab.Vehicle ? _player.BuyHorse(0) : _player.BuyJockey(0);
        _player.Click(menu);

        _player.Choose(bought);
        AssertReads(bought.name, "2/2");
    }

    [Fact]
    public void A_jockeys_skills_share_the_colour_of_their_number()
    {
        var starter = _player.CurrentJockey;
        // Leaves the starter without skills, so that choosing it later must hide the lines the
        // champion filled.
        starter.stat.skill.Clear();
        // The first skill is then set to a known value: 0.05 has to read as +5.00%.
        var champion = _player.GiveJockey(Champion);
        (champion.stat.skill[0].buffType, champion.stat.skill[0].buffValue) = (eBuff.StatusGold, 0.05f);
        _player.OpenStable();
        _player.Choose(champion);
        var picker = Assert.Single(Stage.FindAll<UILobbyRiderSelect>());

        Assert.Equal("Prize money +5.00%", picker.m_effect[0].Text);
        // Three lines are shown in the colour at index 2, the third of the list, which is the one
        // for three skills.
        Assert.Equal(3, picker.m_effect.Count(line => line.Owner.IsShown && line.Color == picker.m_effectColor[2]));
        _player.Choose(starter);
        Assert.DoesNotContain(picker.m_effect, line => line.Owner.IsShown);
    }

    [Fact]
    public void The_jockey_window_leads_to_the_skills_of_the_jockey_shown()
    {
        var champion = _player.GiveJockey(Champion);
        (champion.stat.skill[0].buffType, champion.stat.skill[0].buffValue) = (eBuff.StatusGold, 0.05f);
        _player.OpenJockeys();
        _player.Choose(champion);
        _player.Click("stable_skills");
        _player.WaitToSee("Prize money +5.00%");

        // One step back is enough to reach the lobby from the skills.
        _player.GoBack();
        _player.WaitForLobby();
    }

    [Fact]
    public void Visiting_both_windows_leaves_nothing_behind()
    {
        _player.GiveHorse(FastHorse);
        _player.GiveJockey(Champion);
        // Both counts are taken after a visit, so what the first one creates and keeps is in both;
        // what a visit adds each time would make them differ.
        Assert.Equal(Visit(), Visit());

        (int, int, int) Visit()
        {
            foreach (string menu in new[] { "lobby_horses", "lobby_jockeys" })
            {
                _player.Click(menu);
                // With two racers owned, two steps show both and end where they began, so the
                // second visit starts from the same choice as the first.
                _player.Click("Next");
                _player.Click("Next");
                _player.LeaveStable();
            }
            Assert.DoesNotContain(Stage.FindAll<Camera>(), camera => camera.Target is not null);
            return (Stage.FindAll<Model>().Count, Stage.FindAll<UiRect>().Count, Stage.FindAll<Camera>().Count);
        }
    }

    [Theory]
    [InlineData(1024, 768, 1)]
    [InlineData(2560, 1080, 1)]
    [InlineData(1280, 720, 1.4)]
    public void Every_name_and_text_fits(int width, int height, double growth)
    {
        using var player = Player.NewGame(new Machine { Catalog = Wordy(growth), ScreenSize = (width, height) });
        // Ids 402 to 415 for the horses and 307 to 310 for the jockeys. The racers share one list,
        // so the loop below audits the stable for both kinds.
        List<LocalRacer> racers =
        [
            .. Enumerable.Range(402, 14).Select(player.GiveHorse),
            .. Enumerable.Range(307, 4).Select(player.GiveJockey),
        ];
        player.GiveEquipment(205, 999);
        player.OpenStable();
        player.Equip(205);
        foreach (var racer in racers)
        {
            player.Choose(racer);
            Assert.Empty(player.AuditTexts());
        }
        player.LeaveStable();
        player.OpenJockeys();
        player.WaitSeconds(0.5);
        Assert.Empty(player.AuditTexts());
    }

    /// <summary>Lengthens the English of these screens as a translation would.</summary>
    private static Catalog Wordy(double growth)
    {
        const string Path = "Table/StringTable.tsv";
        const int Code = 1;
        const int English = 3;
        // Beginnings of the text codes to lengthen; a new group of texts on these screens needs
        // its beginning added here to be tested.
        string[] areas =
        [
            "stable_",
            "equip_",
            "buff_",
            "jockey_",
            "item_shoe",
            "item_feed",
            "item_jockey",
            "common_sell",
        ];
        var catalog = new Catalog(GameContent.Catalog);
        var rows = (catalog.ReadText(Path) ?? "").TrimEnd('\n').Split('\n').Select(line => line.Split('\t')).ToList();
        // Rounds up, so with a growth of 1.4 a text of 3 letters gets 2 more and one of 10 gets 4;
        // a growth of 1 adds nothing. The letters are added without a space, so they lengthen the
        // last word and give no new place to wrap.
        foreach (var row in rows.Where(row => areas.Any(row[Code].StartsWith)))
            row[English] += new string('e', (int)Math.Ceiling(row[English].Length * (growth - 1)));
        catalog.AddFile(Path, string.Join('\n', rows.Select(row => string.Join('\t', row))));
        return catalog;
    }

    /// <summary>
    /// Demands exactly one such component in the lobby's slot, so an old model left beside the new
    /// one fails the test.
    /// </summary>
    private static T Yard<T>()
        where T : Component =>
        Assert.Single(Assert.IsType<LobbyScene>(WorldScene.instance()).m_objSlot.GetAllInChildren<T>());

    /// <summary>
    /// Each text must equal a whole visible text: "1/1" is not found inside "11/1".
    /// </summary>
    private void AssertReads(params string[] texts) =>
        Assert.All(texts, text => Assert.Contains(text, _player.VisibleTexts()));
}
