/*
 * Runs the game's start on a simulated machine and checks what the player then meets: the lobby, a
 * question box, a reported crash or a refused start. A test that needs a fault or a setting in
 * place puts it in the Machine, the catalog or Services.Current before the launch that reads it.
 * Player.NewGame returns a game that is already running, while new Player() leaves the call to
 * Launch to the test. The Wait and Step calls let the game run on, and the checks then read shared
 * state such as Stage, the helpers' instances and the Host.
 */
using System.Text;

namespace Furlong.Tests;

public class LaunchTests
{
    /// <summary>
    /// Joins the uuids of the horses that aren't stock into one string, which serves as a
    /// fingerprint of the save: the same string after a relaunch means that the same player was
    /// loaded, a different one that a new player was made.
    /// </summary>
    private static string Stable =>
        string.Join(
            ' ',
            ItemHelper.instance.getItems(eItem.Vehicle).Where(horse => !horse.isStock).Select(horse => horse.uuid)
        );

    [Fact]
    public void A_second_launch_finds_the_same_player_even_after_a_crash()
    {
        using var player = Player.NewGame();
        string stable = Stable;
        Assert.NotEmpty(stable);

        player.Relaunch(crash: true);
        Assert.Equal(stable, Stable);
        Assert.Contains("Consent Status : NotRequired", player.Logged());
    }

    /// <summary>
    /// "offline" is no property of Services, so GetProperty gives null and Break cuts the internet
    /// instead. The other cases name a property, whose service must be a LocalService for its Fails
    /// switch to be set. A new service needs a line here to be covered.
    /// </summary>
    [Theory]
    [InlineData("offline")]
    [InlineData(nameof(Services.Consent))]
    [InlineData(nameof(Services.Device))]
    [InlineData(nameof(Services.SignIn))]
    [InlineData(nameof(Services.Analytics))]
    [InlineData(nameof(Services.Backend))]
    [InlineData(nameof(Services.Ads))]
    [InlineData(nameof(Services.SavedGames))]
    public void The_lobby_is_reached_whatever_fails_and_minimising_it_then_pauses(string failing)
    {
        // Break goes in through Prepare because NewGame returns with the game already started, too
        // late to make a service fail during the start.
        using var player = Player.NewGame(new Machine { Prepare = Break });

        player.Minimise();
        player.WaitToSee("Paused");

        void Break(Host host)
        {
            if (typeof(Services).GetProperty(failing) is { } service)
                Assert.IsAssignableFrom<LocalService>(service.GetValue(Services.Current)).Fails = true;
            else
                host.IsInternetReachable = false;
        }
    }

    /// <summary>
    /// The store page offers version 9.9.9, so the update box opens. OK must open one link and the
    /// other two answers none, and the lobby must follow in all three cases. Null stands for the
    /// back key.
    /// </summary>
    [Theory]
    [InlineData("OK")]
    [InlineData("Cancel")]
    [InlineData(null)]
    public void Start_up_goes_on_however_the_update_box_closes(string? button)
    {
        // The address and the page are set between the constructor and Launch, so that the version
        // check already finds them.
        using var player = new Player();
        Services.Current.Settings.StorePageAddress = "https://store.example/app";
        Services.Current.Web = new StorePage();
        player.Launch();
        player.WaitToSee("Cancel");
        Answer(player, button);

        player.WaitForLobby();
        Assert.Equal(button == "OK" ? 1 : 0, player.Machine.Shell.OpenedLinks.Count);
    }

    [Fact]
    public void A_required_consent_is_asked_for_before_anything_has_loaded()
    {
        using var player = new Player();
        Services.Current.Settings.ConsentRequired = true;
        player.Launch();
        // Two seconds give the start time to go wrong: if it didn't wait for the answer, the
        // tables would be loaded by then.
        player.WaitSeconds(2);
        Assert.False(GameTableHelper.instance.isInitialized);

        player.Click(Stage.FindAll<Button>()[0]);
        player.WaitForLobby();
    }

    /// <summary>
    /// The width stays at 1280 and the height comes in steps, not from the exact ratio: 1920 by
    /// 1280 would scale to about 853 but gets 960, 1800 by 1000 to about 711 but gets 720, and 2400
    /// by 1080 to 576 but gets 640.
    /// </summary>
    [Theory]
    [InlineData(1920, 1280, 960)]
    [InlineData(1800, 1000, 720)]
    [InlineData(2400, 1080, 640)]
    public void The_first_window_follows_the_shape_of_the_display(int width, int height, int expected)
    {
        using var player = new Player(new Machine { Shell = new FakeShell { DisplaySize = (width, height) } });
        InitializeApp.setResolution();

        Assert.Equal((1280, expected), player.Machine.Shell.RequestedWindowSize);
    }

