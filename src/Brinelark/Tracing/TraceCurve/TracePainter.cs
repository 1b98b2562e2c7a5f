namespace Brinelark.Tracing.TraceCurve;

/// <summary>
/// Uncovers the traced part of a figure. The figure's sprite is shown only where its mask is painted, and the mask is
/// stamped along the polylines that the trace hands over each frame and, if asked, along the brush's own movement.
/// </summary>
public sealed class TracePainter : Component
{
    public enum Quality
    {
        High = 1,
        Medium = 2,
        Low = 4,
    }

    private readonly List<Vector2[]> renderPositionsQueue = [];
    private TraceBrush traceBrush = null!;
    private TraceBrushRenderer traceBrushRenderer = null!;
    private SpriteRenderer? traceRenderer;
    private Sprite? previousBrushTexture;
    private Vector2 boundsSize, halfBoundsSize, imageSize, previousBrushScale;
    private Vector3 prevBrushObjectPosition;
    private Vector2 drawStartPosition, drawPosition;
    private Vector2? drawEndPosition;
    private bool shouldUpdate, isStartPosition = true;
    private bool canDraw = true, canFillByPositions;

    /// <summary>Divides the mask's size, and is the spacing of stamps in pixels of the figure.</summary>
    public Quality RenderTextureQuality { get; init; } = Quality.High;

    /// <summary>The figure's visible object; it has a sprite renderer.</summary>
    public required Node TraceObject { get; init; }

    /// <summary>The brush that the child drags.</summary>
    public required Node BrushObject { get; init; }

    /// <summary>The shape of a stamp, at its pixel size; with none, a round stamp of <see cref="RoundStampSize"/>.</summary>
    public Sprite? BrushTexture { get; set; }

    public const float RoundStampSize = 64;

    public Vector2 BrushScale { get; set; } = Vector2.One;

    /// <summary>Added to the brush's size where a press on it is tested.</summary>
    public Vector2 BrushExtraBounds { get; init; }

    public bool CanDraw
    {
        get => canDraw;
        set
        {
            canDraw = value;
            if (!value)
                ResetLine();
        }
    }

    /// <summary>Whether the brush's own movement paints, as when a filler moves it.</summary>
    public bool CanFillByPositions
    {
        get => canFillByPositions;
        set
        {
            canFillByPositions = value;
            if (!value)
                ResetLine();
        }
    }

    public bool SetBrushAngleFollowPath { get; set; }

    /// <summary>Degrees added to the path's heading when the brush is turned along it.</summary>
    public float BrushAngleOffset { get; set; }

    /// <summary>The brush's size in world units.</summary>
    public Vector2 BrushBoundsSize { get; private set; }

    /// <summary>Paint once more on the next update, even if the brush did not move.</summary>
    public bool UpdateOnce { get; set; }

    /// <summary>The figure as it shows through the mask; none before the painter's first frame.</summary>
    public Bitmap? Picture => traceBrush?.Picture;

    /// <summary>Queues a polyline of world points, converted in place; one of fewer than two points is ignored.</summary>
    public void AddToRenderQueue(Vector2[] positions)
    {
        if (positions.Length < 2)
            return;

        for (var i = 0; i < positions.Length; i++)
            positions[i] = GetDrawPosition(positions[i]);
        renderPositionsQueue.Add(positions);
    }

    /// <summary>Uncovers the whole figure.</summary>
    public void Fill() => traceBrushRenderer.Fill();

    /// <summary>Covers the whole figure again on the next update.</summary>
    public void Clear() => traceBrushRenderer.Clear();

    /// <summary>Forgets where the last line ended, so that the next one starts afresh.</summary>
    public void ResetLine() => (drawEndPosition, isStartPosition) = (null, true);

    protected override void OnCreate()
    {
        if (TraceObject.Get<SpriteRenderer>() is null)
            DebugLog.Error("Can't find Render or Image Component on TraceObject!");
        traceBrush = new TraceBrush();
        traceBrushRenderer = new TraceBrushRenderer((int)RenderTextureQuality) { OnUpdate = UpdatePositions };
        prevBrushObjectPosition = BrushObject.Position;
        previousBrushTexture = BrushTexture;
        traceBrushRenderer.SetBrushScale(previousBrushScale = BrushScale);
    }

