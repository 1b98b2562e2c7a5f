namespace Brinelark.Engine.Timing;

/// <summary>Work that ends once, on the main thread and on a later frame than the one that began it.</summary>
public class Operation : IAwaited
{
    private Action? _callbacks;

    public bool IsDone { get; private set; }

    private protected void WhenDone(Action callback)
    {
        if (IsDone)
            Completions.Post(callback);
        else
            _callbacks += callback;
    }

    internal void Finish()
    {
        IsDone = true;
        DebugLog.Guard(_callbacks);
        _callbacks = null;
    }
}

/// <summary>An <see cref="Operation"/> with a result.</summary>
public class Operation<T> : Operation
{
    /// <summary>The result, once the work is done; the default when it failed.</summary>
    public T? Result { get; private protected set; }

    /// <summary>Calls back with the result when the work succeeds; never inside this call.</summary>
    public Operation<T> Then(Action<T> callback)
    {
        WhenDone(() =>
        {
            if (Result is { } result)
                callback(result);
        });
        return this;
    }

    /// <summary>As <see cref="Then(Action{T})"/>, but not once <paramref name="owner"/> has been destroyed.</summary>
    public Operation<T> Then(SceneEntity owner, Action<T> callback) => Then(result =>
    {
        if (owner.Exists())
            callback(result);
    });

    internal void Finish(T? result)
    {
        Result = result;
        Finish();
    }
}
