using SkiaSharp;

namespace Brinelark.Tracing.Kit;

/// <summary>
/// The pictures of a figure: the dotted road to follow and the bright band that the trace uncovers. Points are world
/// units about the figure's middle.
/// </summary>
public static class FigureArt
{
    private const float PixelsPerUnit = 100;

    /// <summary>The band's width, in world units; the brush's stamp covers it.</summary>
    public const float BandWidth = 0.8f;

    private const float DotSpacing = 0.5f;
    private const float DotRadius = 0.16f;

    /// <summary>The figure's strokes as the container will sample them, at a scale and about the middle.</summary>
    public static Vector2[][] Points(IEnumerable<Stroke> strokes, float scale) =>
        [.. strokes.Select(stroke => stroke.Sample(scale))];

    /// <summary>The area the pictures cover: the figure and a margin for the band, the dots and the markers.</summary>
    public static Rect Area(Vector2[][] strokes) => Rect.Enclosing([.. strokes.SelectMany(points => points)]).Grown(0.9f);

    /// <summary>A soft track with big round dots along it.</summary>
    public static Sprite Guide(string name, Vector2[][] strokes, Rect area) => Painted(name, area, canvas =>
    {
        using var track = Pen(BandWidth * 1.2f, Color.White.WithAlpha(0.4f));
        using var dot = new SKPaint { IsAntialias = true, Color = Color.White.ToSkia() };
        using var rim = Pen(0.07f, Palette.Silhouette);
        foreach (var points in strokes)
        {
            using var path = PathOf(points, area);
            canvas.DrawPath(path, track);
            foreach (var spot in Spots(points, area))
            {
                canvas.DrawCircle(spot, DotRadius * PixelsPerUnit, dot);
                canvas.DrawCircle(spot, DotRadius * PixelsPerUnit, rim);
            }
        }
    });

    /// <summary>The figure in a bright colour, with a dark rim and a light core.</summary>
    public static Sprite Band(string name, Vector2[][] strokes, Rect area, Hue hue) => Painted(name, area, canvas =>
    {
        foreach (var (width, colour) in new[] { (BandWidth, hue.Outline), (BandWidth - 0.12f, hue.Base), (0.2f, hue.Light) })
        {
            using var pen = Pen(width, colour);
            foreach (var points in strokes)
            {
                using var path = PathOf(points, area);
                canvas.DrawPath(path, pen);
            }
        }
    });

    /// <summary>The figure in one colour, as wide as its guide's track.</summary>
    public static Sprite Road(string name, Vector2[][] strokes, Rect area, Color colour) => Painted(name, area, canvas =>
    {
        using var pen = Pen(BandWidth * 1.2f, colour);
        foreach (var points in strokes)
        {
            using var path = PathOf(points, area);
            canvas.DrawPath(path, pen);
        }
    });

    /// <summary>Points along a stroke, evenly apart, the ends included.</summary>
    private static IEnumerable<SKPoint> Spots(Vector2[] points, Rect area)
    {
        var path = Brinelark.Engine.Painting.BezierPath.Lines(points);
        var count = Math.Max(1, (int)MathF.Round(path.Length / DotSpacing));
        for (var i = 0; i <= count; i++)
            yield return Pixel(path.PointAt(path.Length * i / count), area);
    }

    private static SKPath PathOf(Vector2[] points, Rect area)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(Pixel(points[0], area));
        foreach (var point in points.Skip(1))
            path.LineTo(Pixel(point, area));

        // A dot's two points coincide; a tiny step lets the round cap draw it.
        if (points.All(point => point == points[0]))
            path.LineTo(Pixel(points[0] + new Vector2(0.001f, 0), area));
        return path.Detach();
    }

    private static SKPaint Pen(float width, Color colour) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width * PixelsPerUnit,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = colour.ToSkia(),
    };

    private static SKPoint Pixel(Vector2 point, Rect area) =>
        new((point.X - area.X) * PixelsPerUnit, (area.Top - point.Y) * PixelsPerUnit);

    /// <summary>A picture of the area, centred on it.</summary>
    private static Sprite Painted(string name, Rect area, Action<SKCanvas> paint) =>
        Sprite.Painted(name, area.Width * PixelsPerUnit, area.Height * PixelsPerUnit, paint);
}
