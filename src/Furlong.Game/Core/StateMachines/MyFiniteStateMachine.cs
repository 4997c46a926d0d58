namespace OrvexHelper;

public readonly record struct MyStateTransition<T>(T mInitState);

/// <summary>
/// A machine whose handlers are keyed by the destination alone: any state with a handler can be entered from any
/// other, and from itself. The state has changed by the time the handler runs.
/// </summary>
public class MyFiniteStateMachine<T> : LockableStateMachine<T>
    where T : struct
{
    readonly Dictionary<MyStateTransition<T>, Delegate> mTransitions = [];

    public int transitionCount => mTransitions.Count;

    /// <summary>A second handler for a state runs after the first.</summary>
    public void AddTransition(T init, CallbackObject c) =>
        mTransitions[new(init)] = (mTransitions.GetValueOrDefault(new(init)) as CallbackObject) + c;

    public void AddTransitionBool(T init, CallbackObjectBool c) => mTransitions.TryAdd(new(init), c);

    public void AddTransitionR<R>(T init, CallbackObjectR<R> c) => mTransitions.TryAdd(new(init), c);

    public override void Advance(T nextState) => Advance(nextState, null);

    public void Advance(T nextState, object? obj) => (enter(nextState) as CallbackObject)?.Invoke(obj);

    public void AdvanceBool(T nextState, object? obj) => (enter(nextState) as CallbackObjectBool)?.Invoke(obj);

    public void AdvanceR<R>(T nextState, object? obj) => (enter(nextState) as CallbackObjectR<R>)?.Invoke(obj);

    Delegate? enter(T nextState)
    {
        if (mbLocked || !mTransitions.TryGetValue(new(nextState), out var handler))
            return null;
        mPrevState = mState;
        mState = nextState;
        return handler;
    }
}
