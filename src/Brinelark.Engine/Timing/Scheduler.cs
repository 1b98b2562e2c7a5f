/*
 * Holds one list of routines and one of timed calls, and walks each from front to back. Ended
 * entries stay listed until the sweep after a walk, so code run in mid-walk can start or cancel
 * work without shifting an index.
 */
namespace Brinelark.Engine.Timing;

/// <summary>Runs the routines and timed calls of all components, each kind in the order in which they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<TimedCall> _calls = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        // The routine is listed before its first steps run, so it stays ahead of routines that
        // those steps start.
        routine.Advance();
        return routine;
    }

    public TimedCall Schedule(Component owner, Action action, float delay, float? interval)
    {
        var call = new TimedCall(owner, action, delay, interval);
        _calls.Add(call);
        return call;
    }

    public void Cancel(Component owner, Action action)
    {
        foreach (var call in _calls)
        {
            if (call.Owner == owner && call.Action == action)
                call.Cancel();
        }
    }

    public void Resume(WaitPhase phase)
    {
        // The count is fixed first, so routines begun during this pass wait for a later one.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(phase);
        _routines.RemoveAll(static routine => routine.IsDone);
    }

    public void RunTimedCalls()
    {
        for (int i = 0, count = _calls.Count; i < count; i++)
            _calls[i].RunIfDue();
        _calls.RemoveAll(static call => !call.IsPending);
    }
}
