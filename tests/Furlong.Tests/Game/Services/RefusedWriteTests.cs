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
            line => line.Message.StartsWith($"{GameExceptionHelper.LogFileName} could not")
        );
        player.Click("Cancel");
        player.WaitUntil(() => player.Host.IsQuitRequested, seconds: 1);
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
