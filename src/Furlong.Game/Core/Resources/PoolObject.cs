namespace OrvexHelper;

/// <summary>The base of every pooled object: disposing it hands it back to its pool.</summary>
public class PoolObject : Disposable
{
    public string poolName { get; set; } = ResourceHelper.LobbyPool;

    /// <summary>Called by a <see cref="Pool"/> on each instance it makes.</summary>
    public virtual void initializePool(long poolUuid, string poolName) =>
        Logx.assert(poolName.Length > 0, "poolName is null or empty");

    /// <summary>Called when a <see cref="Pool"/> takes the object in.</summary>
    public virtual void pushRestore() { }

    public override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            ResourceHelper.instanceOrNull?.DestroyObject(Owner, poolName);
    }
}
