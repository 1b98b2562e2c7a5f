namespace Brinelark.Tracing.TraceCurve;

/// <summary>Puts an object at a share of a figure's length, and clears its painter's mask as it does.</summary>
public abstract class FigureFiller : Component
{
    /// <summary>How far past a segment's end a distance may lie and still count as on it.</summary>
    public const float Eps = 0.005f;

    private GeometryRange[] geometryRanges = [];
    private bool inited;

    public required TracePainter TracePainter { get; set; }

    public required GeometryContainer GeometryContainer { get; set; }

    /// <summary>The object placed on the path.</summary>
    public required Node Arrow { get; init; }

    public int geometryIndex { get; private set; }

    public int pointIndex { get; private set; }

    /// <summary>Whether the object hides at the very end of the path, and turns along it as the painter's brush does.</summary>
    protected abstract bool IsHint { get; }

    private List<GeometryData> Strokes => GeometryContainer.SegmentsData;

    /// <summary>Measures the figure as it is sampled now.</summary>
    public void Init()
    {
        geometryRanges = GeometryRange.Of(Strokes);
        inited = true;
    }

    public void UpdateProgress(float progress) => UpdateProgress(progress, out _, out _);

    /// <summary>Puts the object at a share of the path, 0 to 1, and gives the stroke and the segment that it lies on.</summary>
    public void UpdateProgress(float progress, out int geometry, out int point)
    {
        if (!inited)
            Init();
        pointIndex = 0;
        (geometry, point) = (0, 0);
        var total = geometryRanges.Length == 0 ? 0 : geometryRanges[^1].End;
        var distance = Math.Clamp(progress, 0, 1) * total;
        if (distance == total)
        {
            if (IsHint)
                Arrow.Active = false;
            return;
        }

        var stroke = Array.FindIndex(geometryRanges, range => range.Start <= distance && distance < range.End);
        if (stroke < 0)
            stroke = geometryRanges.Length - 1;

        var points = Strokes[stroke].Points;
        Vector2? target = null;
        var from = geometryRanges[stroke].Start;
        for (var k = 0; k < points.Length - 1; k++)
        {
            var length = MathHelper.Distance2D(points[k], points[k + 1]);
            if (distance > from && distance - Eps <= from + length)
            {
                target = Vector2.Lerp(points[k].XY(), points[k + 1].XY(), length > 0 ? (distance - from) / length : 0);
                pointIndex = k;
            }

            from += length;
        }

        geometryIndex = stroke;
        (geometry, point) = (stroke, pointIndex);
        TracePainter.Clear();
        Place(target ?? points[pointIndex].XY());
    }

    /// <summary>Puts the object on the first point of a stroke.</summary>
    public void UpdateGeometryProgress(int geometry)
    {
        if (!inited)
            Init();
        (geometryIndex, pointIndex) = (geometry, 0);
        TracePainter.Clear();
        Place(Strokes[geometry].Points[0].XY());
    }

    private void Place(Vector2 target)
    {
        Arrow.Position = target.WithZ(Arrow.Position.Z);
        if (!IsHint || !TracePainter.SetBrushAngleFollowPath)
            return;

        var brush = TracePainter.BrushObject.LocalEuler;
        Arrow.LocalEuler = new Vector3(brush.X, brush.Y,
            TracePainter.BrushAngleOffset + FigureWalk.Heading(Strokes, geometryIndex, pointIndex));
    }
}

/// <summary>Moves a hint along a figure; it hides once at the end.</summary>
public sealed class TraceFiller : FigureFiller
{
    protected override bool IsHint => true;
}

/// <summary>Moves the fish of a path level; it stays where it is at the end.</summary>
public sealed class PathFiller : FigureFiller
{
    /// <summary>The level's background, which the host puts behind it.</summary>
    public required Sprite CatchAFish_Background { get; init; }

    protected override bool IsHint => false;
}
