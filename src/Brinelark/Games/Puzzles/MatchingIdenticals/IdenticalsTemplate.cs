namespace Brinelark.Games.Puzzles.MatchingIdenticals;

internal sealed record IdenticalsLevel(Sprite Backdrop, Sprite[] Pictures);

/// <summary>Lays a level out: every picture on a card in the upper row, and again somewhere in the lower.</summary>
internal static class IdenticalsTemplate
{
    private const float RowWidth = 17.6f;

    public static void Build(Node root, IdenticalsLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));
        var board = root.Add<MatchingTheIdenticalsObject>();
        var count = level.Pictures.Length;
        var pitch = MathF.Min(4.9f, RowWidth / count);

        // Cards pop up a sixth larger than this, and the upper corners must clear Home and Next even then.
        var size = pitch / 1.22f;
        var rowY = size * 0.58f + 0.25f;
        var drop = count < 4 ? 0 : MathF.Max(0.4f, rowY + size * 0.58f - 3.6f);

        var lower = Enumerable.Range(0, count).ToArray();
        while (lower.SequenceEqual(lower.Order()))
            lower.Shuffle();
        for (var column = 0; column < count; column++)
        {
            var x = pitch * (column - (count - 1) / 2f);
            board.row1.Add(AddCard(board, level, column, new Vector2(x, rowY - drop), size));
            board.row2.Add(AddCard(board, level, lower[column], new Vector2(x, -rowY - drop), size));
        }

        root.ClearLookalikes();
    }

    private static MatchingIdentical AddCard(
        MatchingTheIdenticalsObject board, IdenticalsLevel level, int index, Vector2 place, float size)
    {
        var node = board.Node.Child("Card", place.X, place.Y);
        var rim = node.AddSlab(Skins.Plain, new Vector2(0, 0.03f), new Vector2(size + 0.34f), order: 1, borderScale: 0.8f);
        node.AddSlab(Skins.Card, default, new Vector2(size), order: 2);
        node.AddSprite(level.Pictures[index], new Vector2(0, 0.05f), size * 0.8f, order: 3).Node.AddDance(vigour: 0.4f);
        node.Add(new BoxCollider(new Vector2(size * 1.04f)));
        node.Add<PressFeedback>();
        var card = node.Add(new MatchingIdentical(board) { currentDragID = $"{index}" });

        // The picked card has a golden rim.
        (rim.Color, rim.Enabled) = (Hue.Yellow.Base, false);
        node.Add(new Motion(_ => rim.Enabled = board.currentMatchingIdentical == card));
        return card;
    }
}
