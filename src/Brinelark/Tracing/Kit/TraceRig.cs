using Brinelark.Tracing.TraceCurve;

namespace Brinelark.Tracing.Kit;

/// <summary>The objects of a traceable figure, as <see cref="TraceRig.Build"/> lays them out.</summary>
/// <param name="Guide">The dotted road, with the start and end markers.</param>
/// <param name="Band">The figure that the trace uncovers.</param>
/// <param name="FinishedBand">The whole figure, for the end.</param>
public sealed record TraceParts(
    GeometryContainer Figure, Node Guide, Node Band, Sprite FinishedBand, Node Brush, TracePainter Painter, TraceInput Input,
    Vector2[][] Points);

/// <summary>Lays out a figure to trace: its strokes, the dotted guide, the band the trace uncovers, and the brush.</summary>
public static class TraceRig
{
    /// <summary>The brush's side in world units: large enough for a small finger.</summary>
    public const float BrushSize = 1.6f;

    /// <summary>
    /// Builds the figure about <paramref name="centre"/>, its own units times <paramref name="scale"/>, with
    /// <paramref name="goal"/> at its end, or a star.
    /// </summary>
    public static TraceParts Build(
        Node root, string name, IReadOnlyList<Stroke> strokes, Vector2 centre, float scale, Hue hue,
        Sprite brush, Sprite? goal = null)
    {
        var figureNode = root.Child("Figure", centre.X, centre.Y);
        figureNode.LocalScale = new Vector3(scale, scale, 1);
        var geometries = new List<Geometry?>();
        foreach (var (index, stroke) in strokes.Index())
            geometries.Add(figureNode.Child($"Stroke {index + 1}").Add(stroke.Make()));
        var figure = figureNode.Add(new GeometryContainer { Objects = geometries });

        var points = FigureArt.Points(strokes, scale);
        var area = FigureArt.Area(points);
        var middle = centre + area.Centre;
        var guide = root.Child("Guide", middle.X, middle.Y);
        guide.Add(new SpriteRenderer(FigureArt.Guide($"{name} Guide", points, area)) { Order = 1 });
        AddMarkers(guide, [.. points.Where((_, index) => index == 0 || !strokes[index].Run)], points[^1][^1], area.Centre, goal);

        var band = root.Child("Band", middle.X, middle.Y);
        var bandSprite = FigureArt.Band($"{name} Band", points, area, hue);
        band.Add(new SpriteRenderer(bandSprite) { Order = 2 });

        var start = centre + points[0][0];
        var brushNode = root.Child("Brush", start.X, start.Y, -0.1f);
        brushNode.Add(new SpriteRenderer(brush.Sized(BrushSize)) { Order = 6 });
        brushNode.AddSprite(Art.Ui.Glow, size: BrushSize * 1.3f, order: 5).Node.Pulsing(0.08f);
        brushNode.Add(new BoxCollider(new Vector2(BrushSize + 0.5f)));

        var painter = root.Add(new TracePainter
        {
            TraceObject = band,
            BrushObject = brushNode,
            BrushScale = new Vector2(FigureArt.BandWidth * 125 / TracePainter.RoundStampSize),
            BrushExtraBounds = new Vector2(0.5f),
        });
        var mover = root.Child("Brush Mover").Add(new TraceBrushMover { Speed = 2 });
        var input = root.Child("Trace Input").Add(new TraceInput
        {
            TracePainter = painter,
            GeometryContainer = figure,
            BrushMover = mover,
        });
        return new TraceParts(figure, guide, band, bandSprite, brushNode, painter, input,
            [.. points.Select(stroke => stroke.Select(p => p + centre).ToArray())]);
    }

    /// <summary>
    /// Lets the level know when its brush is held, so that no stray of the pointer breaks off the trace meanwhile.
    /// </summary>
    public static void HoldBrush(TraceParts parts, TracingTemplate level) => parts.Brush.Add(new PointerRelay
    {
        Down = _ => level.BrushObject_OnPointerDown(),
        Up = _ => level.BrushObject_OnPointerUp(),
    });

    /// <summary>A green spot where the finger goes down, and the goal, or a star, where the figure ends.</summary>
    private static void AddMarkers(Node guide, Vector2[][] starts, Vector2 end, Vector2 middle, Sprite? goal)
    {
        foreach (var stroke in starts)
            guide.AddSprite(StartSpot, stroke[0] - middle, size: 0.75f, order: 1);
        guide.AddSprite(goal ?? Art.Ui.Star, end - middle, size: goal is null ? 1.1f : GoalSize, order: 3).Node.Pulsing(0.1f);
    }

    /// <summary>The side of a goal other than the star: about as large as the creature that goes to it.</summary>
    private const float GoalSize = 1.8f;

    private static Sprite StartSpot { get; } = Art.ShapeCircle.Rehued(Hue.Red, Hue.Green);
}
