namespace Brinelark.Games.Puzzles.HalfShadows;

/// <summary>
/// A level: a backdrop and pictures whose longest side is <see cref="Size"/> units. A level whose pictures are pale tints
/// its shelf with <paramref name="Shelf"/>, so that they stand out from it.
/// </summary>
internal sealed record HalfShadowLevel(Sprite Backdrop, Drawing[] Drawings, Hue? Shelf = null)
{
    public float Size => SizeFor(Drawings.Length);

    /// <summary>The whole pictures, trimmed so that they are cut through the middle of what is drawn. Trimming reads
    /// the drawings, so it waits until the level is first built.</summary>
    public Sprite[] Pictures => field ??= [.. Drawings.Select(drawing => Framed(drawing, drawing, Drawings.Length))];

    /// <summary>Their shadows, cut from the same area.</summary>
    public Sprite[] Shadows =>
        field ??= [.. Drawings.Select(drawing => Framed(drawing, drawing.Silhouette(Palette.Silhouette), Drawings.Length))];

    private static Sprite Framed(Drawing drawing, Sprite look, int count) =>
        look.Cropped(drawing.Trimmed().Area).Sized(SizeFor(count));

    // A picture keeps a fifth of its bubble clear, so that even a square one stays inside it.
    private static float SizeFor(int count) => MathF.Min(4.2f, HalfShadowTemplate.BubbleRoom(count) * 0.8f);
}

/// <summary>Lays a level out: a row of pictures in bubbles above, and their halves on a shelf below.</summary>
internal static class HalfShadowTemplate
{
    /// <summary>How wide the row of bubbles may be, clear of the corner buttons.</summary>
    public const float Span = 16;

    /// <summary>The water left between two bubbles.</summary>
    private const float Gap = 0.35f;

    private const float TargetRow = 2;
    private const float HalfRow = -3.05f;

    public static void Build(Node root, HalfShadowLevel level)
    {
        var board = root.Add(new HalfShadowMatchingObject { bg = level.Backdrop.WithoutLookalikesOf(level.Drawings) });
        var count = level.Pictures.Length;
        var pitch = Pitch(count);
        board.actualSprites.AddRange(level.Pictures);
        board.shadowSprites.AddRange(level.Shadows);

        var shelfWidth = MathF.Min(18.6f, pitch * count + 0.6f);
        var shelf = root.AddSlab(Skins.Tray, new Vector2(0, HalfRow), new Vector2(shelfWidth, level.Size + 0.6f), order: 1);
        shelf.Color = level.Shelf?.Base ?? Color.White;
        for (var i = 0; i < count; i++)
        {
            var x = pitch * (i - (count - 1) / 2f);
            var bubble = MathF.Min(BubbleRoom(count), level.Size + 1);
            board.TopHalf.Add(AddTarget(board, new Vector2(x, TargetRow), level.Size, bubble));
            board.bottomHalf.Add(AddHalf(board, new Vector2(x, HalfRow), level.Size));
        }
    }

    /// <summary>How wide a bubble may be in a row of <paramref name="count"/>.</summary>
    public static float BubbleRoom(int count) => Pitch(count) - Gap;

    private static float Pitch(int count) => MathF.Min(5.4f, Span / count);

    private static HalfShadowMatching AddTarget(HalfShadowMatchingObject board, Vector2 place, float size, float bubbleSize)
    {
        var target = board.Node.Child("Picture", place.X, place.Y);
        target.Child("Left").Add(new SpriteRenderer { Order = 2 });
        target.Child("Right").Add(new SpriteRenderer { Order = 2 });
        target.Add(new BoxCollider(size, size) { CatchesPointer = false });

        // The bubble stays where the picture comes to rest, and fills in as the picture arrives.
        var bubble = board.Node.AddSprite(Art.Ui.Bubble, place, size: bubbleSize, order: 1);
        bubble.Node.Add(new Motion(_ =>
            bubble.Alpha = Num.InverseLerp(4, 0.5f, Vector2.Distance(target.LocalPosition.XY(), place))));
        return target.Add(new HalfShadowMatching(board) { isStatic = true });
    }

    private static HalfShadowMatching AddHalf(HalfShadowMatchingObject board, Vector2 place, float size)
    {
        var half = board.Node.Child("Half", place.X, place.Y);
        half.Add(new SpriteRenderer { Order = 4 });
        half.Add(new BoxCollider(size / 2 + 0.7f, size + 0.3f));
        half.Add<PressFeedback>();
        return half.Add(new HalfShadowMatching(board));
    }
}
