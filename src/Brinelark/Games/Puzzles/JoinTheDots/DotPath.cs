namespace Brinelark.Games.Puzzles.JoinTheDots;

/// <summary>
/// A drawing's outer edge, cut into stretches by dots that sit on its most telling corners, clear of its eyes.
/// </summary>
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
        var scale = size / picture.Size.X;
        var eyes = (picture.Rig?.Parts ?? []).Where(part => part.Movement == Rig.Movement.Blink).Select(part => part.Texture.Ink)
            .Select(eye => Rect.Between(picture.ToUnits(eye.Min) * scale, picture.ToUnits(eye.Max) * scale).Grown(0.45f))
            .ToList();
        var ring = picture.Outline(Samples).Select(point => point * scale).Reverse().ToArray();
        var top = ring.Index().MaxBy(point => point.Item.Y).Index;
        Vector2[] edge = [.. ring[top..], .. ring[..(top + 1)]];

        List<int> cuts = [0, edge.Length - 1];
        while (cuts.Count <= dots && BestCut(edge, cuts, eyes) is { } cut)
            cuts.Insert(~cuts.BinarySearch(cut), cut);
        return [.. cuts.Zip(cuts.Skip(1), (from, to) => edge[from..(to + 1)])];
    }

    /// <summary>
    /// The free point that strays furthest from the straight lines between the dots so far; long gaps count too.
    /// </summary>
    private static int? BestCut(Vector2[] edge, List<int> cuts, List<Rect> keptFree) => cuts.Zip(cuts.Skip(1))
        .SelectMany(gap => Enumerable.Range(gap.First, gap.Second - gap.First).Select(index => (
            Index: index,
            Stray: Vector2.Distance(edge[index], edge[index].NearestOnSegment(edge[gap.First], edge[gap.Second])),
            Room: cuts.Min(cut => Vector2.Distance(edge[cut], edge[index])))))
        .Where(point => point.Room >= Spacing && !keptFree.Exists(area => area.Contains(edge[point.Index])))
        .OrderByDescending(point => point.Stray + 0.4f * point.Room)
        .Select(point => (int?)point.Index)
        .FirstOrDefault();
}
