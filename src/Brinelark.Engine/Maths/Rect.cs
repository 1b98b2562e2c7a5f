/*
 * Stores a corner and a size and works out the other edges, corners and centre on each read.
 * Around, Enclosing and Intersection pass two corners to Between, which does not put them in
 * order. Swapped corners therefore give a negative size, which IsEmpty reports.
 */
namespace Brinelark.Engine.Maths;

/// <summary>An upright rectangle, given by its bottom-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Extents => Size / 2;
    public Vector2 Centre => Min + Extents;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    /// <summary>
    /// Needs at least one point, because the first one seeds both corners.
    /// </summary>
    public static Rect Enclosing(params ReadOnlySpan<Vector2> points)
    {
        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Between(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Two opposite corners are enough because both rectangles are upright.
    /// </summary>
    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Whether the two share a point; touching edges count.</summary>
    public bool Overlaps(Rect other) => X <= other.Right && other.X <= Right && Y <= other.Top && other.Y <= Top;

    /// <summary>
    /// Spans of 0..2 and 5..6 give a width of -3, so check IsEmpty. Rectangles that only touch
    /// overlap, yet their intersection is empty too.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// The centre stays put; a negative margin shrinks the rectangle.
    /// </summary>
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>
    /// A point already inside comes back unchanged, and one outside moves to the border.
    /// </summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    /// <summary>The point at a share of the width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix4x4 matrix) => Enclosing(
        Vector2.Transform(Min, matrix), Vector2.Transform(new Vector2(Right, Y), matrix),
        Vector2.Transform(Max, matrix), Vector2.Transform(new Vector2(X, Top), matrix));
}
