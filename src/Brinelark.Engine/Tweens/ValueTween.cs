namespace Brinelark.Engine.Tweens;

/// <summary>Moves one value from what it is when the tween begins to an end that may depend on that.</summary>
internal sealed class ValueTween<T>(
    SceneEntity target, float duration, Func<T> read, Action<T> write, Func<T, T> end, Func<T, T, float, T> blend)
    : Tween(target, duration)
    where T : struct
{
    private T _from, _to;
    private bool _measured;

    private protected override void Apply(float time, int pass, bool backwards)
    {
        if (!_measured)
        {
            _from = read();
            _to = end(_from);
            _measured = true;
        }

        var share = Duration > 0 ? Curve.At(time / Duration, Overshoot) : backwards ? 0 : 1;
        write(blend(_from, _to, Style == LoopStyle.Onward ? pass + share : share));
    }

    private protected override void Reset()
    {
        if (_measured)
            write(_from);
    }
}
