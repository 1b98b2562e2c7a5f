namespace Brinelark.Tracing.TraceCurve;

/// <summary>The vector sums that the figure, the trace and the fillers share.</summary>
public static class MathHelper
{
    public const float Eps = 0.000001f;

    /// <summary>Each component that is all but zero becomes a tiny value of its sign, so that a scale never collapses.</summary>
    public static Vector3 GetNonZeroVector(Vector3 point) =>
        new(GetNonZeroValue(point.X), GetNonZeroValue(point.Y), GetNonZeroValue(point.Z));

    public static float GetNonZeroValue(float value) => MathF.Abs(value) > Eps ? value : value >= 0 ? Eps : -Eps;

    public static Vector3 TransformPoint(Vector3 point, Quaternion rotation, Vector3 scale, Vector3 position) =>
        rotation.Apply(point * scale) + position;

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// How many pieces a curve is sampled in, 16 to 64, from its unmapped points, so that scaling the figure never
    /// changes it. The third term pairs the start's control point with the end.
    /// </summary>
    public static int GetCurveSegmentsCount(Curve curve) =>
        GetCurveSegmentsCount(curve.Start, curve.StartTangent, curve.EndTangent, curve.End);

    public static int GetCurveSegmentsCount(Vector3 start, Vector3 startTangent, Vector3 endTangent, Vector3 end)
    {
        var sum = 0.5f * (Vector3.DistanceSquared(startTangent, start) + Vector3.DistanceSquared(start, end)
            + Vector3.DistanceSquared(startTangent, end) + Vector3.DistanceSquared(endTangent, startTangent));
        return (int)Math.Clamp(sum, 16, 64);
    }

    /// <summary>Two points on the line through <paramref name="a"/> across the way from a to b.</summary>
    public static (Vector2, Vector2) GetPerpendiculars(Vector2 a, Vector2 b)
    {
        var d = a - b;
        var length = d.Length();
        return (new Vector2(a.X + length * d.Y, a.Y - length * d.X), new Vector2(a.X - length * d.Y, a.Y + length * d.X));
    }

    public static bool HalfSpace(Vector2 a, Vector2 b, Vector2 c) => (a.Y - b.Y) * (c.X - b.X) - (a.X - b.X) * (c.Y - b.Y) > 0;

    /// <summary>How far along the line the point lies, signed; 0 for a line with no direction.</summary>
    public static float NearestPointOnLine(Vector3 linePoint, Vector3 lineDir, Vector3 point)
    {
        var length = lineDir.Length();
        return length <= 1e-5f ? 0 : Vector3.Dot(lineDir / length, point - linePoint);
    }

    public static Vector3 NearestPointOnFiniteLine(Vector3 start, Vector3 end, Vector3 point)
    {
        var line = end - start;
        var length = line.Length();
        if (length <= 1e-5f)
            return start;

        var direction = line / length;
        return start + direction * Math.Clamp(Vector3.Dot(point - start, direction), 0, length);
    }

    public static float Distance2D(Vector3 a, Vector3 b) => Vector2.Distance(a.XY(), b.XY());

    /// <summary>The length in the plane of the points up to the one at <paramref name="last"/>.</summary>
    public static float Length(Vector3[] points, int last)
    {
        var length = 0f;
        for (var i = 1; i <= last; i++)
            length += Distance2D(points[i - 1], points[i]);
        return length;
    }
}
