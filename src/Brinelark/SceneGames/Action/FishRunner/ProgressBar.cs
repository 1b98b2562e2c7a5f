namespace Lanewick;

/// <summary>The clock of the run: a bar that follows the seconds since the scene loaded, and ends the run when full.</summary>
public sealed class ProgressBar : Component
{
    private Vector3 originalScale;

    public static ProgressBar? Instance { get; private set; }

    /// <summary>Seconds by which the bar trails the time.</summary>
    public float fillSpeed { get; init; } = 0.5f;

    public float maxProgress { get; init; } = 100;

    public float popUpDuration { get; init; } = 0.1f;

    public Vector3 popUpScale { get; init; } = new(1.1f);

    public Slider slider { get; private set; } = null!;

    /// <summary>The first pop has begun.</summary>
    public bool PopUpEffect { get; private set; }

    public void TriggerPopUpEffect() => Start(PopUp());

    /// <summary>Grows the bar a little and back.</summary>
    public IEnumerable<Wait> PopUp()
    {
        for (var time = 0f; time < popUpDuration; time += Clock.Delta)
        {
            Node.LocalScale = Vector3.Lerp(originalScale, popUpScale, MathF.Min(time / popUpDuration, 1));
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(0.1f);
        for (var time = 0f; time < popUpDuration; time += Clock.Delta)
        {
            Node.LocalScale = Vector3.Lerp(popUpScale, originalScale, MathF.Min(time / popUpDuration, 1));
            yield return Wait.NextFrame;
        }

        Node.LocalScale = originalScale;
    }

    protected override void OnCreate()
    {
        slider = Node.Require<Slider>();
        if (!Instance.Exists())
            Instance = this;
    }

    protected override void OnFirstFrame()
    {
        (slider.Value, slider.Max, originalScale) = (0, maxProgress, Node.LocalScale);
        Node.Active = false;
    }

    protected override void OnFrame()
    {
        var manager = GameManager.Instance!;
        if (manager.IsAnimationCompleted)
        {
            if (!PopUpEffect)
            {
                PopUpEffect = true;
                TriggerPopUpEffect();
            }

            // One easing that restarts every frame: the bar trails the seconds since the load by about fillSpeed.
            var target = Stage.SceneSeconds;
            slider.Value += (target - slider.Value) * MathF.Min(Clock.Delta / fillSpeed, 1);
        }

        if (slider.Value >= slider.Max)
            manager.gameOver = true;
    }
}