    [Fact]
    public void Stored_options_are_applied_at_launch()
    {
        using var player = Player.NewGame();
        OptionHelper.instance.setGraphicQuality(eGraphicQuality.Low);
        OptionHelper.instance.setBgmOn(false);

        // The options were set in the running game, so the relaunch is what proves that they were
        // stored and read back.
        player.Relaunch();
        player.WaitSeconds(1);
        Assert.Equal((RenderQuality.Low, 0), (RenderWorld.Current.Quality, SoundHelper.instance.m_bgm.Volume));
        Assert.Empty(RenderWorld.Current.Volumes);
    }

    [Fact]
    public void With_logging_off_a_launch_writes_none_of_the_plug_ins_chatter()
    {
        using var player = Player.NewGame();
        player.Relaunch();

        Assert.False(Logx.isActive);
        // Pieces of text that a line may hold anywhere, since the check looks for them with
        // Contains and not for whole lines.
        string[] chatter = ["Ump Plugin Version", "locale null", "Android lang", "Player data has been reset", "[FSM]"];
        Assert.DoesNotContain(player.LogLines, line => chatter.Any(line.Message.Contains));
    }

    /// <summary>A database that fails in the last commit only is taken from the copy before it.</summary>
    [Theory]
    [InlineData("Item", 1, "was damaged")]
    [InlineData("Item", 2, "couldn't be read")]
    [InlineData("file", 1, "was damaged")]
    public void The_player_hears_once_of_a_damaged_save(string damaged, int commits, string notice)
    {
        // With one rubbish commit the copy before it is still good, so the stable survives. With
        // two, both copies are bad and a new player is made, which the comparison of commits > 1
        // with the changed stable expects.
        using var player = Player.NewGame();
        string stable = Stable;
        for (int commit = 0; commit < commits; commit++)
        {
            // The "file" case writes to a key of its own, so that a commit takes place while the
            // "Item" entry stays good.
            PlayerPrefsHelper.instance.setString(damaged == "file" ? "Other" : damaged, $"rubbish {commit}");
            player.Step();
        }
        // Done after the commits, so that the three bytes are what the relaunch finds in the file.
        if (damaged == "file")
            player.Machine.Files.Contents[Path.Combine(App.DataFolder, PreferenceStore.FileName)] = [1, 2, 3];

        player.Relaunch(crash: true);
        player.WaitUntil(IsTold);
        Assert.Equal(commits > 1, stable != Stable);

        // The notice belongs to the launch that found the damage. A second launch must be silent,
        // or the player would be told again at every start.
        player.Relaunch();
        player.WaitSeconds(1);
        Assert.False(IsTold());

        bool IsTold() => player.VisibleTexts().Any(text => text.Contains(notice));
    }

    [Theory]
    [InlineData("OK")]
    [InlineData("Cancel")]
    [InlineData(null)]
    public void A_failure_that_repeats_opens_one_box_and_any_answer_quits(string? button)
    {
        using var player = Player.NewGame();
        // The test provokes the exception itself, so the player must not turn it into a failure of
        // the test.
        player.FailsOnException = false;
        CoreRig.Spawn(new Broken());
        player.WaitSeconds(1);
        // Broken throws on every update, many times within the second, yet one box may be open and
        // the game must not quit before it is answered.
        Assert.Single(Stage.FindAll<UIMsgBox>());
        Assert.False(player.Host.IsQuitRequested);

        Answer(player, button);
        player.WaitUntil(() => player.Host.IsQuitRequested, seconds: 1);
        // OK opens one link whose query names the failing class, and the other answers open none.
        // The log file must name it whatever the answer.
        Assert.Equal(
            button == "OK" ? 1 : 0,
            player.Machine.Shell.OpenedLinks.Count(link => link.Query.Contains(nameof(Broken)))
        );
        Assert.Contains(
            nameof(Broken),
            App.Files.ReadText(Path.Combine(App.DataFolder, GameExceptionHelper.LogFileName), long.MaxValue)
        );
    }

    [Fact]
    public void A_failure_during_a_scene_load_is_still_asked_about()
    {
        using var player = Player.NewGame();
        player.FailsOnException = false;
        // The fault is spawned right after the load is asked for, so it strikes while the scenes
        // change. The three seconds let the load go on, and the box must still be there to take
        // the click.
        GameSceneHelper.getInstance().loadLobbyScene();
        CoreRig.Spawn(new Broken());
        player.WaitSeconds(3);

        Assert.False(player.Host.IsQuitRequested);
        player.Click("Cancel");
        player.WaitUntil(() => player.Host.IsQuitRequested, seconds: 1);
    }

