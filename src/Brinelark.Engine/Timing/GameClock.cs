namespace Brinelark.Engine.Timing;

/// <summary>Game time, which can be slowed or stopped, and real time, which cannot.</summary>
public sealed class GameClock
{
    /// <summary>The length of a fixed step, in seconds.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not throw things across the screen.</summary>
    public const float LongestFrame = 0.1f;

    // Sixty sixtieths must reach a second, whatever their rounding.
    private const double Tolerance = 1e-5;

    private double _fixedTime;

    /// <summary>The number of the frame, from 1.</summary>
    public int Frame { get; private set; }

    /// <summary>Game seconds per real second; 0 pauses.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>This frame's length in game time.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>Game seconds since the start of the run.</summary>
    public float Time => (float)Exact;

    public float RealTime => (float)RealExact;

    internal double Exact { get; private set; }
    internal double RealExact { get; private set; }

    /// <summary>How far the frame lies beyond the last fixed step, as a share of one.</summary>
    internal float FixedShare => (float)((Exact - _fixedTime) / FixedDelta);

    internal bool HasReached(double time, bool real = false) => (real ? RealExact : Exact) >= time - Tolerance;

    internal void Advance(double seconds)
    {
        seconds = Math.Min(seconds, LongestFrame);
        Frame++;
        RealDelta = (float)seconds;
        Delta = (float)(seconds * Scale);
        RealExact += seconds;
        Exact += seconds * Scale;
    }

    internal bool TakeFixedStep()
    {
        if (!HasReached(_fixedTime + FixedDelta))
            return false;

        _fixedTime += FixedDelta;
        return true;
    }
}
