/*
 * Checks how the player learns that the save could not be written, by a notice in the lobby and by
 * the quit box, and when either changes its words or goes away. The player's file system is made
 * to refuse writes: Fails decides which are refused, Failure supplies the exception, and Folders
 * puts a folder in the way. The game retries by itself, so a test typically loses a change, waits,
 * and lets writes through by setting Fails to null. A relaunch as after a crash then shows what
 * had reached the disk.
 */
using static Furlong.Tests.ShopRig;

namespace Furlong.Tests;

public sealed class SaveNoticeTests
{
    private static string DiskFull => StringHelper.get("system_save_failed");

    [Fact]
    public void A_save_that_fails_during_a_purchase_is_told_in_the_lobby_and_again_for_each_later_loss()
    {
        using var player = NewCustomer();
        var card = player.BrowseStock(eShopTab.Vehicle)[0];
        player.Click("Buy", card.Owner);
        // Set only when the confirmation box is open, so the purchase is the first change to be
        // refused. Failure is in place before Fails starts refusing, so no write meets a different
        // exception.
        player.Machine.Files.Failure = _ => new IOException("No space left on device", 28);
        player.Machine.Files.Fails = _ => true;
        player.Click("common_buy");
        player.DismissCutScene();
        player.WaitForLobby();
        player.WaitToSee(DiskFull);
        player.Click("OK");

        // Retrying the same loss is quiet; a change that is lost too is told again.
        player.WaitSeconds(10);
        Assert.False(player.Sees(DiskFull));
        player.TakeFreeGold();
        player.WaitToSee(DiskFull);
        player.Click("OK");
        player.CloseShop();

        player.Machine.Files.Fails = null;
        // Long enough for a quiet retry to store what was lost. The horse bought must then be
        // there after a crash, so it can only have come from that write.
        player.WaitSeconds(3);
        player.Relaunch(crash: true);
        Assert.Contains(player.Horses, horse => horse.uuid == card.itemUuid);
    }

    /// <summary>
    /// Each row holds the exception, whether a folder also stands at the save's own path, and the
    /// text keys of the notice and of the quit box. The number given to IOException becomes its
    /// HResult.
    /// </summary>
    public static TheoryData<Exception, bool, string, string> Causes =>
        new()
        {
            {
                new IOException("No space left on device", 28),
                false,
                "system_save_failed",
                "system_exit_unsaved_no_space"
            },
            {
                new IOException("Read-only file system", 30),
                false,
                "system_save_failed_denied",
                "system_exit_unsaved_denied"
            },
            { new IOException("Is a directory", 21), true, "system_save_failed_folder", "system_exit_unsaved_folder" },
            {
                new IOException("Input/output error", 5),
                false,
                "system_save_failed_other",
                "system_exit_unsaved_other"
            },
        };

    [Theory]
    [MemberData(nameof(Causes))]
    public void While_the_latest_changes_are_not_on_the_disk_the_quit_box_says_why_and_quitting_tries_once_more(
        Exception failure,
        bool isFolderInTheWay,
        string notice,
        string question
    )
    {
        using var player = NewCustomer();
        var files = player.Machine.Files;
        if (isFolderInTheWay)
            files.Folders.Add(Path.Combine(player.Machine.DataFolder, PreferenceStore.FileName));
        (files.Fails, files.Failure) = (_ => true, _ => failure);
        player.TakeFreeGold();
        player.WaitToSee(StringHelper.get(notice));
        player.Click("OK");
        player.CloseShop();

        // With changes unsaved, the box must ask its own question, with the cause, in place of the
        // ordinary one checked for below.
        player.Press(Key.Escape);
        player.WaitToSee(StringHelper.get(question));
        Assert.False(player.Sees(StringHelper.get("system_exit_game")));
        player.Click("OK");
        Assert.True(player.Host.IsQuitRequested);
        // Counted after the box is confirmed, so a higher count can only come from the try that
        // Quit makes. Every write is refused here, so Changes counts refused tries as well.
        int tries = files.Changes;
        player.Host.Quit();
        Assert.True(files.Changes > tries);
        // The gold is in the item records, and the quit names them among the changes it could not keep.
        Assert.Contains(
            player.LogLines,
            line =>
                line.Message.StartsWith("Quitting with the latest changes unsaved", StringComparison.Ordinal)
                && line.Message.Contains(
                    $"the changes to {SaveParts.partOf(nameof(eDB.Item))}",
                    StringComparison.Ordinal
                )
        );
        // A refused try must not leave its temporary file behind.
        Assert.DoesNotContain(files.Contents.Keys, path => path.EndsWith(".tmp", StringComparison.Ordinal));
    }

