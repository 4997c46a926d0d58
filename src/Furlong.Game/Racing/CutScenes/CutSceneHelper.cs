namespace Furlong.Game;

/// <summary>The lobby's cut-scenes. A value's name completes the path of its template.</summary>
public enum eCutScene
{
    None = 0,

    /// <summary>Presents a jockey.</summary>
    Cut_Create = 1,

    /// <summary>Presents a horse, ridden when a jockey came with it.</summary>
    Cut_Create2 = 2,
}

public class CutSceneHelper : MonoSingleton<CutSceneHelper>
{
    public virtual void initialize() { }

    public virtual void Dispose() => Dispose(true);

    public virtual void Dispose(bool disposing) { }
}
