namespace Brinelark.Games.Puzzles.MatchAndCount;

/// <summary>What a card does when its bubble comes.</summary>
internal enum Arrival
{
    /// <summary>The bubble settles on the card.</summary>
    Settle,

    /// <summary>The bubble's creatures fill the card's rings, and the bubble shrinks away.</summary>
    Fill,

    /// <summary>The card turns into its number with the creatures, dancing.</summary>
    Dance,
}

/// <summary>One level: a number card and a bubble for each number, the bubbles holding a kind of creature.</summary>
internal sealed record CountLevel(Sprite Backdrop, Arrival Arrival, Sprite Creature, params int[] Numbers);

/// <summary>Lays a level out: a row of big bubbles across the top, and their number cards in a row beneath.</summary>
internal static class CountTemplate
{
    private static readonly Vector2 CardSize = new(3.5f, 4.4f);
    private const float RingSize = 0.58f;
    private const float RingSpacing = 0.68f;
    private const float BubbleRow = 2.7f;
    private const float CardRow = -2.65f;

    public static void Build(Node root, CountLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));
        root.Add<MatchAndCountObject>();
        var count = level.Numbers.Length;
        for (var i = 0; i < count; i++)
            AddCard(root, level, level.Numbers[i], new Vector2(Across(i, count), CardRow));

        // The bubbles stand in another order than their cards, so that none is just above its own.
        for (var i = 0; i < count; i++)
            AddBubble(root, level.Creature, level.Numbers[(i + 1) % count], new Vector2(Across(i, count), BubbleRow),
                count <= 3 ? 3.7f : 3.4f);

        root.ClearLookalikes();
    }

    /// <summary>
    /// Where the <paramref name="index"/>th of a row stands: spread wide when there are few, within a 4:3 screen when
    /// there are four.
    /// </summary>
    private static float Across(int index, int count)
    {
        var spacing = count <= 2 ? 5.2f : count == 3 ? 4.6f : 3.9f;
        return (index - (count - 1) / 2f) * spacing;
    }

    private static Hue HueOf(int number) => Hue.Rainbow[(number - 1) * 2 % Hue.Rainbow.Count];

    private static TextStyle Numeral(int number) => new TextStyle(200, HueOf(number).Base).Outlined(HueOf(number).Outline, 16);

    private static void AddCard(Node root, CountLevel level, int number, Vector2 place)
    {
        var card = root.Child("Card " + number, place.X, place.Y);
        card.Add(new SortingGroup { Order = 2 });
        card.Add(new SpriteRenderer(Skins.Card) { Size = CardSize, Order = 0 });
        card.Add(new BoxCollider(CardSize.X, CardSize.Y) { CatchesPointer = false });
        card.AddWorldText($"{number}", Numeral(number), new Vector2(0, 1.05f), order: 2);

        var shown = new List<Node>();
        for (var i = 0; i < number; i++)
        {
            var spot = new Vector2(RingSpacing * (i - (number - 1) / 2f), -1.55f);
            var ring = card.AddSprite(Art.Ui.Dot, spot, RingSize, order: 1);
            (ring.Color, ring.Alpha) = (HueOf(number).Base, 0.6f);
            if (level.Arrival == Arrival.Fill)
                shown.Add(card.AddSprite(level.Creature.Still(), spot, RingSize * 1.05f, order: 3).Node.Hidden());
        }

        Node? dancing = null;
        if (level.Arrival == Arrival.Dance)
        {
            dancing = card.Child("Counted");
            dancing.AddWorldText($"{number}", Numeral(number), new Vector2(0, 1.05f), order: 2);
            AddCreatures(dancing, level.Creature, number, new Vector2(0, -0.92f), new Vector2(3.0f, 2.2f), order: 3);
            dancing.AddDance(0.5f);
            dancing.Hidden();
        }

        card.Add(new MatchAndCount
        {
            currentDragID = $"{number}",
            isStatic = true,
            restPoint = new Vector3(0, -1.05f, 0),
            restScale = 0.64f,
            enableObjectAfterCollect = shown,
            animatedObject = dancing,
        });
    }

    private static void AddBubble(Node root, Sprite creature, int number, Vector2 place, float size)
    {
        var bubble = root.Child("Bubble " + number, place.X, place.Y);
        bubble.Add(new SortingGroup { Order = 6 });
        bubble.Add(new SpriteRenderer(Art.Ui.Bubble.Sized(size)) { Order = 0 });
        bubble.Add(new BoxCollider(size, size));
        FillBubble(bubble, creature, number, size);
        bubble.Add<PressFeedback>();
        bubble.Add(new MatchAndCount { currentDragID = $"{number}" });
    }

    /// <summary>
    /// Where the creatures of a bubble stand, in units of their own size: side by side, in rows of two and three, so that
    /// each is as large as the round of the bubble allows.
    /// </summary>
    private static Vector2[] InBubble(int number) => number switch
    {
        1 => [new(0, 0)],
        2 => [new(-0.53f, 0), new(0.53f, 0)],
        3 => [new(0, 0.72f), new(-0.53f, -0.31f), new(0.53f, -0.31f)],
        4 => [new(-0.53f, 0.53f), new(0.53f, 0.53f), new(-0.53f, -0.53f), new(0.53f, -0.53f)],
        _ => [new(-0.53f, 0.83f), new(0.53f, 0.83f), new(-1.04f, -0.2f), new(0, -0.2f), new(1.04f, -0.2f)],
    };

    /// <summary>
    /// Fills a bubble with creatures drawn without their margins, each as large as it can be while the whole group stays
    /// within the bubble's round. The corners of their boxes may reach a little past it, for creatures seldom fill them.
    /// Two wide creatures stand one above the other, two tall ones side by side.
    /// </summary>
    private static void FillBubble(Node bubble, Sprite creature, int number, float size)
    {
        // Apart keeps a clear gap of water between neighbours, so that each can be counted.
        const float Inside = 240f / 512, CornerReach = 1.08f, Alone = 1.25f, Apart = 1.09f;
        var trimmed = creature.Still().Trimmed();
        var box = trimmed.PixelSize / MathF.Max(trimmed.PixelSize.X, trimmed.PixelSize.Y);
        var spots = InBubble(number).Select(spot => spot * Apart).ToArray();
        if (number == 2 && box.X > box.Y)
            spots = [.. spots.Select(spot => new Vector2(spot.Y, spot.X))];

        var reach = spots.Max(spot => ((Vector2.Abs(spot) + new Vector2(0.5f)) * box).Length());
        var side = MathF.Min(size * Inside * CornerReach / reach, size * Inside * Alone);
        foreach (var spot in spots)
            bubble.AddSprite(trimmed, spot * box * side, side, order: 1);
    }

    /// <summary>
    /// A few creatures in rows within a box, each apart from the others, so that they can be counted at a glance: of the
    /// ways to put them in rows, the one that lets them be largest.
    /// </summary>
    private static void AddCreatures(Node parent, Sprite creature, int number, Vector2 middle, Vector2 room, int order)
    {
        const float Gap = 0.14f, Largest = 1.9f;
        var trimmed = creature.Still().Trimmed();
        var box = trimmed.PixelSize / MathF.Max(trimmed.PixelSize.X, trimmed.PixelSize.Y);
        int[][] ways = number switch
        {
            1 => [[1]],
            2 => [[2], [1, 1]],
            3 => [[1, 2], [3]],
            4 => [[2, 2], [4]],
            _ => [[2, 3], [5]],
        };

        float SideFor(int[] rows) => MathF.Min(
            room.X / (rows.Max() * box.X + (rows.Max() - 1) * Gap),
            room.Y / (rows.Length * box.Y + (rows.Length - 1) * Gap));
        var best = ways.MaxBy(SideFor)!;
        var side = MathF.Min(SideFor(best), Largest);
        var (width, height, gap) = (box.X * side, box.Y * side, Gap * side);
        for (var row = 0; row < best.Length; row++)
        {
            var y = middle.Y + ((best.Length - 1) / 2f - row) * (height + gap);
            for (var column = 0; column < best[row]; column++)
            {
                var x = middle.X + (column - (best[row] - 1) / 2f) * (width + gap);
                parent.AddSprite(trimmed, new Vector2(x, y), side, order);
            }
        }
    }
}
