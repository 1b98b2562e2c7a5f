namespace Brinelark.Games.Puzzles.MemoryCards;

/// <summary>Lays both boards out, binds the taps, and flies the cards of the deal into their places.</summary>
internal static class MemoryTemplate
{
    /// <summary>The side of the skins and the pictures in world units, at a scale of 1.</summary>
    private const float DrawingSize = 5.12f;

    public static void Build(Node root)
    {
        var board = root.Add(new MemoryCardFlip
        {
            Grid4X4 = root.Child("4X4Obj"),
            Grid3X3 = root.Child("3X3Obj"),
            counter = root.Add<Counter>(),
        });
        var places = new Dictionary<MemoryGame, Vector3>();
        AddGrid(board.Grid4X4, columns: 4, rows: 4, new Vector2(3.1f, 2.76f));
        AddGrid(board.Grid3X3, columns: 3, rows: 2, new Vector2(4.9f));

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

        void AddGrid(Node grid, int columns, int rows, Vector2 pitch)
        {
            for (var i = 0; i < columns * rows; i++)
            {
                var place = pitch * new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns);
                places[AddCard(board, grid, EntranceOf(place), pitch.Y * 0.98f)] = place.WithZ(0);
            }
        }
    }

    /// <summary>The Octopus collection's board, with an octopus watching from either side.</summary>
    public static void BuildWithOctopuses(Node root)
    {
        Build(root);
        root.AddSprite(Art.Octopus, new Vector2(-8.8f, 1.2f), size: 2.8f).Node.Floating(0.25f, rock: 5);
        root.AddSprite(Art.BabyOctopus, new Vector2(8.8f, 1.2f), size: 2.4f).Node.Floating(0.25f, rock: 5);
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
}
