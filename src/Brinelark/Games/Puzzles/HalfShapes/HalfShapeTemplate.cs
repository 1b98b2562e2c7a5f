namespace Brinelark.Games.Puzzles.HalfShapes;

/// <summary>Where the pictures stand, left of the panel, and their size.</summary>
internal sealed record GapLayout(float Size, params Vector2[] Places)
{
    public static GapLayout Three { get; } = new(4, new(-6.1f, -1.8f), new(-1.8f, 1.3f), new(2.6f, -1.8f));
    public static GapLayout Four { get; } = new(3.4f, new(-7, 1.4f), new(-3.6f, -2), new(-0.2f, 1.4f), new(3.2f, -2));
    public static GapLayout Five { get; } =
        new(3.1f, new(-7.4f, -2), new(-4.5f, 1.5f), new(-1.6f, -2), new(1.3f, 1.5f), new(4.2f, -2));
    public static GapLayout Six { get; } =
        new(3.2f, new(-6.6f, 1.7f), new(-2.4f, 1.7f), new(1.8f, 1.7f), new(-6.6f, -2.5f), new(-2.4f, -2.5f), new(1.8f, -2.5f));

    /// <summary>As many slots as the panel holds for this many gaps.</summary>
    public int Slots => Places.Length < 5 ? 2 : 3;
}

/// <summary>A level: a backdrop and its pictures, each of which has a gap over it.</summary>
internal sealed record GapLevel(Sprite Backdrop, GapLayout Layout, Drawing[] Drawings)
{
    /// <summary>How far from a bubble's middle a gap may reach, as a share of the bubble's width: inside its rim.</summary>
    public const float BubbleReach = 0.43f;

    private readonly Lazy<Fitted[]> _fitted = new(() => [.. Drawings.Select(drawing => Fit(drawing, Layout))]);

    /// <summary>A picture, its gap at the same size, and the width of the bubble that holds the gap whole.</summary>
    public sealed record Fitted(Sprite Picture, Sprite Gap, float Bubble);

    /// <summary>The whole pictures, at the size of the layout, or smaller where their bubbles would otherwise touch.</summary>
    public Sprite[] Pictures => [.. _fitted.Value.Select(fitted => fitted.Picture)];

    /// <summary>
    /// A hole in the shape of each picture, with a light rim and a dark upper wall, that hides the picture under it.
    /// </summary>
    public Sprite[] Gaps => [.. _fitted.Value.Select(fitted => fitted.Gap)];

    public float[] Bubbles => [.. _fitted.Value.Select(fitted => fitted.Bubble)];

    /// <summary>The least distance between two places of the layout: the most that a bubble may be across.</summary>
    public static float Room(GapLayout layout) =>
        0.97f * layout.Places.Min(place =>
            layout.Places.Where(other => other != place).Min(other => Vector2.Distance(place, other)));

    /// <summary>
    /// A dark silhouette, which stands out on the pale middle of a bubble, with a light rim between it and the bubble's
    /// blue edge.
    /// </summary>
    public static Sprite Gap(Drawing drawing)
    {
        var (rim, wall, floor) =
            (drawing.Silhouette(Hue.Sky.Light), drawing.Silhouette(Palette.Ink), drawing.Silhouette(Palette.Silhouette));
        var collage = new Collage(512, 512);
        for (var angle = 0; angle < 360; angle += 45)
            collage.Add(rim, 13 * MathF.Cos(angle * MathF.PI / 180), 13 * MathF.Sin(angle * MathF.PI / 180), 512);
        // The floor sits a little lower than the opening, so the wall shows as a dark band along the top.
        return collage.Add(wall, 0, 0, 512).Add(floor, 0, -12, 490).ToSprite($"{drawing.Name} gap");
    }

    /// <summary>Shrinks a picture only as far as its bubble must, to hold the whole gap short of its neighbours.</summary>
    private static Fitted Fit(Drawing drawing, GapLayout layout)
    {
        var (picture, gap) = (drawing.Sized(layout.Size), Gap(drawing).Sized(layout.Size));
        var bubble = Reach(gap, picture.InkBounds.Centre) / BubbleReach;
        var fit = MathF.Min(1, Room(layout) / bubble);
        return fit >= 1
            ? new(picture, gap, bubble)
            : new(drawing.Sized(layout.Size * fit), Gap(drawing).Sized(layout.Size * fit), bubble * fit);
    }

    /// <summary>How far the drawn part of a sprite reaches from a point, in world units from its pivot.</summary>
    private static float Reach(Sprite sprite, Vector2 from)
    {
        const int Steps = 64;
        var (bounds, reach) = (sprite.Bounds, 0f);
        for (var i = 0; i < Steps * Steps; i++)
        {
            var point = bounds.Min + (new Vector2(i % Steps, i / Steps) + new Vector2(0.5f)) / Steps * bounds.Size;
            if (sprite.AlphaAt(point) > 0.05f)
                reach = MathF.Max(reach, Vector2.Distance(point, from) + bounds.Width / Steps / 2);
        }

        return reach;
    }
}

/// <summary>Lays a level out: pictures with gaps over them, and a panel of slots at the right edge.</summary>
internal static class HalfShapeTemplate
{
    private const float SlotSpace = 2.6f;


    public static void Build(Node root, GapLevel level)
    {
        var panel = root.Child("Panel");
        var board = root.Add(new HalfShapePuzzleObject(panel) { bg = level.Backdrop.WithoutLookalikesOf(level.Drawings) });
        var (pictures, gaps, bubbles) = (level.Pictures, level.Gaps, level.Bubbles);
        foreach (var (index, place) in level.Layout.Places.Index())
            AddGap(board, pictures[index], gaps[index], place, bubbles[index]);

        var slots = level.Layout.Slots;
        var pitch = MathF.Min(3.3f, 8.7f / slots);
        const float Middle = -0.9f;
        panel.AddSlab(Skins.Tray, new Vector2(0, Middle), new Vector2(3.3f, pitch * slots + 0.3f), order: 5);
        for (var i = 0; i < slots; i++)
            AddSlot(board, panel, Middle + pitch * ((slots - 1) / 2f - i), MathF.Min(1, SlotSpace / level.Layout.Size),
                level.Layout.Size);
    }

    private static void AddGap(HalfShapePuzzleObject board, Sprite picture, Sprite gap, Vector2 place, float bubble)
    {
        // Each picture sits in a bubble that holds the whole of its gap, short of touching its neighbours' bubbles.
        board.Node.AddSprite(Art.Ui.Bubble, place + picture.InkBounds.Centre, bubble, order: 1);
        board.Node.AddSprite(picture, place, order: 2);
        var target = board.Node.Child("Gap", place.X, place.Y);
        target.Add(new SpriteRenderer(gap) { Order = 3 });
        target.Child("Shape").Add(new SpriteRenderer(picture) { Order = 4 });
        var size = MathF.Max(picture.Size.X, picture.Size.Y);
        target.Add(new BoxCollider(size * 0.8f, size * 0.8f) { CatchesPointer = false });
        target.Add(new HalfShapePuzzle(board) { isStatic = true, currentDragID = picture.Name });
    }

    private static void AddSlot(HalfShapePuzzleObject board, Node panel, float y, float scale, float size)
    {
        var slot = panel.Child("Slot", y: y);
        slot.Scale = scale;
        slot.Add(new SpriteRenderer { Order = 6 });
        slot.Add(new BoxCollider(size, size));
        slot.Add<PressFeedback>();
        slot.Add(new HalfShapePuzzle(board));
    }
}
