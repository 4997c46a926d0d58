namespace Furlong.Game;

/// <summary>The step before the lobby, where a fresh launch sets up the ads.</summary>
public class StartScene : GameScene
{
    public override void initialize() => loadLobby();

    public void loadLobby() => GameSceneHelper.getInstance().loadLobbyScene(initializeAds());

    /// <summary>There is no farm scene, so this only sets up the ads.</summary>
    public void loadFarm(int farmResourceId) => initializeAds();

    public void requestLogin() => LocalServer.instance.request<S2C_Login>(new C2S_Login());

    /// <summary>Whether this is a fresh launch.</summary>
    static bool initializeAds()
    {
        if (SceneHelper.instance.loadData is not StartSceneLoadData { isStartApp: true })
            return false;
        AdHelper.instance.initialize(AdSettings.instance);
        return true;
    }
}
