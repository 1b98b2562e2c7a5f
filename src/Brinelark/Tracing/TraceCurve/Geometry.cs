namespace Brinelark.Tracing.TraceCurve;

/// <summary>
/// One stroke of a figure, in its container's local space; the stroke's own object is only a place to keep it.
/// </summary>
public abstract class Geometry : Component
{
    public enum Type
    {
        None = 0,
        Line = 1,
        Curve = 2,
        Dot = 3,
    }

    /// <summary>A label for the one who draws the figure.</summary>
    public string Name { get; init; } = "";

    /// <summary>
    /// Whether this stroke runs on from the end of the one before without a lift of the finger. If not, the trace stops
    /// there and the brush is carried to this stroke's start, where the child presses again.
    /// </summary>
    public bool ShouldContinue { get; init; }

    public new Vector3 Start { get; init; } = new(-1, 0, 0);

    public Vector3 End { get; init; } = new(1, 0, 0);

    public virtual Type CurveType => Type.None;
}

/// <summary>A straight stroke.</summary>
public sealed class Line : Geometry
{
    public override Type CurveType => Type.Line;
}

/// <summary>A cubic Bezier stroke. Its inner control points are positions of their own, not offsets from the ends.</summary>
public sealed class Curve : Geometry
{
    public Vector3 StartTangent { get; init; } = new(0, -1, 0);

    public Vector3 EndTangent { get; init; } = new(0, 1, 0);

    public override Type CurveType => Type.Curve;
}

/// <summary>A point to tap. When its two ends coincide, a press on the brush completes it.</summary>
public sealed class Dot : Geometry
{
    public override Type CurveType => Type.Dot;
}

/// <summary>A stroke sampled into world points: two for a line or a dot, 17 to 65 for a curve.</summary>
public sealed record GeometryData(Geometry Object, Vector3[] Points);

/// <summary>The path length from the figure's first point to a stroke's first and last points, measured in the plane.</summary>
public sealed record GeometryRange(float Start, float End, Geometry Geometry)
{
    /// <summary>The ranges of a sampled figure, one for each stroke, end to end.</summary>
    public static GeometryRange[] Of(IReadOnlyList<GeometryData> strokes)
    {
        var ranges = new GeometryRange[strokes.Count];
        var start = 0f;
        for (var i = 0; i < strokes.Count; i++)
        {
            var end = start + MathHelper.Length(strokes[i].Points, strokes[i].Points.Length - 1);
            ranges[i] = new GeometryRange(start, end, strokes[i].Object);
            start = end;
        }

        return ranges;
    }
}
