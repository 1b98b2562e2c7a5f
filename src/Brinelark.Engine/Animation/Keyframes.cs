namespace Brinelark.Engine.Animation;

/// <summary>A value that passes through keys, given in order of time, and holds its first and last value outside them.</summary>
public sealed class Keyframes(params (float Time, float Value)[] keys)
{
    /// <summary>The curve between one key and the next.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Ease.At(Num.InverseLerp(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }
}
