using Brinelark.Tracing.TraceCurve;

namespace Brinelark.Tracing.TraceThePath;

/// <summary>Swims the fish of a path level to the end once the hint is put away, and then ends the level.</summary>
// So spelled: callers use it.
public sealed class TarceAPath : Component
{
    private float progress;
    private bool updateFill;

    /// <summary>The level, which ends when the fish arrives.</summary>
    public required TraceAPathGameManager traceAPathGameManager { get; init; }

    public required PathFiller pathFiller { get; init; }

    public Node? TracingPanel { get; init; }

    /// <summary>The share of the path covered a second; about 20 seconds for the whole path by default.</summary>
    public float Speed { get; set; } = 0.05f;

    public bool StartGO_Movement { get; private set; }

    public float Progress => progress;

    public void DisablePanel()
    {
        DebugLog.Info("Went Inside Disable");
        StartGO_Movement = true;
        Prefs.SetInt(PrefKeys.ArrowDisable, 1);
        Prefs.Save();
        pathFiller.UpdateProgress(0);
        TracingPanel?.Active = false;
    }

    protected override void OnFirstFrame() => updateFill = true;

    protected override void OnFrame()
    {
        if (!StartGO_Movement || !updateFill)
            return;

        progress = Math.Clamp(progress + (Clock.Delta + 0.000002f) * Speed, 0, 1);
        pathFiller.UpdateProgress(progress);
        if (progress < 1)
            return;

        updateFill = false;
        traceAPathGameManager.SetVisibilityAfterTracingCompleted();
    }
}
