namespace Brinelark.Engine.Scenes;

/// <summary>A scene object: a named place in the hierarchy, with a pose and a list of components.</summary>
public sealed partial class Node : SceneEntity
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active;
    private bool _dying;

    /// <summary>Creates an empty object as the last child of <paramref name="parent"/>, or as a root of the scene.</summary>
    public Node(string name, Node? parent = null, bool active = true)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        _active = active;
        IsLive = active && (parent?.IsLive ?? true);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The layer that cameras and physics queries filter by.</summary>
    public Layer Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch. It only takes part in the scene while <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value || _dying)
                return;

            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The place among the parent's children; on a canvas, later children are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool OutlivesScenes { get; private set; }
    internal List<Node> ChildList => _children;
    internal List<Component> ComponentList => _components;
    private List<Node> Siblings => Parent?._children ?? Stage.RootList;

    /// <summary>Creates an empty child at a local position.</summary>
    public Node Child(string name, float x = 0, float y = 0, float z = 0) =>
        new(name, this) { LocalPosition = new Vector3(x, y, z) };

    /// <summary>Attaches a component. On a live object its create and enable steps run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping either its world or its local pose.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (_dying || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become a child of its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        UiRectOrNull?.Fit();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        OutlivesScenes = true;
    }

    /// <summary>Destroys the object and its descendants at the end of this frame, or of the frame a delay later.</summary>
    public void Destroy(float delay = 0) => Stage.Doom(this, delay);

    /// <summary>Destroys the object and its descendants inside this call. All are disabled before any is destroyed.</summary>
    public void DestroyNow()
    {
        if (_dying)
            return;

        _dying = true;
        RefreshActivity();
        var subtree = SelfAndDescendants().ToList();
        subtree.ForEach(node => node._dying = true);
        foreach (var component in subtree.SelectMany(node => node._components).ToList())
            component.End();

        Siblings.Remove(this);
        subtree.ForEach(node => node.IsDestroyed = true);
    }

    /// <summary>Destroys every child inside this call, last first.</summary>
    public void DestroyChildrenNow()
    {
        foreach (var child in Enumerable.Reverse(_children).ToList())
            child.DestroyNow();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void RefreshActivity()
    {
        var live = _active && !_dying && (Parent?.IsLive ?? true);
        if (live == IsLive)
            return;

        // The whole subtree changes before any callback runs, so that each one sees the final state.
        var affected = new List<Component>();
        Spread(live, affected);
        affected.Sort(Component.ByCreation);
        foreach (var component in affected)
            component.Refresh();
    }

    private void Spread(bool live, List<Component> affected)
    {
        IsLive = live;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            if (child._active && !child._dying)
                child.Spread(live, affected);
        }
    }
}
