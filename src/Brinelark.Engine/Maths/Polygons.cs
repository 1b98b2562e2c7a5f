/*
 * Measures and tests polygons given as a list of corners, with an implied edge from the last
 * corner to the first. The loops start with the previous index at the end of the list to include
 * that edge. Distance relies on Contains, and Overlap combines FirstCrossing with Contains.
 */
namespace Brinelark.Engine.Maths;

/// <summary>Geometry of closed polygons, which may be concave.</summary>
public static class Polygons
{
    /// <summary>The area; positive when the corners run anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> corners)
    {
        // Each edge adds twice the signed triangle it forms with the origin; a unit square sums to
        // 2.
        var sum = 0f;
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
            sum += Vectors.Cross(corners[previous], corners[i]);
        return sum / 2;
    }

    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            var (a, b) = (corners[previous], corners[i]);
            // Counts the edges to the right of the point; an odd number means inside. A level edge
            // fails the first test, which also keeps the division from being by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>The distance from a point to the polygon; 0 inside it.</summary>
    public static float Distance(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        if (Contains(corners, point))
            return 0;

        var nearest = float.MaxValue;
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
            nearest = MathF.Min(nearest, Vector2.Distance(point, point.NearestOnSegment(corners[previous], corners[i])));
        return nearest;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (int i = 0, previous = a.Length - 1; i < a.Length; previous = i++)
        {
            if (FirstCrossing(b, a[previous], a[i]) is not null)
                return true;
        }

        // With no edges crossing, the polygons are apart or one holds the other, so one corner of
        // each decides. Both need at least one corner.
        return Contains(a, b[0]) || Contains(b, a[0]);
    }

    /// <summary>The share of the way from one point to another at which the segment first meets an edge.</summary>
    public static float? FirstCrossing(ReadOnlySpan<Vector2> corners, Vector2 from, Vector2 to)
    {
        float? first = null;
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            var (edge, toEdge) = (corners[i] - corners[previous], corners[previous] - from);
            var turn = Vectors.Cross(to - from, edge);
            // Parallel segments make the turn 0, and the resulting infinity or NaN fails the range
            // tests. From (0, 0) to (4, 0), an upright edge at x = 1 gives 0.25.
            var (along, across) = (Vectors.Cross(toEdge, edge) / turn, Vectors.Cross(toEdge, to - from) / turn);
            // The negated comparison also accepts the first hit, as comparing with null is false.
            if (along is >= 0 and <= 1 && across is >= 0 and <= 1 && !(along >= first))
                first = along;
        }

        return first;
    }
}
