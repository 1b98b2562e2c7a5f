namespace Brinelark.Tracing.TraceCurve;

/// <summary>Steps over a sampled figure by stroke and point, the same way for the trace and for the fillers.</summary>
public static class FigureWalk
{
    public static Vector3 Current(IReadOnlyList<GeometryData> strokes, int geometry, int point) =>
        strokes[geometry].Points[point];

    /// <summary>
    /// The point after; at a stroke's end, the next stroke's second point, since its first lies on the end just reached;
    /// at the figure's end, that point itself.
    /// </summary>
    public static Vector3 Next(IReadOnlyList<GeometryData> strokes, int geometry, int point)
    {
        var points = strokes[geometry].Points;
        if (point < points.Length - 1)
            return points[point + 1];
        return geometry < strokes.Count - 1 ? strokes[geometry + 1].Points[1] : points[point];
    }

    /// <summary>The point before; at a stroke's start, the one before the last of the stroke before.</summary>
    public static Vector3 Previous(IReadOnlyList<GeometryData> strokes, int geometry, int point)
    {
        if (point > 0)
            return strokes[geometry].Points[point - 1];
        return geometry > 0 ? strokes[geometry - 1].Points[^2] : strokes[geometry].Points[point];
    }

    /// <summary>The turn, in degrees, that points along the figure from the current point to the next.</summary>
    public static float Heading(IReadOnlyList<GeometryData> strokes, int geometry, int point)
    {
        var (current, next) = (Current(strokes, geometry, point), Next(strokes, geometry, point));
        return MathF.Atan2(current.Y - next.Y, current.X - next.X) * 57.29578f;
    }
}