    [Fact]
    public void A_failure_while_the_game_waits_for_a_service_can_still_be_answered()
    {
        using var player = Player.NewGame();
        player.FailsOnException = false;
        // Puts the game in its waiting state first. The box must take an answer in spite of it, or
        // the player would be stuck.
        GameMsgHelper.instance.add(new SetActiveSceneWaitMsg(true));
        CoreRig.Spawn(new Broken());

        Answer(player, "Cancel");
        player.WaitUntil(() => player.Host.IsQuitRequested, seconds: 1);
    }

    [Fact]
    public void A_failure_before_the_strings_have_loaded_is_reported_in_plain_English()
    {
        // PathTable throws as it is read, so the box can't take its words from the tables and must
        // bring its own.
        var catalog = new Catalog(GameContent.Catalog);
        catalog.AddFile("Table/PathTable.tsv", () => throw new InvalidOperationException("Table/PathTable is locked"));
        using var player = new Player(new Machine { Catalog = catalog }) { FailsOnException = false };
        player.Launch();
        player.WaitUntil(() => player.VisibleTexts().Any(text => text.StartsWith("Something went wrong")));

        Assert.Contains(
            "Table/PathTable",
            Assert.Single(player.LogLines, line => line.Kind == LogKind.Exception).Message
        );
        player.Click("Cancel");
        player.WaitUntil(() => player.Host.IsQuitRequested, seconds: 1);
        // A null here means that the game's own box dealt with the fault and nothing was left for
        // the host to report.
        Assert.Null(player.Host.UnheardFault);
    }

    /// <summary>
    /// A fault in a hook or routine of the start, before the game can open its crash box, would leave the start waiting
    /// for a step that never comes. It ends the program as a crash instead, whose own box or line tells of it.
    /// </summary>
    [Theory]
    [InlineData("settings", "The settings are locked")]
    [InlineData("consent", "The consent service broke")]
    public void A_fault_before_the_game_can_tell_of_one_ends_the_start_as_a_crash(string failing, string fault)
    {
        var catalog = new Catalog(GameContent.Catalog);
        if (failing == "settings")
            catalog.AddFile("Settings/GameSettings.json", () => throw new InvalidOperationException(fault));
        // The settings fault goes in with the catalog, before the player exists. The consent fault
        // has to wait for the player, as it replaces a service in Services.Current, but must
        // precede Launch.
        using var player = new Player(new Machine { Catalog = catalog }) { FailsOnException = false };
        if (failing == "consent")
            Services.Current.Consent = new BrokenConsent(fault);
        player.Launch();
        player.WaitUntil(() => player.Host.IsQuitRequested);

        Assert.Equal(fault, player.Host.UnheardFault?.Message);
        // StartFault stays null because this is a crash and not a refused start, which
        // RefusedStart reads from that property. The scene is still the first one.
        Assert.Equal((GameContent.FirstScene, null), (Stage.SceneName, player.Host.StartFault));
    }

    /// <summary>
    /// Rows read their cells by position, so a table that lost a heading would sell horses at the next column's
    /// price. The start stops with one line that names the table and the heading, before anything is loaded.
    /// </summary>
    [Theory]
    [InlineData("ShopVehicle", "price2", "the heading price2 is missing")]
    [InlineData("HorseName", "nameId", "the heading nameId is missing")]
    [InlineData("RiderName", "nameId", "the heading nameId is missing")]
    public void A_table_with_a_heading_out_of_place_stops_the_start_and_names_it(
        string table,
        string heading,
        string fault
    )
    {
        var catalog = new Catalog(GameContent.Catalog);
        // Drops the column from the real table, so that the heading named is the one fault in it.
        ContentCheckTests.EditColumns(catalog, $"Table/{table}Table.tsv", ["drop", heading]);
        string told = RefusedStart(catalog);

        // Compares the beginning alone, as the line goes on after the semicolon.
        Assert.StartsWith($"The table Table/{table}Table.tsv cannot be read: {fault};", told);
        Assert.DoesNotContain('\n', told);
    }

