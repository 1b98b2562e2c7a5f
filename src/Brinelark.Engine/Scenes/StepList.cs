/*
 * Calls one step on the components whose type overrides its method. Offer only queues a component,
 * and Run merges the queue before its loop, so a step may enlist others without disturbing the
 * iteration. The step's bit in Listed marks membership and prevents a double entry.
 */
using System.Reflection;

namespace Brinelark.Engine.Scenes;

/// <summary>
/// Powers of two, so that Listed can hold several steps at once: Fixed and Frame together give 24.
/// </summary>
[Flags]
internal enum Step
{
    None = 0,
    Create = 1,
    Enable = 2,
    FirstFrame = 4,
    Fixed = 8,
    Frame = 16,
    Animation = 32,
    Late = 64,
    Disable = 128,
    Destroy = 256,
}

/// <summary>The running components that override one step, in creation order. Changes wait until the next visit.</summary>
internal sealed class StepList(Step step, string method)
{
    private readonly Dictionary<Type, bool> _overriders = [];
    private readonly List<Component> _members = [];
    private readonly List<Component> _joining = [];

    public Step Step => step;

    public void Offer(Component component)
    {
        if ((component.Listed & step) != 0 || !Overrides(component.GetType()))
            return;

        component.Listed |= step;
        _joining.Add(component);
    }

    public void Run()
    {
        if (_joining.Count > 0)
        {
            _members.AddRange(_joining);
            _joining.Clear();
            _members.Sort(Component.ByCreation);
        }

        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (!component.IsRunning)
            {
                // Without clearing the bit, a later Offer would ignore the component when it runs
                // again.
                component.Listed &= ~step;
                continue;
            }

            _members[kept++] = component;
            if (component.HasStarted)
                component.Run(step);
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (!_overriders.TryGetValue(type, out var overrides))
        {
            // The lookup gives the most derived version, so a type that does not override the
            // method reports Component as its declaring type.
            var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overriders[type] = overrides = found?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
