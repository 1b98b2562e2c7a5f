/*
 * Measures, paints and outlines a single path with an optional fill and stroke. SvgItem applies
 * transform and clip around these steps. AsPen gives painting and coverage the same stroke
 * settings, so the covered area matches the drawn line, dashes included.
 */
using SkiaSharp;

namespace Brinelark.Engine.Imaging.Svg;

/// <summary>One path. Its class is "region", "shade", "face" or "line" in a piece, and empty elsewhere.</summary>
public sealed record SvgShape(SKPath Path, string Class) : SvgItem
{
    public SvgPaint? Fill { get; init; }
    public SvgPaint? Stroke { get; init; }
    public float StrokeWidth { get; init; } = 1;
    public SKStrokeCap Cap { get; init; }
    public SKStrokeJoin Join { get; init; }
    public float[]? Dashes { get; init; }

    private protected override SKRect OwnBounds
    {
        get
        {
            // A round join reaches half the stroke width past the path. Other joins get the full
            // width, so a stroke of 4 adds 2 or 4.
            var margin = Stroke is null ? 0 : StrokeWidth * (Join == SKStrokeJoin.Round ? 0.5f : 1);
            return SKRect.Inflate(Path.TightBounds, margin, margin);
        }
    }

    private protected override void PaintOwn(SKCanvas canvas)
    {
        // Fading fill and stroke separately would let the fill show through the inner half of the
        // stroke. A layer fades both together, so they are drawn at full strength in it; a lone
        // fill or stroke takes the opacity directly.
        var layered = Opacity < 1 && Fill is not null && Stroke is not null;
        if (layered)
            BeginLayer(canvas);

        if (Fill is not null)
        {
            using var paint = Fill.ToSkia(Path, layered ? 1 : Opacity);
            canvas.DrawPath(Path, paint);
        }

        if (Stroke is not null)
        {
            using var paint = AsPen(Stroke.ToSkia(Path, layered ? 1 : Opacity));
            canvas.DrawPath(Path, paint);
        }
    }

    private protected override SKPath OwnCoverage()
    {
        // Shading adds nothing to the area.
        if (Class == "shade")
            return new SKPath();

        var area = Fill is null ? new SKPath() : new SKPath(Path);
        if (Stroke is null)
            return area;

        using var pen = AsPen(new SKPaint());
        using var edge = pen.GetFillPath(Path);
        return edge is null ? area : SvgGeometry.Combine(area, edge, SKPathOp.Union);
    }

    private SKPaint AsPen(SKPaint paint)
    {
        (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (SKPaintStyle.Stroke, StrokeWidth, Cap, Join);
        if (Dashes is not null)
        {
            // Skia wants an even number of intervals, so an odd list is repeated: 3 becomes 3, 3.
            using var dashes = SKPathEffect.CreateDash(Dashes.Length % 2 == 0 ? Dashes : [.. Dashes, .. Dashes], 0);
            paint.PathEffect = dashes;
        }

        return paint;
    }
}
