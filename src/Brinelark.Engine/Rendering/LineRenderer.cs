using SkiaSharp;

namespace Brinelark.Engine.Rendering;

/// <summary>
/// A line through points, with round ends and joints. Its width is in world units, whatever the object's scale.
/// </summary>
public class LineRenderer : Visual
{
    private const float DiscSize = 64;

    // Segments stretch the disc's middle column, so their sides are as smooth as its rim.
    private static readonly Texture Disc = new VectorTexture(new Vector2(DiscSize), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(DiscSize / 2, DiscSize / 2, DiscSize / 2 - 2, paint);
    });

    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the world or in the object's own space.</summary>
    public bool InWorld { get; set; } = true;

    public float Width { get; set; } = 0.2f;

    /// <summary>The width at the first point, as a share of <see cref="Width"/>; the line swells evenly from there.</summary>
    public float Taper { get; set; } = 1;

    public override void Draw(Painter painter)
    {
        if (Points.Count < 2)
            return;

        var facing = Vector3.Cross(painter.View.Right, painter.View.Up);
        for (var i = 0; i < Points.Count; i++)
        {
            var (point, radius) = (PointAt(i), RadiusAt(i));
            if (Color.A >= 1)
                Strip(painter, point - painter.View.Right * radius, point + painter.View.Right * radius,
                    painter.View.Up * radius, painter.View.Up * radius, 0, DiscSize);
            if (i == 0)
                continue;

            var side = Vector3.Cross(facing, point - PointAt(i - 1)).Unit();
            Strip(painter, PointAt(i - 1), point, side * RadiusAt(i - 1), side * radius, DiscSize / 2, DiscSize / 2);
        }
    }

    private Vector3 PointAt(int index) => InWorld ? Points[index] : Node.ToWorld(Points[index]);

    private float RadiusAt(int index) => Width / 2 * Num.Lerp(Taper, 1, index / (Points.Count - 1f));

    private void Strip(Painter painter, Vector3 from, Vector3 to, Vector3 fromSide, Vector3 toSide, float fromU, float toU) =>
        painter.Quad(
            Disc,
            painter.Corner(from - fromSide, new Vector2(fromU, 0), Color),
            painter.Corner(to - toSide, new Vector2(toU, 0), Color),
            painter.Corner(to + toSide, new Vector2(toU, DiscSize), Color),
            painter.Corner(from + fromSide, new Vector2(fromU, DiscSize), Color));
}
