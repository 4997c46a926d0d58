/*
 * Holds the routines in a list that Resume walks once per call, handing each the same timing.
 * Start runs the first step itself, outside that walk. Stopping only clears a flag, so steps may
 * stop routines during the walk; Resume drops the stopped ones afterwards.
 */
namespace Furlong.Engine;

internal enum RoutinePhase
{
    Start,
    Frame,
    EndOfFrame,
}

/// <summary>Steps one host's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.IsShown)
        {
            Log.Warning($"A routine of {owner.GetType().Name} cannot start: \"{owner.Owner}\" is not shown.");
            routine.Stop();
            return routine;
        }
        // Listed before its first step runs, so routines which that step starts come after it.
        _routines.Add(routine);
        routine.ResumeIfDue(RoutinePhase.Start, Host.Current.Timing);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        var timing = Host.Current.Timing;
        // The count is fixed first: a routine started during this pass has already run its first
        // step.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsRunning)
                _routines[i].ResumeIfDue(phase, timing);
        }
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
