using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brinelark.Games.Puzzles.ShapePuzzle;

/// <summary>A shape of the picture, on a board that is 6.8 units across: where it stands, its longer side and its turn.</summary>
internal sealed record ShapePart(Drawing Shape, float X, float Y, float Size, float Angle = 0)
{
    /// <summary>Shapes alike in kind, size and turn fit each other's outlines.</summary>
    public string Key => $"{Shape.Name} {Size} {Angle}";

    /// <summary>How wide the drawn shape is across its narrower side.</summary>
    public float Thickness => Size * MathF.Min(Shape.InkBounds.Width, Shape.InkBounds.Height) / MathF.Max(Shape.Size.X, Shape.Size.Y);
}

/// <summary>A level: a picture made of shapes, on a background.</summary>
internal sealed record ShapeLevel(Sprite Backdrop, params ShapePart[] Parts)
{
    /// <summary>The side of the card that the shapes lie on, whose white inside is a little over 6.8 across.</summary>
    public const float Card = 8;

    /// <summary>World units for a board unit on the board.</summary>
    public const float OnScreen = 1.2f;

    /// <summary>The thinnest that a waiting shape may be.</summary>
    public const float Thinnest = 1.3f;

    /// <summary>The largest that a waiting shape may be: its place is smaller when more shapes wait.</summary>
    public float Largest => Parts.Length > 4 ? 2.9f : 3.5f;

    /// <summary>Board units in the board's own space, so that a waiting shape is neither too big for its place nor too thin to take.</summary>
    public float Unit => MathF.Max(Thinnest / Parts.Min(part => part.Thickness), MathF.Min(OnScreen, Largest / Parts.Max(part => part.Size)));

    /// <summary>A face that the finished picture has.</summary>
    private static readonly Sprite Smile = Art.Clownfish.Only("eye", "eye-far", "mouth").Trimmed();

    /// <summary>Where the finished picture has a face, and how wide it is; none for a picture without one.</summary>
    public (float X, float Y, float Size)? Face { get; init; }

    /// <summary>The whole picture, on the board's card.</summary>
    public Sprite Picture => field ??= Paint();

    private Sprite Paint()
    {
        var picture = Parts.Aggregate(
            new Collage(Card * 100, Card * 100).Add(Art.Ui.Card, 0, 0, Card * 100),
            (picture, part) => picture.Add(part.Shape, part.X * 100, part.Y * 100, part.Size * 100, part.Angle));
        if (Face is var (x, y, size))
            picture.Add(Smile, x * 100, y * 100, size * 100);
        return picture.ToSprite(Parts[0].Shape.Name);
    }
}

/// <summary>Lays a level out: the board on the left, holding the outlines, and the shapes waiting on the right.</summary>
internal static class ShapeTemplate
{
    private static readonly Vector2 BoardCentre = new(-3.45f, -0.5f);

    private static readonly Dictionary<int, Vector2[]> Waits = new()
    {
        [2] = [new(6.1f, 1.4f), new(6.1f, -2.5f)],
        [3] = [new(4.4f, 1.4f), new(7.9f, 1.4f), new(6.15f, -2.5f)],
        [4] = [new(4.4f, 1.4f), new(7.9f, 1.4f), new(4.4f, -2.5f), new(7.9f, -2.5f)],
        [5] = [new(4.4f, 2.1f), new(7.9f, 2.1f), new(6.15f, -0.9f), new(4.4f, -3.9f), new(7.9f, -3.9f)],
        [6] = [new(4.4f, 2.1f), new(7.9f, 2.1f), new(4.4f, -0.9f), new(7.9f, -0.9f), new(4.4f, -3.9f), new(7.9f, -3.9f)],
    };

    private static readonly ConditionalWeakTable<Drawing, Sprite> Outlines = [];

    public static void Build(Node root, ShapeLevel level)
    {
        var unit = level.Unit;
        var board = root.Child("Board", BoardCentre.X, BoardCentre.Y);
        board.Scale = ShapeLevel.OnScreen / unit;
        board.Add(new SpriteRenderer(Art.Ui.Card.Sized(ShapeLevel.Card * unit)) { Order = 1 });
        var game = root.Add(new ShapePuzzleObject { bg = level.Backdrop, objectSprite = level.Picture.Sized(ShapeLevel.Card * unit) });

        foreach (var part in level.Parts)
        {
            var outline = board.Child("Outline", part.X * unit, part.Y * unit);
            outline.LocalEuler = new Vector3(0, 0, part.Angle);
            outline.Add(new SpriteRenderer(OutlineOf(part.Shape).Sized(part.Size * unit)) { Order = 2 });
            outline.Add(new BoxCollider(part.Size * unit / 2, part.Size * unit / 2) { CatchesPointer = false });
            outline.Add(new ShapePuzzle(game) { currentDragID = part.Key, isStatic = true });
        }

        foreach (var (part, at) in level.Parts.Zip(Waits[level.Parts.Length]))
        {
            var shape = root.Child("Shape", at.X, at.Y);
            shape.LocalEuler = new Vector3(0, 0, part.Angle);
            var size = part.Size * unit;
            shape.Add(new SpriteRenderer(part.Shape.Sized(size)) { Order = 5 });
            shape.Add(new BoxCollider(MathF.Max(1.4f, size * 1.1f), MathF.Max(1.4f, size * 1.1f)));
            shape.Add<PressFeedback>();
            shape.Add(new ShapePuzzle(game) { currentDragID = part.Key });
        }
    }

    /// <summary>A shape's outline, dashed, around a pale inside.</summary>
    private static Sprite OutlineOf(Drawing shape) => Outlines.GetValue(shape, static shape =>
    {
        var edge = shape.Outline(96);
        return Sprite.Painted($"{shape.Name} outline", shape.PixelSize.X, shape.PixelSize.Y, canvas =>
        {
            using var path = new SKPathBuilder();
            path.AddPoly([.. edge.Select(point => new SKPoint(shape.PixelSize.X / 2 + point.X * 100, shape.PixelSize.Y / 2 - point.Y * 100))], true);
            using var outline = path.Detach();
            using var inside = new SKPaint { Color = new SKColor(255, 255, 255, 120), IsAntialias = true };
            using var dashes = SKPathEffect.CreateDash([30, 20], 0);
            using var stroke = new SKPaint { Color = SKColor.Parse("#1D4486").WithAlpha(190), IsAntialias = true, IsStroke = true, StrokeWidth = 12, StrokeCap = SKStrokeCap.Round, PathEffect = dashes };
            canvas.DrawPath(outline, inside);
            canvas.DrawPath(outline, stroke);
        });
    });
}
