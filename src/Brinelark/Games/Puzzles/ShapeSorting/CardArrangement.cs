namespace Brinelark.Games.Puzzles.ShapeSorting;

/// <summary>How the cards of a level lie above the tray, so that levels with as many cards still look different.</summary>
internal enum CardArrangement
{
    /// <summary>One straight row, or two rows with the longer one on top.</summary>
    Rows,

    /// <summary>One row that rises in the middle.</summary>
    Arch,

    /// <summary>One row that dips in the middle.</summary>
    Valley,

    /// <summary>One row, up and down in turn.</summary>
    Zigzag,

    /// <summary>Two rows with the shorter one on top.</summary>
    Pyramid,

    /// <summary>Two rows, the lower one half a card to the right.</summary>
    Brick,
}

internal static class CardArrangements
{
    private const float Pitch = 3.3f;
    private const float ClosePitch = 3.05f;
    private const float RowY = 0.8f;
    private const float TopRowY = 2.1f;
    private const float LowRowY = -0.9f;
    private const float Rise = 1.5f;

    /// <summary>The middles of the cards, in the level's order, within the area between the tray and the buttons.</summary>
    public static Vector2[] Places(this CardArrangement arrangement, int count) => arrangement switch
    {
        CardArrangement.Arch => Curve(count, t => RowY - Rise / 2 + Rise * (1 - t * t)),
        CardArrangement.Valley => Curve(count, t => RowY + Rise / 2 - Rise * (1 - t * t)),
        CardArrangement.Zigzag => [.. Row(count).Select((x, i) => new Vector2(x, RowY + (i % 2 == 0 ? 0.9f : -0.9f)))],
        CardArrangement.Pyramid => TwoRows(count, top: count / 2, shift: 0),
        CardArrangement.Brick => TwoRows(count, top: (count + 1) / 2, shift: Pitch / 4),
        _ when count > 4 => TwoRows(count, top: (count + 1) / 2, shift: 0),
        _ => [.. Row(count).Select(x => new Vector2(x, RowY))],
    };

    private static Vector2[] Curve(int count, Func<float, float> height) =>
        [.. Row(count).Select((x, i) => new Vector2(x, height(count > 1 ? 2f * i / (count - 1) - 1 : 0)))];

    /// <summary>A long row closes up a little, so that its ends stay clear of the screen's edges.</summary>
    private static IEnumerable<float> Row(int count) =>
        Enumerable.Range(0, count).Select(i => (count > 5 ? ClosePitch : Pitch) * (i - (count - 1) / 2f));

    private static Vector2[] TwoRows(int count, int top, float shift) =>
    [
        .. Row(top).Select(x => new Vector2(x - shift, TopRowY)),
        .. Row(count - top).Select(x => new Vector2(x + shift, LowRowY)),
    ];
}
