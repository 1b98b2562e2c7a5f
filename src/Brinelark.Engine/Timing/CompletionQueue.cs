using System.Collections.Concurrent;

namespace Brinelark.Engine.Timing;

/// <summary>Carries results from any thread to the start of a later frame on the main thread.</summary>
public sealed class CompletionQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private readonly List<Action> _due = [];
    private int _working;

    /// <summary>Whether a worker task is still running.</summary>
    public bool IsWorking => Volatile.Read(ref _working) > 0;

    /// <summary>Runs an action in the completion step of a later frame. Safe on any thread.</summary>
    public void Post(Action action) => _queue.Enqueue(action);

    /// <summary>Runs work on another thread. It must not touch the scene; an exception is logged and gives no result.</summary>
    public Operation<T> RunOnWorker<T>(Func<T> work)
    {
        var operation = new Operation<T>();
        Interlocked.Increment(ref _working);
        Task.Run(work).ContinueWith(task =>
        {
            Post(() =>
            {
                if (task.Exception is { } error)
                    DebugLog.Unhandled(error.GetBaseException());
                operation.Finish(task.IsCompletedSuccessfully ? task.Result : default);
            });
            Interlocked.Decrement(ref _working);
        }, TaskScheduler.Default);
        return operation;
    }

    /// <summary>Sets aside what is due in this frame; anything posted from now on waits for the next.</summary>
    internal void BeginFrame()
    {
        for (var count = _queue.Count; count > 0 && _queue.TryDequeue(out var action); count--)
            _due.Add(action);
    }

    internal void Deliver()
    {
        foreach (var action in _due)
            DebugLog.Guard(action);
        _due.Clear();
    }
}
