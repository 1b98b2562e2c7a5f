/*
 * Pairs the submarine's meshes, icons and hues as catalogue entries, each with a template that
 * fills a root node. Part and Body both pass that node to Build, which adds the same rendering,
 * collision and painting components; Body then adds a named child for each of the other four
 * kinds. Those child names are the controller constants that also head the categories.
 * StartingPaint fills the texture added by Build with the base colour of the hue its icon was made
 * from.
 */
namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>
/// The parts on offer, kind by kind in panel order, with the colour each starts in and, for a body, the points where
/// the other kinds go: eye, tail and front, and the decoration's scale; the decoration stands on the body's sail.
/// </summary>
public static class SubmarineParts
{
    /// <summary>
    /// Offsets are in the body's own space. Front and tail lie a little inside the hull's ends, so
    /// that a part's foot is sunk in it: the round hull ends at x -1.3 and its front goes at -1.16.
    /// </summary>
    private sealed record Points(Vector3 Eye, Vector3 Tail, Vector3 Front, float DecorScale = 1);

    public static IReadOnlyList<PartsScriptableObject> Categories { get; } =
    [
        new(SubmarineController.BodyType,
        [
            Body("Round Body", SubmarineModels.RoundBody, Hue.Yellow, SubmarineIcons.RoundBody,
                new(new(-0.4f, 0.12f, -0.74f), new(1.22f, 0, 0), new(-1.16f, 0, 0))),
            Body("Long Body", SubmarineModels.LongBody, Hue.Orange, SubmarineIcons.LongBody,
                new(new(-0.6f, 0.06f, -0.57f), new(1.56f, 0, 0), new(-1.52f, 0, 0), 0.9f)),
            Body("Bubble Body", SubmarineModels.BubbleBody, Hue.Teal, SubmarineIcons.BubbleBody,
                new(new(-0.32f, 0.14f, -0.88f), new(1.04f, 0, 0), new(-0.96f, 0, 0), 0.8f)),
        ]),
        new(SubmarineController.EyeType,
        [
            Part("Porthole", SubmarineModels.Porthole, Hue.Red, SubmarineIcons.Porthole),
            Part("Twin Portholes", SubmarineModels.TwinPortholes, Hue.Teal, SubmarineIcons.TwinPortholes),
            Part("Big Eye", SubmarineModels.BigEye, Hue.Pink, SubmarineIcons.BigEye),
        ]),
        new(SubmarineController.TailType,
        [
            Part("Propeller", SubmarineModels.Propeller, Hue.Red, SubmarineIcons.Propeller),
            Part("Fins", SubmarineModels.Fins, Hue.Blue, SubmarineIcons.Fins),
            Part("Fish Tail", SubmarineModels.FishTail, Hue.Purple, SubmarineIcons.FishTail),
        ]),
        new(SubmarineController.FrontType,
        [
            Part("Nose Cone", SubmarineModels.NoseCone, Hue.Red, SubmarineIcons.NoseCone),
            Part("Searchlight", SubmarineModels.Searchlight, Hue.Slate, SubmarineIcons.Searchlight),
            Part("Drill", SubmarineModels.Drill, Hue.Green, SubmarineIcons.Drill),
        ]),
        new(SubmarineController.DecorType,
        [
            Part("Periscope", SubmarineModels.Periscope, Hue.Green, SubmarineIcons.Periscope),
            Part("Tower", SubmarineModels.Tower, Hue.Sky, SubmarineIcons.Tower),
            Part("Antenna", SubmarineModels.Antenna, Hue.Pink, SubmarineIcons.Antenna),
        ]),
    ];

    private static PartData Part(string name, Mesh mesh, Hue hue, Func<Hue, Sprite> icon) =>
        new(name, icon(hue), new Template(name, root => Build(root, mesh, hue)));

    /// <summary>
    /// The mesh must be one of the hulls in SubmarineModels, because SailTop looks it up in a table
    /// filled only as they are made; another mesh would throw when the template runs.
    /// </summary>
    private static PartData Body(string name, Mesh mesh, Hue hue, Func<Hue, Sprite> icon, Points points) =>
        new(name, icon(hue), new Template(name, root =>
        {
            Build(root, mesh, hue);
            root.Child(SubmarineController.EyeType, points.Eye.X, points.Eye.Y, points.Eye.Z);
            root.Child(SubmarineController.TailType, points.Tail.X, points.Tail.Y, points.Tail.Z);
            root.Child(SubmarineController.FrontType, points.Front.X, points.Front.Y, points.Front.Z);
            // A decoration stands on the sail.
            var sail = SubmarineModels.SailTop(mesh);
            // The foot sinks 0.04 into the sail. The sail's top is the hull's radius there less
            // 0.15 plus 0.4, so a decoration starts 0.21 above that radius.
            root.Child(SubmarineController.DecorType, sail.X, sail.Y - 0.04f, 0).Scale = points.DecorScale;
        }));

    private static void Build(Node root, Mesh mesh, Hue hue)
    {
        root.Layer = Layer.Named(ColorablePart.NonInteractingLayer);
        root.Add(new MeshRenderer(mesh, SubmarineModels.Materials()));
        root.Add(new MeshCollider());
        // Starts off, the same state the painting phase leaves surfaces in after a press.
        root.Add(new Paintable { Enabled = false });
        root.Add(new PaintableTexture(0) { Side = 256 });
        // StartingPaint requires a PaintableTexture on its node when it is created, so the texture
        // is added first.
        root.Add(new StartingPaint(hue.Base));
        root.Add(new ColorablePart());
    }
}

/// <summary>Gives a new part its first coat, so that it arrives in colour rather than white.</summary>
public sealed class StartingPaint(Color colour) : Component
{
    protected override void OnCreate() => Node.Require<PaintableTexture>().Fill(colour);
}
