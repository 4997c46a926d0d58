namespace OrvexHelper;

/// <summary>
/// A helper that lives on a scene object and registers itself as the one <typeparamref name="T"/> when it is created.
/// Nothing here ever creates one: the first scene holds them.
/// </summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    static readonly HostLocal<T?> m_instance = new();
    static readonly HostLocal<bool> m_isDestroyed = new();

    public bool m_isDontDestroyOnLoad = true;

    /// <summary>The registered helper. Asking when there is none is a fault in the scene, and throws.</summary>
    public static T instance => instanceOrNull ?? throw missing(typeof(T));

    public static T? instanceOrNull => m_instance.Value.OrNull();

    public static bool isNullInstance => instanceOrNull == null;

    /// <summary>True for good once a helper of this kind was destroyed or the app began to quit.</summary>
    public static bool isDestroyed => m_isDestroyed.Value;

    /// <summary>The registered helper as the game's subclass. Throws like <see cref="instance"/>.</summary>
    public static T2 getInstance<T2>()
        where T2 : T => instanceOrNull as T2 ?? throw missing(typeof(T2));

    protected override void OnCreate()
    {
        if (!isNullInstance)
            return;
        m_instance.Value = (T)this;
        if (m_isDontDestroyOnLoad)
            Owner.KeepAcrossScenes();
    }

    protected override void OnDestroy() => m_isDestroyed.Value = true;

    protected override void OnAppQuit() => m_isDestroyed.Value = true;

    static InvalidOperationException missing(Type kind)
    {
        Logx.error("m_instance is null");
        return new InvalidOperationException($"The scene holds no {kind.Name}.");
    }
}
