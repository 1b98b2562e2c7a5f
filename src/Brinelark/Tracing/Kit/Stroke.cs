using Brinelark.Tracing.TraceCurve;

namespace Brinelark.Tracing.Kit;

/// <summary>
/// One stroke of a figure in a level table, in the figure's own units. <c>Run</c> strokes go on without a lift.
/// </summary>
public abstract record Stroke(bool Run)
{
    public abstract Geometry Make();

    /// <summary>The points that the figure will be sampled in, at a scale about its own origin.</summary>
    public abstract Vector2[] Sample(float scale);

    /// <summary>The same stroke scaled about the origin and then moved.</summary>
    public abstract Stroke Placed(Vector2 offset, float scale);
}

public sealed record LineStroke(Vector2 From, Vector2 To, bool Run = true) : Stroke(Run)
{
    public override Geometry Make() => new Line { Start = From.WithZ(0), End = To.WithZ(0), ShouldContinue = Run };

    public override Vector2[] Sample(float scale) => [From * scale, To * scale];

    public override Stroke Placed(Vector2 offset, float scale) =>
        this with { From = From * scale + offset, To = To * scale + offset };
}

/// <summary>A cubic curve; <see cref="A"/> and <see cref="B"/> are its inner control points.</summary>
public sealed record CurveStroke(Vector2 From, Vector2 A, Vector2 B, Vector2 To, bool Run = true) : Stroke(Run)
{
    public override Geometry Make() => new Curve
    {
        Start = From.WithZ(0),
        StartTangent = A.WithZ(0),
        EndTangent = B.WithZ(0),
        End = To.WithZ(0),
        ShouldContinue = Run,
    };

    public override Vector2[] Sample(float scale)
    {
        var count = MathHelper.GetCurveSegmentsCount(From.WithZ(0), A.WithZ(0), B.WithZ(0), To.WithZ(0));
        return [.. Enumerable.Range(0, count + 1)
            .Select(i => MathHelper.CalculateCubicBezierPoint(
                (float)i / count, From.WithZ(0), A.WithZ(0), B.WithZ(0), To.WithZ(0)).XY() * scale)];
    }

    public override Stroke Placed(Vector2 offset, float scale) =>
        this with { From = From * scale + offset, A = A * scale + offset, B = B * scale + offset, To = To * scale + offset };
}

/// <summary>A spot to tap.</summary>
public sealed record DotStroke(Vector2 At) : Stroke(false)
{
    public override Geometry Make() => new Dot { Start = At.WithZ(0), End = At.WithZ(0) };

    public override Vector2[] Sample(float scale) => [At * scale, At * scale];

    public override Stroke Placed(Vector2 offset, float scale) => this with { At = At * scale + offset };
}

/// <summary>Short ways to write figures.</summary>
public static class Strokes
{
    /// <summary>Straight lines through the points, without a lift.</summary>
    public static Stroke[] Lines(params Vector2[] points) =>
        [.. points.Zip(points.Skip(1), (from, to) => (Stroke)new LineStroke(from, to))];

    /// <summary>A smooth road through the points, a curve from each to the next, without a lift.</summary>
    public static Stroke[] Smooth(params Vector2[] points) =>
    [
        .. Enumerable.Range(1, points.Length - 1).Select(i => (Stroke)new CurveStroke(
            points[i - 1], points[i - 1] + Handle(points, i - 1), points[i] - Handle(points, i), points[i])),
    ];

    private static Vector2 Handle(Vector2[] points, int i) =>
        (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / 6;

    /// <summary>A line that starts afresh: the finger lifts before it.</summary>
    public static Stroke Lift(Vector2 from, Vector2 to) => new LineStroke(from, to, Run: false);

    public static Vector2 P(float x, float y) => new(x, y);
}