    /// <summary>
    /// A save that a key of its own has brought to the most bytes that are read back loads; the change that would take it
    /// past them is not written, and the notice and the quit box say why.
    /// </summary>
    [Fact]
    public void A_save_that_would_grow_past_what_is_read_back_keeps_the_old_one_and_says_why()
    {
        using var player = NewCustomer();
        string path = Path.Combine(App.DataFolder, PreferenceStore.FileName);
        var files = player.Machine.Files;
        // Storing the key empty first makes the file's length include the key itself, so the room
        // left can be filled exactly, as each x takes one byte. Were the limit 1,000 bytes and the
        // file 300, 700 of them would fill it.
        StoredSave.RewriteFile(player, values => values["crafted"] = "");
        int room = (int)(PreferenceStore.MostBytes - files.Contents[path].Length);
        StoredSave.RewriteFile(player, values => values["crafted"] = new string('x', room));
        Assert.Equal(PreferenceStore.MostBytes, files.Contents[path].Length);
        player.Relaunch(crash: true);
        // Read after the relaunch, so whatever the launch itself wrote is included. The comparison
        // at the end is by content.
        byte[] kept = files.Contents[path];

        // Entering a race stores the field of rivals drawn for it, so the save grows.
        Assert.NotNull(GameServer.getInstance().request<S2C_RaceEnter>(new C2S_RaceEnter { raceId = 1 }));
        player.WaitToSee(StringHelper.get("system_save_failed_too_large"));
        player.Click("OK");
        player.WaitSeconds(0.5);
        player.Press(Key.Escape);
        player.WaitToSee(StringHelper.get("system_exit_unsaved_too_large"));
        Assert.Equal(kept, files.Contents[path]);
    }

    [Fact]
    public void Once_the_disk_takes_the_save_again_the_quit_box_says_the_progress_is_saved()
    {
        using var player = NewCustomer();
        var files = player.Machine.Files;
        long gold = LoseAChange(player);

        files.Fails = null;
        // Pressed with no wait after the disk recovers, so the box may open before a retry; the
        // wait below allows for its words to change.
        player.Press(Key.Escape);
        player.WaitToSee(StringHelper.get("system_exit_game"));
        player.Relaunch(crash: true);
        Assert.Equal(StartGold + gold, player.Gold);
    }

    [Fact]
    public void A_notice_whose_box_cannot_be_made_is_tried_again_now_and_then_and_counts_as_told_once_shown()
    {
        const string BoxTemplate = "UI/UIMsgBoxCommon";
        bool isBroken = false;
        var catalog = new Catalog(GameContent.Catalog);
        // The builder reads isBroken each time it runs, so the flag can spoil and restore the box
        // in a running game. The real template is taken from the shared catalog, because in this
        // one the path leads to the builder itself.
        catalog.AddTemplate(
            BoxTemplate,
            () =>
                isBroken
                    ? new SceneObject("Broken")
                    : GameContent.Catalog.Load<Template>(BoxTemplate)?.Build()
                        ?? throw new InvalidOperationException($"No template at {BoxTemplate}")
        );
        using var player = NewCustomer(catalog);
        player.Machine.Files.Failure = _ => new IOException("No space left on device", 28);
        player.Machine.Files.Fails = _ => true;
        isBroken = true;
        player.TakeFreeGold();
        player.WaitSeconds(10);
        Assert.False(player.Sees(DiskFull));
        // At least one failed try must be logged, and in ten seconds no more than about one a
        // second, which rules out a try on every frame.
        Assert.InRange(
            player.LogLines.Count(line =>
                line.Message.StartsWith("A notice about the saved game", StringComparison.Ordinal)
            ),
            1,
            11
        );

        // The failed tries must not have counted as telling the player, so the notice still comes
        // once its box can be built, and after that only once.
        isBroken = false;
        player.WaitToSee(DiskFull);
        player.Click("OK");
        player.WaitSeconds(10);
        Assert.False(player.Sees(DiskFull));
    }

    /// <summary>
    /// The wording met when a test sets Fails alone and leaves Failure as the rig has it.
    /// </summary>
    private static string Refused => StringHelper.get("system_save_failed_other");

    /// <summary>
    /// The save's path with .tmp added. A folder here stops the game from writing the temporary
    /// file, although Fails refuses nothing.
    /// </summary>
    private static string Temporary => Path.Combine(App.DataFolder, PreferenceStore.FileName) + ".tmp";

