/*
 * Adds up frame time from the zero that OnEnable sets and shows its share of fillDuration, so 1.5
 * of 3 seconds reads 50%.
 */
namespace OctOnboarding2025;

/// <summary>Counts from 0% to 100% whenever it is shown.</summary>
public sealed class PercentageLoader(Label percentageText) : Component
{
    private float _elapsed;

    public float fillDuration { get; init; } = 3;

    protected override void OnEnable() => (_elapsed, percentageText.Text) = (0, fillDuration > 0 ? "0%" : "100%");

    protected override void OnFrame()
    {
        // Also returns before the division when the duration is zero or less.
        if (_elapsed >= fillDuration)
            return;

        _elapsed += Clock.Delta;
        percentageText.Text = $"{MathF.Round(Num.Clamp01(_elapsed / fillDuration) * 100)}%";
    }
}
