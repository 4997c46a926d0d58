/*
 * Hands out instances of a template and takes them back hidden for the next use. After initialize
 * has loaded the template and filled the pool, pop moves an instance from m_instances to m_pops,
 * and push moves it back. When none is idle, pop first makes m_reallocateCount more, as far as the
 * limit allows. Destroyed instances are dropped from both lists before counting, so they free
 * their places.
 */
namespace OrvexHelper;

/// <summary>Instances of one template, made ahead of need, up to a limit that counts those handed out too.</summary>
public class Pool : Disposable
{
    readonly List<PoolObject> m_instances = [];
    readonly List<PoolObject> m_pops = [];
    readonly UUID m_uuid = new();
    Template? m_object;
    Vector3 m_templateScale = Vector3.One;
    string m_poolName = "";
    int m_maxCount = -1;
    int m_reallocateCount = 2;

    public bool isAsyncLoading { get; private set; }

    /// <summary>A negative <paramref name="maxCount"/> means no limit. UI objects need nothing special.</summary>
    public void initialize(string resPath, int initCount, int maxCount, bool isUi, bool isAsync, int reallocateCount)
    {
        ResourceHelper.assertPath(resPath);
        Logx.assert(initCount >= 0, "Invalid initCount {0}", initCount);
        (m_poolName, m_maxCount, m_reallocateCount) = (Path.GetFileName(resPath), maxCount, reallocateCount);
        if (isAsync)
            loadResourceAsync(resPath, initCount);
        else
            loadResource(resPath, initCount);
    }

    public void instantiatePool(int count)
    {
        if (m_object == null)
        {
            Logx.warn("failed instantiatePool, m_object is null");
            return;
        }
        for (int i = 0; i < count; i++)
        {
            // Checked for each instance, so a batch may be cut short: with a limit of 5, 3 handed
            // out and 1 idle, a count of 2 makes one and stops.
            if (isMaxCount())
            {
                Logx.warn("pool is maxcount, pool name {0}, max count {1}", m_poolName, m_maxCount);
                return;
            }
            var made = m_object.Instantiate(Owner);
            made.Name = m_poolName;
            // Must be read before push, which resets the scale and then restores it from this
            // field.
            m_templateScale = made.LocalScale;
            if (made.Get<PoolObject>() is not { } poolObject)
            {
                Logx.error("Failed find PoolObject Component in {0}", m_poolName);
                made.Destroy();
                return;
            }
            poolObject.initializePool(m_uuid.get(), m_poolName);
            // A new instance is not in m_pops, so push only hides it and files it as idle.
            push(poolObject);
        }
    }

    public void reallocatePool() => instantiatePool(m_reallocateCount);

    public bool isMaxCount()
    {
        forgetDestroyed();
        return m_maxCount >= 0 && m_instances.Count + m_pops.Count >= m_maxCount;
    }

    /// <summary>The instance pushed last, shown. Null while loading, or when the limit is reached.</summary>
    public T? pop<T>()
        where T : Component
    {
        if (isAsyncLoading)
        {
            Logx.warn("failed pop, isAsyncLoading");
            return null;
        }
        forgetDestroyed();
        if (m_instances.Count == 0)
            reallocatePool();
        // Still empty when the limit is reached, when there is no template or when
        // m_reallocateCount is 0.
        if (m_instances is not [.., var poolObject])
            return null;
        m_instances.RemoveAt(m_instances.Count - 1);
        m_pops.Add(poolObject);
        poolObject.Owner.Active = true;
        // T has to be on the template's root object: otherwise this is null, though the instance
        // already counts as handed out.
        return poolObject.Owner.Get<T>();
    }

    public void push(PoolObject poolObject)
    {
        // Removal comes first so that a destroyed instance leaves m_pops too. Pushing an idle
        // instance again changes nothing.
        m_pops.Remove(poolObject);
        if (!poolObject.Exists() || m_instances.Contains(poolObject))
            return;
        GraphicHelper.setParent(Owner, poolObject.Owner, isResetRotation: false);
        poolObject.pushRestore();
        poolObject.Owner.Active = false;
        poolObject.Owner.LocalScale = m_templateScale;
        m_instances.Add(poolObject);
    }

    /// <summary>Takes back everything that was handed out.</summary>
    public override void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        // Walks a copy, because push removes from m_pops. The instances are kept, so the pool can
        // still be used.
        foreach (var poolObject in m_pops.ToArray())
            push(poolObject);
    }

    void loadResource(string resPath, int initCount)
    {
        m_object = Assets.Load<Template>(resPath);
        Logx.assert(m_object != null, "Failed load resource {0}", resPath);
        instantiatePool(initCount);
    }

    void loadResourceAsync(string resPath, int initCount) => StartRoutine(coInstantiatePoolAsync(resPath, initCount));

    /// <summary>
    /// Only the start is put off: after one frame the template is loaded in a single step, as in
    /// the direct case.
    /// </summary>
    IEnumerator<Wait> coInstantiatePoolAsync(string resPath, int initCount)
    {
        isAsyncLoading = true;
        yield return Wait.Frame;
        isAsyncLoading = false;
        loadResource(resPath, initCount);
    }

    void forgetDestroyed()
    {
        m_instances.RemoveAll(poolObject => !poolObject.Exists());
        m_pops.RemoveAll(poolObject => !poolObject.Exists());
    }
}
