namespace Brinelark.Engine.Scenes;

// Searches are depth-first, include the start object, and skip inactive descendants unless asked.
public sealed partial class Node
{
    /// <summary>The first component of a type or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component that this object is known to carry.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this object or under it.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child._active) && child.Find<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every component of a type on this object and under it.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first direct child of that name, active or not.</summary>
    public Node? ChildNamed(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i]._active)
                    pending.Push(node._children[i]);
            }
        }
    }
}
