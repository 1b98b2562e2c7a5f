using System.Text;

namespace Brinelark.SceneGames.Kit;

/// <summary>The scene games' small helpers. These are the ones for objects, collections and texts.</summary>
public static partial class MiscExtensions
{
    /// <summary>The first child whose own switch is on.</summary>
    public static Node? GetFirstActiveChild(this Node node) => node.Children.FirstOrDefault(child => child.Active);

    /// <summary>-1 when there is none.</summary>
    public static int GetFirstActiveChildIndex(this Node node) => node.GetFirstActiveChild()?.SiblingIndex ?? -1;

    public static void SetPositionAndLocalRotation(this Node node, Vector3 position, Quaternion localRotation) =>
        (node.Position, node.LocalRotation) = (position, localRotation);

    /// <summary>The descendants of that name, depth-first. What lies under a match is not searched.</summary>
    public static List<Node> FindAllChildrenWithName(this Node node, string name) =>
        [.. node.Children.SelectMany(child => child.Name == name ? [child] : child.FindAllChildrenWithName(name))];

    /// <summary>Orders the children by their names as text, so "10" comes before "2".</summary>
    public static void SortChildrenByName(this Node node) => Reorder(node.Children.OrderBy(child => child.Name));

    public static void ReverseOrderOfChildren(this Node node) => Reorder(node.Children.Reverse());

    /// <summary>Destroys every child at the frame's end, last first.</summary>
    public static void DestroyChildren(this Node node)
    {
        foreach (var child in node.Children.Reverse())
            child.Destroy();
    }

    public static ParticleEmitter? GetChildParticleSystem(this ParticleEmitter effect, int childIndex) =>
        effect.Node.Children[childIndex].Get<ParticleEmitter>();

    /// <summary>Moves the first item to the end, and the others one place forward.</summary>
    public static void ShiftLeft<T>(this T[] array)
    {
        var first = array[0];
        array.AsSpan(1).CopyTo(array);
        array[^1] = first;
    }

    public static void Swap<T>(this IList<T> list, int x, int y) => (list[x], list[y]) = (list[y], list[x]);

    public static Dictionary<TKey, TValue> Clone<TKey, TValue>(this Dictionary<TKey, TValue> dict) where TKey : notnull =>
        new(dict);

    public static string DumpDictionary<TKey, TValue>(this IDictionary<TKey, TValue> dict) =>
        $"Dictionary ({dict})\n" + string.Concat(dict.Select(entry => $"{entry.Key} : {entry.Value}\n"));

    /// <returns>Whether it wrote; an existing file is kept unless <paramref name="overwrite"/> is set.</returns>
    public static bool WriteToFile(string text, string filePath, bool overwrite)
    {
        if (!overwrite && File.Exists(filePath))
            return false;
        SafeFile.Write(filePath, text);
        return true;
    }

    /// <summary>Empty when there is no such file.</summary>
    public static string ReadFromFile(string filePath) => File.Exists(filePath) ? File.ReadAllText(filePath) : "";

    /// <summary>Only Base64: this hides nothing.</summary>
    public static string Encrypt(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Decrypt(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    private static void Reorder(IEnumerable<Node> children)
    {
        foreach (var child in children.ToList())
            child.MoveToFront();
    }
}
