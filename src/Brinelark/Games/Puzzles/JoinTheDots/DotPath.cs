namespace Brinelark.Games.Puzzles.JoinTheDots;

/// <summary>A drawing's outer edge, cut into stretches by dots that sit on its most telling corners.</summary>
internal static class DotPath
{
    /// <summary>No two dots are closer, so a finger on one never touches another.</summary>
    public const float Spacing = 1.9f;

    private const int Samples = 220;

    /// <summary>The stretches clockwise from the top. Each starts at a dot, and the last one ends at the first dot.</summary>
    /// <param name="size">The drawing's side in world units.</param>
    /// <param name="dots">How many dots are wanted; there are fewer if the edge has no room for them.</param>
    public static Vector2[][] Around(Drawing picture, float size, int dots)
    {
        var ring = picture.Outline(Samples).Select(point => point * size / picture.Size.X).Reverse().ToArray();
        var top = ring.Index().MaxBy(point => point.Item.Y).Index;
        Vector2[] edge = [.. ring[top..], .. ring[..(top + 1)]];

        List<int> cuts = [0, edge.Length - 1];
        while (cuts.Count <= dots && BestCut(edge, cuts) is { } cut)
            cuts.Insert(~cuts.BinarySearch(cut), cut);
        return [.. cuts.Zip(cuts.Skip(1), (from, to) => edge[from..(to + 1)])];
    }

    /// <summary>The free point that strays furthest from the straight lines between the dots so far; long gaps count too.</summary>
    private static int? BestCut(Vector2[] edge, List<int> cuts) => cuts.Zip(cuts.Skip(1))
        .SelectMany(gap => Enumerable.Range(gap.First, gap.Second - gap.First).Select(index => (
            Index: index,
            Stray: Vector2.Distance(edge[index], edge[index].NearestOnSegment(edge[gap.First], edge[gap.Second])),
            Room: cuts.Min(cut => Vector2.Distance(edge[cut], edge[index])))))
        .Where(point => point.Room >= Spacing)
        .OrderByDescending(point => point.Stray + 0.4f * point.Room)
        .Select(point => (int?)point.Index)
        .FirstOrDefault();
}
