/*
 * Creates pools, each on a child object of its own, and passes calls on to them by name.
 * createPool has to come first; its key is the last part of the path, so "fx/Smoke" is asked for
 * as "Smoke". For an unknown name, pop and getPool give null.
 */
namespace OrvexHelper;

/// <summary>Keeps <see cref="Pool"/>s by the file name of their template, which must be unique.</summary>
public class PoolHelper : MonoSingleton<PoolHelper>
{
    public class CreatePoolData
    {
        public string resPath = "";
        public int initCount;
        public int maxCount;
        public bool isUi;
        public bool isAsync;
        public int reallocateCount;
    }

    readonly Dictionary<string, Pool> m_pools = [];

    public virtual void initialize() { }

    public void Dispose() => Dispose(true);

    /// <summary>
    /// The pools stay registered and take back what they handed out, so they can be used again.
    /// </summary>
    public virtual void Dispose(bool disposing)
    {
        foreach (var pool in m_pools.Values)
            pool.Dispose(disposing);
    }

    public void createPool(CreatePoolData data) =>
        createPool(data.resPath, data.initCount, data.maxCount, data.isUi, data.isAsync, data.reallocateCount);

    public void createPool(
        string resPath,
        int initCount,
        int maxCount = -1,
        bool isUi = false,
        bool isAsync = false,
        int reallocateCount = 2
    )
    {
        // Stricter than Pool.initialize, which accepts 0.
        Logx.assert(initCount > 0, "Invalid create pool initCount {0}", initCount);
        var pool = new Pool();
        // Add throws on a known name, such as "ui/Smoke" after "fx/Smoke", and does so before a
        // holder is made.
        m_pools.Add(Path.GetFileName(resPath), pool);
        var holder = new SceneObject(resPath);
        GraphicHelper.setParent(Owner, holder);
        // The pool must be attached before initialize, which puts the instances under its Owner.
        holder.Add(pool).initialize(resPath, initCount, maxCount, isUi, isAsync, reallocateCount);
    }

    public Pool? getPool(string poolName)
    {
        Logx.assert(poolName.Length > 0, "pool name is null or empty");
        return m_pools.GetValueOrDefault(poolName);
    }

    public bool existPool(string poolName) => getPool(poolName) != null;

    public bool isAsyncLoading(string poolName) => getPool(poolName) is { isAsyncLoading: true };

    /// <summary>Also true when there is no such pool.</summary>
    public bool isMaxCount(string poolName) => getPool(poolName)?.isMaxCount() ?? true;

    public T? pop<T>(string poolName)
        where T : Component => getPool(poolName)?.pop<T>();
}
