/*
 * Builds punches and shakes of a node's scale, position or rotation. Punch and Shake each give a
 * rule for the peak of a swing, Swings turns that rule into a fading array of offsets, and Wobble
 * plays the array as a ValueTween, adding each offset to the value read at the start. The array is
 * made when the tween is created, so its loops and restarts repeat the same swings.
 */
namespace Brinelark.Engine.Tweens;

/// <summary>
/// Punches and shakes: a value swings about its start, ever less, and ends there. Vibrato is swings a second;
/// elasticity, 0 to 1, is how far a punch swings back past the start.
/// </summary>
public static class WobbleTweens
{
    public static Tween PunchScale(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Wobble(node, () => node.LocalScale, value => node.LocalScale = value, duration,
            Punch(punch, duration, vibrato, elasticity));

    public static Tween PunchPosition(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Wobble(node, () => node.LocalPosition, value => node.LocalPosition = value, duration,
            Punch(punch, duration, vibrato, elasticity));

    public static Tween PunchRotation(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Wobble(node, () => node.LocalEuler, value => node.LocalEuler = value, duration,
            Punch(punch, duration, vibrato, elasticity));

    public static Tween ShakeScale(this Node node, Vector3 strength, float duration, int vibrato = 10) =>
        Wobble(node, () => node.LocalScale, value => node.LocalScale = value, duration, Shake(strength, duration, vibrato));

    public static Tween ShakePosition(this Node node, Vector3 strength, float duration, int vibrato = 10) =>
        Wobble(node, () => node.LocalPosition, value => node.LocalPosition = value, duration, Shake(strength, duration, vibrato));

    /// <summary>
    /// Even swings go the full way out and odd ones the opposite way, scaled by elasticity; at 0
    /// the odd ones only return to the start.
    /// </summary>
    private static Vector3[] Punch(Vector3 punch, float duration, int vibrato, float elasticity) =>
        Swings(duration, vibrato, swing => swing % 2 == 0 ? punch : -punch * Num.Clamp01(elasticity));

    /// <summary>
    /// The signs alternate, but Y also draws a random sign, so the axes do not all swing in step.
    /// </summary>
    private static Vector3[] Shake(Vector3 strength, float duration, int vibrato) =>
        Swings(duration, vibrato, swing =>
            strength * (swing % 2 == 0 ? 1 : -1) * new Vector3(Rng.Float(0.5f, 1), Rng.Float(-1, 1), Rng.Float(0.5f, 1)));

    /// <summary>The offsets to pass through, from none to none.</summary>
    private static Vector3[] Swings(float duration, int vibrato, Func<int, Vector3> peak)
    {
        // Vibrato 10 over 0.5 seconds gives 5 legs, with peaks scaled by 1, 0.8, 0.6 and 0.4
        // between the two zeros. At least 2 legs are kept, so a very short wobble still has one
        // peak.
        var legs = Math.Max(2, (int)(vibrato * duration));
        var swings = Enumerable.Range(0, legs - 1).Select(swing => peak(swing) * (1 - (float)swing / legs));
        return [Vector3.Zero, .. swings, Vector3.Zero];
    }

    /// <summary>
    /// The end equals the start and the blend ignores it; the linear curve gives each leg equal
    /// time, and the easing is done within the leg.
    /// </summary>
    private static Tween Wobble(Node node, Func<Vector3> read, Action<Vector3> write, float duration, Vector3[] offsets) =>
        new ValueTween<Vector3>(node, duration, read, write, from => from, (from, _, share) =>
        {
            // The clamp keeps the index in range when an ease overshoots or an Onward loop passes
            // 1.
            var place = Num.Clamp01(share) * (offsets.Length - 1);
            // At share 1 the place is the last offset; the cap keeps leg + 1 inside the array and
            // lets the leg finish at its end.
            var leg = Math.Min((int)place, offsets.Length - 2);
            return from + Vector3.Lerp(offsets[leg], offsets[leg + 1], Ease.InOutSine.At(place - leg));
        }).Eased(Ease.Linear);
}
