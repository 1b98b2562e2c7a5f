namespace Brinelark.Tracing.TraceCurve;

/// <summary>A figure to trace: its strokes in order, and their points in the world once sampled.</summary>
public sealed class GeometryContainer : Component
{
    /// <summary>The strokes in tracing order. Missing entries are skipped.</summary>
    public List<Geometry?> Objects { get; init; } = [];

    /// <summary>One entry for each sampled stroke, in the order of <see cref="Objects"/>. Replaced as a whole.</summary>
    public List<GeometryData> SegmentsData { get; private set; } = [];

    /// <summary>Set, the figure is sampled on the next frame.</summary>
    public bool UpdateSegmentsData { get; set; } = true;

    /// <summary>Samples the figure now, by the container's local scale and its world rotation and position.</summary>
    public void UpdateSegments()
    {
        var (rotation, scale, position) = (Node.Rotation, MathHelper.GetNonZeroVector(Node.LocalScale), Node.Position);
        var segments = new List<GeometryData>();
        foreach (var geometry in Objects)
        {
            if (geometry.OrNull() is not { } stroke)
                continue;

            if (Sample(stroke, point => MathHelper.TransformPoint(point, rotation, scale, position)) is { } points)
                segments.Add(new GeometryData(stroke, points));
        }

        SegmentsData = segments;
    }

    protected override void OnFrame()
    {
        if (!UpdateSegmentsData)
            return;

        UpdateSegmentsData = false;
        UpdateSegments();
    }

    /// <summary>The points of one stroke, each put through <paramref name="map"/>; none for a stroke of no kind.</summary>
    public static Vector3[]? Sample(Geometry stroke, Func<Vector3, Vector3> map) => stroke switch
    {
        Curve curve => Sample(curve, map),
        Line or Dot => [map(stroke.Start), map(stroke.End)],
        _ => null,
    };

    private static Vector3[] Sample(Curve curve, Func<Vector3, Vector3> map)
    {
        var count = MathHelper.GetCurveSegmentsCount(curve);
        var (p0, p1, p2, p3) = (map(curve.Start), map(curve.StartTangent), map(curve.EndTangent), map(curve.End));
        var points = new Vector3[count + 1];
        for (var i = 0; i <= count; i++)
            points[i] = MathHelper.CalculateCubicBezierPoint((float)i / count, p0, p1, p2, p3);
        return points;
    }
}
