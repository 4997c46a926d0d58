namespace OrvexHelper;

/// <summary>The running cool-times, found by id and kind. Operations on one that does not exist do nothing.</summary>
public class CoolTimeHelper : MonoSingleton<CoolTimeHelper>
{
    readonly List<CoolTimeListener> m_listenersNew = [];

    public virtual void initialize() => clear();

    /// <summary>Creates a listener without starting it. One that exists is returned as it is, or null if not a T.</summary>
    public T? addListener<T>(string id, int type, long coolTime, int interval = 0, bool isLoop = false)
        where T : CoolTimeListener, new()
    {
        if (findListener(id, type) is { } existing)
            return existing as T;
        var holder = new SceneObject(typeof(T).Name + id);
        GraphicHelper.setParent(Owner, holder);
        var listener = holder.Add(new T());
        listener.initialize(id, type, coolTime, interval, isLoop);
        m_listenersNew.Add(listener);
        return listener;
    }

    public void clear()
    {
        m_listenersNew.ForEach(Disposable.destroy);
        m_listenersNew.Clear();
    }

    public CoolTimeListener? findListener(string id, int type) =>
        m_listenersNew.Find(listener => listener.id == id && listener.type == type);

    public bool existListener(string id, int type) => findListener(id, type) != null;

    public bool isExistListner(string id, int type) => existListener(id, type);

    public void delListener(string id, int type)
    {
        if (findListener(id, type) is not { } listener)
            return;
        Disposable.destroy(listener);
        m_listenersNew.Remove(listener);
    }

    public void start(string id, int type) => findListener(id, type)?.start();

    public void restart(string id, int type, long coolTime) => findListener(id, type)?.restart(coolTime);

    public void modify(string id, int type, long coolTime) => findListener(id, type)?.modify(coolTime);

    public void stop(string id, int type) => findListener(id, type)?.stop();

    public void startAll()
    {
        // A copy, since a start callback may add or delete listeners.
        foreach (var listener in m_listenersNew.ToArray())
            listener.start();
    }

    public void regist(CoolTimeListener.RegistCallback callback) =>
        findListener(callback.id, callback.type)?.regist(callback);

    public void unregist(CoolTimeListener.RegistCallback callback) =>
        findListener(callback.id, callback.type)?.unregist(callback);

    public long getCoolTime(string id, int type) => findListener(id, type)?.coolTime ?? 0;

    public bool isCoolTime(string id, int type) => TimeHelper.isCoolTime(getCoolTime(id, type));
}
