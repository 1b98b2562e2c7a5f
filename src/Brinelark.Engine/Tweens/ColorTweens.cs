namespace Brinelark.Engine.Tweens;

/// <summary>Tweens of colour and opacity. Their target is the component.</summary>
public static class ColorTweens
{
    public static Tween TintTo(this Visual visual, Color colour, float duration) =>
        Tween.Value(visual, () => visual.Color, value => visual.Color = value, colour, duration);

    public static Tween FadeTo(this Visual visual, float alpha, float duration) =>
        Tween.Value(visual, () => visual.Alpha, value => visual.Alpha = value, alpha, duration);
}