    protected override void OnFirstFrame()
    {
        traceRenderer = TraceObject.Get<SpriteRenderer>();
        if (traceRenderer?.Sprite is not { } figure)
        {
            DebugLog.Error("Can't find Renderer or RectTransform Component!");
            return;
        }

        imageSize = figure.PixelSize;
        boundsSize = traceRenderer.Bounds.Size;
        halfBoundsSize = boundsSize / 2;
        traceBrushRenderer.SetImage(imageSize);
        BrushBoundsSize = BrushObject.Get<SpriteRenderer>() is { Sprite: not null } brush
            ? brush.Bounds.Size
            : BrushSizeFromStamp();

        var quality = (int)RenderTextureQuality;
        traceBrush.Init(figure, (int)(imageSize.X / quality), (int)(imageSize.Y / quality));
        traceBrush.SetBrushTexture(BrushTexture);
        traceRenderer.Sprite = traceBrush.Shown;
        traceBrushRenderer.SetTexture(traceBrush);
    }

    protected override void OnLateFrame()
    {
        if (traceBrush.Picture is null)
            return;

        if (Vector2.DistanceSquared(BrushScale, previousBrushScale) >= 1e-10f)
            traceBrushRenderer.SetBrushScale(previousBrushScale = BrushScale);
        if (BrushTexture != previousBrushTexture)
            traceBrush.SetBrushTexture(previousBrushTexture = BrushTexture);
        traceBrushRenderer.Update(Clock.Frame);
    }

    private Vector2 BrushSizeFromStamp()
    {
        DebugLog.Warning("Can't find Renderer or RectTransform Component!");
        var stamp = BrushTexture?.PixelSize ?? new Vector2(RoundStampSize);
        return stamp * boundsSize * BrushObject.WorldScale.XY() / imageSize;
    }

    /// <summary>Stamps what was queued, or else the brush's latest movement when that is asked for.</summary>
    private void UpdatePositions()
    {
        if (!canDraw)
            return;

        var brush = BrushObject.Position;
        if (Vector3.DistanceSquared(brush, prevBrushObjectPosition) >= 1e-10f)
        {
            shouldUpdate = true;
            LineStep(brush);
        }
        else
        {
            shouldUpdate = UpdateOnce;
            if (UpdateOnce)
                LineStep(brush);
        }

        prevBrushObjectPosition = brush;
        if (renderPositionsQueue.Count > 0)
        {
            foreach (var line in renderPositionsQueue)
                traceBrushRenderer.DrawLines(line);
            renderPositionsQueue.Clear();
            if (drawEndPosition is { } end)
                drawStartPosition = end;
        }
        else if ((shouldUpdate && canFillByPositions) || UpdateOnce)
        {
            if (drawEndPosition is { } end && Vector2.DistanceSquared(end, drawStartPosition) < 1e-10f)
                traceBrushRenderer.DrawHole(drawPosition);
            else
                traceBrushRenderer.DrawLine(drawStartPosition, drawEndPosition ?? drawStartPosition);
            UpdateOnce = false;
        }
    }

    /// <summary>Keeps the last one or two moves of the brush, so that strokes of successive frames overlap.</summary>
    private void LineStep(Vector3 position)
    {
        drawPosition = GetDrawPosition(position.XY());
        if (isStartPosition)
        {
            drawEndPosition = drawEndPosition is not null ? drawStartPosition : drawPosition;
            drawStartPosition = drawPosition;
        }
        else
        {
            drawEndPosition = drawPosition;
        }

        isStartPosition = !isStartPosition;
    }

    /// <summary>A point of the world in pixels of the figure, from its bottom left corner.</summary>
    private Vector2 GetDrawPosition(Vector2 position)
    {
        var local = TraceObject.ToLocal(position.WithZ(0)).XY() * TraceObject.WorldScale.XY() + halfBoundsSize;
        return local * imageSize / boundsSize;
    }
}
