/*
 * Plays the road of races as a player does, from the race cards through choosing, paying and
 * riding to the result and back to the lobby. The tests act through Player's clicks and keys, or
 * call a card's or panel's own handler, and compare what the windows show with the purse, the
 * records and the runner. Where a rule needs certain numbers, NewGame edits a catalog before the
 * game starts. Steps within a test build on each other: gold, cleared races and chosen jockeys
 * carry over to the next check.
 */
namespace Furlong.Tests;

public sealed class RoadTests
{
    /// <summary>
    /// The table edits and the expected purse both use this value, so a change here keeps them in
    /// step.
    /// </summary>
    private const int Fee = 30;

    [Fact]
    public void A_new_player_rides_the_whole_road_and_finds_it_all_again_after_a_relaunch()
    {
        // The first race takes a fee and brings a level, and the offer's jockey adds half to every prize.
        using var player = NewGame(
            new("Race", 1, "fee", Fee),
            new("Race", 1, "rewardExp", 100),
            new("Item_Equip", 11, "effectType", (int)eBuff.StatusGold),
            new("Item_Equip", 11, "statValue", 0.5),
            new("Item_Equip", 11, "statRandom", 0),
            new("Item_Equip", 15)
        );
        // The offers come before the purse is read, so whatever they cost or give is already in
        // the starting sum. They also provide the second horse and jockey used below.
        player.Offers.ForEach(player.TakeOffer);
        long gold = player.Purse.count;

        player.EnterRace(1);
        var (horse, jockey) = (player.Horses[1], player.Jockeys[1]);
        float topSpeed = horse.stat.getStat(eVehicleStat.topSpeed);
        // Choosing the first of each and then the second makes every click a real change, with the
        // second pair as the final choice.
        player.Choose(player.Horses[0]);
        player.Choose(horse);
        player.Choose(player.Jockeys[0]);
        player.Choose(jockey);
        player.Equip(ServerRig.Shoes);
        Assert.Empty(player.AuditTexts());
        player.PayAndStart();

        var entry = Assert.IsType<RaceSceneData>(SceneHelper.instance.loadData);
        var me = Assert.Single(entry.horseDatas, runner => runner.isMyHorse);
        Assert.Equal((horse.uuid, jockey.uuid, entry.myHorseNumber), (me.vehicleUuid, me.riderUuid, me.horseNumber));
        // The shoes add 1 to the top speed of the horse that races, while the next line checks
        // that the owned horse keeps its own value. A bonus written to the owned record would
        // remain there after the race.
        Assert.Equal(topSpeed + 1, me.aiRider.vehicle.stat.getStat(eVehicleStat.topSpeed));
        Assert.Equal(topSpeed, horse.stat.getStat(eVehicleStat.topSpeed));
        Assert.Equal(6, entry.horseDatas.DistinctBy(runner => runner.horseName).Count());

        player.WaitForWindow<UITutorialWindow>();
        Assert.Empty(player.AuditTexts());
        player.GetUnderWay();
        player.WaitSeconds(3);
        var pause = player.PauseRace();
        // Inactive rows are left out, so the list must match the field in both names and order.
        Assert.Equal(
            player.Field.Select(runner => runner.racerDetails.racerName),
            pause.startingGrid.Where(row => row.root.Active).Select(row => row.name?.Text)
        );
        // Every horse in the list goes by a name of its own, the player's included.
        Assert.Equal(
            6,
            pause.startingGrid.Where(row => row.root.Active).DistinctBy(row => row.vehicleName?.Text).Count()
        );
        player.RestartRace();
        player.GetUnderWay();
        // The subtraction also updates the running total. One fee is gone although the race was
        // begun twice, so a restart costs nothing.
        Assert.Equal(gold -= Fee, player.Purse.count);

        var result = player.RideToResult(RidingStyle.Expert);
        Assert.Equal([1, 2, 3, 4, 5, 6], result.m_horses.Select(row => row.rankPosition));
        Assert.True(result.m_horses[0].m_isMyHorse);
        // The prize of 450 is 300 plus the half that the jockey adds, 150. The further 100 is gold
        // as well, so the counter must rise by 550.
        Assert.True(player.Sees("x 450") && player.Sees("Level 2!") && player.Sees("x 100"));
        AssertCounterEndsAt(gold += 450 + 100);
        Assert.Empty(player.AuditTexts());
        player.DoubleTheGold();
        // The ad pays the prize of 450 once more but not the extra 100, and its button can't be
        // used again.
        AssertCounterEndsAt(gold += 450);
        Assert.False(player.CanClick("result_double"));
        player.LeaveRace();
        AssertProgress();

        // The same check runs before and after a crash, so the progress must have been stored
        // while playing and not on a normal exit.
        player.Relaunch(crash: true);
        AssertProgress();
        player.EnterRace(2);
        player.PayAndStart();
        player.WaitForStart();
        player.WaitSeconds(1);
        // The tutorial appeared in the first race, so its absence here shows that having seen it
        // outlives the relaunch too.
        Assert.False(player.Sees("How to ride"));

        // Four seconds let the rolling number come to rest. Comparing both the purse and the text
        // catches a counter that stops at a sum the player doesn't own.
        void AssertCounterEndsAt(long amount)
        {
            player.WaitSeconds(4);
            Assert.Equal((amount, $"{amount:N0}"), (player.Purse.count, result.m_top.m_gold.m_valueText.Text));
        }

        // It reads gold when called, so the total must be up to date first. It goes back at the
        // end because the next step starts from the lobby.
        void AssertProgress()
        {
            Assert.Equal(
                (gold, horse.uuid, jockey.uuid),
                (player.Purse.count, player.CurrentHorse.uuid, player.CurrentJockey.uuid)
            );
            Assert.Equal(ServerRig.Shoes, player.Equipped(eItem.Tyre));
            player.OpenRaceSelection();
            // Only race 1 has been won, which opens race 2 and leaves race 3 locked.
            Assert.Equal([false, false, true], Enumerable.Range(1, 3).Select(id => player.RaceCard(id).isLock));
            Assert.Same(Art.Get("medal_1"), player.RaceCard(1).m_summary.m_imgResult?.Sprite);
            player.GoBack();
        }
    }

