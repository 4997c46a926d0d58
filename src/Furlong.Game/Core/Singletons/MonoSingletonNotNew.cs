namespace OrvexHelper;

/// <summary>A singleton component that is always kept across scene loads and is gone for good once destroyed.</summary>
public abstract class MonoSingletonNotNew<T> : Component
    where T : MonoSingletonNotNew<T>
{
    static readonly HostLocal<T?> m_instance = new();
    static readonly HostLocal<bool> m_isDestroyed = new();

    public static T? instance
    {
        get
        {
            if (!m_isDestroyed.Value)
                return m_instance.Value;
            Logx.warn("Already singleton destroyed " + typeof(T).Name);
            return null;
        }
    }

    protected override void OnCreate()
    {
        if (m_instance.Value.Exists())
            return;
        m_instance.Value = (T)this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnDestroy() => m_isDestroyed.Value = true;

    protected override void OnAppQuit() => m_isDestroyed.Value = true;
}
