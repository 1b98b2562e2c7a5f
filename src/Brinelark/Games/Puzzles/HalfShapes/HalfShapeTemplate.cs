namespace Brinelark.Games.Puzzles.HalfShapes;

/// <summary>Where the pictures stand, left of the panel, and their size.</summary>
internal sealed record GapLayout(float Size, params Vector2[] Places)
{
    public static GapLayout Three { get; } = new(4, new(-6.1f, -1.8f), new(-1.8f, 1.3f), new(2.6f, -1.8f));
    public static GapLayout Four { get; } = new(3.4f, new(-7, 1.4f), new(-3.6f, -2), new(-0.2f, 1.4f), new(3.2f, -2));
    public static GapLayout Five { get; } = new(3.1f, new(-7.4f, -2), new(-4.5f, 1.5f), new(-1.6f, -2), new(1.3f, 1.5f), new(4.2f, -2));
    public static GapLayout Six { get; } = new(3.2f, new(-6.6f, 1.7f), new(-2.4f, 1.7f), new(1.8f, 1.7f), new(-6.6f, -2.5f), new(-2.4f, -2.5f), new(1.8f, -2.5f));

    /// <summary>As many slots as the panel holds for this many gaps.</summary>
    public int Slots => Places.Length < 5 ? 2 : 3;
}

/// <summary>A level: a backdrop and its pictures, each of which has a gap over it.</summary>
internal sealed record GapLevel(Sprite Backdrop, GapLayout Layout, Drawing[] Drawings)
{
    /// <summary>The whole pictures, at the size of the layout.</summary>
    public Sprite[] Pictures { get; } = [.. Drawings.Select(drawing => (Sprite)drawing.Sized(Layout.Size))];

    /// <summary>A hole in the shape of each picture, with a dark rim and a shaded upper wall, that hides the picture under it.</summary>
    public Sprite[] Gaps { get; } = [.. Drawings.Select(drawing => Gap(drawing).Sized(Layout.Size))];

    private static Sprite Gap(Drawing drawing)
    {
        var (rim, wall, floor) = (drawing.Silhouette(Palette.Silhouette), drawing.Silhouette(Hue.Slate.Shadow), drawing.Silhouette(Hue.Slate.Base));
        var collage = new Collage(512, 512);
        for (var angle = 0; angle < 360; angle += 45)
            collage.Add(rim, 13 * MathF.Cos(angle * MathF.PI / 180), 13 * MathF.Sin(angle * MathF.PI / 180), 512);
        // The floor sits a little lower than the opening, so the wall shows as a dark band along the top.
        return collage.Add(wall, 0, 0, 512).Add(floor, 0, -12, 490).ToSprite($"{drawing.Name} gap");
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
        var places = level.Layout.Places;
        var room = places.Min(place => places.Where(other => other != place).Min(other => Vector2.Distance(place, other)));
        foreach (var (index, place) in places.Index())
            AddGap(board, level.Pictures[index], level.Gaps[index], place, level.Layout.Size, room * 0.97f);

        var slots = level.Layout.Slots;
        var pitch = MathF.Min(3.3f, 8.7f / slots);
        const float middle = -0.9f;
        panel.AddSlab(Skins.Tray, new Vector2(0, middle), new Vector2(3.3f, pitch * slots + 0.3f), order: 5);
        for (var i = 0; i < slots; i++)
            AddSlot(board, panel, middle + pitch * ((slots - 1) / 2f - i), MathF.Min(1, SlotSpace / level.Layout.Size), level.Layout.Size);
    }

    private static void AddGap(HalfShapePuzzleObject board, Sprite picture, Sprite gap, Vector2 place, float size, float room)
    {
        // Each picture sits in a bubble wide enough to hold it, short of touching its neighbours' bubbles.
        var ink = picture.InkBounds;
        board.Node.AddSprite(Art.Ui.Bubble, place + ink.Centre, MathF.Min(room, ink.Size.Length() * 0.96f + 0.2f), order: 1);
        board.Node.AddSprite(picture, place, order: 2);
        var target = board.Node.Child("Gap", place.X, place.Y);
        target.Add(new SpriteRenderer(gap) { Order = 3 });
        target.Child("Shape").Add(new SpriteRenderer(picture) { Order = 4 });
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