    [Fact]
    public void A_card_shows_how_far_its_condition_is_met_and_takes_no_click_until_it_opens()
    {
        using var player = NewGame(new("Race", 2, "needRanking", 1), new("Race", 2, "needRankingCount", 3));
        player.OpenRaceSelection();
        var (first, second) = (player.RaceCard(1), player.RaceCard(2));
        Assert.False(first.m_summary.m_imgResult?.Enabled);

        // Two clears of the three required bring the second card to 2/3, still locked.
        first.onClickClear();
        first.onClickClear();
        Assert.EndsWith("(2/3)", second.m_summary.m_txtCondition?.Text);
        player.ClickAt(second.Owner.Part("race_enter").Rect().Bounds.Center);
        Assert.Null(Stage.Find<UIRaceStartWindow>());

        first.onClickClear();
        first.onClickClear();
        // The goal on the first card counts towards the race after it. Four clears have been made,
        // yet the count stops at the required 3.
        Assert.EndsWith("(3/3)", first.m_summary.m_txtCondition?.Text);
        Assert.Empty(player.AuditTexts());
        // Each card can have a button of this name, so the search is limited to the second card.
        player.Click("race_enter", within: second.Owner);
        player.WaitForWindow<UIRaceStartWindow>();
    }

    [Theory]
    [SpeakingData(
        "en",
        "Place 3 or better in the previous race (0/1)",
        "Win the previous race (0/1)",
        "Goal: win (0/1)"
    )]
    [SpeakingData("ko", "이전 경주에서 3위 이내 (0/1)", "이전 경주에서 우승 (0/1)", "목표: 우승 (0/1)")]
    [SpeakingData("ja", "前のレースで3位以内 (0/1)", "前のレースで優勝 (0/1)", "目標：優勝 (0/1)")]
    public void A_card_asks_for_a_first_place_as_a_win(string language, string place, string win, string winAsGoal)
    {
        // Race 2 opens at a third place in race 1, race 6 at a win in race 5.
        using var player = Player.NewGame(Machine.Speaking(language));
        player.OpenRaceSelection();
        Assert.Equal(place, player.RaceCard(2).m_summary.m_txtCondition?.Text);
        Assert.Equal(win, player.RaceCard(6).m_summary.m_txtCondition?.Text);

        for (int race = 1; race <= 4; race++)
            player.RaceCard(race).onClickClear();
        // Clearing races 1 to 4 opens race 5, whose card then shows as a goal what race 6 asks
        // for: a win.
        Assert.Equal(winAsGoal, player.RaceCard(5).m_summary.m_txtCondition?.Text);
        Assert.Empty(player.AuditTexts());
    }

