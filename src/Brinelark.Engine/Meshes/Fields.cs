/*
 * Measures how far a point lies from a ball or capsule, melts two such distances and estimates a
 * field's gradient, whose unit vector serves Solid.Blob and Pillow as the normal.
 */
namespace Brinelark.Engine.Meshes;

/// <summary>Distances to simple forms, negative inside, from which <see cref="Solid.Blob"/> makes soft solids.</summary>
public static class Fields
{
    public static float Ball(Vector3 point, Vector3 centre, float radius) => Vector3.Distance(point, centre) - radius;

    public static float Capsule(Vector3 point, Vector3 from, Vector3 to, float radius) =>
        Ball(point, Vector3.Lerp(from, to, ShareAlong(point, from, to)), radius);

    /// <summary>Both forms, melted together over about <paramref name="softness"/>.</summary>
    public static float Blend(float a, float b, float softness)
    {
        // With a and b both 0 and a softness of 0.4, the overlap is 0.4 and the result -0.1; from
        // 0.4 apart it is the plain minimum. Softness must be above 0.
        var overlap = MathF.Max(softness - MathF.Abs(a - b), 0);
        return MathF.Min(a, b) - overlap * overlap / (4 * softness);
    }

    internal static Vector3 Slope(Func<Vector3, float> field, Vector3 point, float step)
    {
        return new Vector3(Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ));

        float Along(Vector3 axis) => (field(point + axis * step) - field(point - axis * step)) / (2 * step);
    }

    /// <summary>
    /// The floor under the divisor gives a share of 0, not NaN, when both ends coincide.
    /// </summary>
    private static float ShareAlong(Vector3 point, Vector3 from, Vector3 to) =>
        Num.Clamp01(Vector3.Dot(point - from, to - from) / MathF.Max(Vector3.DistanceSquared(from, to), 1e-12f));
}
