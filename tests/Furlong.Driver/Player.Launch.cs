namespace Furlong.Driver;

public sealed partial class Player
{
    /// <summary>The lobby shows, with no loading screen over it, and its main window takes clicks and the back key.</summary>
    public bool IsInLobby =>
        UIScene.instance<UILobbyScene>() is { isMenuLoaded: true }
        && !UISceneLoader.IsLoading
        && !AndroidBackButton.instance.isBlock;

    /// <summary>The real game, launched for the first time and waiting in the lobby.</summary>
    public static Player NewGame(int seed = 1) => NewGame(new Machine { Seed = seed });

    public static Player NewGame(Machine machine) => new Player(machine).Boot();

    /// <summary>Starts the game on this host, without waiting for anything.</summary>
    public void Launch()
    {
        Host.MakeCurrent();
        Stage.Load(GameContent.FirstScene);
        Step();
    }

    /// <summary>Starts the game on this host and waits for the lobby.</summary>
    /// <exception cref="InvalidOperationException">
    /// The machine speaks another language, and the game English, as it does where no installed face draws the
    /// language: a test would check the English game in its place.
    /// </exception>
    public Player Boot()
    {
        Launch();
        WaitForLobby();
        if (
            Machine.Fonts == SystemFonts.Installed
            && Machine.Shell.Language != "en"
            && LanguageHelper.language == eLanguage.En
        )
            throw new InvalidOperationException(
                $"The machine speaks {Machine.Shell.Language}-{Machine.Shell.Country} and the game English, as it does "
                    + "where no installed face draws the language: a test that speaks it names its face, and skips "
                    + "where the face is missing"
            );
        return this;
    }

    /// <summary>Quits, or crashes, and comes back to the lobby on the same machine.</summary>
    public void Relaunch(bool crash = false)
    {
        RestartHost(crash);
        Boot();
    }

    /// <summary>Signs in and logs in to a backend that has rivals on its board and a present waiting, then enters the lobby anew.</summary>
    public void JoinLeague(params string[] rivals)
    {
        var backend = new LocalBackend();
        Services.Current.Backend = backend;
        SocialHelper.instance.login(eSocialMedia.Google, isDownloadProfile: false, callback: null);
        WaitUntil(SocialHelper.instance.isLoggedInGpgsGameCenter);
        var login = SceneHelper.instance.StartRoutine(InitializeApp.coInitializePlayFab());
        WaitUntil(() => !login.IsRunning);

        backend
            .State.Accounts[0]
            .Items.Add(new ItemInstance("1", "gift", "", nameof(ePresent.PresentGem), RemainingUses: 3));
        foreach (var (index, name) in rivals.Index())
            backend.State.Accounts.Add(
                new()
                {
                    DisplayName = name,
                    AvatarUrl = $"avatar_{index + 1:00}",
                    Country = "FR",
                    Statistics = new()
                    {
                        ["TopRank"] = 9000 - 750 * index,
                        ["Track18"] = RaceStatistics.trackScore(61.25f + index),
                    },
                }
            );
        PlayFabHelper.Instance.GetRewardItem(null);
        GameSceneHelper.getInstance().loadLobbyScene();
        WaitForLobby();
    }

    public void WaitForLobby() => WaitUntil(() => IsInLobby);
}