    [Theory]
    [SpeakingData("en", "1st 2nd 3rd 4th 5th 6th", "1st 2nd 3rd 4th 5th 6th")]
    [SpeakingData("ko", "1번 2번 3번 4번 5번 6번", "1위 2위 3위 4위 5위 6위")]
    [SpeakingData("ja", "1番 2番 3番 4番 5番 6番", "1位 2位 3位 4位 5位 6位")]
    public void The_grid_numbers_the_field_in_starting_order_and_the_standings_by_place(
        string language,
        string grid,
        string standings
    )
    {
        // Korean and Japanese use one word for a starting number (1번, 1番) and another for a place
        // (1위, 1位). English writes 1st for both, so only the other two languages can reveal a
        // mix-up.
        using var player = Player.NewGame(Machine.Speaking(language));
        player.LoadRace();
        var window = player.WaitForWindow<UIRaceStartingGridWindow>();
        Assert.Equal(grid, Shown(window.m_racerList));
        Assert.Empty(player.AuditTexts());

        player.WaitForStart();
        player.WaitSeconds(2);
        Assert.Equal(standings, Shown(player.FindUi("Standings").GetAllInChildren<UIRaceResultHorse>()));

        // Rows that are not shown are skipped, so the text holds only the horses that the player
        // can see.
        static string Shown(List<UIRaceResultHorse> rows) =>
            string.Join(' ', rows.Where(row => row.Owner.IsShown).Select(row => row.m_ranking.Text));
    }

    [Fact]
    public void The_countries_open_at_the_last_result_and_follow_the_wheel_over_a_card()
    {
        using var player = Player.NewGame();
        player.OpenRaceSelection();
        // Race 12 becomes the last result, so the next visit must open at its country and not at
        // the first.
        player.RaceCard(12).onClickClear();
        player.GoBack();

        player.OpenRaceSelection();
        Assert.True(player.Sees("Lakeside Stakes") && !player.Sees("Maiden Stakes"));
        // The wheel turns over the card, so the movement has to reach the scroller that encloses
        // it.
        player.Wheel(player.RaceCard(12).Owner.Enclosing<Scroller>(), notches: 10);
        player.WaitToSee("Maiden Stakes");
    }

    [Fact]
    public void The_fee_is_taken_once_and_only_from_a_player_who_has_it()
    {
        using var player = NewGame(new TableEdit("Race", 1, "fee", Fee));
        player.EnterRace(1);
        long gold = player.Purse.count;
        // Spending all but one coin leaves 1, too little for the fee of 30.
        LocalServer.instance.requestCallback<S2C>(
            new C2S_UseItem { itemId = player.Purse.id, count = (int)gold - 1 },
            null
        );
        player.Click("race_start");
        player.WaitToSee(StringHelper.get("system_gold_error"));
        player.Click("Cancel");

        LocalServer.instance.request<S2C>(new C2S_BuyItem { itemId = player.Purse.id, count = 2 * Fee });
        var panel = player.WaitForWindow<UIRaceStartWindow>().m_trackInfo;
        // Two calls with no frame between them stand for a double click, which must pay only once.
        panel?.onClickRace();
        panel?.onClickRace();
        player.WaitForGrid();
        // The 1 coin left plus 60 bought minus one fee of 30 makes 31; a second fee would leave
        // only 1.
        Assert.Equal(1 + Fee, player.Purse.count);
    }

    [Fact]
    public void A_jockey_chosen_in_a_window_above_the_start_window_is_the_one_that_rides()
    {
        using var player = Player.NewGame();
        player.Offers.ForEach(player.TakeOffer);
        player.EnterRace(1).onCustomize();
        // Single also requires that the offers have left exactly one jockey besides the current
        // one.
        var other = player.Jockeys.Single(jockey => jockey != player.CurrentJockey);
        player.Choose(other);
        player.GoBack();
        player.PayAndStart();
        // The start window was open before the choice, so it must take up the new jockey when the
        // player comes back to it.
        Assert.Equal(other.uuid, player.Runner.riderUuid);
    }

