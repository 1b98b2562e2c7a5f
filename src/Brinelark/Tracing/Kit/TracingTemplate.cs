using Brinelark.Tracing.TraceCurve;

namespace Brinelark.Tracing.Kit;

/// <summary>
/// The component on a tracing level's root. It passes the trace's events on to what the level wires, and when the
/// figure is done it puts the working objects away and starts the victory.
/// </summary>
public abstract class TracingTemplate : Component
{
    public const float DISTANCE = 0.5f;

    private bool _isFirstClick = true;

    /// <summary>Set when the figure is finished; the finished figure bobs from then on.</summary>
    public bool isPlayAnimation { get; private set; }

    public bool _showLogs { get; init; }

    /// <summary>The finished figure, shown at the end where a game shows one.</summary>
    public Node? TracingGamePrefab { get; init; }

    /// <summary>Hidden when the figure is finished.</summary>
    public Node? PreviousTracingPrefab { get; init; }

    /// <summary>The figure's background, hidden when it is finished.</summary>
    public Node? BackGroundTracingPrefab { get; init; }

    /// <summary>The brush, hidden when the figure is finished.</summary>
    public Node? BrushTracingPrefab { get; init; }

    /// <summary>The first press on the brush.</summary>
    public Action? OnTraceStart { get; init; }

    public Action? OnTraceComplete { get; init; }

    /// <summary>Every later press on the brush.</summary>
    public Action? OnPointerDown { get; init; }

    public Action? OnPointerUp { get; init; }

    public required TraceInput _traceInput { get; init; }

    public void LogEvent(string message)
    {
        if (_showLogs)
            DebugLog.Info(message);
    }

    /// <summary>For the brush's press: no pointer may break off the trace while the brush is held.</summary>
    public void BrushObject_OnPointerDown() => _traceInput.BreakRange = -1;

    public void BrushObject_OnPointerUp() => _traceInput.BreakRange = 0;

    public void OnTracingPLayBGMusic()
    {
        DebugLog.Info("On Pointer Down");
        PluginManager.Instance.PlaySound("trace_write");
    }

    /// <summary>Ends the level: puts the brush and the guide away and starts the host's victory.</summary>
    public void SetVisibilityAfterTracingCompleted()
    {
        if (TracingGamePrefab is not null || (BackGroundTracingPrefab is not null && BrushTracingPrefab is not null))
        {
            isPlayAnimation = true;
            BrushTracingPrefab?.Active = false;
            BackGroundTracingPrefab?.Active = false;
            if (ShowsFinishedFigure)
                TracingGamePrefab?.Active = true;
        }

        PreviousTracingPrefab?.Active = false;
        Complete();
    }

    /// <summary>Whether the finished figure is shown at the end.</summary>
    protected abstract bool ShowsFinishedFigure { get; }

    /// <summary>Hands the host's next level to the victory.</summary>
    protected abstract void Complete();

    protected override void OnEnable()
    {
        _traceInput.OnGeometryStart += Pressed;
        _traceInput.OnGeometryCancel += Released;
        _traceInput.OnAllGeometryFinish += Completed;
    }

    protected override void OnDisable()
    {
        _traceInput.OnGeometryStart -= Pressed;
        _traceInput.OnGeometryCancel -= Released;
        _traceInput.OnAllGeometryFinish -= Completed;
    }

    private void Pressed(Geometry geometry)
    {
        if (_isFirstClick)
        {
            _isFirstClick = false;
            OnTraceStart?.Invoke();
        }
        else
        {
            OnPointerDown?.Invoke();
        }
    }

    private void Released(Geometry geometry) => OnPointerUp?.Invoke();

    private void Completed(Geometry geometry) => OnTraceComplete?.Invoke();
}
