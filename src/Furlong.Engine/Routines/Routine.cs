/*
 * Runs a coroutine as a stack of step enumerators: the top one is stepped, and those below wait
 * for it to end. ResumeIfDue tests the last yielded wait against the phase and, once it is over,
 * lets Advance step on to the next wait that holds. An empty stack, a stop or an exception ends
 * the routine for good.
 */
namespace Furlong.Engine;

/// <summary>The handle of a running routine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;
    private long _waitingSinceFrame;
    private double _dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Harmless twice. A routine that stops itself runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(RoutinePhase phase, FrameTiming timing)
    {
        try
        {
            if (IsDue(phase, timing))
                Advance(timing);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The order of the arms matters: an end-of-frame wait is matched before the same-frame test,
    /// so it can end in the frame it began, while the waits below that test need a later frame.
    /// </summary>
    private bool IsDue(RoutinePhase phase, FrameTiming timing) =>
        _wait.Kind switch
        {
            _ when phase == RoutinePhase.Start => true,
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            _ when phase != RoutinePhase.Frame || timing.Frame == _waitingSinceFrame => false,
            WaitKind.Seconds => timing.Now >= _dueTime,
            WaitKind.UnscaledSeconds => timing.UnscaledNow >= _dueTime,
            _ => _wait.Target is not Func<bool> condition || condition(),
        };

    private void Advance(FrameTiming timing)
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The enumerator beneath goes on in this same pass, so a nested routine's end
                // costs no extra frame.
                _steps.Pop();
                continue;
            }
            _wait = steps.Current;
            if (_wait.Target is IEnumerator<Wait> nested)
            {
                _steps.Push(nested);
            }
            else if (_wait.Target is not Func<bool> condition || !condition())
            {
                _waitingSinceFrame = timing.Frame;
                // A wait of 0.5 seconds yielded at time 10 is due at 10.5.
                _dueTime = (_wait.Kind == WaitKind.Seconds ? timing.Now : timing.UnscaledNow) + _wait.Duration;
                return;
            }
        }
        Stop();
    }
}