    private static string FolderInTheWay => StringHelper.get("system_save_failed_folder");

    /// <summary>A new game whose music was switched off with a folder where the save's temporary file goes.</summary>
    private static Player NewGameWithAFolderInTheWay()
    {
        var player = Player.NewGame();
        player.Machine.Files.Folders.Add(Temporary);
        player.Click("settings");
        player.Click("MusicSwitch");
        player.WaitToSee(FolderInTheWay);
        // The notice and the options window are still up, and the caller must dispose the player.
        return player;
    }

    /// <summary>The folder in the way goes, and the disk is full.</summary>
    private static void FillTheDisk(Player player)
    {
        var files = player.Machine.Files;
        // The two causes are swapped with no step of the game between them, so no retry can slip
        // through while neither is in force.
        files.Folders.Remove(Temporary);
        (files.Fails, files.Failure) = (_ => true, _ => new IOException("No space left on device", 28));
    }

    /// <summary>
    /// Both ways open the same box, but they end differently once the save is written: closing the
    /// window goes on to quit without a click, while the quit button still asks.
    /// </summary>
    [Theory]
    [InlineData("close")]
    [InlineData("quit button")]
    public void The_quit_box_gives_the_cause_of_the_latest_try_and_once_the_save_is_written_goes_on_as_with_it_saved(
        string opening
    )
    {
        using var player = NewGameWithAFolderInTheWay();
        var files = player.Machine.Files;
        player.Click("OK");
        player.GoBack();
        if (opening == "close")
            Assert.True(player.CloseWindow());
        else
            player.Click("quit");
        string folder = StringHelper.get("system_exit_unsaved_folder");
        string noSpace = StringHelper.get("system_exit_unsaved_no_space");
        player.WaitToSee(folder);

        FillTheDisk(player);
        // Quiet retries come two seconds apart, so three seconds leave room for one to meet the
        // new cause and change the words in the open box.
        player.WaitUntil(() => player.Sees(noSpace), seconds: 3);
        Assert.False(player.Sees(folder) || player.Host.IsQuitRequested);
        files.Fails = null;
        if (opening == "close")
            player.WaitUntil(() => player.Host.IsQuitRequested, seconds: 3);
        else
        {
            // The quit button asks even with everything saved, and says so.
            string saved = StringHelper.get("system_exit_game");
            player.WaitUntil(() => player.Sees(saved), seconds: 3);
            Assert.False(player.Sees(noSpace) || player.Host.IsQuitRequested);

            // A change that the game makes of itself while the box is up, refused, takes those words back.
            files.Fails = _ => true;
            Assert.NotNull(GameServer.getInstance().request<S2C_RaceEnter>(new C2S_RaceEnter { raceId = 1 }));
            // Half a second is shorter than the gap between retries, so the box has to follow the
            // refusal of this very change and cannot count on the next retry.
            player.WaitUntil(() => player.Sees(noSpace) && !player.Sees(saved), seconds: 0.5);
            files.Fails = null;
            player.WaitUntil(() => player.Sees(saved), seconds: 3);
            player.Click("OK");
            Assert.True(player.Host.IsQuitRequested);
        }
        // The music switch was the change first refused, so finding it still off after a crash
        // shows that a retry made while the box was up stored it.
        player.Relaunch(crash: true);
        Assert.True(SoundHelper.instance.isPauseBgm);
    }

    [Fact]
    public void A_notice_gives_the_cause_of_the_latest_try_and_goes_once_the_save_is_written()
    {
        using var player = NewGameWithAFolderInTheWay();
        FillTheDisk(player);
        player.WaitUntil(() => player.Sees(DiskFull), seconds: 3);
        Assert.False(player.Sees(FolderInTheWay));

        player.Machine.Files.Fails = null;
        player.WaitUntil(() => !player.Sees(DiskFull), seconds: 3);
        // The notice has gone without a click. The further wait shows that it does not come back,
        // and the options window beneath it must still be open.
        player.WaitSeconds(3);
        Assert.False(player.Sees(DiskFull));
        Assert.NotNull(Stage.Find<UIOptionWindow>());
        player.Relaunch(crash: true);
        Assert.True(SoundHelper.instance.isPauseBgm);
    }

