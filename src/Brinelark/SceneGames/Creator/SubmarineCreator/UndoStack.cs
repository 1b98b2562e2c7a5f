using System.Collections.ObjectModel;
using System.Text;

namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>A stack of fixed size that forgets its oldest item to make room for a new one.</summary>
public sealed class UndoStack<T>
{
    private readonly int _capacity;
    private readonly T?[] _array;
    private int _count;

    /// <param name="capacity">At least 1.</param>
    public UndoStack(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        (_capacity, _array) = (capacity, new T?[capacity]);
    }

    /// <summary>Every slot, oldest first, the empty ones included.</summary>
    public ReadOnlyCollection<T?> stack => Array.AsReadOnly(_array);

    public int capacity => _capacity;

    public int count => _count;

    public bool IsAtMaxCapacity() => _count == _capacity;

    public void Add(T item)
    {
        if (IsAtMaxCapacity())
        {
            Array.Copy(_array, 1, _array, 0, _capacity - 1);
            _array[^1] = default;
            _count--;
        }

        _array[_count++] = item;
    }

    /// <summary>The newest item, which is forgotten; the empty value when there is none.</summary>
    public T? Undo()
    {
        if (_count == 0)
            return default;
        var item = _array[--_count];
        _array[_count] = default;
        return item;
    }

    public void Clear()
    {
        Array.Clear(_array, 0, _count);
        _count = 0;
    }

    public override string ToString()
    {
        var text = new StringBuilder($"Capacity: {_capacity}\nCount: {_count}\n");
        for (var i = 0; i < _count; i++)
            text.Append(_array[i]).Append('\n');
        return text.ToString();
    }
}
