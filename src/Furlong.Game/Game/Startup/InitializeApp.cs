namespace Furlong.Game;

/// <summary>The start-up: screen, language, helpers, version check and, when online, the services.</summary>
public class InitializeApp : Component
{
    const int ResolutionWidth = 1280;

    /// <summary>In order. The exception helper comes first, to report a failure of any other.</summary>
    static readonly Action[] HelperSteps =
    [
        () => GameExceptionHelper.instance.initialize(GameSettings.instance.app.helpMailAddress, Crypto.empty),
        loadTables,
        () =>
        {
            Prefs.Store.PartOf = SaveParts.partOf;
            LocalServer.instance.initialize(AESSettings.instance.db);
        },
        () =>
        {
            PreferenceChecks.resetOutOfForm();
            OptionHelper.instance.initialize();
        },
        () => SocialHelper.instance.initialize(),
        () => CutSceneHelper.instanceOrNull?.initialize(),
        () => SceneHelper.instance.initialize(),
        () => NotificationHelper.instance.initialize(),
    ];

    public void initialize(InitScene scene) => StartRoutine(coInitialize(scene));

    /// <summary>The window's first size, by the shape of the display.</summary>
    public static void setResolution()
    {
        var (width, height) = App.Shell.DisplaySize;
        App.Shell.RequestWindowSize(
            ResolutionWidth,
            ((float)width / height) switch
            {
                <= 1.5f => 960,
                <= 1.8f => 720,
                _ => 640,
            }
        );
    }

    /// <summary>The helpers and the backend client, all in one frame.</summary>
    public static void initHelpers()
    {
        foreach (var step in HelperSteps)
            step();
        if (SystemHelper.isInternetReachable())
            PlayFabHelper.Instance.initialize();
    }

    /// <summary>
    /// A table that is missing or empty, whose heading line differs from what its rows read, or with a cell that does
    /// not read would be played with rows lost, columns shifted or values at 0, so it stops the start instead. The
    /// line names the table and its first fault; the log names every one.
    /// </summary>
    static void loadTables()
    {
        var tables = GameTableHelper.instance;
        tables.initialize();
        if (tables.tables.FirstOrDefault(table => table.faults.Count > 0) is { } table)
            App.RefuseStart($"The table {table.filename}.tsv cannot be read: {table.faults[0]}.");
    }

    /// <summary>Logs a signed-in player in to the backend. Start-up leaves this out.</summary>
    public static IEnumerator<Wait> coInitializePlayFab()
    {
        var social = SocialHelper.instance;
        if (!social.isLoggedInGpgsGameCenter())
            yield break;

        var media = social.getGoogleOrAppleMediaType();
        S2C_LeagueLogin? answer = null;
        bool isAnswered = false;
        LocalServer.instance.requestOutcome<S2C_LeagueLogin>(
            new C2S_LeagueLogin { mediaType = media, auth = social.getAuth(media) ?? "" },
            s2c => (answer, isAnswered) = (s2c, true)
        );
        yield return Wait.Until(() => isAnswered);
        if (answer == null)
            GameMsgHelper.instance.add(new ToastMsg(StringHelper.get("system_login_fail"), isPositive: false));
        else if (!answer.sucess)
            App.Quit();
    }

    IEnumerator<Wait> coInitialize(InitScene scene)
    {
        App.Shell.KeepAwake();
        DebugSettings.instance.apply();
        setResolution();
        yield return Wait.For(coInitializeLocalePlugin(scene));
        yield return Wait.For(coInitHelpers());
        if (App.IsStartRefused)
            yield break;
        yield return Wait.For(coInitializedCheckPermission(scene.isCheckPermission));
        yield return Wait.For(coCheckAndroidVersion(scene.isCheckAndroidVersion));
        if (SystemHelper.isInternetReachable())
        {
            yield return Wait.For(coLoginGpgGameCenter());
            yield return Wait.For(coInitializeFirebase());
            PlayFabHelper.Instance.initialize();
            yield return Wait.Frame;
        }
        Log.Info("load scene");
        scene.selectLoadScene();
    }

    static IEnumerator<Wait> coInitializeLocalePlugin(InitScene scene)
    {
        yield return untilCalledBack(scene.initializeLocalePlugin);
    }

    /// <summary>One a frame, so that the window stays responsive.</summary>
    static IEnumerator<Wait> coInitHelpers()
    {
        foreach (var step in HelperSteps)
        {
            yield return Wait.Frame;
            if (App.IsStartRefused)
                yield break;
            step();
        }
        yield return Wait.Frame;
    }

    static IEnumerator<Wait> coInitializedCheckPermission(bool isCheckPermission)
    {
        yield return untilCalledBack(done => checkPermission(isCheckPermission, done));
    }

    /// <summary>The game needs no permission, so there is nothing to ask for.</summary>
    static void checkPermission(bool isCheckPermission, Action callback) => callback();

    IEnumerator<Wait> coCheckAndroidVersion(bool isCheckAndroidVersion)
    {
        if (isCheckAndroidVersion)
            yield return untilCalledBack(done => GameAndroidVersionChecker.check(this, done));
    }

    /// <summary>Start-up does not wait for the answer.</summary>
    static IEnumerator<Wait> coLoginGpgGameCenter()
    {
        var social = SocialHelper.instance;
        var media = social.getGoogleOrAppleMediaType();
        if (social.isLoggedIn(media))
            Logx.trace("Gpg isLoggedIn");
        else if (!social.isAutoLogin(media))
            Logx.trace("Gpg AutoGpgGameCenterLogin false");
        else
        {
            // A sign-in screen may send the app to the background, which is no reason for the pause box.
            UIHelper.instance.isNotShowPauseMsg = true;
            social.login(
                media,
                true,
                (success, error) =>
                {
                    UIHelper.instance.isNotShowPauseMsg = false;
                    Logx.trace("Gpg login success {0}, error {1}", success, error);
                },
                isAutomatic: true
            );
        }
        yield return Wait.Frame;
    }

    static IEnumerator<Wait> coInitializeFirebase()
    {
        FirebaseAnalytics.initialize();
        yield return Wait.Until(() => FirebaseAnalytics.isInitialized);
    }

    static Wait untilCalledBack(Action<Action> start)
    {
        bool isDone = false;
        start(() => isDone = true);
        return Wait.Until(() => isDone);
    }
}
