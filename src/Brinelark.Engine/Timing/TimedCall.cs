/*
 * Keeps the time at which a call is due and runs it at most once per RunIfDue, not in the frame
 * that scheduled it; it lapses when cancelled, when its owner is destroyed or when the owner's
 * call generation changes.
 */
namespace Brinelark.Engine.Timing;

/// <summary>The handle of a call that is due later.</summary>
public sealed class TimedCall
{
    private readonly int _generation;
    private readonly int _scheduledInFrame = Clock.Frame;
    private readonly float? _interval;
    private double _due;
    private bool _over;

    internal TimedCall(Component owner, Action action, float delay, float? interval)
    {
        (Owner, Action, _interval) = (owner, action, interval);
        _generation = owner.CallGeneration;
        _due = Clock.Exact + delay;
    }

    public bool IsPending => !_over && !Owner.IsDestroyed && _generation == Owner.CallGeneration;

    internal Component Owner { get; }
    internal Action Action { get; }

    public void Cancel() => _over = true;

    internal void RunIfDue()
    {
        if (!IsPending || Clock.Frame == _scheduledInFrame || !Clock.HasReached(_due))
            return;

        // Settled before the action runs, so a Cancel made inside the action is not overwritten.
        _over = _interval is null;
        // Counts from the due time, not from now: due at 5 and run at 5.02 with interval 1, it is
        // next due at 6.
        _due += _interval ?? 0;
        DebugLog.Guard(Action);
    }
}
