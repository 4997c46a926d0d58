namespace OrvexHelper;

/// <summary>A component that can be told to release what it holds before, or instead of, being destroyed.</summary>
public class Disposable : Component
{
    public virtual void Dispose() => Dispose(true);

    public virtual void Dispose(bool disposing) { }

    public static void destroy(Disposable? behaviour)
    {
        behaviour?.Dispose(true);
        behaviour.OrNull()?.Owner.Destroy();
    }
}
