/*
 * Turns a drag in world points into paint in one StepPaint's buffer. The start picks the step, and
 * later moves keep to it until the end clears it.
 */
namespace Brinelark.Tracing.OldTracing;

/// <summary>Paints the step under a drag: a dab where it starts, then strokes along it until it ends.</summary>
public sealed class PaintInput : Component
{
    private Vector2 _last;

    public StepPaint? ActivePaintable { get; private set; }

    public void OnDragStart(Vector3 worldPosition)
    {
        // Where pictures overlap, the highest sorting order wins; with none under the point this
        // is null, and the whole drag paints nothing.
        ActivePaintable = Stage.FindAll<StepPaint>().Where(paint => paint.Covers(worldPosition.XY()))
            .MaxBy(paint => paint.Node.Require<SpriteRenderer>().Order);
        if (ActivePaintable is not { } paint)
            return;

        _last = paint.ToPixel(worldPosition.XY());
        paint.Buffer.Dab(_last, paint.Brush);
    }

    public void OnDrag(Vector3 worldPosition)
    {
        if (ActivePaintable is not { } paint)
            return;

        var point = paint.ToPixel(worldPosition.XY());
        paint.Buffer.Stroke(_last, point, paint.Brush);
        _last = point;
    }

    public void OnDragEnd(Vector3 worldPosition) => ActivePaintable = null;
}
