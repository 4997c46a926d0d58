namespace Zandrel;

/// <summary>A component that a race scene holds once. It lives and dies with its scene.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    static readonly HostLocal<T?> s_instance = new();

    public static T? instance => s_instance.Value.OrNull();

    protected override void OnCreate() => s_instance.Value = (T)this;
}