    /// <summary>
    /// A table that lost its file or its rows, or holds a cell that does not read, would crash the start or play on with
    /// the value at 0 or of the wrong sign. It stops the start as a heading fault does, naming the row and the heading.
    /// </summary>
    [Theory]
    [InlineData("HorseName", "empty", "it is empty")]
    [InlineData("RiderName", "missing", "the game's content has no such file")]
    [InlineData("ShopVehicle", "price1=six", "in row 1 (line 2), price1 is \"six\", not a whole number of 0 or more")]
    [InlineData("ShopVehicle", "price1=-600", "in row 1 (line 2), price1 is \"-600\", not a whole number of 0 or more")]
    [InlineData(
        "Race",
        "rewardGold=4294967296",
        "in row 1 (line 2), rewardGold is \"4294967296\", out of the range that a cell can hold"
    )]
    [InlineData("Resource", "pathId=99", "in row 1 (line 2), pathId is 99, which is no row of Table/PathTable.tsv")]
    [InlineData("Shop", "short", "in row 1001 (line 2), there are 12 cells under 13 headings")]
    [InlineData(
        "Item_Bundle",
        "itemCount=\u00A05",
        "in row 1 (line 2), itemCount is \"\u00A05\", which begins with a no-break space (U+00A0), not a whole number of 0 or more"
    )]
    [InlineData(
        "Cool",
        "a mark before refreshFee",
        "column 4 is headed refreshFee, which begins with a byte-order mark (U+FEFF); delete it"
    )]
    public void A_table_that_is_missing_empty_or_holds_a_cell_that_does_not_read_stops_the_start(
        string table,
        string damage,
        string fault
    )
    {
        string path = $"Table/{table}Table.tsv";
        var catalog = new Catalog(GameContent.Catalog);
        // Read before the table is replaced below. The later edits work on these lines, not on the
        // catalog.
        string[] lines = (catalog.ReadText(path) ?? "").Split('\n');
        // A damage with one equals sign sets a cell: "price1=six" splits into price1 and six, and
        // goes to the row whose id is the first cell of the second line. The words without the
        // sign replace the file instead.
        if (damage.Split('=') is [var heading, var value])
            new TableEdit(table, int.Parse(lines[1].Split('\t')[0]), heading, value).ApplyTo(catalog);
        else
            catalog.AddFile(
                path,
                () =>
                    damage switch
                    {
                        "empty" => [],
                        "missing" => null,
                        "short" => Lines(lines.Select((line, i) => i == 1 ? line[..line.LastIndexOf('\t')] : line)),
                        _ => Lines(
                            lines.Select(
                                (line, i) => i == 0 ? line.Replace("\trefreshFee", "\t\uFEFFrefreshFee") : line
                            )
                        ),
                    }
            );
        Assert.Equal($"The table {path} cannot be read: {fault}.", RefusedStart(catalog));
    }

    /// <summary>
    /// The line that a start on <paramref name="catalog"/> stopped with, before any box or scene after the first.
    /// </summary>
    private static string RefusedStart(Catalog catalog)
    {
        using var player = new Player(new Machine { Catalog = catalog });
        player.Launch();
        // A refused start asks to quit by itself. The extra second after it gives a box or a scene
        // change that shouldn't come the time to show up.
        player.WaitUntil(() => player.Host.IsQuitRequested);
        player.WaitSeconds(1);
        Assert.Empty(Stage.FindAll<UIMsgBox>());
        Assert.Equal(GameContent.FirstScene, Stage.SceneName);
        return player.Host.StartFault ?? "";
    }

    /// <summary>
    /// GetBytes puts no byte-order mark at the front, so a mark in the result is one that a test
    /// wrote into a line.
    /// </summary>
    private static byte[] Lines(IEnumerable<string> lines) => Encoding.UTF8.GetBytes(string.Join('\n', lines));

    /// <summary>Without a button, by the back key.</summary>
    private static void Answer(Player player, string? button)
    {
        // Gives the box time to open and take input, as a click or key sent too early would be
        // lost.
        player.WaitSeconds(0.6);
        if (button is null)
            player.Press(Key.Escape);
        else
            player.Click(button);
    }

    /// <summary>
    /// Throws on each update and so keeps failing until the game stops. The class name is what the
    /// tests look for in the link and the log.
    /// </summary>
    private sealed class Broken : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("Out of oats");
    }

    /// <summary>
    /// Update throws straight away instead of answering through the reply, which is what makes it a
    /// fault of the start and not a service that reports failure. LoadForm does report through the
    /// reply.
    /// </summary>
    private sealed class BrokenConsent(string fault) : IConsentService
    {
        public ConsentState State => ConsentState.Required;
        public bool IsFormAvailable => false;

        public void Update(string testDeviceId, Reply<Done> reply) => throw new InvalidOperationException(fault);

        public void LoadForm(Reply<IConsentForm?> reply) => reply.Failure?.Invoke(new ServiceError(fault));
    }

    /// <summary>
    /// Answers at once, within the call, whatever the address. The version sits between "&gt; and
    /// &lt;, where the update check finds it.
    /// </summary>
    private sealed class StorePage : IWeb
    {
        public void Get(string address, TimeSpan timeLimit, Reply<byte[]> reply) =>
            reply.Success?.Invoke(Encoding.UTF8.GetBytes("Current Version htlgb htlgb\">9.9.9<".PadRight(200)));
    }
}
