namespace Brinelark.Engine.Painting;

/// <summary>A path of cubic Bezier curves on the plane, measured along its length. Distances stop at its ends.</summary>
public sealed class BezierPath
{
    private const int SamplesPerCurve = 24;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    private BezierPath(IEnumerable<Vector2> samples)
    {
        var points = new List<Vector2>();
        foreach (var sample in samples)
        {
            if (points.Count == 0 || Vector2.DistanceSquared(sample, points[^1]) > 1e-10f)
                points.Add(sample);
        }

        (_points, _distances) = ([.. points], new float[points.Count]);
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
    }

    /// <summary>The sampled points, from the start to the end.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    public float Length => _distances[^1];

    /// <summary>A path from its start, followed by two control points and an end for each curve.</summary>
    public static BezierPath Cubic(params Vector2[] points)
    {
        if (points.Length % 3 != 1)
            throw new ArgumentException("A path has a start and three points for each curve.", nameof(points));

        var samples = new List<Vector2> { points[0] };
        for (var i = 1; i < points.Length; i += 3)
        {
            for (var step = 1; step <= SamplesPerCurve; step++)
                samples.Add(Curve(points[i - 1], points[i], points[i + 1], points[i + 2], (float)step / SamplesPerCurve));
        }

        return new BezierPath(samples);
    }

    /// <summary>A smooth path through the points.</summary>
    public static BezierPath Through(params Vector2[] points)
    {
        var curves = new List<Vector2> { points[0] };
        for (var i = 1; i < points.Length; i++)
            curves.AddRange(points[i - 1] + Handle(i - 1), points[i] - Handle(i), points[i]);
        return Cubic([.. curves]);

        Vector2 Handle(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / 6;
    }

    /// <summary>Straight lines from point to point; there must be at least one.</summary>
    public static BezierPath Lines(params IEnumerable<Vector2> points) => new(points);

    /// <summary>The point of one cubic curve at <paramref name="t"/>, 0 to 1.</summary>
    public static Vector2 Curve(Vector2 start, Vector2 first, Vector2 second, Vector2 end, float t)
    {
        var u = 1 - t;
        return u * u * u * start + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * end;
    }

    /// <summary>The same path in another space, such as the world by an object's <see cref="Node.WorldMatrix"/>.</summary>
    public BezierPath Transformed(Matrix4x4 matrix) => new(_points.Select(point => Vector2.Transform(point, matrix)));

    public Vector2 PointAt(float distance)
    {
        var (from, to) = SegmentAt(distance);
        return Vector2.Lerp(_points[from], _points[to], Num.InverseLerp(_distances[from], _distances[to], distance));
    }

    /// <summary>The way the path runs at a distance; zero for a path of one point.</summary>
    public Vector2 DirectionAt(float distance)
    {
        var (from, to) = SegmentAt(distance);
        return (_points[to] - _points[from]).Unit();
    }

    /// <summary>The turn in the plane that points an object's x axis along the path.</summary>
    public Quaternion RotationAt(float distance) => Rotations.Euler(0, 0, DirectionAt(distance).Heading());

    public Vector2 ClosestPoint(Vector2 point) => PointAt(ClosestDistance(point));

    /// <summary>How far along the path its closest point lies; of equally close ones, the first.</summary>
    public float ClosestDistance(Vector2 point)
    {
        var (gap, distance) = (float.MaxValue, 0f);
        for (var i = 1; i < _points.Length; i++)
        {
            var nearest = point.NearestOnSegment(_points[i - 1], _points[i]);
            if (Vector2.DistanceSquared(point, nearest) is var squared && squared < gap)
                (gap, distance) = (squared, _distances[i - 1] + Vector2.Distance(_points[i - 1], nearest));
        }

        return distance;
    }

    private (int From, int To) SegmentAt(float distance)
    {
        var found = Array.BinarySearch(_distances, distance);
        var to = Math.Min(Math.Max(found < 0 ? ~found : found, 1), _points.Length - 1);
        return (Math.Max(to - 1, 0), to);
    }
}
