namespace OrvexHelper;

/// <summary>A value's name is the name of the scene it loads.</summary>
public enum eScene
{
    Intro,
    AppTrackingTransparency,
    Start,
    ReStart,
    Lobby,
    Game,
}

/// <summary>What the tear-down does besides disposing the scene.</summary>
public record struct SceneLoadConfig(bool isCollectGC, bool isUnloadUnUsedAssets)
{
    public static SceneLoadConfig Default => new(true, true);
}

/// <summary>The request of one scene load. The new scene's scripts read it from the scene helper.</summary>
public class SceneLoadData
{
    public SceneLoadConfig config = SceneLoadConfig.Default;
    public string sceneName = "";

    /// <summary>The scene that an additive load puts on top.</summary>
    public string sceneName_Add = "";

    /// <summary>Called when an additive load has completed.</summary>
    public Action? callback;
    public eScene subScene;
    public bool isCutScene;
}
