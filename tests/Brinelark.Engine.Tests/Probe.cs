/*
 * Turns the engine's calls on a component into named reports, so that a test can trace them or act
 * in the middle of one. The callbacks pass fixed names to one delegate: a null delegate ignores
 * them, and the step-and-action constructor lets only the matching name run its action.
 */
namespace Brinelark.Engine.Tests;

/// <summary>Reports each of its steps by name.</summary>
public sealed class Probe(Action<string>? report) : Component
{
    public Probe() : this(null) { }

    /// <summary>Runs an action in one step only.</summary>
    public Probe(string step, Action action) : this(reported => (reported == step ? action : null)?.Invoke()) { }

    protected override void OnCreate() => report?.Invoke("create");
    protected override void OnEnable() => report?.Invoke("enable");
    protected override void OnFirstFrame() => report?.Invoke("first");
    protected override void OnFixedStep() => report?.Invoke("fixed");
    protected override void OnFrame() => report?.Invoke("frame");
    protected override void OnAnimate() => report?.Invoke("animate");
    protected override void OnLateFrame() => report?.Invoke("late");
    protected override void OnDisable() => report?.Invoke("disable");
    protected override void OnDestroy() => report?.Invoke("destroy");
}
