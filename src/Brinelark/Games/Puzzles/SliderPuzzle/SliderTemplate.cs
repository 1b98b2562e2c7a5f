/*
 * Paints the puzzle pictures and builds the node tree of a level. A SliderLevel collages its
 * things onto the scene at the spots of its SliderLayout, and Build sets up the frame, the board
 * and three strips without pictures. The board cuts the picture and deals the parts to the strips
 * later, in SetData. Sizes are in pixels, at 100 to a unit of the node tree.
 */
using SkiaSharp;

namespace Brinelark.Games.Puzzles.SliderPuzzle;

/// <summary>Where the three things of a picture stand, in its pixels from the middle, and how big each is.</summary>
internal sealed record SliderLayout(params (float X, float Y, float Size)[] Spots)
{
    /// <summary>
    /// The cuts run at x = -170 and 170, so the first two spots here sit on or beside one each, as
    /// they do in Arch and Low. Wide instead puts one thing of size 660 in the middle, against a
    /// strip width of 340.
    /// </summary>
    public static SliderLayout Span { get; } = new((-170, -150, 440), (175, 90, 430), (395, -300, 190));
    public static SliderLayout Arch { get; } = new((-170, 100, 430), (175, -160, 440), (-395, -300, 190));
    public static SliderLayout Wide { get; } = new((0, -60, 660), (-385, 290, 190), (385, 300, 180));
    public static SliderLayout Low { get; } = new((-170, -170, 420), (175, -170, 420), (0, 250, 260));
}

/// <summary>A level: a small scene whose things stand across the cuts, so that a strip out of place shows.</summary>
internal sealed record SliderLevel(Sprite Scene, Sprite Backdrop, SliderLayout Layout, float Shift, params Sprite[] Things)
{
    /// <summary>
    /// The strips stand Width / 300 = 3.4 units apart, which SliderPuzzleObject repeats in its
    /// Homes; a new width needs new homes there.
    /// </summary>
    public const float Width = 1020;
    public const float Height = 900;

    /// <summary>
    /// Painted on first use and then kept, so building the level again reuses the same sprite.
    /// </summary>
    public Sprite Picture => field ??= Paint();

    private Sprite Paint()
    {
        var picture = new Collage(Width, Height).Fill(Scene, Shift);
        // Zip pairs by order and drops whatever has no partner. Things to the right of the middle
        // are mirrored.
        foreach (var (thing, spot) in Things.Zip(Layout.Spots))
            picture.Add(thing, spot.X, spot.Y, spot.Size, flip: spot.X > 0);
        return picture.ToSprite(Things[0].Name);
    }
}

/// <summary>Lays a level out: a frame in the middle of the screen, holding three strips side by side.</summary>
internal static class SliderTemplate
{
    /// <summary>
    /// Also sets how far a strip can be dragged past an outer home: the board clamps to the frame's
    /// half width less the strip's, 5.5 - 1.7 = 3.8, against a home at 3.4.
    /// </summary>
    private const float Rim = 40;

    /// <summary>The frame: a rim, and two bars that mark the three places.</summary>
    private static readonly Sprite Frame =
        Sprite.Painted("Frame", SliderLevel.Width + 2 * Rim, SliderLevel.Height + 2 * Rim, canvas =>
    {
        var (width, height) = (SliderLevel.Width + 2 * Rim, SliderLevel.Height + 2 * Rim);
        using var rim = new SKPaint { Color = SKColor.Parse("#FFF4DA"), IsAntialias = true, IsStroke = true, StrokeWidth = Rim };
        using var edge = new SKPaint { Color = SKColor.Parse("#0C6470"), IsAntialias = true, IsStroke = true, StrokeWidth = 8 };
        // A stroke is centred on its path, so the inset of half a rim makes it cover 0 to 40; the
        // edge lines below cover 0 to 8 and 32 to 40.
        canvas.DrawRoundRect(Rim / 2, Rim / 2, width - Rim, height - Rim, 36, 36, rim);
        canvas.DrawRoundRect(4, 4, width - 8, height - 8, 52, 52, edge);
        canvas.DrawRoundRect(Rim - 4, Rim - 4, width - 2 * Rim + 8, height - 2 * Rim + 8, 20, 20, edge);
        using var bar = new SKPaint
        {
            Color = new SKColor(255, 255, 255, 200),
            IsAntialias = true,
            StrokeWidth = 6,
            StrokeCap = SKStrokeCap.Round
        };
        // The bars stand at x = 40 + 340 = 380 and 40 + 680 = 720.
        for (var i = 1; i <= 2; i++)
            canvas.DrawLine(Rim + i * SliderLevel.Width / 3, Rim, Rim + i * SliderLevel.Width / 3, height - Rim, bar);
    });

    public static void Build(Node root, SliderLevel level)
    {
        var frame = root.Child("Frame");
        // One above the order of a held piece, so the rim and bars stay in front of a strip that
        // is being dragged.
        var border = frame.Add(new SpriteRenderer(Frame) { Order = DragPiece.HeldOrder + 1 });
        frame.AddSlab(Skins.Inset, default, new Vector2(SliderLevel.Width, SliderLevel.Height) / 100, order: 0);
        // The board and the strips need each other, so the board receives the array while it is
        // still empty and the loop fills that same array.
        var strips = new SliderPuzzle[3];
        root.Add(new SliderPuzzleObject { bg = level.Backdrop, border = border, places = strips, currentSprite = level.Picture });
        var board = root.Require<SliderPuzzleObject>();
        for (var i = 0; i < strips.Length; i++)
        {
            var strip = frame.Child("Strip", (i - 1) * SliderLevel.Width / 300);
            strip.Add(new SpriteRenderer { Order = 2 });
            strip.Add(new BoxCollider(SliderLevel.Width / 300, SliderLevel.Height / 100));
            strip.Add(new PressFeedback { WithSound = false });
            // Strips start static, and the board frees them when the frame's entrance has ended.
            strips[i] = strip.Add(new SliderPuzzle(board) { isStatic = true, isDragHorizontally = true });
        }
    }
}
