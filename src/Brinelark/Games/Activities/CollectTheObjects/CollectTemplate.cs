namespace Brinelark.Games.Activities.CollectTheObjects;

/// <summary>
/// Something to collect into, drawn with <c>back</c> and <c>front</c> groups so that what it holds sits inside.
/// </summary>
/// <param name="Rim">The height inside it, from its middle, at which collected items rest.</param>
internal sealed record Container(Drawing Art, float Rim);

/// <param name="Items">In the order in which they are asked for.</param>
/// <param name="Swim">The fish among the items swim across the screen instead of bobbing.</param>
internal sealed record CollectLevel(Sprite Backdrop, Container[] Baskets, Drawing[] Items, bool Swim = false);

/// <summary>
/// Lays a level out: the items in two staggered rows above, the baskets along the bottom with a board beside each.
/// </summary>
internal static class CollectTemplate
{
    private const float ItemSize = 2.5f;
    private const float BasketSize = 3.8f;
    private const float BasketY = -3.35f;
    private const float InBasket = 0.5f;
    private const int ItemOrder = 10;

    private static readonly Vector2 BoardOffset = new(2.6f, 1.75f);

    private static readonly float[][] BasketXs = [[], [0], [-4.6f, 4.6f], [-6.3f, 0, 6.3f]];

    private static readonly Vector2[][] ItemPlaces =
    [
        [],
        [new(0, 1.8f)],
        [new(-3, 1.6f), new(3, 1.6f)],
        [new(-5, 1.2f), new(0, 2.3f), new(5, 1.2f)],
        [new(-6.5f, 1.1f), new(-2.2f, 2.5f), new(2.2f, 1.1f), new(6.5f, 2.5f)],
        [new(-5.8f, 1.1f), new(-2.9f, 2.6f), new(0, 1.1f), new(2.9f, 2.6f), new(5.8f, 1.1f)],
        [new(-7.2f, 1), new(-4.3f, 2.6f), new(-1.4f, 1), new(1.4f, 2.6f), new(4.3f, 1), new(7.2f, 2.6f)],
    ];

    public static void Build(Node root, CollectLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));
        var collect = root.Add(new CollectObject { basketSize = 0.8f });

        foreach (var (container, x) in level.Baskets.Zip(BasketXs[level.Baskets.Length]))
            AddBasket(root, container, x);

        var baskets = level.Baskets.Length;
        foreach (var (index, (item, place)) in level.Items.Zip(ItemPlaces[level.Items.Length]).Index())
        {
            // The items of one basket lie side by side in it, in the order in which it asks for them.
            var (turn, share) = (index / baskets, level.Items.Length / baskets);
            var across = share <= 1 ? 0 : -0.9f + 1.8f * turn / (share - 1);
            var rim = level.Baskets[index % baskets].Rim;
            AddItem(root, collect, item, place, new Vector3(across, rim + 0.15f * (turn % 2), 0), level.Swim);
        }

        root.ClearLookalikes();
    }

    private static void AddBasket(Node root, Container container, float x)
    {
        var node = root.Child(container.Art.Name, x, BasketY);
        node.AddSprite(container.Art.Without("front"), size: BasketSize, order: 5);
        node.AddSprite(container.Art.Only("front"), size: BasketSize, order: 20);
        node.Add(new BoxCollider(BasketSize * 0.8f, BasketSize * 0.8f) { CatchesPointer = false });

        var board = node.Child("Board", BoardOffset.X, BoardOffset.Y).Hidden();
        var slot = board.Child("Slot", 0.05f, 0.15f);
        slot.Scale = 0.62f;
        slot.Pulsing(0.06f).Add(new SortingGroup { Order = 22 });
        board.AddSprite(Art.Ui.SpeechBubble, size: 2.5f, order: 21);
        node.Add(new CollectBasket { board = board });
    }

    private static void AddItem(Node root, CollectObject collect, Drawing picture, Vector2 place, Vector3 rest, bool swim)
    {
        var isFish = picture.Has("eye") && picture.Has("tail");
        var animated = swim && isFish;
        var look = new Template(picture.Name, node => Look(node, picture, animated));
        var item = root.Child(picture.Name, place.X, place.Y);
        item.Add(new SortingGroup { Order = ItemOrder });
        Look(item.Child("Look"), picture, animated);
        item.Add(new BoxCollider(ItemSize + 0.4f, ItemSize + 0.4f));
        item.Add<PressFeedback>();
        item.Add(new CollectDragObject(collect)
        {
            look = look,
            isFish = isFish,
            restPoint = rest,
            resetScale = new Vector2(InBasket),
        });
    }

    /// <summary>The item's picture, which a swimming fish waggles as it goes.</summary>
    private static void Look(Node node, Drawing picture, bool animated)
    {
        node.AddSprite(picture, size: ItemSize);
        if (animated)
            node.Add(new Animator(
                new AnimationState("Swim", 0.8f, time => node.Angle = 6 * Num.Wave(time, 0.8f)) { Loops = true }));
    }
}
