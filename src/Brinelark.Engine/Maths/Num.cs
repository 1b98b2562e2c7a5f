namespace Brinelark.Engine.Maths;

/// <summary>Small helpers on numbers that <see cref="MathF"/> lacks.</summary>
public static class Num
{
    public const float Radians = MathF.PI / 180;
    public const float Degrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a share <paramref name="t"/> of the way; the share is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>The share of the way, 0..1, at which <paramref name="value"/> lies.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>A sine wave between -1 and 1 with the given period.</summary>
    public static float Wave(float time, float period) => MathF.Sin(time * MathF.Tau / period);

    /// <summary>Follows a target like a critically damped spring that needs about <paramref name="seconds"/>.</summary>
    public static float Follow(float value, float target, ref float velocity, float seconds, float delta)
    {
        var stiffness = 2 / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var push = (velocity + stiffness * (value - target)) * delta;
        velocity = (velocity - stiffness * push) * decay;
        return target + (value - target + push) * decay;
    }
}
