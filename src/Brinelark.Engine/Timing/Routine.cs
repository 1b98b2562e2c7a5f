/*
 * Steps an iterator of waits, keeping nested iterators on a stack so that the innermost runs
 * first. Advance runs steps until one yields a plain wait, which it stores; Resume calls it again
 * in the phase which that wait names. The run ends when the stack is empty, on Stop, on an
 * exception, or when the owner's routine generation changes.
 */
namespace Brinelark.Engine.Timing;

/// <summary>The handle of one run of a routine. Stopping one that has ended does nothing.</summary>
public sealed class Routine : IAwaited
{
    private readonly Component _owner;
    private readonly int _generation;
    private readonly Stack<IEnumerator<Wait>> _calls = new();
    private Wait _wait;
    private int _yieldedInFrame;
    private bool _ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _generation = owner.RoutineGeneration;
        _ended = !owner.Node.IsLive || owner.IsDestroyed;
        _calls.Push(steps.GetEnumerator());
    }

    public bool IsDone => _ended || _generation != _owner.RoutineGeneration;

    public void Stop() => _ended = true;

    internal void Resume(WaitPhase phase)
    {
        // A frame wait yielded in frame 7 is first tested in frame 8.
        if (!IsDone && _wait.Phase == phase && (phase != WaitPhase.Frame || Clock.Frame > _yieldedInFrame))
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (!_wait.IsOver)
                return;

            while (!IsDone)
            {
                var steps = _calls.Peek();
                if (!steps.MoveNext())
                {
                    _calls.Pop();
                    // Or-ing keeps a Stop that the step itself made.
                    _ended |= _calls.Count == 0;
                }
                else if (steps.Current.Steps is { } nested)
                {
                    // The loop goes on, so the nested steps begin within this same call.
                    _calls.Push(nested.GetEnumerator());
                }
                else
                {
                    (_wait, _yieldedInFrame) = (steps.Current, Clock.Frame);
                    return;
                }
            }
        }
        catch (Exception error)
        {
            _ended = true;
            DebugLog.Unhandled(error);
        }
    }
}
