namespace Brinelark.Engine.Timing;

internal enum WaitPhase
{
    Frame,
    FixedStep,
    FrameEnd,
}

/// <summary>What a routine yields. Waits for a time or a condition last at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double _due;
    private readonly bool _real;
    private readonly object? _awaited;

    private Wait(WaitPhase phase = WaitPhase.Frame, double due = 0, bool real = false, object? awaited = null) =>
        (Phase, _due, _real, _awaited) = (phase, due, real, awaited);

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait FrameEnd => new(WaitPhase.FrameEnd);

    /// <summary>Until the next physics step has run.</summary>
    public static Wait FixedStep => new(WaitPhase.FixedStep);

    internal WaitPhase Phase { get; }

    internal IEnumerable<Wait>? Steps => _awaited as IEnumerable<Wait>;

    internal bool IsOver => _awaited switch
    {
        Func<bool> condition => condition(),
        IAwaited work => work.IsDone,
        _ => Clock.HasReached(_due, _real),
    };

    public static Wait Seconds(float seconds) => new(due: Clock.Exact + seconds);

    /// <summary>Seconds that pass even while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(due: Clock.RealExact + seconds, real: true);

    /// <summary>Tests the condition once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(awaited: condition);

    /// <summary>Until a load, a request, a tween or another routine is over.</summary>
    public static Wait For(IAwaited work) => new(awaited: work);

    /// <summary>Runs other steps as a part of this routine, at once, and goes on when they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(awaited: steps);
}

/// <summary>Something that a routine can wait for.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}
