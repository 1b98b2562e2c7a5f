namespace Brinelark.Games.Puzzles.MatchTheHalves;

internal sealed record HalvesLevel(Sprite Backdrop, Sprite[] Pictures)
{
    /// <summary>The pictures on their cards, which are what is cut in two. Made when the level is first built.</summary>
    public Sprite[] Cards => field ??= [.. Pictures.Select(HalvesTemplate.OnCard)];
}

/// <summary>Lays a level out: two columns of half cards, whose cut edges face each other.</summary>
internal static class HalvesTemplate
{
    /// <summary>How far from the middle the cut edges stand.</summary>
    private const float CutEdge = 3.3f;

    public static Sprite OnCard(Sprite picture) =>
        new Collage(512, 512).Add(Art.Ui.Card, 0, 0, 512).Add(picture.Trimmed(), 0, 6, 404).ToSprite(picture.Name);

    public static void Build(Node root, HalvesLevel level)
    {
        var rows = level.Cards.Length;
        var pitch = MathF.Min(5, 11.2f / rows);
        var size = pitch - 0.1f;
        root.Add(new SpriteRenderer(level.Backdrop.WithoutLookalikesOf(level.Pictures)));
        var board = root.Add(new MatchHalfObject([.. level.Cards.Select(card => card.Sized(size))]));
        for (var row = 0; row < rows; row++)
        {
            var y = pitch * ((rows - 1) / 2f - row);
            board.leftMatchHalf.Add(AddHalf(board, -1, y, size));
            board.rightMatchHalf.Add(AddHalf(board, 1, y, size));
        }
    }

    private static MatchHalf AddHalf(MatchHalfObject board, int side, float y, float size)
    {
        var half = board.Node.Child("Half", side * (CutEdge + size / 4), y);
        var knob = half.AddKnob(new Vector2(-side * (size / 4 + 0.5f), 0), order: 6);
        var collider = half.Add(new BoxCollider(size / 2 + 1.6f, size - 0.1f) { Offset = new Vector2(-side * 0.4f, 0) });

        // The knob shows only while a line can be drawn from it.
        knob.Scale = 0;
        half.Add(new Motion(_ => knob.Scale = Num.MoveTowards(knob.Scale, collider.Enabled ? 1 : 0, 6 * Clock.Delta)));
        half.Add<PressFeedback>();
        return half.Add(new MatchHalf(board)
        {
            isRight = side > 0,
            Picture = half.Add(new SpriteRenderer { Order = 2 }),
            Collider = collider,
            Line = half.Add(new LineRenderer { Color = Palette.Ink, Order = 5 }),
            ObjMatchPoint = knob,
        });
    }
}
