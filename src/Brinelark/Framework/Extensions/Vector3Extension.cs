namespace Brinelark.Framework.Extensions;

/// <summary>Helpers that give a new vector; only <see cref="MultiplyMagnitude"/> changes its own.</summary>
public static class Vector3Extension
{
    public static Vector3 Clone(this Vector3 v) => v;

    public static Vector3 SetX(this Vector3 v, float x) => v.WithX(x);

    public static Vector3 SetY(this Vector3 v, float y) => v.WithY(y);

    public static Vector3 SetZ(this Vector3 v, float z) => v.WithZ(z);

    public static Vector3 SetXYZ(this Vector3 _, float x, float y, float z) => new(x, y, z);

    /// <summary>Applies an easing function of (start, end, share) to each axis; the share is clamped to 0..1.</summary>
    public static Vector3 Lerp(this Vector3 start, Vector3 end, float alpha, Func<float, float, float, float> easing)
    {
        alpha = Num.Clamp01(alpha);
        return new Vector3(easing(start.X, end.X, alpha), easing(start.Y, end.Y, alpha), easing(start.Z, end.Z, alpha));
    }

    /// <summary>Turns anticlockwise about a point; the result's z is 0.</summary>
    public static Vector3 Rotate2D(this Vector3 v, Vector2 origin, float degrees) =>
        (origin + (v.XY() - origin).Turned(degrees)).WithZ(0);

    /// <summary>A random point of the box between two corners.</summary>
    public static Vector3 Random(this Vector3 _, Vector3 min, Vector3 max) =>
        new(Rng.Float(min.X, max.X), Rng.Float(min.Y, max.Y), Rng.Float(min.Z, max.Z));

    public static void MultiplyMagnitude(this ref Vector3 a, Vector3 b) => a *= b;
}
