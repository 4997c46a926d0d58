namespace OrvexHelper;

public readonly record struct StateTransition<T>(T mInitState, T mEndState);

/// <summary>A machine whose handlers are keyed by (from, to) and run while it is still in the old state.</summary>
public class FiniteStateMachine<T> : LockableStateMachine<T>
    where T : struct
{
    readonly Dictionary<StateTransition<T>, Callback> mTransitions = [];

    public void AddTransition(T init, T end, Callback c)
    {
        bool isAdded = mTransitions.TryAdd(new(init, end), c);
        Logx.trace(
            isAdded
                ? $"[FSM] Added transition {mTransitions.Count}: {init} - {end}, Callback: {c}"
                : $"[FSM] Transition: {init} - {end} exists already."
        );
    }

    public override void Advance(T nextState)
    {
        if (mbLocked || !mTransitions.TryGetValue(new(mState, nextState), out var handler))
            return;
        handler();
        mPrevState = mState;
        mState = nextState;
    }
}
