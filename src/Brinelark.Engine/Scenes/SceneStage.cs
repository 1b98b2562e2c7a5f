/*
 * Holds the root nodes, from which the searches walk down, and takes components through their
 * steps. Enlist queues a component for its first frame and offers it to the step lists.
 * RunFirstFrames has to come before Run if a new component is to take part at once, because the
 * lists pass over one that has not started. Doom only records a request, which DestroyDoomed
 * carries out once it is due.
 */
namespace Brinelark.Engine.Scenes;

/// <summary>Everything that exists now: the objects of the loaded scene and those that outlive it.</summary>
public sealed partial class SceneStage
{
    /// <summary>
    /// StepList looks these names up by reflection, so renaming a method of Component means
    /// changing its string too.
    /// </summary>
    private readonly StepList[] _steps =
    [
        new(Step.Fixed, "OnFixedStep"), new(Step.Frame, "OnFrame"),
        new(Step.Animation, "OnAnimate"), new(Step.Late, "OnLateFrame"),
    ];

    private readonly List<(SceneEntity Entity, double Due)> _doomed = [];
    private List<Component> _starting = [];
    private List<Component> _startingNow = [];
    private int _lastId;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>The first component of a type on any live object.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.Active) && root.Find<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Nodes(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    /// <summary>The first live object of that name.</summary>
    public Node? FindNamed(string name) => Nodes().FirstOrDefault(node => node.Name == name);

    /// <summary>Every live object with that tag.</summary>
    public List<Node> FindTagged(string tag) => [.. Nodes().Where(node => node.Tag == tag)];

    /// <summary>
    /// The query is lazy over the live list: adding or removing a root while looping over it
    /// throws. FindAll and FindTagged return lists of their own.
    /// </summary>
    public IEnumerable<Node> Nodes(bool includeInactive = false) =>
        RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.SelfAndDescendants(includeInactive));

    internal int NextId() => ++_lastId;

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            _starting.Add(component);
        foreach (var list in _steps)
            list.Offer(component);
    }

    internal void RunFirstFrames()
    {
        // A first frame may enlist more components. The swap sends them to the other list, which
        // the next round takes.
        while (_starting.Count > 0)
        {
            (_starting, _startingNow) = (_startingNow, _starting);
            _startingNow.Sort(Component.ByCreation);
            foreach (var component in _startingNow)
            {
                // One that is not running now is dropped, and needs another Enlist to get its
                // first frame.
                if (component.IsRunning && !component.HasStarted)
                    component.Run(Step.FirstFrame);
            }

            _startingNow.Clear();
        }
    }

    internal void Run(Step step)
    {
        foreach (var list in _steps)
        {
            if (list.Step == step)
                list.Run();
        }
    }

    /// <summary>
    /// The delay counts in game time, so a pause holds it up.
    /// </summary>
    internal void Doom(SceneEntity entity, float delay) => _doomed.Add((entity, Clock.Exact + delay));

    internal void DestroyDoomed()
    {
        var kept = 0;
        // Entries that must wait slide to the front: if only the second of three waits, it moves
        // to index 0 and the last two slots are cut. Count is read afresh, so a request made
        // during a destruction is seen in this pass.
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (entity, due) = _doomed[i];
            if (!Clock.HasReached(due) && !entity.IsDestroyed)
                _doomed[kept++] = _doomed[i];
            else if (entity is Node node)
                node.DestroyNow();
            else
                ((Component)entity).RemoveNow();
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    internal void Shutdown()
    {
        // Scene objects go first, while those that outlive scenes still exist.
        DestroyRoots(root => !root.OutlivesScenes);
        DestroyRoots(_ => true);
    }

    private void DestroyRoots(Predicate<Node> match)
    {
        // Everything is disabled before anything is destroyed, as within one subtree.
        var roots = RootList.FindAll(match);
        roots.ForEach(root => root.Active = false);
        roots.ForEach(root => root.DestroyNow());
    }
}
