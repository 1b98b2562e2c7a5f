namespace Brinelark.Engine.Animation;

/// <summary>
/// Plays named states without blending. It starts in the first state, and again whenever it is enabled. Triggers and
/// bools take effect in the next animation step.
/// </summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private readonly List<(string Parameter, bool? Value, string To, string? From)> _transitions = [];
    private readonly HashSet<string> _raised = [];
    private float _eventsDoneUntil = -1;

    public IReadOnlyList<AnimationState> States => states;
    public AnimationState State { get; private set; } = states[0];

    /// <summary>Seconds into the present pass of the state.</summary>
    public float StateTime { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Raised with a state's name whenever it is played from its start: called for, by a transition or next.</summary>
    public event Action<string>? Started;

    /// <summary>Goes on while the game is paused.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Adds a transition that a trigger takes, from one state or from any.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null)
    {
        _transitions.Add((trigger, null, to, from));
        return this;
    }

    /// <summary>Adds a transition that is taken while a bool has a value, from one state or from any other.</summary>
    public Animator OnBool(string name, bool value, string to, string? from = null)
    {
        _transitions.Add((name, value, to, from));
        return this;
    }

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Fire(string trigger) => _raised.Add(trigger);

    public void SetBool(string name, bool value) => _ = value ? _raised.Add(name) : _raised.Remove(name);

    public bool GetBool(string name) => _raised.Contains(name);

    /// <summary>Plays a state from its start.</summary>
    public void Play(string name)
    {
        foreach (var state in states)
        {
            if (state.Name != name)
                continue;

            (State, StateTime, _eventsDoneUntil) = (state, 0, -1);
            Started?.Invoke(name);
            return;
        }

        throw new ArgumentException($"{Node} has no animation state {name}.");
    }

    protected override void OnDisable()
    {
        _raised.Clear();
        Play(states[0].Name);
    }

    protected override void OnAnimate()
    {
        TakeTransition();
        var state = State;
        var wasOver = !state.Loops && _eventsDoneUntil >= state.Length;
        StateTime += (InRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        if (wasOver)
            return;

        var (from, until) = (_eventsDoneUntil, MathF.Min(StateTime, state.Length));
        state.Pose?.Invoke(until);
        _eventsDoneUntil = until;
        for (var i = 0; i < state.Events.Count; i++)
        {
            if (state.Events[i].Time > from && state.Events[i].Time <= until)
                state.Events[i].Call();
        }

        if (!ReferenceEquals(State, state) || StateTime < state.Length)
            return;

        if (state.Loops)
            (StateTime, _eventsDoneUntil) = (state.Length > 0 ? StateTime % state.Length : 0, -1);
        else if (state.Next is { } next)
            Play(next);
    }

    // A state that began after this frame's animation step must not be drawn in the pose of the one before.
    protected override void OnLateFrame()
    {
        if (_eventsDoneUntil < 0)
            State.Pose?.Invoke(StateTime);
    }

    private void TakeTransition()
    {
        foreach (var (parameter, value, to, from) in _transitions)
        {
            if (from is not null && from != State.Name)
                continue;

            if (value is null ? _raised.Remove(parameter) : _raised.Contains(parameter) == value && to != State.Name)
            {
                Play(to);
                return;
            }
        }
    }
}
