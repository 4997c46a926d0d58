namespace Furlong.Game;

/// <summary>The first scene: asks for consent, runs the start-up, and goes on as a new or a returning player.</summary>
public class InitScene : GameScene
{
    public bool m_isCheckPermission = true;
    public bool m_isCheckAndroidVersion = true;
    public required LocalePlugin m_localePlugin;

    public bool isCheckPermission => m_isCheckPermission;
    public bool isCheckAndroidVersion => m_isCheckAndroidVersion;

    public override void initialize() =>
        Ump.Init(OnUmpInit, isShowUI: true, Services.Current.Settings.ConsentTestDeviceId);

    public void initializeLocalePlugin(Action callback) =>
        m_localePlugin.initialize(DebugSettings.instance.language, callback);

    /// <summary>A player without a jockey is new. If one cannot be created, the server's error box is all that shows.</summary>
    public void selectLoadScene()
    {
        if (requestGetRiderCount() != 0 || requestFirstBorn())
            GameSceneHelper.getInstance().loadStartScene(isStartApp: true);
    }

    public void loadNextScene() => selectLoadScene();

    public void requestSetInventory() => selectLoadScene();

    /// <summary>Whatever the status, the game starts.</summary>
    void OnUmpInit(Ump.ConsentStatus status)
    {
        Log.Info("Consent Status : " + Ump.GetConsentStatus());
        createInitializeApp();
    }

    void createInitializeApp() =>
        Owner.AddChild(new SceneObject(nameof(InitializeApp))).Add(new InitializeApp()).initialize(this);

    static int requestGetRiderCount() =>
        LocalServer.instance.request<S2C_GetRiderCount>(new C2S_GetRiderCount()) is { isSuccess: true } answer
            ? answer.riderCount
            : 0;

    static bool requestFirstBorn() =>
        LocalServer.instance.request<S2C_FirstBorn>(new C2S_FirstBorn()) is { isSuccess: true };
}
