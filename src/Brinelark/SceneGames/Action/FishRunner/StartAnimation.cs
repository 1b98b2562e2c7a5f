namespace Lanewick;

/// <summary>The start of the run: once it is over the world moves, the bar shows and the hand comes.</summary>
public sealed class StartAnimation : Component
{
    public static StartAnimation? Instance { get; private set; }

    public required Node ProgressBar { get; init; }

    /// <summary>On, the completion waits for the scene's own animation to call it.</summary>
    public bool IsAnimationCompleted { get; init; }

    /// <summary>Shows the object again, for the end of the run.</summary>
    public void EndAnimation() => Node.Active = true;

    public void Completed()
    {
        var manager = GameManager.Instance!;
        if (manager.IsAnimationCompleted)
            return;

        DebugLog.Info("Animation completed!");
        LevelManager.Instance!.SetLevel(0);
        manager.IsAnimationCompleted = true;
        PlayerMovementManager.Instance!.StartHandTutorial();
        ProgressBar.Active = true;
        DebugLog.Info("Animation completed!123");
    }

    protected override void OnFirstFrame() => Instance = this;

    protected override void OnFrame()
    {
        if (!IsAnimationCompleted)
            Completed();
    }
}
