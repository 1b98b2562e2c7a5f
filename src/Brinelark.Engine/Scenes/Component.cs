namespace Brinelark.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. Override the steps that it needs; the others cost nothing.
/// </summary>
public abstract partial class Component : SceneEntity
{
    internal static readonly Comparison<Component> ByCreation = (a, b) => a.Id.CompareTo(b.Id);

    private bool _enabled = true;
    private bool _created;
    private bool _ending;

    /// <summary>The object that carries this component; set when it is added.</summary>
    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its steps, but not its routines or timed calls.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
                Refresh();
        }
    }

    /// <summary>Whether the component is enabled on a live object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>How many times the component has stopped running, by being disabled, deactivated or destroyed.</summary>
    public int Stops { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The steps in whose lists the component stands now.</summary>
    internal Step Listed { get; set; }

    /// <summary>Removes the component at the end of this frame, or of the frame a delay later.</summary>
    public void Remove(float delay = 0) => Stage.Doom(this, delay);

    /// <summary>Removes the component inside this call.</summary>
    public void RemoveNow()
    {
        End();
        Node.ComponentList.Remove(this);
    }

    /// <summary>Runs once, inside the call that first puts the component on a live object, even when it is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, later than <see cref="OnEnable"/> and before any other step.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs 50 times a second of game time, before the physics step.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after the tweens and before the routines.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Runs last before the frame is drawn.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, and only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Runs inside <see cref="Node.Add{T}(T)"/>, live or not, for what a template must be able to rely on at once.
    /// </summary>
    protected virtual void OnAttach() { }

    internal void Attach(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {Node}.");

        Node = node;
        OnAttach();
        Refresh();
    }

    /// <summary>Brings the component in line with its switches, running the steps that the change calls for.</summary>
    internal void Refresh()
    {
        if (!Node.IsLive)
        {
            StopRoutines();
        }
        else if (!_created && !_ending)
        {
            _created = true;
            Run(Step.Create);
        }

        var running = _enabled && Node.IsLive && !_ending;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            Stage.Enlist(this);
        else
            Stops++;
        Run(running ? Step.Enable : Step.Disable);
    }

    internal void End()
    {
        if (_ending)
            return;

        _ending = true;
        Refresh();
        if (_created)
            Run(Step.Destroy);
        StopRoutines();
        IsDestroyed = true;
    }

    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Frame: OnFrame(); break;
                case Step.Animation: OnAnimate(); break;
                case Step.Late: OnLateFrame(); break;
                case Step.Fixed: OnFixedStep(); break;
                case Step.Create: OnCreate(); break;
                case Step.Enable: OnEnable(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
                case Step.FirstFrame:
                    HasStarted = true;
                    OnFirstFrame();
                    break;
            }
        }
        catch (Exception error)
        {
            DebugLog.Unhandled(error);
        }
    }
}
