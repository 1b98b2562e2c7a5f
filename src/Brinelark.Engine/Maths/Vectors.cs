namespace Brinelark.Engine.Maths;

/// <summary>Conversions and small operations on vectors. Angles are degrees, anticlockwise.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);
    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);
    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);
    public static Vector2 WithX(this Vector2 v, float x) => new(x, v.Y);
    public static Vector2 WithY(this Vector2 v, float y) => new(v.X, y);
    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    /// <summary>The direction of the vector, or zero when it has none.</summary>
    public static Vector2 Unit(this Vector2 v) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : Vector2.Zero;

    /// <inheritdoc cref="Unit(Vector2)"/>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The angle from the x axis, -180..180.</summary>
    public static float Heading(this Vector2 v) => MathF.Atan2(v.Y, v.X) * Num.Degrees;

    public static Vector2 FromHeading(float degrees) => new(MathF.Cos(degrees * Num.Radians), MathF.Sin(degrees * Num.Radians));

    public static Vector2 Turned(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Num.Radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Unit() * maxStep;

    /// <summary>The point of the segment from <paramref name="a"/> to <paramref name="b"/> that is nearest.</summary>
    public static Vector2 NearestOnSegment(this Vector2 point, Vector2 a, Vector2 b)
    {
        var length = Vector2.DistanceSquared(a, b);
        return length == 0 ? a : Vector2.Lerp(a, b, Num.Clamp01(Vector2.Dot(point - a, b - a) / length));
    }
}
