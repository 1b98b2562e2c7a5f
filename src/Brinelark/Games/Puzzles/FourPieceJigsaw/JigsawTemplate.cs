using SkiaSharp;

namespace Brinelark.Games.Puzzles.FourPieceJigsaw;

/// <summary>Where the four things of a picture stand, in its pixels from the middle, and how big each is.</summary>
internal sealed record JigsawLayout(params (float X, float Y, float Size)[] Spots)
{
    public static JigsawLayout Even { get; } = new((-256, -250, 420), (-250, 260, 400), (260, -250, 420), (256, 250, 400));
    public static JigsawLayout Tilted { get; } = new((-230, -280, 440), (-290, 230, 360), (290, -220, 380), (220, 290, 420));
    public static JigsawLayout Ground { get; } = new((-260, -230, 470), (-240, 290, 330), (250, -240, 470), (270, 290, 330));
    public static JigsawLayout Wide { get; } = new((-280, -260, 400), (-220, 250, 430), (230, -270, 430), (290, 240, 380));
}

/// <summary>
/// A level: a small scene, one thing in each quarter so that no two quarters look alike, on a background of its own.
/// </summary>
internal sealed record JigsawLevel(Sprite Scene, Sprite Backdrop, JigsawLayout Layout, float Shift, params Sprite[] Things)
{
    public const int Side = 2 * JigsawObject.PART_WIDTH;

    public Sprite Picture { get; } = Paint(Scene, Layout, Shift, Things);

    private static Sprite Paint(Sprite scene, JigsawLayout layout, float shift, Sprite[] things)
    {
        var picture = new Collage(Side, Side).Fill(scene, shift);
        foreach (var (thing, spot) in things.Zip(layout.Spots))
            picture.Add(thing, spot.X, spot.Y, spot.Size, flip: spot.X > 0);
        return picture.ToSprite(things[0].Name);
    }
}

/// <summary>Lays a level out: the picture in a frame in the middle, and two pieces on either side of it.</summary>
internal static class JigsawTemplate
{
    /// <summary>Where the waiting pieces stand, clear of the buttons in the top corners.</summary>
    private static readonly Vector2[] Trays = [new(-7.75f, 0.1f), new(-7.75f, -3.65f), new(7.75f, 0.1f), new(7.75f, -3.65f)];

    private static readonly Color Faded = new(0.5f, 0.62f, 0.86f);

    /// <summary>A dashed edge around a place, so that the four places can be told apart.</summary>
    private static readonly Sprite Seam = Sprite.Painted("Seam", JigsawObject.PART_WIDTH, JigsawObject.PART_HEIGHT, canvas =>
    {
        using var dashes = SKPathEffect.CreateDash([26, 16], 0);
        using var paint = new SKPaint
        {
            Color = new SKColor(255, 255, 255, 190),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 7,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = dashes
        };
        canvas.DrawRoundRect(8, 8, JigsawObject.PART_WIDTH - 16, JigsawObject.PART_HEIGHT - 16, 30, 30, paint);
    });

    public static void Build(Node root, JigsawLevel level)
    {
        var size = level.Picture.Size.X;
        root.Add(new SpriteRenderer { Order = 1 });
        root.AddSlab(Skins.Panel, default, new Vector2(size + 0.5f, size + 0.5f), order: 0);
        var board = root.Add(new JigsawObject { bg = level.Backdrop.WithoutLookalikesOf(level.Things), sprite = level.Picture });

        for (var i = 0; i < 4; i++)
        {
            var place = root.Child("Place");
            place.Add(new SpriteRenderer { Order = 2, Color = Faded });
            place.AddSprite(Seam, order: 3);
            place.Add(new BoxCollider(size / 2 * 0.7f, size / 2 * 0.7f) { CatchesPointer = false });
            board.staticJigsawPuzzles.Add(place.Add(new JigsawPuzzle(board)));
        }

        foreach (var tray in Trays)
        {
            var piece = root.Child("Piece", tray.X, tray.Y);
            piece.Add(new SpriteRenderer { Order = 5 });
            piece.Add(new BoxCollider(size / 2 + 0.3f, size / 2 + 0.3f));
            piece.Add<PressFeedback>();
            var side = tray.X < 0 ? Direction.Right : Direction.Left;
            board.dragJigsawPuzzles.Add(piece.Add(new JigsawPuzzle(board)
            {
                directions = [side, tray.Y < -1 ? Direction.Top : side]
            }));
        }
    }
}
