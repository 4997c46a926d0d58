namespace OrvexHelper;

/// <summary>The current and previous state of a machine, and the lock that makes it ignore events.</summary>
public abstract class LockableStateMachine<T>
    where T : struct
{
    protected T mState;
    protected T mPrevState;
    protected bool mbLocked;

    /// <summary>Sets the state without running a handler.</summary>
    public void Initialise(T state) => mState = state;

    public abstract void Advance(T nextState);

    public void Lock() => mbLocked = true;

    /// <summary>Also goes back to the previous state.</summary>
    public void Unlock()
    {
        mbLocked = false;
        Advance(mPrevState);
    }

    public T GetState() => mState;

    public T GetPrevState() => mPrevState;
}
