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

/// <summary>Lays a level out: the cards on the left, the bubbles on the right, each in one or two columns.</summary>
internal static class CountTemplate
{
    private static readonly Vector2 CardSize = new(2.8f, 3.4f);
    private const float BubbleSize = 2.4f;
    private const float RingSize = 0.52f;

    public static void Build(Node root, CountLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));
        root.Add<MatchAndCountObject>();
        var count = level.Numbers.Length;
        var cards = Places(count, -4.6f);
        for (var i = 0; i < count; i++)
            AddCard(root, level, level.Numbers[i], cards[i]);

        // The bubbles stand in another order than their cards.
        var bubbles = Places(count, 4.4f);
        for (var i = 0; i < count; i++)
            AddBubble(root, level.Creature, level.Numbers[(i + 1) % count], bubbles[i]);
    }

    /// <summary>Up to two a column, in one column about <paramref name="middle"/> or two beside it.</summary>
    private static Vector2[] Places(int count, float middle)
    {
        var columns = count <= 2 ? 1 : 2;
        var places = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var (column, row) = (i / 2, i % 2);
            var inColumn = Math.Min(2, count - column * 2);
            var x = columns == 1 ? middle : middle + 3.6f * (column - 0.5f);
            places[i] = new Vector2(x, inColumn == 1 ? 0 : row == 0 ? 1.85f : -2.05f);
        }

        return places;
    }

    private static Hue HueOf(int number) => Hue.Rainbow[(number - 1) * 2 % Hue.Rainbow.Count];

    private static TextStyle Numeral(int number) => new TextStyle(170, HueOf(number).Base).Outlined(HueOf(number).Outline, 14);

    private static void AddCard(Node root, CountLevel level, int number, Vector2 place)
    {
        var card = root.Child("Card " + number, place.X, place.Y);
        card.Add(new SortingGroup { Order = 2 });
        card.Add(new SpriteRenderer(Skins.Card) { Size = CardSize, Order = 0 });
        card.Add(new BoxCollider(CardSize.X, CardSize.Y) { CatchesPointer = false });
        card.AddWorldText($"{number}", Numeral(number), new Vector2(0, 0.7f), order: 2);

        var shown = new List<Node>();
        for (var i = 0; i < number; i++)
        {
            var spot = new Vector2(RingSize * 1.05f * (i - (number - 1) / 2f), -0.95f);
            var ring = card.AddSprite(Art.Ui.Dot, spot, RingSize, order: 1);
            (ring.Color, ring.Alpha) = (HueOf(number).Base, 0.45f);
            if (level.Arrival == Arrival.Fill)
                shown.Add(card.AddSprite(level.Creature.Still(), spot, RingSize * 1.2f, order: 3).Node.Hidden());
        }

        Node? dancing = null;
        if (level.Arrival == Arrival.Dance)
        {
            dancing = card.Child("Counted");
            dancing.AddWorldText($"{number}", Numeral(number), new Vector2(0, 0.7f), order: 2);
            AddCreatures(dancing, level.Creature, number, new Vector2(0, -0.85f), 2.4f, order: 3);
            dancing.AddDance(0.5f);
            dancing.Hidden();
        }

        card.Add(new MatchAndCount
        {
            currentDragID = $"{number}",
            isStatic = true,
            restPoint = new Vector3(0, -1.05f, 0),
            enableObjectAfterCollect = shown,
            animatedObject = dancing,
        });
    }

    private static void AddBubble(Node root, Sprite creature, int number, Vector2 place)
    {
        var bubble = root.Child("Bubble " + number, place.X, place.Y);
        bubble.Add(new SortingGroup { Order = 6 });
        bubble.Add(new SpriteRenderer(Art.Ui.Bubble.Sized(BubbleSize)) { Order = 0 });
        bubble.Add(new BoxCollider(BubbleSize, BubbleSize));
        AddCreatures(bubble, creature, number, Vector2.Zero, BubbleSize * 0.8f, order: 1);
        bubble.Add<PressFeedback>();
        bubble.Add(new MatchAndCount { currentDragID = $"{number}" });
    }

    /// <summary>A few creatures, each apart from the others, so that they can be counted.</summary>
    private static void AddCreatures(Node parent, Sprite creature, int number, Vector2 middle, float across, int order)
    {
        Vector2[] spots = number switch
        {
            1 => [new(0, 0)],
            2 => [new(-0.25f, 0), new(0.25f, 0)],
            3 => [new(-0.27f, -0.18f), new(0.27f, -0.18f), new(0, 0.26f)],
            4 => [new(-0.25f, -0.25f), new(0.25f, -0.25f), new(-0.25f, 0.25f), new(0.25f, 0.25f)],
            _ => [new(-0.3f, -0.28f), new(0.3f, -0.28f), new(0, 0), new(-0.3f, 0.28f), new(0.3f, 0.28f)],
        };
        var size = across * (number == 1 ? 0.75f : number == 2 ? 0.5f : 0.44f);
        foreach (var spot in spots)
            parent.AddSprite(creature.Still(), middle + spot * across, size, order);
    }
}
