namespace Furlong.Tests;

/// <summary>
/// Every file that the game writes besides the save, on a disk that refuses that file alone. Nothing of the game rests
/// on it: the game plays on, a race runs, and the save is still written.
/// </summary>
public sealed class RefusedWriteTests
{
    /// <summary>The file that the disk refuses, and what the player does that writes it.</summary>
    public static TheoryData<string> Writes =>
        ["consent.json", "profile.json", LocalAnalytics.FileName, LocalBackend.FileName, "shot.png"];

    [Theory]
    [MemberData(nameof(Writes))]
    public void A_write_that_is_not_the_save_and_fails_leaves_the_game_playing(string file)
    {
        var machine = new Machine();
        List<string> refused = [];
        machine.Files.Fails = path =>
        {
            bool isRefused = Path.GetFileName(path).StartsWith(file, StringComparison.Ordinal);
            if (isRefused)
                refused.Add(path);
            return isRefused;
        };
        using var player = new Player(machine);
        Services.Current.Settings.ConsentRequired = file == "consent.json";
        player.Launch();
        if (file == "consent.json")
        {
            player.WaitUntil(() => Stage.FindAll<Button>().Count > 0);
            player.Click(Stage.FindAll<Button>()[0]);
        }
        player.WaitForLobby();

        Write(player, file);
        Assert.NotEmpty(refused);
        Assert.DoesNotContain(machine.Files.Contents.Keys, path => Path.GetFileName(path).StartsWith(file));

        long gold = player.Gold + 123;
        player.SetGold(gold);
        player.StartRace(1);
        player.WaitSeconds(2);
        Assert.False(player.Host.IsQuitRequested);
        Assert.True(player.Race.raceStarted);
        player.Relaunch();
        Assert.Equal(gold, player.Gold);
    }

    /// <summary>The files that a later request writes again, and so tries again, while the disk refuses them.</summary>
    public static TheoryData<string> Rewritten => ["profile.json", LocalAnalytics.FileName, LocalBackend.FileName];

    /// <summary>
    /// A file that the disk refuses at every write is logged as the refusals begin, in the game's own words rather than
    /// the system's, and as they end, with how many tries failed; the writes between add nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewritten))]
    public void A_file_refused_at_every_write_is_logged_as_that_begins_and_as_it_ends(string file)
    {
        var machine = new Machine();
        bool isRefused = true;
        int tries = 0;
        machine.Files.Fails = path =>
            isRefused && Path.GetFileName(path).StartsWith(file, StringComparison.Ordinal) && ++tries > 0;
        machine.Files.Failure = path => new IOException($"Device or resource busy : '{path}'", 16);
        using var player = Player.NewGame(machine);
        if (file == LocalBackend.FileName)
            Services.Current.Backend = new LocalBackend();
        for (int i = 0; i < 3; i++)
            Rewrite(player, file, i);
        isRefused = false;
        Rewrite(player, file, 3);

        string path = Path.Combine(App.DataFolder, file);
        Assert.InRange(tries, 3, 4);
        Assert.Equal(
            [
                $"{path} could not be written: it is in use by the system or another program.",
                $"{path} was written, after {tries} tries that failed.",
            ],
            player.LogLines.Where(line => line.Message.Contains(file)).Select(line => line.Message)
        );
    }

    /// <summary>
    /// A folder in the profile's place fails both its read and its write at every sign-in: each is told once, in the
    /// game's words.
    /// </summary>
    [Fact]
    public void A_folder_in_the_profiles_place_is_told_once_for_its_read_and_once_for_its_write()
    {
        using var player = Player.NewGame();
        string path = Path.Combine(App.DataFolder, "profile.json");
        player.Machine.Files.Folders.Add(path);
        for (int i = 0; i < 3; i++)
            Write(player, "profile.json");
        Assert.Equal(
            [
                $"{path} could not be read: it is a folder.",
                $"{path} could not be written: a folder stands where the file {path} goes.",
            ],
            player.LogLines.Where(line => line.Message.Contains(path)).Select(line => line.Message)
        );
    }

    /// <summary>The report is written as the crash box opens, and the box must not wait on it.</summary>
    [Fact]
    public void A_crash_report_that_cannot_be_written_still_asks_and_quits()
    {
        var machine = new Machine();
        machine.Files.Fails = path => Path.GetFileName(path) == GameExceptionHelper.LogFileName;
        using var player = Player.NewGame(machine);
        player.FailsOnException = false;
        CoreRig.Spawn(new Broken());
        player.WaitUntil(() => Stage.FindAll<UIMsgBox>().Count == 1);

        Assert.Contains(
            player.LogLines,
            line =>
                line.Message.StartsWith(
                    $"{Path.Combine(App.DataFolder, GameExceptionHelper.LogFileName)} could not be written: ",
                    StringComparison.Ordinal
                )
        );
        player.Click("Cancel");
        player.WaitUntil(() => player.Host.IsQuitRequested, seconds: 1);
    }

    /// <summary>Writes the file once more, as a request of the player's would, on the same service.</summary>
    private static void Rewrite(Player player, string file, int time)
    {
        if (file == LocalBackend.FileName)
        {
            bool isAnswered = false;
            Services.Current.Backend.Register(
                $"rider{time}@example.org",
                "hay-and-oats",
                $"Rider{time}",
                new(_ => isAnswered = true, _ => isAnswered = true)
            );
            player.WaitUntil(() => isAnswered);
        }
        else
            Write(player, file);
    }

    private static void Write(Player player, string file)
    {
        switch (file)
        {
            case "consent.json":
                // Asked once at the start, whose answer is already refused.
                break;
            case "profile.json":
                bool? answer = null;
                SocialHelper.instance.login(
                    eSocialMedia.Google,
                    isDownloadProfile: false,
                    (success, _) => answer = success
                );
                player.WaitUntil(() => answer is not null);
                break;
            case LocalAnalytics.FileName:
                FirebaseAnalytics.initialize();
                player.WaitUntil(() => FirebaseAnalytics.isInitialized);
                FirebaseAnalytics.logIdEvent(eAnalystics.Race_Id_complete, 7);
                break;
            case LocalBackend.FileName:
                Services.Current.Backend = new LocalBackend();
                PlayFabHelper.Instance.Register("a@example.org", "hay-and-oats", "Ann");
                player.WaitFrames(3);
                break;
            default:
                RenderWorld.Current.CaptureScreen = () => Texture.FromPixels(4, 4, new byte[4 * 4 * 4]);
                bool isCalledBack = false;
                SceneHelper.instance.StartRoutine(
                    GraphicHelper.coCaptureScreenShot(
                        GraphicHelper.getScreenShotFullPath(file),
                        _ => isCalledBack = true
                    )
                );
                player.WaitUntil(() => isCalledBack);
                RenderWorld.Current.CaptureScreen = null;
                break;
        }
    }

    private sealed class Broken : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("Out of oats");
    }
}
