namespace Furlong.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. No hook runs until the object is shown in the scene, so a template
/// can set every field first. An exception in a hook is logged and the loop goes on.
/// </summary>
public abstract class Component : IDestructible
{
    private SceneObject? _owner;
    private bool _enabled = true;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object.");

    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component gets no frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_owner is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is shown in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False while an object initialiser sets the properties, when there is no <see cref="Owner"/> yet.</summary>
    protected bool IsAttached => _owner is not null;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }

    /// <summary>The world's hook lists that hold this component.</summary>
    internal Hook ListedIn { get; set; }

    /// <summary>Runs the routine's first step now. It stops when this component is destroyed or its object hidden.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Host.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Host.Current.Routines.StopAll(this);

    /// <summary>Removes this component at the end of the frame. Harmless twice.</summary>
    public void Destroy()
    {
        if (_owner is { IsInScene: true })
            Host.Current.World.QueueDestroy(this);
        else
            DestroyNow();
    }

    /// <summary>Once, when the object is first shown in the scene, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame hook and after every creation hook of a loaded scene.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only after <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object is going back into its pool: forget what the last user left.</summary>
    protected virtual void OnDespawn() { }

    protected virtual void OnAppPause(bool isPaused) { }

    protected virtual void OnAppQuit() { }

    internal void Attach(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on \"{_owner.Name}\".");
        _owner = owner;
    }

    /// <summary>Runs whichever of the creation, enable and disable hooks the present state calls for.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (!IsCreated && Owner.IsShown)
        {
            IsCreated = true;
            Invoke(Hook.Create);
        }
        if (IsCreated && !Owner.IsShown)
            StopAllRoutines();
        SetRunning(_enabled && Owner.IsShown);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        _enabled = false;
        SetRunning(false);
        if (IsCreated)
        {
            Invoke(Hook.Destroy);
            StopAllRoutines();
        }
        IsDestroyed = true;
        _owner?.Forget(this);
    }

    internal void Invoke(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.FixedUpdate:
                    OnFixedUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.Despawn:
                    OnDespawn();
                    break;
                case Hook.AppPause or Hook.AppResume:
                    OnAppPause(hook == Hook.AppPause);
                    break;
                case Hook.AppQuit:
                    OnAppQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetRunning(bool isRunning)
    {
        if (isRunning == IsRunning)
            return;
        IsRunning = isRunning;
        if (isRunning)
            Host.Current.World.Enlist(this);
        Invoke(isRunning ? Hook.Enable : Hook.Disable);
    }
}
