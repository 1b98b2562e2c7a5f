namespace Brinelark.Tracing.TraceCurve;

/// <summary>
/// Keeps a figure in step with the canvas it sits in: when the canvas's scale or the figure's place changes, it scales
/// its own object, samples the figure again, measures the filler anew and puts the brush back on its point.
/// </summary>
public sealed class TraceCanvasScaler : Component
{
    private Vector3 previousCanvasScale, previousGeometryPosition;

    /// <summary>The canvas's object, whose local scale the figure follows.</summary>
    public Node? Canvas { get; set; }

    public GeometryContainer? Container { get; set; }

    public TraceInput? Input { get; set; }

    public TraceFiller? Filler { get; set; }

    public float PixelsPerUnit { get; init; } = 100;

    protected override void OnEnable() => (previousCanvasScale, previousGeometryPosition) = (default, default);

    protected override void OnDisable() => (previousCanvasScale, previousGeometryPosition) = (default, default);

    protected override void OnFrame()
    {
        if (Canvas is null || Container is null)
            return;

        if (Vector3.DistanceSquared(Canvas.LocalScale, previousCanvasScale) >= 1e-10f
            || Vector3.DistanceSquared(Container.Node.Position, previousGeometryPosition) >= 1e-10f)
            Rescale(Canvas, Container);
    }

    private void Rescale(Node canvas, GeometryContainer container)
    {
        (previousCanvasScale, previousGeometryPosition) = (canvas.LocalScale, container.Node.Position);
        Node.LocalScale = canvas.LocalScale * PixelsPerUnit;
        container.UpdateSegmentsData = false;
        container.UpdateSegments();
        if (Filler is null)
            DebugLog.Warning("Can't find TraceFiller Component!");
        else
            Filler.Init();
        if (Input is null)
            DebugLog.Warning("Can't find TraceInput Component!");
        else
            Input.SetBrushPosition();
    }
}
