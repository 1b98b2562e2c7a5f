namespace Brinelark.Games.Puzzles.ShapeSorting;

internal sealed record ShapeLevel(Sprite Backdrop, params Drawing[] Shapes)
{
    public Wood Wood { get; init; } = Wood.Oak;

    /// <summary>
    /// The holes cut into the board, which show where the invisible places are: a lit lip, the dark hole, and its
    /// floor.
    /// </summary>
    public (Sprite Lip, Sprite Hole, Sprite Floor)[] Holes =>
        field ??= [.. Shapes.Select(shape =>
            (shape.Silhouette(Wood.Lip), shape.Silhouette(Wood.Hole), shape.Silhouette(Wood.Floor)))];
}

/// <summary>A creature on its card, and the word that is said when the card is matched.</summary>
internal sealed record Flashcard(Drawing Creature, string Word)
{
    /// <summary>The creature on its card. Trimming reads the drawing, so it waits until a level is first built.</summary>
    public Sprite Card => field ??= new Collage(512, 512).Add(Art.Ui.Card, 0, 0, 512).Add(Creature.Still().Trimmed(), 0, 4, 380)
        .ToSprite(Creature.Name);
}

internal sealed record CardsLevel(Sprite Backdrop, CardArrangement Arrangement, params Flashcard[] Cards);

/// <summary>Lays levels out: a board with holes and a panel on the right, or cards with a tray below.</summary>
internal static class ShapeTemplate
{
    private const float PieceSize = 2.6f;
    private const int PanelSlots = 3;

    private static readonly Rect BoardArea = Rect.Between(new Vector2(-9.8f, -5.3f), new Vector2(5.6f, 3.5f));

    public static void Build(Node root, ShapeLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));
        var board = root.Child("Board");
        var panel = root.Child("Panel");
        root.Add(new ShapeSortingObject(panel) { moveAnimationObject = [board] });

        board.AddSlab(level.Wood.Board, BoardArea.Centre, BoardArea.Size, order: 1, borderScale: 0.7f);
        var places = Grid(level.Shapes.Length, BoardArea.Grown(-0.7f));
        var size = MathF.Min(PieceSize, places.Pitch * 0.82f);
        for (var i = 0; i < level.Shapes.Length; i++)
        {
            // The lip shows below the hole, as if lit from above; the floor sits lower, leaving the hole's upper wall in shadow.
            var (lip, hole, floor) = level.Holes[i];
            board.AddSprite(lip, places.Middles[i] - new Vector2(0, 0.07f), size, order: 2);
            board.AddSprite(hole, places.Middles[i], size, order: 2);
            board.AddSprite(floor, places.Middles[i] - new Vector2(0, 0.1f), size * 0.9f, order: 3);
            AddPlace(board, level.Shapes[i].Sized(size), places.Middles[i], i + 1);
        }

        var slots = Math.Min(PanelSlots, level.Shapes.Length);
        var shelf = new Vector2(2 * ShapeSortingObject.WIDTH_PANEL - 0.3f, 9);
        panel.AddSlab(level.Wood.Board, new Vector2(0, -0.9f), shelf, order: 5, borderScale: 0.5f);
        for (var i = 0; i < slots; i++)
            AddSlot(panel, new Vector2(0, 2.2f - 3.1f * i), PieceSize, classify: false);

        root.ClearLookalikes();
    }

    public static void Build(Node root, CardsLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));

        // The first child is what the shapes' board would be; cards come in with the panel alone, so it stays away.
        root.Child("Board");
        var cards = root.Child("Cards");
        var panel = root.Child("Panel");
        root.Add(new ShapeSortingObject(panel)
        {
            moveAnimationObject = [cards],
            AudioName = [.. level.Cards.Select(card => card.Word)],
        });

        var count = level.Cards.Length;
        foreach (var (i, place) in level.Arrangement.Places(count).Index())
        {
            // Where a card goes is a hollow in the board that shows the same card, faded: plain to see, yet not a card to take.
            cards.AddSlab(Skins.Inset, place, new Vector2(PieceSize + 0.35f), order: 1);
            var outline = cards.AddSprite(level.Cards[i].Card, place, PieceSize, order: 2);
            outline.Alpha = 0.6f;
            AddPlace(outline.Node, level.Cards[i].Card.Sized(PieceSize), Vector2.Zero, i + 1, dances: true);
        }

        var slots = Math.Min(PanelSlots, count);
        panel.AddSlab(Skins.Tray, Vector2.Zero, new Vector2(3.4f * slots + 0.4f, 3.1f), order: 5);
        for (var i = 0; i < slots; i++)
            AddSlot(panel, new Vector2(3.4f * (i - (slots - 1) / 2f), 0), PieceSize, classify: true);

        root.ClearLookalikes();
    }

    /// <summary>The middles of a grid of <paramref name="count"/> cells over an area, and the smaller pitch.</summary>
    private static (Vector2[] Middles, float Pitch) Grid(int count, Rect area)
    {
        var columns = count <= 3 ? count : count == 4 ? 2 : (count + 1) / 2;
        var rows = (count + columns - 1) / columns;
        var pitch = new Vector2(area.Width / columns, area.Height / rows);
        var middles = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var (row, column) = (i / columns, i % columns);
            var inRow = Math.Min(columns, count - row * columns);
            middles[i] = area.Centre + new Vector2(pitch.X * (column - (inRow - 1) / 2f), pitch.Y * ((rows - 1) / 2f - row));
        }

        return (middles, MathF.Min(pitch.X, pitch.Y));
    }

    private static void AddPlace(Node parent, Sprite picture, Vector2 place, int key, bool dances = false)
    {
        var node = parent.Child("Place " + key, place.X, place.Y);
        node.Add(new SpriteRenderer(picture) { Order = 4 });
        node.Add(new BoxCollider(default) { CatchesPointer = false }.Cover(picture.InkBounds));
        Node? animated = null;
        if (dances)
        {
            animated = node.Child("Matched");
            animated.Add(new SpriteRenderer(picture) { Order = 4 });
            animated.AddDance(0.35f);
            animated.Hidden();
        }

        node.Add(new ShapeSorting { isStatic = true, currentDragID = key.ToString(), animatedObject = animated });
    }

    private static void AddSlot(Node panel, Vector2 place, float size, bool classify)
    {
        var node = panel.Child("Slot", place.X, place.Y);
        node.Add(new SpriteRenderer { Order = 6 });
        node.Add(new BoxCollider(size + 0.2f, size + 0.2f));
        node.Add<PressFeedback>();
        node.Add(new ShapeSorting { isGameMatchTheClassify = classify });
    }
}
