namespace Brinelark.Games.Puzzles.MemoryCards;

/// <summary>
/// Lays both boards out, binds the taps, and flies the cards of the deal into their places. The small board's six
/// cards lie in three columns and two rows, in two columns and three rows, or in one row, never as the deal before.
/// </summary>
internal static class MemoryTemplate
{
    /// <summary>The side of the skins and the pictures in world units, at a scale of 1.</summary>
    private const float DrawingSize = 5.12f;

    private static readonly SmallBoard[] SmallBoards =
    [
        new(3, 2, new Vector2(4.9f), default, [new Vector2(-8.8f, 1.2f), new Vector2(8.8f, 1.2f)]),
        new(2, 3, new Vector2(4.4f, 3.6f), default, [new Vector2(-7, 0.5f), new Vector2(7, 0.5f)]),
        new(6, 1, new Vector2(3.25f), new Vector2(0, -0.5f), [new Vector2(-5, -4.2f), new Vector2(5, -4.3f)]),
    ];

    private static int _lastSmallBoard = -1;

    public static void Build(Node root) => Build(root, NextSmallBoard());

    /// <summary>The Octopus collection's board, with an octopus watching from either side.</summary>
    public static void BuildWithOctopuses(Node root)
    {
        var small = NextSmallBoard();
        Build(root, small);
        root.AddOctopusWatchers(small.Octopuses[0], small.Octopuses[1], 2.8f);
    }

    private static SmallBoard NextSmallBoard() =>
        SmallBoards[_lastSmallBoard = Rng.IndexOtherThan(_lastSmallBoard, SmallBoards.Length)];

    private static void Build(Node root, SmallBoard small)
    {
        var board = root.Add(new MemoryCardFlip
        {
            Grid4X4 = root.Child("4X4Obj"),
            Grid3X3 = root.Child("3X3Obj"),
            counter = root.Add<Counter>(),
        });
        var places = new Dictionary<MemoryGame, Vector3>();
        AddGrid(board.Grid4X4, columns: 4, rows: 4, new Vector2(3.1f, 2.76f), default);
        AddGrid(board.Grid3X3, small.Columns, small.Rows, small.Pitch, small.Middle);

        // It starts waiting in the frame in which the deal has sent the cards off the screen.
        root.Add(new DelayedEvent
        {
            @event = () =>
            {
                foreach (var (index, card) in board.allObjs.Index())
                    card.Node.MoveLocalTo(places[card], 0.6f).Eased(Ease.OutCubic).Delayed(0.4f * index / board.allObjs.Count);
                PluginManager.Instance.PlaySound(Sfx.Whoosh);
                board.FlipAllCardsTutorial();
            },
        });

        void AddGrid(Node grid, int columns, int rows, Vector2 pitch, Vector2 middle)
        {
            for (var i = 0; i < columns * rows; i++)
            {
                var place = middle + pitch * new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns);
                places[AddCard(board, grid, EntranceOf(place), MathF.Min(pitch.X, pitch.Y) * 0.98f)] = place.WithZ(0);
            }
        }
    }

    private static CardsLayout EntranceOf(Vector2 place) => (place.X, place.Y > 0) switch
    {
        ( < -2, true) => CardsLayout.TopLeft,
        ( < -2, false) => CardsLayout.BottomLeft,
        ( > 2, true) => CardsLayout.TopRight,
        ( > 2, false) => CardsLayout.BottomRight,
        (_, true) => CardsLayout.UpperMiddle,
        _ => CardsLayout.BottomMiddle,
    };

    private static MemoryGame AddCard(MemoryCardFlip board, Node grid, CardsLayout entrance, float size)
    {
        var node = grid.Child("Card");
        var (covered, open) = (node.Child("Covered"), node.Child("Open"));
        var image = open.Child("Image", y: 0.06f);
        (covered.Scale, open.Scale, image.Scale) = (size / DrawingSize, size / DrawingSize, 0.82f);
        node.Add(new BoxCollider(size, size));
        var card = node.Add(new MemoryGame
        {
            cardFront = covered.Add(new SpriteRenderer { Order = 1 }),
            cardImg = open.Add(new SpriteRenderer { Order = 1 }),
            Picture = image.Add(new SpriteRenderer { Order = 2 }),
            cardLayoutType = entrance,
        });
        node.Add(new EagerTappable
        {
            onTap = () =>
            {
                PluginManager.Instance.PlaySound(Sfx.Flip);
                board.OnClickAction(card);
            },
        });
        return card;
    }

    /// <summary>A layout of the small board, and where the Octopus collection's octopuses watch it from.</summary>
    private sealed record SmallBoard(int Columns, int Rows, Vector2 Pitch, Vector2 Middle, Vector2[] Octopuses);
}