    [Fact]
    public void A_notice_that_waits_for_the_lobby_is_not_told_once_the_save_is_written()
    {
        using var player = NewCustomer();
        var card = player.BrowseStock(eShopTab.Vehicle)[0];
        player.Click("Buy", card.Owner);
        player.Machine.Files.Fails = _ => true;
        player.Click("common_buy");
        // The purchase is refused while its cut scene holds the notice back. Writes then succeed
        // before the scene is dismissed, so by the time the lobby returns there is no loss left to
        // tell.
        player.WaitSeconds(1);
        player.Machine.Files.Fails = null;
        player.WaitSeconds(3);
        bool isSeen = false;
        // Looks on every step from before the lobby returns, so a notice that only flashed up
        // would be caught as well.
        player.Stepped += () => isSeen |= player.Sees(Refused);
        player.DismissCutScene();
        player.WaitForLobby();
        player.WaitSeconds(3);
        Assert.False(isSeen);
    }

    [Fact]
    public void A_refused_change_undone_before_its_notice_shows_is_not_told_and_the_next_one_is()
    {
        using var player = Player.NewGame();
        // Puts a known value on the disk while writes still work; the refused change is later
        // undone back to exactly this.
        OptionHelper.instance.setRaceCameraOn(false);
        player.WaitSeconds(0.5);
        player.Machine.Files.Fails = _ => true;
        // An open box keeps a notice waiting, which gives the change time to be undone before it
        // could be told.
        GameUIHelper.getInstance().openCenterMsgBox("", "");
        player.WaitSeconds(0.5);
        // True is refused on the first step, and on the second the setting is false again, as on
        // the disk. Nothing is lost by then, so closing the box must bring no notice.
        OptionHelper.instance.setRaceCameraOn(true);
        player.Step();
        OptionHelper.instance.setRaceCameraOn(false);
        player.Step();
        player.Click("OK");
        player.WaitSeconds(3);
        Assert.False(player.Sees(Refused));

        // The quiet above must not have used up the notice: a change that stays lost is still
        // told.
        player.Click("settings");
        player.Click("MusicSwitch");
        player.WaitToSee(Refused);
    }

    /// <summary>
    /// Refuses every write from now on, then takes the free gold, whose loss is told, and puts the notice and the shop
    /// away; the gold taken.
    /// </summary>
    private static long LoseAChange(Player player)
    {
        player.Machine.Files.Fails = _ => true;
        long gold = player.TakeFreeGold();
        player.WaitToSee(Refused);
        player.Click("OK");
        player.CloseShop();
        return gold;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_field_drawn_for_a_race_brings_no_notice_and_its_start_goes_ahead(bool isLossToldBefore)
    {
        // The fee gives PayAndStart something to charge, so the start is tried with a payment that
        // cannot be stored either.
        using var player = NewCustomer(new TableEdit("Race", 1, "fee", 100));
        player.Machine.Files.Fails = _ => true;
        if (isLossToldBefore)
            LoseAChange(player);

        player.EnterRace(1);
        // Covers at least two quiet retries, so neither the drawn field nor a retry of it may
        // raise the notice.
        player.WaitSeconds(5);
        Assert.False(player.Sees(Refused));
        player.PayAndStart();
    }

    [Fact]
    public void The_shops_restocking_on_their_timers_bring_no_notice()
    {
        using var player = NewCustomer();
        LoseAChange(player);
        var stock = player.BrowseStock(eShopTab.Vehicle).ConvertAll(card => card.itemUuid);
        player.CloseShop();

        // An hour is well past the shops' fifteen-minute timers. The stock compared at the end
        // proves that a restock did happen, without which the silence would show nothing.
        player.Machine.Clock.Advance(TimeSpan.FromHours(1));
        player.WaitSeconds(5);
        Assert.False(player.Sees(Refused));
        Assert.NotEqual(stock, player.BrowseStock(eShopTab.Vehicle).ConvertAll(card => card.itemUuid));
    }

    [Fact]
    public void A_change_that_the_disk_refuses_after_a_loss_was_told_is_told_at_once()
    {
        using var player = NewCustomer();
        var files = player.Machine.Files;
        LoseAChange(player);
        // Opens the offer beforehand, so that the claim can follow the retry at once.
        player.Click("Welcome Purse");

        // Just after a quiet retry, the next is two seconds away; the claim's own write is not.
        int tries = files.Changes;
        player.WaitUntil(() => files.Changes > tries);
        player.Click("common_claim");
        // Far less than the two seconds to the next retry, so only the claim's own refused write
        // can bring the notice in time.
        player.WaitUntil(() => player.Sees(Refused), seconds: 0.2);
    }
}
