namespace Brinelark.Engine.Scenes;

/// <summary>Keeps idle items for reuse. It limits how many lie idle, never how many are in use.</summary>
public sealed class ObjectPool<T>(Func<T> create, Action<T> onTake, Action<T> onReturn, Action<T> onDestroy, int maxIdle)
    where T : class
{
    private readonly Stack<T> _idle = new();

    public int IdleCount => _idle.Count;

    public T Take()
    {
        var item = _idle.TryPop(out var idle) ? idle : create();
        onTake(item);
        return item;
    }

    public void Return(T item)
    {
        if (_idle.Contains(item))
            throw new InvalidOperationException("This item is already in the pool.");

        onReturn(item);
        if (_idle.Count < maxIdle)
            _idle.Push(item);
        else
            onDestroy(item);
    }
}
