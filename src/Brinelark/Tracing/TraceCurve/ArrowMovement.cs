namespace Brinelark.Tracing.TraceCurve;

/// <summary>
/// Runs a hint along the figure, once in 20 seconds, until the child's first press anywhere; then it is put away.
/// </summary>
public sealed class ArrowMovement : Component
{
    public const float DivideRatio = 20;

    private float progress;
    private bool updateFill;
    private bool moveForward = true;

    public required TraceFiller _traceFiller { get; init; }

    /// <summary>The hint panel, put away with the arrow.</summary>
    public Node? TracingPanel { get; init; }

    public Node Arrow => _traceFiller.Arrow;

    public bool IsMoving => updateFill;

    /// <summary>Puts the hint away, and notes that it has been seen.</summary>
    public void DisablePanel()
    {
        Prefs.SetInt(PrefKeys.ArrowDisable, 1);
        Prefs.Save();
        _traceFiller.UpdateProgress(0);
        TracingPanel?.Active = false;
        updateFill = false;
        Arrow.Active = false;
    }

    protected override void OnFirstFrame() => updateFill = true;

    protected override void OnFrame()
    {
        if (Prefs.GetInt(PrefKeys.ArrowDisable) != 1 && Mouse.WentDown)
            DisablePanel();
        if (!updateFill)
            return;

        progress += (moveForward ? 1 : -1) * Clock.Delta / DivideRatio;
        if (progress is >= 1 or <= 0)
            moveForward = !moveForward;
        _traceFiller.UpdateProgress(progress);
    }
}
