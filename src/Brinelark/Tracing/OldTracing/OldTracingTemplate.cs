using Brinelark.Colouring.SpritePainting;
using Brinelark.Engine.Imaging.Svg;
using Brinelark.Tracing.Kit;

namespace Brinelark.Tracing.OldTracing;

/// <param name="Steps">How many stretches the picture's edge is traced in.</param>
internal sealed record PictureLevel(Sprite Backdrop, Drawing Picture, int Steps, Hue Ink);

/// <summary>
/// Lays a level out: a pale sketch of a picture whose edge is cut into dotted steps. Every child of the root is a step;
/// the sketch and the celebration ride on the first.
/// </summary>
internal static class OldTracingTemplate
{
    private const float PictureSize = 8.4f;
    private const int EdgePoints = 120;

    public static void BuildHost(Node root)
    {
        var painter = root.Child("Painter");
        var brush = painter.Add(new BrushController { brushTexture = Art.Ui.Dot });
        // The handle feeds the painter; a press elsewhere on the picture paints nothing.
        var input = painter.Add(new InputController { isEnabled = false, layer = LayerSet.Of(TracingObject.StepLayer) });
        painter.Add(new RenderingController { inputController = input, brushController = brush });
        root.Add(new TracingManager
        {
            parent = root.Child("Container"),
            startPointPrefab = new Template("Start Point", handle =>
            {
                handle.AddSprite(Art.Ui.Glow, size: 2.2f, order: 7).Node.Pulsing(0.08f);
                handle.AddSprite(Art.Paintbrush, size: 1.7f, order: 8).Node.Angle = -20;
                handle.Add(new BoxCollider(2, 2));
                handle.Add<DragDropHandler>();
            }),
            arrowPrefab = new Template("Arrow", arrow =>
            {
                arrow.Add(new SortingGroup { SortingLayer = SortingLayer.Effects, Order = 40 });
                arrow.AddSprite(Art.Ui.Arrow, new Vector2(0.2f, 0), size: 1.1f, order: 1);
            }),
        });
    }

    public static void Build(Node root, PictureLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));
        var stretches = Stretches(level.Picture, level.Steps);
        var area = FigureArt.Area(stretches);
        var centre = area.Centre;
        Node? first = null;
        foreach (var (index, stretch) in stretches.Index())
        {
            var step = root.Child($"Step {index + 1}", centre.X, centre.Y);
            var guide = FigureArt.Guide($"{level.Picture.Name} Step {index + 1}", [stretch], area);
            step.Add(new SpriteRenderer(guide) { Order = 2, Color = level.Ink.Light });
            step.AddSprite(Veil(stretch, area), order: 5);
            step.Add(new StepPath(BezierPath.Lines(stretch.Select(point => point - centre))));
            first ??= step;
        }

        first!.AddSprite(Sketch(level.Picture, level.Ink).Sized(PictureSize), -centre, order: 1);
        var celebration = first!.AddSprite(level.Picture, -centre, size: PictureSize, order: 6).Node.Hidden();
        celebration.AddDance();
        celebration.AddParticles(Effects.Stars with { Burst = 24, Speed = (10, 20) });
        root.Add(new TracingObject { animatedObject = celebration, Paint = level.Ink.Base });
    }

    /// <summary>The picture's edge clockwise from its top, in stretches of about equal length.</summary>
    private static Vector2[][] Stretches(Drawing picture, int steps)
    {
        var scale = PictureSize / MathF.Max(picture.Size.X, picture.Size.Y);
        var ring = picture.Outline(EdgePoints).Select(point => point * scale).Reverse().ToArray();
        var top = ring.Index().MaxBy(point => point.Item.Y).Index;
        Vector2[] edge = [.. ring[top..], .. ring[..(top + 1)]];
        return [.. Enumerable.Range(0, steps)
            .Select(i => edge[(i * (edge.Length - 1) / steps)..((i + 1) * (edge.Length - 1) / steps + 1)])];
    }

    /// <summary>A pale cover over a step that is still to come.</summary>
    private static Sprite Veil(Vector2[] stretch, Rect area) =>
        FigureArt.Road("Veil", [stretch], area, Color.White.WithAlpha(0.6f));

    /// <summary>
    /// The drawing in pale tints of its ink, with only its face in colour: light enough to read as a sketch, but not so
    /// white that it is lost on a pale scene such as the ice.
    /// </summary>
    private static Drawing Sketch(Drawing picture, Hue ink) => picture.Restyled($"sketch {ink.Base}", shape => shape.Class switch
    {
        "shade" => null,
        "face" => shape,
        _ => shape with
        {
            Fill = shape.Fill is null ? null : new SvgPaint(Color.Lerp(Color.White, ink.Light, 0.45f).WithAlpha(0.85f).ToSkia()),
            Stroke = shape.Stroke is null ? null : new SvgPaint(ink.Base.WithAlpha(0.75f).ToSkia()),
        },
    });
}
