/*
 * Turns scene loads into steps: each subclass passes its request and the callback to one
 * SceneHelper load, whose final 1 makes SceneLoader go on to the next item.
 */
namespace OrvexHelper;

/// <summary>One step of a <see cref="SceneLoader"/>. Its name is its title on the loading screen.</summary>
public class SceneLoaderItem(string name)
{
    public string name { get; } = name;

    /// <summary>Reports progress from 0, and 1 exactly once, last.</summary>
    public virtual void run(Action<float> callback) { }
}

/// <summary>
/// Reports no progress on the way, only the closing 1.
/// </summary>
public class SceneLoaderLoadSceneItem(string name, SceneLoadData loadData) : SceneLoaderItem(name)
{
    public override void run(Action<float> callback) => SceneHelper.instance.load(loadData, callback);
}

public class SceneLoaderAsyncLoadSceneItem(string name, SceneLoadData loadData) : SceneLoaderItem(name)
{
    public override void run(Action<float> callback) => SceneHelper.instance.asyncLoad(loadData, callback);
}

public class SceneLoaderAsyncLoadSceneItemAdditive(string name, SceneLoadData loadData) : SceneLoaderItem(name)
{
    public override void run(Action<float> callback) => SceneHelper.instance.asyncLoadAdditive(loadData, callback);
}

/// <summary>
/// Also a single 1, sent after the pause that follows the additive load; loadData.callback runs
/// later still, when SceneLoader has already gone on.
/// </summary>
public class SceneLoaderLoadSceneItemAdditive(string name, SceneLoadData loadData) : SceneLoaderItem(name)
{
    public override void run(Action<float> callback) => SceneHelper.instance.loadAdditive(loadData, callback);
}
