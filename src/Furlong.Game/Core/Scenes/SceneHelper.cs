/*
 * Swaps scenes through one shared routine. Each public load hands its own loading iterator to
 * coRun, which sets the flags, disposes the world scene and then the UI scene, drives that
 * iterator, reports 1 and, for an additive load, calls the request's callback. Iterators are lazy,
 * so the loading body starts only once the tear-down is over. The flags, the scene names and
 * loadData are shared by all loads, and a counter decides which load may mark the end.
 */
namespace OrvexHelper;

/// <summary>
/// Loads scenes, one at a time, after tearing the current one down. A progress callback sees values that rise from 0,
/// and 1 exactly once, last.
/// </summary>
public class SceneHelper : MonoSingleton<SceneHelper>
{
    const float SecondsBeforeAdditiveLoad = 0.1f;
    const float SecondsAfterAdditiveLoad = 0.3f;

    /// <summary>A new scene's first frame may begin the next load before its own has reported its end.</summary>
    int m_loadsBegun;

    /// <summary>The request of the last load that got as far as loading its scene.</summary>
    public SceneLoadData? loadData { get; private set; }
    public string oldSceneName { get; private set; } = "";
    public string curSceneName { get; private set; } = "";
    public eScene sceneStatus { get; set; }

    /// <summary>False before the first load and while one runs.</summary>
    public bool isLoaded { get; private set; }
    /// <summary>
    /// The two flags are written together in coRun, so both are false before the first load and
    /// opposites from then on.
    /// </summary>
    public bool isLoading { get; private set; }

    public void initialize() { }

    public virtual void Dispose() => Dispose(true);

    public virtual void Dispose(bool disposing) { }

    public void load(string sceneName, Action<float>? callback = null) =>
        load(new SceneLoadData { sceneName = sceneName }, callback);

    public void load(SceneLoadData data, Action<float>? callback = null)
    {
        Logx.assert(data.sceneName.Length > 0, "sceneName is null or empty");
        StartRoutine(coRun(data, coLoad(data, isAdditive: false), callback, null));
    }

    public void loadAdditive(SceneLoadData data, Action<float>? callback = null)
    {
        assertName(data);
        StartRoutine(coRun(data, coLoad(data, isAdditive: true), callback, data.callback));
    }

    public void asyncLoad(string sceneName, Action<float>? callback = null) =>
        asyncLoad(new SceneLoadData { sceneName = sceneName }, callback);

    public void asyncLoad(SceneLoadData data, Action<float>? callback = null)
    {
        assertName(data);
        StartRoutine(coRun(data, coAsyncLoad(data, callback), callback, null));
    }

    public void asyncLoadAdditive(SceneLoadData data, Action<float>? callback = null)
    {
        assertName(data);
        StartRoutine(coRun(data, coAsyncLoadAdditive(data, callback), callback, data.callback));
    }

    /// <summary>
    /// The right side is read first: with Lobby current, setting Game leaves Lobby as the old name
    /// and Game as the current one.
    /// </summary>
    public void setCurSceneName(string name) => (oldSceneName, curSceneName) = (curSceneName, name);

    public void disposeScene() => WorldScene.instance()?.Dispose(true);

    static void assertName(SceneLoadData data) =>
        Logx.assert(data.sceneName.Length > 0, "Invalid SceneHelper.asyncLoad parameter, loadData.sceneName is null");

    IEnumerator<Wait> coRun(SceneLoadData data, IEnumerator<Wait> loading, Action<float>? progress, Action? completed)
    {
        int number = ++m_loadsBegun;
        (isLoaded, isLoading) = (false, true);
        yield return Wait.For(coUnload(data.config));
        yield return Wait.For(loading);
        // SceneLoader starts its next step inside this call, so another load may already have been
        // requested when completed runs.
        progress?.Invoke(1);
        completed?.Invoke();
        // If load 2 has begun by now, load 1 leaves the flags at loading and load 2 settles them.
        if (number == m_loadsBegun)
            (isLoaded, isLoading) = (true, false);
    }

    IEnumerator<Wait> coUnload(SceneLoadConfig config)
    {
        disposeScene();
        UIScene.instance()?.Dispose(true);
        // Assets that nothing refers to go with the collection; a frame lets the closed windows be destroyed first.
        if (config.isUnloadUnUsedAssets)
            yield return Wait.Frame;
        if (config.isCollectGC)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    IEnumerator<Wait> coLoad(SceneLoadData data, bool isAdditive)
    {
        // Set before the stage loads, because the new scene's scripts read it, and after the
        // tear-down, during which it still holds the previous request.
        loadData = data;
        Stage.Load(data.sceneName);
        if (isAdditive)
            Stage.Load(data.sceneName_Add, SceneMode.Additive);
        // Named once for the pair: the base scene of an additive load never becomes current, so
        // oldSceneName is the scene left behind.
        setCurSceneName(isAdditive ? data.sceneName_Add : data.sceneName);
        if (isAdditive)
            yield return Wait.Seconds(SecondsAfterAdditiveLoad);
    }

    IEnumerator<Wait> coAsyncLoad(SceneLoadData data, Action<float>? progress)
    {
        loadData = data;
        yield return follow(Stage.LoadInBackground(data.sceneName), progress);
        setCurSceneName(data.sceneName);
    }

    IEnumerator<Wait> coAsyncLoadAdditive(SceneLoadData data, Action<float>? progress)
    {
        yield return Wait.Seconds(SecondsBeforeAdditiveLoad);
        loadData = data;
        // Two loads share one range: halfway through the first gives 0.25, halfway through the
        // second gives (1 + 0.5) / 2 = 0.75.
        yield return follow(Stage.LoadInBackground(data.sceneName), p => progress?.Invoke(p / 2));
        yield return Wait.Frame;
        yield return follow(
            Stage.LoadInBackground(data.sceneName_Add, SceneMode.Additive),
            p => progress?.Invoke((1 + p) / 2)
        );
        setCurSceneName(data.sceneName_Add);
        yield return Wait.Seconds(SecondsAfterAdditiveLoad);
    }

    static Wait follow(SceneLoad load, Action<float>? progress) =>
        Wait.Until(() =>
        {
            // The poll that finds the load done reports nothing, as coRun sends the 1. A second 1
            // would make SceneLoader run its next step twice.
            if (!load.IsDone)
                progress?.Invoke(load.Progress);
            return load.IsDone;
        });
}
