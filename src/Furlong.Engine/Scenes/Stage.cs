namespace Furlong.Engine;

/// <summary>The live scene: its roots, searches over it, and scene loading.</summary>
public static class Stage
{
    /// <summary>Frames that a background load leaves for a loading screen to be drawn.</summary>
    private const int BackgroundLoadFrames = 4;

    public static IReadOnlyList<SceneObject> Roots => Host.Current.World.Roots;

    /// <summary>The name of the last scene loaded in single mode.</summary>
    public static string SceneName => Host.Current.World.SceneName;

    /// <summary>Puts a dormant object into the scene as a root; its creation hooks run before this returns.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.Parent is not null || root.IsInScene)
            throw new InvalidOperationException($"\"{root.Name}\" already has a place.");
        SceneObject.EnterScene([root]);
        return root;
    }

    /// <summary>Loads a scene at the end of this frame.</summary>
    public static SceneLoad Load(string sceneName, SceneMode mode = SceneMode.Single) =>
        Queue(new SceneLoad(sceneName, mode, 1));

    /// <summary>Loads a scene over the next few frames, reporting progress.</summary>
    public static SceneLoad LoadInBackground(string sceneName, SceneMode mode = SceneMode.Single) =>
        Queue(new SceneLoad(sceneName, mode, BackgroundLoadFrames));

    /// <summary>The first shown object that matches, in tree order.</summary>
    public static SceneObject? Find(Func<SceneObject, bool> matches)
    {
        foreach (var root in Host.Current.World.Roots)
        {
            if (root.FindShown(matches) is { } found)
                return found;
        }
        return null;
    }

    public static SceneObject? FindByName(string name) => Find(candidate => candidate.Name == name);

    public static SceneObject? FindByTag(string tag) => Find(candidate => candidate.Tag == tag);

    public static List<SceneObject> FindAllByTag(string tag) => [.. AllObjects().Where(o => o.IsShown && o.Tag == tag)];

    /// <summary>Every object in the scene, hidden ones included.</summary>
    public static IEnumerable<SceneObject> AllObjects() => Roots.SelectMany(root => root.SelfAndDescendants());

    public static T? Find<T>(bool includeHidden = false)
        where T : class
    {
        foreach (var root in Host.Current.World.Roots)
        {
            if ((includeHidden || root.Active) && root.GetInChildren<T>(includeHidden) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeHidden = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Host.Current.World.Roots)
        {
            if (includeHidden || root.Active)
                root.CollectInChildren(found, includeHidden);
        }
        return found;
    }

    private static SceneLoad Queue(SceneLoad load)
    {
        Host.Current.World.QueueLoad(load);
        return load;
    }
}
