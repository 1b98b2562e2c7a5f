/*
 * Empties InputController's queue of stamp points into the buffer of the paintable that owns them.
 * Draw runs late in each frame and also as the Flush hook, which is called before a stroke moves
 * to another paintable and before undo copies a buffer. Brush settings are read when drawing, not
 * when a point is queued, so a change made in between applies to all waiting points.
 */
namespace Brinelark.Colouring.SpritePainting;

/// <summary>
/// The drawing pass: once a frame, draws the queued stamp points with the selected brush into their paintable's buffer.
/// </summary>
public sealed class RenderingController : Component
{
    /// <summary>A stamp's width as a share of the buffer's height, at a brush scale of 1.</summary>
    internal const float StampShare = 0.075f * 5.12f / 11.52f;

    private const int SprayDots = 10;

    public required InputController inputController { get; init; }
    public required BrushController brushController { get; init; }

    public float screenAspect { get; private set; }
    public float bufferAspect { get; private set; }
    public float finalAspect { get; private set; }
    public float scaleFactor { get; private set; }

    /// <summary>Where the last stamp went, in the buffer's pixels.</summary>
    public Vector2 trs { get; private set; }

    /// <summary>Turns a vector by an angle in degrees.</summary>
    public static Vector2 RotateVector(Vector2 v, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Num.Radians);
        // With Y up this turns anticlockwise: (1, 0) by 90 degrees becomes (0, 1).
        return new Vector2(cos * v.X - sin * v.Y, cos * v.Y + sin * v.X);
    }

    /// <summary>
    /// Set at creation so that a stroke start can force the waiting points out ahead of the late
    /// frame step.
    /// </summary>
    protected override void OnCreate() => inputController.Flush = Draw;

    protected override void OnLateFrame() => Draw();

    private void Draw()
    {
        var points = inputController.Points;
        if (inputController.PointsOwner is not { } paintable || points.Count == 0)
            return;

        var buffer = paintable.Buffer;
        var picture = buffer.Picture;
        (screenAspect, bufferAspect, scaleFactor) = (Screen.Width / Screen.Height, (float)picture.Width / picture.Height, 0.075f);
        finalAspect = screenAspect / bufferAspect;
        var brush = brushController;
        // Sizes follow the buffer's height, so a stroke looks alike at any texScale. StampShare
        // comes to about 0.0333, which makes 36 pixels of a height of 1080 at scale 1.
        var size = brush.BrushScale * StampShare * picture.Height;
        var stamp = new Brush(brush.BrushColor, size) { Tip = brush.BrushMesh, Angle = brush.BrushRotation };
        foreach (var point in points)
        {
            trs = point;
            switch (brush.BrushType)
            {
                case BrushType.Stroke:
                    buffer.Dab(point, stamp);
                    break;
                case BrushType.Marker:
                    buffer.Dab(point, stamp with { Size = new Vector2(size * 0.5f, size) });
                    break;
                case BrushType.Spray:
                    var reach = brush.BrushScale * picture.Height / (2 * Camera.StandardSize);
                    // Each queued point scatters ten small dots at random; the floor of 2 pixels
                    // takes over once the stamp size falls below 20.
                    for (var i = 0; i < SprayDots; i++)
                        buffer.Dab(point + Rng.InCircle() * reach, stamp with { Size = new Vector2(MathF.Max(2, size * 0.1f)) });
                    break;
                case BrushType.Pattern:
                    buffer.Dab(point, stamp with
                    {
                        Tip = brush.PatternMesh ?? brush.BrushMesh,
                        Pattern = brush.patternTile,
                        PatternScale = new Vector2(brush.patternScale),
                    });
                    break;
                case BrushType.Fill:
                    buffer.Fill(brush.BrushColor);
                    break;
                case BrushType.Mirror:
                    var centre = picture.Size / 2;
                    // Repeats the point around the picture's centre in equal turns: six lines give
                    // 0, 60, 120 and so on to 300 degrees, the first being the point itself. With
                    // multiple colours on, LineColors needs an entry for each line.
                    for (var i = 0; i < brush.lineCount; i++)
                    {
                        var colour = brush.UseMultipleColors ? brush.LineColors[i] : brush.BrushColor;
                        buffer.Dab(centre + RotateVector(point - centre, i * 360f / brush.lineCount),
                            stamp with { Color = colour });
                    }

                    break;
                case BrushType.Eraser:
                    buffer.Dab(point, stamp with { Color = new Color(0, 0, 0, 1), Mode = BrushMode.Erase });
                    break;
                case BrushType.Clear:
                    buffer.Clear();
                    break;
            }
        }

        // This is the input controller's own list, so clearing it keeps the next pass from drawing
        // the same stamps again.
        points.Clear();
    }
}
