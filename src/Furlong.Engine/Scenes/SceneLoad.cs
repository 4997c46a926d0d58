namespace Furlong.Engine;

public enum SceneMode
{
    /// <summary>Destroys the old scene, except kept objects, before the new one is made.</summary>
    Single,
    Additive,
}

/// <summary>The root objects of a scene, made anew at each load.</summary>
public sealed record SceneTemplate(Func<IEnumerable<SceneObject>> Build);

/// <summary>A scene load under way. The scene changes at the end of a frame.</summary>
public sealed class SceneLoad
{
    private readonly int _frames;
    private int _framesWaited;

    internal SceneLoad(string sceneName, SceneMode mode, int frames) =>
        (SceneName, Mode, _frames) = (sceneName, mode, frames);

    public string SceneName { get; }
    public SceneMode Mode { get; }
    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1; it reaches 1 only when the load is done.</summary>
    public float Progress => IsDone ? 1 : _framesWaited / (_frames + 1f);

    /// <summary>Counts a frame; true when it is time to change the scene.</summary>
    internal bool Advance() => ++_framesWaited >= _frames;

    internal void Finish() => IsDone = true;
}
