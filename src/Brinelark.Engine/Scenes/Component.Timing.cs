namespace Brinelark.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Routines and timed calls belong to the generation in which they began; a new one ends them all.</summary>
    internal int RoutineGeneration { get; private set; }

    internal int CallGeneration { get; private set; }

    /// <summary>
    /// Runs a routine at once, up to its first wait. It ends when it is stopped or the object is deactivated or
    /// destroyed. On an object that is not live nothing runs.
    /// </summary>
    public Routine Start(IEnumerable<Wait> steps) => Runtime.Active.Scheduler.Start(this, steps);

    /// <summary>Stops every routine of this component; timed calls go on.</summary>
    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls an action on a later frame, after a delay in game time. The call survives deactivation.</summary>
    public TimedCall After(float delay, Action action) => Runtime.Active.Scheduler.Schedule(this, action, delay, null);

    /// <summary>Calls an action after a delay and then at every interval, until it is cancelled.</summary>
    public TimedCall Every(float delay, float interval, Action action) =>
        Runtime.Active.Scheduler.Schedule(this, action, delay, interval);

    /// <summary>Cancels every timed call of this component.</summary>
    public void CancelCalls() => CallGeneration++;

    /// <summary>Cancels this component's timed calls of one method.</summary>
    public void CancelCalls(Action action) => Runtime.Active.Scheduler.Cancel(this, action);
}
