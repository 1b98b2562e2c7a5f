namespace Brinelark.Games.Activities.Tapping;

/// <summary>Which way a tapped thing leaves the screen.</summary>
internal enum Leave
{
    Up,
    Down,
    Right,
}

/// <summary>A part of a thing's drawing that moves at the tap, and what it may turn into there.</summary>
/// <param name="Groups">The groups of the drawing that make up the part.</param>
/// <param name="By">Where it goes, from its place in the drawing, at a drawing size of <see
/// cref="TappingTemplate.Size"/>.</param>
internal sealed record Reaction(string[] Groups, Vector2 By, Sprite? Becomes = null);

internal sealed record Thing(Drawing Picture, Leave Way, params Reaction[] Reactions);

internal sealed record TapLevel(Sprite Backdrop, Thing[] Things);

/// <summary>Lays a level out: the things spread over the screen, each on its own gentle path.</summary>
internal static class TappingTemplate
{
    public const float Size = 3.6f;

    /// <summary>The size of each thing, by how many share the screen.</summary>
    private static readonly float[] Sizes = [0, 5, 4.8f, 4.6f, 4, 3.4f];

    private const float LeaveSeconds = 1.6f;

    private static readonly Vector2[][] Places =
    [
        [],
        [new(0, -0.5f)],
        [new(-4, -0.5f), new(4, -0.5f)],
        [new(-6, -1.4f), new(0, 1), new(6, -1.4f)],
        [new(-6.4f, 1.3f), new(-2.2f, -1.9f), new(2.2f, 1.3f), new(6.4f, -1.9f)],
        [new(-7, -1.9f), new(-3.5f, 1.7f), new(0, -1.9f), new(3.5f, 1.7f), new(7, -1.9f)],
    ];

    private static readonly Vector3[][] IdlePaths =
    [
        [new(0, 0.35f, 0), new(0, 0, 0)],
        [new(0.4f, 0.15f, 0), new(0, 0.3f, 0), new(-0.4f, 0.15f, 0), new(0, 0, 0)],
        [new(0.45f, 0, 0), new(0, 0, 0), new(-0.45f, 0, 0), new(0, 0, 0)],
    ];

    public static void Build(Node root, TapLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));
        root.Add<TappingObjectManager>();
        var size = Sizes[level.Things.Length];
        foreach (var (index, (thing, place)) in level.Things.Zip(Places[level.Things.Length]).Index())
            AddThing(root, thing, place, index, size);

        root.ClearLookalikes();
    }

    private static void AddThing(Node root, Thing thing, Vector2 place, int index, float size)
    {
        var node = root.Child(thing.Picture.Name, place.X, place.Y);
        var look = node.Child("Look");
        look.AddDance(vigour: 0.35f);

        var parts = thing.Reactions.SelectMany(reaction => reaction.Groups).ToArray();
        look.AddSprite(parts.Length == 0 ? thing.Picture : thing.Picture.Without(parts), size: size, order: 2);
        var scale = size / Size;
        var datas = new List<TappingData>();
        foreach (var reaction in thing.Reactions)
        {
            var part = look.AddSprite(thing.Picture.Only(reaction.Groups), size: size, order: 3).Node;
            var by = reaction.By * scale;
            var becomes =
                reaction.Becomes is { } other ? look.AddSprite(other, by, size: 1.8f * scale, order: 4).Node.Hidden() : null;
            datas.Add(new TappingData(by, part, becomes));
        }

        node.Add(new BoxCollider(default).Cover(thing.Picture.Sized(size).InkBounds.Grown(0.2f)));
        var idle = IdlePaths[index % IdlePaths.Length];
        node.Add(new TappingObject
        {
            idlePath = new TappingPath(idle, 2.4f + 0.3f * index, loops: true),
            endPath = new TappingPath(Away(thing.Way, place), LeaveSeconds),
            tappingDatas = datas,
        });
    }

    /// <summary>A curve from where the thing stands to well beyond the nearest edge that way.</summary>
    private static Vector3[] Away(Leave way, Vector2 place) => way switch
    {
        Leave.Up => [new(0.8f, 2, 0), new(0, 14 - place.Y, 0)],
        Leave.Down => [new(0, 0.8f, 0), new(0, -14 - place.Y, 0)],
        _ => [new(3, 1, 0), new(26 - place.X, 0.5f, 0)],
    };
}
