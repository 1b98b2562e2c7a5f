namespace Brinelark.Framework.Extensions;

/// <summary>Helpers on lists, dictionaries and groups of objects.</summary>
public static class CustomExtensions
{
    /// <summary>Shuffles in place with the shared generator, drawing one number fewer than there are items.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1;)
        {
            var k = Rng.Int(0, n--);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>A new dictionary that lists the same entries in a random order. The shared generator is not drawn on.</summary>
    public static Dictionary<TKey, TValue> Shuffle<TKey, TValue>(this Dictionary<TKey, TValue> source) where TKey : notnull
    {
        var random = new Random();
        return source.OrderBy(_ => random.Next()).ToDictionary();
    }

    public static void EnableAll(this IEnumerable<Node> objects) => ChangeObjectsState(objects, true);

    public static void DisableAll(this IEnumerable<Node> objects) => ChangeObjectsState(objects, false);

    /// <summary>An object without a collider is logged and skipped.</summary>
    public static void EnableAllColliders(this IEnumerable<Node> objects) => ChangeCollidersState(objects, true);

    /// <inheritdoc cref="EnableAllColliders"/>
    public static void DisableAllColliders(this IEnumerable<Node> objects) => ChangeCollidersState(objects, false);

    /// <summary>Removes the entries that are empty or destroyed.</summary>
    public static void RemoveAllNullObjects<T>(this List<T> list) where T : SceneEntity? =>
        list.RemoveAll(item => !item.Exists());

    /// <summary>The texts, each after a line break.</summary>
    public static string AggregateAll(this IEnumerable<string> texts) => string.Concat(texts.Select(text => "\n" + text));

    /// <summary>The names, each after a line break.</summary>
    public static string AggregateAll(this IEnumerable<Sprite> sprites) => sprites.Select(sprite => sprite.Name).AggregateAll();

    /// <summary>The names, each after a line break.</summary>
    public static string AggregateAll(this IEnumerable<Node> objects) => objects.Select(node => node.Name).AggregateAll();

    public static List<Node> GetChildObjects(this Node parent) => [.. parent.Children];

    /// <summary>One entry for each child; it is empty where the child has no such component.</summary>
    public static List<T?> GetChildComponents<T>(this Node parent) where T : class =>
        [.. parent.Children.Select(child => child.Get<T>())];

    /// <summary>Appends the children; a parent that is gone is logged.</summary>
    public static void AddAllChildObjects(this List<Node> list, Node? parent) => Append(list, parent, GetChildObjects);

    /// <summary>Appends what <see cref="GetChildComponents"/> gives; a parent that is gone is logged.</summary>
    public static void AddAllChildComponents<T>(this List<T?> list, Node? parent) where T : class =>
        Append(list, parent, GetChildComponents<T>);

    private static void Append<T>(List<T> list, Node? parent, Func<Node, List<T>> fetch)
    {
        if (parent.Exists())
            list.AddRange(fetch(parent));
        else
            DebugLog.Error("The object whose children were asked for does not exist.");
    }

    private static void ChangeObjectsState(IEnumerable<Node> objects, bool active)
    {
        foreach (var node in objects.ToList())
            node.Active = active;
    }

    private static void ChangeCollidersState(IEnumerable<Node?> objects, bool enabled)
    {
        foreach (var node in objects.ToList())
        {
            if (node.OrNull()?.Get<Collider>() is { } collider)
                collider.Enabled = enabled;
            else
                DebugLog.Error($"{nameof(CustomExtensions)}: {node?.Name}\nThe object is gone or has no collider.");
        }
    }
}
