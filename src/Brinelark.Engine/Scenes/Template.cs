namespace Brinelark.Engine.Scenes;

/// <summary>
/// A recipe for an object. <paramref name="Build"/> fills a root that is still inactive, so every field and event is
/// wired before any component's create step runs.
/// </summary>
public sealed record Template(string Name, Action<Node> Build)
{
    /// <summary>Builds a copy and activates it. Its pose, as the recipe left it, is local to <paramref name="parent"/>.</summary>
    public Node Spawn(Node? parent = null) => Activate(SpawnInactive(parent));

    /// <summary>Builds a copy at a place in the world and activates it.</summary>
    public Node Spawn(Vector3 position, Node? parent = null, Quaternion? rotation = null)
    {
        var copy = SpawnInactive(parent);
        copy.Position = position;
        if (rotation is { } turn)
            copy.Rotation = turn;
        return Activate(copy);
    }

    /// <summary>Builds a copy whose create steps wait until the caller activates it.</summary>
    public Node SpawnInactive(Node? parent = null)
    {
        var copy = new Node(Name + "(Clone)", parent, active: false);
        Build(copy);
        return copy;
    }

    private static Node Activate(Node copy)
    {
        copy.Active = true;
        return copy;
    }
}