    [Fact]
    public void The_track_leaderboard_shows_only_with_a_backend_login_and_only_as_many_rows_as_times()
    {
        using var player = Player.NewGame();
        player.OpenRaceSelection();
        player.RaceCard(17).onClickClear();
        player.RaceCard(17).onClickClear();
        player.GoBack();
        player.EnterRace(18);
        Assert.False(player.Sees("Fastest times"));

        player.JoinLeague("Amelie", "Bastien");
        player.EnterRace(18);
        player.WaitToSee("Fastest times");
        // The filter also catches a blank time such as 00:00, so an unused row left visible would
        // add a third entry.
        Assert.Equal(
            ["01:01.25", "01:02.25"],
            player.VisibleTexts().Where(text => text.Contains("01:0") || text.Contains("00:0"))
        );
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.PadStart)]
    public void The_pause_key_resumes_from_the_tutorial_and_from_the_pause_window(Key key)
    {
        using var player = Player.NewGame();
        player.LoadRace(withTutorial: true);
        player.WaitForWindow<UITutorialWindow>();
        AssertResumes();
        player.Press(key);
        player.WaitForWindow<UIRacePauseWindow>();

        // Pausing again while the window is still closing must not leave the race frozen with no window.
        player.WaitSeconds(0.5);
        player.Press(key);
        player.Press(key);
        player.WaitSeconds(0.5);
        player.WaitForWindow<UIRacePauseWindow>();
        AssertResumes();

        // Nor may a pause on the way out hold up the loading screen.
        player.PauseRace();
        player.Click("race_leave");
        for (int i = 0; i < 15; i++)
            player.Press(key);
        player.WaitForLobby();
        // The race was paused on the way out; a time scale still at its paused value would freeze
        // the lobby.
        Assert.Equal(1, Time.Scale);

        // Call this only while a window holds the race. The runner's clock must gain about one
        // second in the second after the key press; it would gain nothing if the race were still
        // paused.
        void AssertResumes()
        {
            player.WaitSeconds(0.5);
            float time = player.Runner.totalTimeCounter;
            player.Press(key);
            player.WaitSeconds(1);
            Assert.Equal(0, UIHelper.instance.windowCount);
            Assert.InRange(player.Runner.totalTimeCounter - time, 0.9f, 1.1f);
        }
    }

    [Fact]
    public void An_ad_closed_early_pays_nothing_flies_no_coins_and_leaves_the_back_key_to_lead_home()
    {
        using var player = Player.NewGame();
        player.StartRace();
        player.RideToResult();
        // The wait lets the prize finish counting, so that the gold read next is the final sum.
        player.WaitSeconds(4);
        long gold = player.Purse.count;

        player.Click("result_double");
        player.Click("Close");
        player.Click("OK");
        var result = player.WaitForWindow<UIRaceNormalResultWindow>();
        // Flying coins would be additional pictures on the stage, so an unchanged count half a
        // second later shows that none were sent.
        int pictures = Stage.FindAll<Picture>().Count;
        player.WaitSeconds(0.5);
        Assert.Equal(
            (gold, gold, pictures),
            (player.Purse.count, result.m_top.m_gold.value, Stage.FindAll<Picture>().Count)
        );
        Assert.True(player.CanClick("result_double"));

        player.GoBack();
        player.WaitForLobby();
    }

    [Fact]
    public void The_ad_for_gold_that_would_not_fit_is_refused_before_it_plays()
    {
        using var player = Player.NewGame();
        player.StartRace();
        player.RideToResult();
        player.WaitSeconds(4);
        // This sum is one coin too high for the reward: with a limit of 1000 and a reward of 450
        // it would be 551, and 551 + 450 = 1001.
        long gold = Amounts.Most - player.WaitForWindow<UIRaceNormalResultWindow>().myReward + 1;
        player.SetGold(gold);

        player.Click("result_double");
        player.WaitSeconds(0.5);
        Assert.Null(Stage.Find<AdCard>());
        Assert.True(player.Sees(StringHelper.get("shop_cant_hold")));
        Assert.Equal(gold, player.Purse.count);
    }

    /// <summary>
    /// The edits go into a new catalog before the game is created, so the game starts with the
    /// changed rows.
    /// </summary>
    private static Player NewGame(params TableEdit[] edits)
    {
        var catalog = new Catalog(GameContent.Catalog);
        Array.ForEach(edits, edit => edit.ApplyTo(catalog));
        return Player.NewGame(new Machine { Catalog = catalog });
    }
}
