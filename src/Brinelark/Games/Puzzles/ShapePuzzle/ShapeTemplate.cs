using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brinelark.Games.Puzzles.ShapePuzzle;

/// <summary>Something drawn on the picture's card, in board units from its centre.</summary>
internal interface IPictureDetail
{
    void Draw(Collage picture);
}

/// <summary>A shape of the picture, on a board that is 6.8 units across: where it stands, its longer side and its turn.</summary>
internal sealed record ShapePart(Drawing Shape, float X, float Y, float Size, float Angle = 0) : IPictureDetail
{
    /// <summary>Shapes alike in kind, size and turn fit each other's outlines.</summary>
    public string Key => $"{Shape.Name} {Size} {Angle}";

    /// <summary>How wide the drawn shape is across its narrower side.</summary>
    public float Thickness =>
        Size * MathF.Min(Shape.InkBounds.Width, Shape.InkBounds.Height) / MathF.Max(Shape.Size.X, Shape.Size.Y);

    public void Draw(Collage picture) => picture.Add(Shape, X * 100, Y * 100, Size * 100, Angle);
}

/// <summary>A soft line through points on the card: a string, a stem, a ray, the ground or a pattern.</summary>
internal sealed record Line(Color Colour, float Width, params Vector2[] Points) : IPictureDetail
{
    public void Draw(Collage picture) => picture.Add(canvas =>
    {
        var centre = ShapeLevel.Card * 50;
        var points = Points.Select(point => new SKPoint(centre + point.X * 100, centre - point.Y * 100)).ToArray();
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        for (var i = 1; i < points.Length - 1; i++)
            builder.QuadTo(points[i], new SKPoint((points[i].X + points[i + 1].X) / 2, (points[i].Y + points[i + 1].Y) / 2));
        builder.LineTo(points[^1]);
        using var path = builder.Detach();
        using var paint = new SKPaint
        {
            Color = Colour.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Width * 100,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round
        };
        canvas.DrawPath(path, paint);
    });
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

    /// <summary>
    /// Board units in the board's own space, so that a waiting shape is neither too big for its place nor too thin to
    /// take.
    /// </summary>
    public float Unit =>
        MathF.Max(Thinnest / Parts.Min(part => part.Thickness), MathF.Min(OnScreen, Largest / Parts.Max(part => part.Size)));

    /// <summary>A face that the finished picture has.</summary>
    private static readonly Sprite Smile = Art.Clownfish.Only("eye", "eye-far", "mouth").Trimmed();

    /// <summary>Where the finished picture has a face, and how wide it is; none for a picture without one.</summary>
    public (float X, float Y, float Size)? Face { get; init; }

    /// <summary>
    /// What the card shows around the outlines from the start, so that the picture reads as a thing: a string, the
    /// ground.
    /// </summary>
    public IPictureDetail[] Scene { get; init; } = [];

    /// <summary>What the finished picture adds on top of its shapes: a door, windows, spots.</summary>
    public IPictureDetail[] Finish { get; init; } = [];

    /// <summary>The card with its scene, which the outlines lie on.</summary>
    public Sprite Board => field ??= Painted(Parts[0].Shape.Name + " board", Scene);

    /// <summary>The whole picture, on the board's card.</summary>
    public Sprite Picture => field ??= Paint();

    private Sprite Paint()
    {
        var picture = Painted(Parts[0].Shape.Name, [.. Scene, .. Parts, .. Finish]);
        return Face is var (x, y, size)
            ? new Collage(Card * 100, Card * 100).Add(picture, 0, 0, Card * 100).Add(Smile, x * 100, y * 100, size * 100)
                .ToSprite(picture.Name)
            : picture;
    }

    private static Sprite Painted(string name, IEnumerable<IPictureDetail> details) =>
        details.Aggregate(new Collage(Card * 100, Card * 100).Add(Art.Ui.Card, 0, 0, Card * 100), (picture, detail) =>
        {
            detail.Draw(picture);
            return picture;
        }).ToSprite(name);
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
        board.Add(new SpriteRenderer(level.Board.Sized(ShapeLevel.Card * unit)) { Order = 1 });
        var waits = Waits[level.Parts.Length];
        var spots = level.Parts.Zip(waits, (part, at) => part.Shape.Sized(part.Size * unit).InkBounds.Transformed(
            Matrix4x4.CreateRotationZ(part.Angle * MathF.PI / 180) * Matrix4x4.CreateTranslation(at.X, at.Y, 0)));
        var game = root.Add(new ShapePuzzleObject
        {
            bg = level.Backdrop.WithoutPropsOver(spots),
            objectSprite = level.Picture.Sized(ShapeLevel.Card * unit),
        });

        foreach (var part in level.Parts)
        {
            var outline = board.Child("Outline", part.X * unit, part.Y * unit);
            outline.LocalEuler = new Vector3(0, 0, part.Angle);
            outline.Add(new SpriteRenderer(OutlineOf(part.Shape).Sized(part.Size * unit)) { Order = 2 });
            outline.Add(new BoxCollider(part.Size * unit / 2, part.Size * unit / 2) { CatchesPointer = false });
            outline.Add(new ShapePuzzle(game) { currentDragID = part.Key, isStatic = true });
        }

        foreach (var (part, at) in level.Parts.Zip(waits))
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

    /// <summary>
    /// A shape's outline, dashed, around a faint copy of the shape, so that both its form and its colour show where it
    /// goes.
    /// </summary>
    private static Sprite OutlineOf(Drawing shape) => Outlines.GetValue(shape, static shape =>
    {
        var edge = shape.Outline(96);
        return Sprite.Painted($"{shape.Name} outline", shape.PixelSize.X, shape.PixelSize.Y, canvas =>
        {
            using var path = new SKPathBuilder();
            path.AddPoly([.. edge.Select(point => new SKPoint(shape.PixelSize.X / 2 + point.X * 100,
                shape.PixelSize.Y / 2 - point.Y * 100))], true);
            using var outline = path.Detach();
            using var inside = new SKPaint { Color = new SKColor(255, 255, 255, 200), IsAntialias = true };
            using var faint = new SKPaint { Color = SKColors.White.WithAlpha(95) };
            using var dashes = SKPathEffect.CreateDash([34, 22], 0);
            using var stroke = new SKPaint
            {
                Color = SKColor.Parse("#1D4486").WithAlpha(215),
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = 16,
                StrokeCap = SKStrokeCap.Round,
                PathEffect = dashes
            };
            canvas.DrawPath(outline, inside);
            canvas.SaveLayer(faint);
            shape.Paint(canvas, new SKRect(0, 0, shape.PixelSize.X, shape.PixelSize.Y));
            canvas.Restore();
            canvas.DrawPath(outline, stroke);
        });
    });
}
