namespace OrvexHelper;

/// <summary>A plain helper object, created on first use and kept for the whole run.</summary>
public abstract class NonMonoSingleton<T>
    where T : class, new()
{
    static readonly HostLocal<T?> m_instance = new();

    public static T instance => m_instance.Value ??= new T();

    public static bool isNullInstance => m_instance.Value == null;
}
