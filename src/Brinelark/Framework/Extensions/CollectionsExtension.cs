namespace Brinelark.Framework.Extensions;

/// <summary>Picks, copies and joins. Shuffling and switching objects are in <see cref="CustomExtensions"/>.</summary>
public static class CollectionsExtension
{
    /// <summary>The list must not be empty.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    public static List<T> Clone<T>(this IList<T> list) => [.. list];

    public static string AggregateAll(this IEnumerable<string> texts, string seperator) => string.Join(seperator, texts);

    /// <summary>Joins the names, leaving out empty entries.</summary>
    public static string AggregateNames(this IEnumerable<Sprite?> sprites, string seperator) =>
        sprites.OfType<Sprite>().Select(sprite => sprite.Name).AggregateAll(seperator);

    /// <summary>Joins the names, leaving out empty and destroyed entries.</summary>
    public static string AggregateNames(this IEnumerable<Node?> objects, string seperator) =>
        objects.OfType<Node>().Where(Presence.Exists).Select(node => node.Name).AggregateAll(seperator);
}
