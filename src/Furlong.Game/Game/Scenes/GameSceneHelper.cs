namespace Furlong.Game;

public class StartSceneLoadData : SceneLoadData
{
    /// <summary>True at launch, false after a cloud save was restored.</summary>
    public bool isStartApp;
}

/// <summary>Chooses the scene and the loading screen of every transition.</summary>
public class GameSceneHelper : SceneHelper
{
    const string StepName = "load scene";

    public Template? m_uiStartAppSceneLoader;
    public Template? m_uiLobbySceneLoader;

    /// <summary>The request of the last lobby load.</summary>
    SceneLoadData? m_sceneData;

    public eScene subScene => m_sceneData?.subScene ?? default;
    public bool isCutScene => m_sceneData?.isCutScene ?? false;
    public bool isSceneData => m_sceneData != null;

    public static GameSceneHelper getInstance() => getInstance<GameSceneHelper>();

    public void loadStartScene(bool isStartApp) =>
        asyncLoad(new StartSceneLoadData { isStartApp = isStartApp, sceneName = nameof(eScene.Start) });

    /// <summary>Behind the lobby's loading screen, at launch too.</summary>
    public void loadLobbyScene(bool isStartApp = false)
    {
        m_sceneData = new SceneLoadData { sceneName = nameof(eScene.Lobby) };
        runLoader(eScene.Lobby);
    }

    public void loadAttScene() => asyncLoad(nameof(eScene.AppTrackingTransparency));

    public void runLoader(eScene scene) => runLoader(new SceneLoadData { sceneName = scene.ToString() });

    public void runLoader(SceneLoadData data) =>
        run(
            new GameSceneLoader(),
            new SceneLoaderAsyncLoadSceneItem(StepName, data),
            createUILoader(isStartApp: false)
        );

    /// <summary>Loads a scene together with the one that goes on top of it.</summary>
    public void runLobbyLoader(SceneLoadData data, bool isStartApp) =>
        run(
            new GameSceneLoader(),
            new SceneLoaderAsyncLoadSceneItemAdditive(StepName, data),
            createUILoader(isStartApp)
        );

    public void runFarmLoader(SceneLoadData data, bool isStartApp) => runLobbyLoader(data, isStartApp);

    public void runRaceLoader(SceneLoadData raceSceneData) =>
        run(new RaceSceneLoader(), new SceneLoaderAsyncLoadSceneItem(StepName, raceSceneData), null);

    public UISceneLoader? createUILoader(bool isStartApp) =>
        (isStartApp ? m_uiStartAppSceneLoader : m_uiLobbySceneLoader)?.Instantiate().Get<UISceneLoader>();

    static void run(SceneLoader loader, SceneLoaderItem step, UISceneLoader? screen)
    {
        loader.add(step);
        loader.run(screen);
    }
}
