namespace Brinelark.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one time line. A tween that is added plays only as a part of the sequence.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;

    /// <param name="owner">The sequence dies with it, and is found by it.</param>
    public Sequence(SceneEntity owner) : base(owner, 0) => Curve = Ease.Linear;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendWait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => InsertCall(_lastStart = Duration, action);

    public Sequence InsertCall(float time, Action action) => Insert(time, new Sequence(Target!).Then(action));

    /// <summary>Adds a tween at a time from the sequence's start.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, (float)(time + tween.TotalDuration));
        return this;
    }

    private protected override void Apply(float time, int pass, bool backwards)
    {
        var atEnd = time >= Duration;
        if (Curve != Ease.Linear && Duration > 0)
            time = Curve.At(time / Duration, Overshoot) * Duration;

        if (backwards)
        {
            for (var i = _parts.Count - 1; i >= 0; i--)
            {
                var (start, tween) = _parts[i];
                if (time <= start + tween.TotalDuration)
                    tween.SeekBack(time - start);
            }

            return;
        }

        for (var i = 0; i < _parts.Count && IsUnderWay; i++)
        {
            var (start, tween) = _parts[i];
            tween.Seek(atEnd ? tween.TotalDuration : time - start);
        }
    }

    private protected override void BeginPass()
    {
        if (Style != LoopStyle.PingPong)
            Reset();
    }

    private protected override void Reset()
    {
        for (var i = _parts.Count - 1; i >= 0; i--)
            _parts[i].Tween.Rewind();
    }
}
