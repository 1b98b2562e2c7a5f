namespace Brinelark.Host.Kit;

/// <summary>Makes objects swap their places at random.</summary>
public abstract class Shuffler : Component
{
    public bool shuffleOnCreate { get; init; } = true;

    protected abstract IReadOnlyList<Node> Members { get; }

    public void Shuffle()
    {
        var members = Members;
        var places = members.Select(member => member.Position).ToList();
        places.Shuffle();
        for (var i = 0; i < members.Count; i++)
            members[i].Position = places[i];
    }

    protected override void OnCreate()
    {
        if (shuffleOnCreate)
            Shuffle();
    }
}

/// <summary>Shuffles the places of the listed objects; empty entries are left out.</summary>
public sealed class PositionShuffler : Shuffler
{
    public Node?[] transforms { get; init; } = [];

    protected override IReadOnlyList<Node> Members => [.. transforms.OfType<Node>()];
}

/// <summary>Shuffles the places of its object's children.</summary>
public sealed class ChildrenPositionShuffler : Shuffler
{
    protected override IReadOnlyList<Node> Members => Node.Children;
}
