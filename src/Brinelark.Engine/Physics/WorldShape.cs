/*
 * Tests a flat polygon or circle for points, overlaps and line entries, with the bounding
 * rectangle as a quick first check for points and overlaps.
 */
namespace Brinelark.Engine.Physics;

/// <summary>A collider as it lies in the world: a polygon, or without corners a circle.</summary>
internal readonly struct WorldShape
{
    /// <summary>
    /// Keeps the array itself and measures it once, so corners changed later would no longer match
    /// Bounds.
    /// </summary>
    public WorldShape(Vector2[] corners) => (Corners, Bounds) = (corners, Rect.Enclosing(corners));

    public WorldShape(Vector2 centre, float radius) => Bounds = Rect.Around(centre, new Vector2(2 * radius));

    public Vector2[]? Corners { get; }
    public Rect Bounds { get; }
    public Vector2 Centre => Bounds.Centre;
    /// <summary>
    /// A circle is stored only as its bounding square: radius 3 gives a width of 6, halved again
    /// here.
    /// </summary>
    public float Radius => Bounds.Width / 2;

    public bool Contains(Vector2 point) => !Bounds.IsEmpty && Bounds.Contains(point)
        && (Corners is null ? Vector2.Distance(point, Centre) <= Radius : Polygons.Contains(Corners, point));

    public bool Overlaps(in WorldShape other) => Bounds.Overlaps(other.Bounds) && (Corners, other.Corners) switch
    {
        (null, null) => Vector2.Distance(Centre, other.Centre) <= Radius + other.Radius,
        (null, { } polygon) => Polygons.Distance(polygon, Centre) <= Radius,
        ({ } polygon, null) => Polygons.Distance(polygon, other.Centre) <= other.Radius,
        var (a, b) => Polygons.Overlap(a, b),
    };

    /// <summary>The distance along a line at which it enters the shape; 0 when it starts inside.</summary>
    public float? Entry(Vector2 from, Vector2 direction, float length)
    {
        if (Contains(from))
            return 0;
        if (Corners is not null)
            return Polygons.FirstCrossing(Corners, from, from + direction * length) * length;

        var nearest = Vector2.Dot(Centre - from, direction);
        // With a unit direction, a centre 10 ahead and 3 aside and radius 5, half the chord is 4
        // and the entry 6. A miss takes the root of a negative number, and the resulting NaN fails
        // both comparisons below, giving null.
        var entry = nearest - MathF.Sqrt(Radius * Radius - Vector2.DistanceSquared(from + direction * nearest, Centre));
        return entry >= 0 && entry <= length ? entry : null;
    }
}
