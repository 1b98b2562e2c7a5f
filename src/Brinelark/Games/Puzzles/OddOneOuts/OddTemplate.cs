namespace Brinelark.Games.Puzzles.OddOneOuts;

/// <param name="Group">The pictures that belong together; they are repeated to fill the layout.</param>
internal sealed record OddLevel(Sprite Backdrop, OddLayout Layout, Sprite Odd, Sprite[] Group);

/// <summary>Where the items float, and the width of their bubbles. Fewer than four would start to bob in mid-flight.</summary>
internal sealed record OddLayout(float Bubble, params Vector2[] Places)
{
    public static OddLayout Row { get; } =
        new(4.6f, new(-7.05f, -0.3f), new(-2.35f, -0.3f), new(2.35f, -0.3f), new(7.05f, -0.3f));
    public static OddLayout Square { get; } = new(4.9f, new(-3, 2.7f), new(3, 2.7f), new(-3, -2.7f), new(3, -2.7f));
    public static OddLayout Diamond { get; } = new(4.9f, new(-5.4f, 0), new(0, 2.7f), new(0, -2.7f), new(5.4f, 0));

    public static OddLayout Wave { get; } =
        new(4.7f, new(-5.8f, -2.3f), new(-2.9f, 2.3f), new(0, -2.3f), new(2.9f, 2.3f), new(5.8f, -2.3f));

    public static OddLayout Grid { get; } =
        new(4.7f, new(-5.3f, 2.6f), new(0, 2.6f), new(5.3f, 2.6f), new(-5.3f, -2.6f), new(0, -2.6f), new(5.3f, -2.6f));
}

/// <summary>Lays a level out: every item in a bubble, and the odd one in a different place each time.</summary>
internal static class OddTemplate
{
    public static void Build(Node root, OddLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));
        var board = root.Add<OddOneOutObject>();
        var (size, places) = (level.Layout.Bubble, level.Layout.Places);
        var (odd, dealt) = (Rng.Int(0, places.Length), 0);
        foreach (var (index, place) in places.Index())
        {
            var item = root.Child("Item", place.X, place.Y);
            item.AddSprite(Art.Ui.Dot, size: size * 0.95f).Alpha = 0.6f;
            item.AddSprite(Art.Ui.Bubble, size: size, order: 1);
            var picture = index == odd ? level.Odd : level.Group[dealt++ % level.Group.Length];
            item.AddSprite(picture, size: size * 0.72f, order: 2).Node.AddDance(vigour: 0.4f);
            item.Add(new CircleCollider(size * 0.51f));

            // The side start is measured from the item's right edge, so it is off the screen only for those on the right.
            Direction[] ways =
                place.X > 0 ? [Direction.Left, Direction.Top, Direction.Bottom] : [Direction.Top, Direction.Bottom];
            board.oddOneOutObjects.Add(item.Add(new OddOneOut(board) { isOddObject = index == odd, directions = ways }));
        }

        root.ClearLookalikes();
    }
}
