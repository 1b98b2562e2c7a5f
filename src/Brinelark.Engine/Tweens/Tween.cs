namespace Brinelark.Engine.Tweens;

public enum LoopStyle
{
    /// <summary>Every pass jumps back to the start.</summary>
    Restart,

    /// <summary>Every other pass runs backwards.</summary>
    PingPong,

    /// <summary>Every pass goes on from where the last one ended. A sequence restarts instead.</summary>
    Onward,
}

/// <summary>
/// A change over time. It plays by itself from the next tween step on, reads its start value when it begins, and
/// dies silently, without completing, with its target or owner.
/// </summary>
public abstract class Tween : IAwaited
{
    private SceneEntity? _owner;
    private Action? _onStart, _onUpdate, _onLoop, _onComplete;
    private float _delay;
    private int _loops = 1;
    private int _pass;
    private double _elapsed;
    private bool _realTime, _begun, _killed;

    private protected Tween(SceneEntity? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(duration, 0);
        Runtime.Active.Tweens.Add(this);
    }

    /// <summary>The object or component that it changes, by which it can be found and killed.</summary>
    public SceneEntity? Target { get; }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; private protected set; }

    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsDone => IsComplete || IsDead;
    public bool IsPlaying => !IsDone && !IsPaused;

    internal bool IsListed { get; set; }
    internal bool IsNested { get; set; }
    internal double TotalDuration => _delay + Duration * (_loops < 0 ? 1e6 : _loops);
    private protected Ease Curve { get; set; } = Ease.OutQuad;
    private protected float Overshoot { get; private set; } = Easing.DefaultOvershoot;
    private protected LoopStyle Style { get; private set; }
    private protected bool IsDead => _killed || Target is { IsDestroyed: true } || _owner is { IsDestroyed: true };

    /// <summary>Turns false when one of the tween's own callbacks kills, completes or restarts it.</summary>
    private protected bool IsUnderWay => _begun && !IsDone;

    /// <summary>Tweens any number.</summary>
    public static Tween Value(SceneEntity target, Func<float> read, Action<float> write, float to, float duration) =>
        new ValueTween<float>(target, duration, read, write, _ => to, float.Lerp);

    /// <summary>Tweens any vector.</summary>
    public static Tween Value(SceneEntity target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
        new ValueTween<Vector3>(target, duration, read, write, _ => to, Vector3.Lerp);

    /// <summary>Tweens any colour.</summary>
    public static Tween Value(SceneEntity target, Func<Color> read, Action<Color> write, Color to, float duration) =>
        new ValueTween<Color>(target, duration, read, write, _ => to, Color.Lerp);

    /// <summary>Reports an eased share from 0 to 1.</summary>
    public static Tween Progress(SceneEntity target, float duration, Action<float> write) =>
        Value(target, () => 0, write, 1, duration);

    /// <summary>Runs an action after a delay, unless the owner is destroyed or its tweens are killed first.</summary>
    public static Tween Delay(SceneEntity owner, float seconds, Action action) =>
        new Sequence(owner).AppendWait(seconds).Then(action);

    public Tween Eased(Ease ease, float overshoot = Easing.DefaultOvershoot) =>
        With(() => (Curve, Overshoot) = (ease, overshoot));

    public Tween Delayed(float seconds) => With(() => _delay = seconds);

    /// <summary>Plays that many passes; -1 plays for ever.</summary>
    public Tween Looped(int passes = -1, LoopStyle style = LoopStyle.Restart) =>
        With(() => (_loops, Style) = (passes == 0 ? 1 : passes, style));

    /// <summary>Goes on while the game is paused.</summary>
    public Tween InRealTime() => With(() => _realTime = true);

    /// <summary>Dies with <paramref name="owner"/> as well as with its target.</summary>
    public Tween OwnedBy(SceneEntity owner) => With(() => _owner = owner);

    public Tween OnStart(Action action) => With(() => _onStart += action);

    public Tween OnUpdate(Action action) => With(() => _onUpdate += action);

    /// <summary>Runs at the end of every pass.</summary>
    public Tween OnLoop(Action action) => With(() => _onLoop += action);

    /// <summary>Runs when the tween completes; not when it is killed.</summary>
    public Tween Then(Action action) => With(() => _onComplete += action);

    public Tween Pause() => With(() => IsPaused = true);

    public Tween Resume() => With(() => IsPaused = false);

    /// <summary>Goes back to the start and plays again, also after it has completed.</summary>
    public void Restart()
    {
        if (IsDead)
            return;

        Rewind();
        IsPaused = false;
        Runtime.Active.Tweens.Add(this);
    }

    /// <summary>Stops for good where it stands.</summary>
    public void Kill() => _killed = true;

    /// <summary>Jumps to the end and completes. A tween that loops for ever is killed instead.</summary>
    public void Complete()
    {
        if (_loops < 0)
            Kill();
        else
            Seek(TotalDuration);
    }

    /// <summary>Puts back the start value and forgets the progress.</summary>
    internal void Rewind()
    {
        if (_begun && !IsDead)
            Reset();
        (_elapsed, _pass, _begun, IsComplete) = (0, 0, false, false);
    }

    internal void Advance()
    {
        if (IsPlaying)
            Seek(_elapsed + (_realTime ? Clock.RealDelta : Clock.Delta));
    }

    /// <summary>Moves to a time since the tween began, its delay included.</summary>
    internal void Seek(double time)
    {
        _elapsed = time;
        time -= _delay;
        if (IsDone || time < -1e-5)
            return;

        if (!_begun)
        {
            _begun = true;
            _onStart?.Invoke();
        }

        var reached = Duration > 0 ? (int)((time + 1e-5) / Duration) : _loops < 0 ? _pass + 1 : _loops;
        while (_pass < reached && IsUnderWay)
            EndPass();

        if (!IsUnderWay || Duration == 0)
            return;

        Show((float)Math.Max(time - (double)_pass * Duration, 0));
        _onUpdate?.Invoke();
    }

    /// <summary>Takes back a completion, for a sequence that is playing backwards over this tween.</summary>
    internal void SeekBack(double time)
    {
        if (IsDead || !_begun)
            return;

        time = Math.Clamp(time - _delay, 0, TotalDuration - _delay);
        IsComplete = false;
        _pass = Duration > 0 ? Math.Min((int)(time / Duration), _loops < 0 ? int.MaxValue : _loops - 1) : 0;
        Show((float)(time - (double)_pass * Duration), retracing: true);
    }

    /// <summary>Shows the state at a time within one pass.</summary>
    private protected abstract void Apply(float time, int pass, bool backwards);

    private protected abstract void Reset();

    private protected virtual void BeginPass() { }

    private void EndPass()
    {
        Show(Duration);
        if (!IsUnderWay)
            return;

        if (++_pass == _loops)
        {
            IsComplete = true;
            _onUpdate?.Invoke();
            _onLoop?.Invoke();
            _onComplete?.Invoke();
            return;
        }

        _onLoop?.Invoke();
        if (IsUnderWay)
            BeginPass();
    }

    private void Show(float time, bool retracing = false)
    {
        var mirrored = Style == LoopStyle.PingPong && _pass % 2 == 1;
        Apply(mirrored ? Duration - time : time, _pass, backwards: mirrored != retracing);
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
