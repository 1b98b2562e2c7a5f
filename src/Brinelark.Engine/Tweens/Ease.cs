/*
 * Turns a share of time into a share of the way. At splits an ease into family and form by
 * arithmetic on the enum's values, and In computes the family's "in" curve, which At flips or
 * halves for the other forms. Time is clamped to 0 to 1, yet back and elastic curves leave that
 * range on the way.
 */
namespace Brinelark.Engine.Tweens;

/// <summary>
/// The order carries meaning for At: Linear is 0, then come groups of three, each as in, out,
/// in-out.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The curves of <see cref="Ease"/>. Each family is defined by its "in" form and mirrored for the other two.</summary>
public static class Easing
{
    /// <summary>The overshoot that makes a back ease pass its end by a tenth.</summary>
    public const float DefaultOvershoot = 1.70158f;

    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // The ends are returned exactly, since a formula may miss them: InExpo at 0 would give 2
        // to the power -10.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Num.Clamp01(t);

        // InOutQuad is 6: (6 - 1) % 3 gives form 2, and 6 - 2 gives 4, which is InQuad.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ => t < 0.5f ? In(family, 2 * t, overshoot) / 2 : 1 - In(family, 2 - 2 * t, overshoot) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * t - 10) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        // Picks one of four parabolas by its lowest point. The last one ends at 1: 2.75 - 2.625 is
        // 0.125, whose square plus 0.984375 is 1.
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - centre;
        return offset * offset + floor;
    }
}
