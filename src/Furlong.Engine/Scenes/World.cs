/*
 * Keeps lists of components by per-frame hook, and queues for pending starts, destructions and
 * scene loads. Enlist lists a component under the hooks it overrides; Run drains the start queue,
 * then calls one hook through its list and drops components no longer running. EndFrame destroys
 * what is queued before it advances loads, so a new scene enters afterwards.
 */
namespace Furlong.Engine;

/// <summary>One host's object tree, with the bookkeeping that runs its hooks, destroys objects and loads scenes.</summary>
internal sealed class World
{
    private readonly List<Component>[] _running =
    [
        [],
        [],
        [],
    ];
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<IDestructible> _doomed = new();
    private readonly Queue<SceneLoad> _loads = new();

    public List<SceneObject> Roots { get; } = [];
    public string SceneName { get; private set; } = "";

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            _unstarted.Enqueue(component);
        // ListedIn mirrors list membership, so a component enlisted again while still listed is
        // not added twice.
        var missing = FrameHooks.OverriddenBy(component.GetType()) & ~component.ListedIn;
        for (int i = 0; i < _running.Length; i++)
        {
            if ((missing & FrameHooks.All[i]) != 0)
                _running[i].Add(component);
        }
        component.ListedIn |= missing;
    }

    public void RunPendingStarts()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // A component can be queued twice, or stop before its turn; a stopped one leaves the
            // queue unstarted.
            if (component.IsStarted || !component.IsRunning)
                continue;
            component.IsStarted = true;
            component.Invoke(Hook.Start);
        }
    }

    /// <summary>Runs one per-frame hook on every running component, in the order they were first enabled.</summary>
    public void Run(Hook hook)
    {
        RunPendingStarts();
        var list = _running[
            hook switch
            {
                Hook.FixedUpdate => 0,
                Hook.Update => 1,
                _ => 2,
            }
        ];
        int kept = 0;
        // Components that hooks add during the pass land past count and wait for the next run.
        // With 5 entries, 2 stopped and 1 added, RemoveRange(3, 2) slides the new one to index 3.
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~hook;
                continue;
            }
            list[kept++] = component;
            if (component.IsStarted)
                component.Invoke(hook);
        }
        list.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Hook hook)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.IsCreated && !component.IsDestroyed)
                component.Invoke(hook);
        }
    }

    public void QueueDestroy(IDestructible thing) => _doomed.Enqueue(thing);

    public void QueueLoad(SceneLoad load) => _loads.Enqueue(load);

    public void EndFrame()
    {
        DestroyDoomed();
        // The count is fixed first, so a load queued while another completes waits for a later
        // frame. An unfinished load holds back those behind it.
        for (int count = _loads.Count; count > 0 && _loads.Peek().Advance(); count--)
            Complete(_loads.Dequeue());
    }

    private void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }
    }

    private void Complete(SceneLoad load)
    {
        try
        {
            // Loaded before anything is destroyed, so a missing scene leaves the current one
            // standing.
            var scene =
                Assets.Load<SceneTemplate>(load.SceneName)
                ?? throw new ArgumentException($"There is no scene \"{load.SceneName}\".");
            if (load.Mode == SceneMode.Single)
            {
                // FindAll returns a new list, which lets DestroyNow take roots out of Roots during
                // the loop.
                foreach (var root in Roots.FindAll(root => !root.IsKept))
                    root.DestroyNow();
                DestroyDoomed();
                SceneName = load.SceneName;
            }
            SceneObject.EnterScene([.. scene.Build()]);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        load.Finish();
    }
}
