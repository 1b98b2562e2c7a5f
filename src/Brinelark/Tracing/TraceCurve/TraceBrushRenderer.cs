namespace Brinelark.Tracing.TraceCurve;

/// <summary>
/// Lays stamps into a figure's mask, at points given in pixels of the figure. A line gets about one stamp for each
/// pixel of the mask.
/// </summary>
public sealed class TraceBrushRenderer(int renderTextureQuality)
{
    /// <summary>The most stamps that one call lays down; the rest of a longer polyline is left out.</summary>
    public const int MaxStamps = 16384;

    private TraceBrush? target;
    private Vector2 brushScale = Vector2.One, imageSize = Vector2.One;
    private bool clearPending = true;
    private long lastFrameId = -1;

    /// <summary>Run after each frame's clear, if one was pending.</summary>
    public Action? OnUpdate { get; init; }

    public void SetBrushScale(Vector2 scale) => brushScale = scale;

    public void SetImage(Vector2 image) => imageSize = image;

    public void SetTexture(TraceBrush brush) => target = brush;

    /// <summary>Once a frame: a pending clear, then the painter's update.</summary>
    public void Update(long frame)
    {
        if (frame == lastFrameId)
            return;

        lastFrameId = frame;
        if (clearPending && target?.Picture is not null)
        {
            target.Clear();
            clearPending = false;
        }

        OnUpdate?.Invoke();
    }

    public void Fill() => target?.Fill();

    public void Clear() => clearPending = true;

    public void DrawHole(Vector2 drawPosition) => Stamp(drawPosition);

    /// <summary>Stamps from a towards b, not on b itself.</summary>
    public void DrawLine(Vector2 drawStartPosition, Vector2 drawEndPosition)
    {
        var quotient = Vector2.Distance(drawStartPosition, drawEndPosition) / renderTextureQuality;
        var count = float.IsFinite(quotient) ? Math.Clamp((int)quotient, 1, MaxStamps) : 1;
        for (var k = 0; k < count; k++)
            Stamp(Vector2.Lerp(drawStartPosition, drawEndPosition, (float)k / count));
    }

    /// <summary>Stamps along each segment in turn, each from its start and not on its end.</summary>
    public void DrawLines(Vector2[] lines)
    {
        var left = MaxStamps;
        for (var i = 1; i < lines.Length && left > 0; i++)
        {
            var count = (int)MathF.Max(1, Vector2.Distance(lines[i - 1], lines[i]) / renderTextureQuality);
            for (var k = 0; k < count && left > 0; k++, left--)
                Stamp(Vector2.Lerp(lines[i - 1], lines[i], (float)k / count));
        }
    }

    /// <summary>
    /// One stamp centred on a point of the figure, of the stamp's pixel size times the scale, whatever the quality.
    /// </summary>
    private void Stamp(Vector2 centre)
    {
        if (target is not { Figure: { } figure })
            return;

        var toMask = figure.Size / imageSize;
        target.Stamp(centre * toMask, target.StampSize * brushScale * toMask);
    }
}
