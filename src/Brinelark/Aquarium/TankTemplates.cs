namespace Brinelark.Aquarium;

/// <summary>The objects that the tank spawns: its fish, a piece of food and the decorations.</summary>
public static class TankTemplates
{
    /// <summary>The tank's fish swim at this height above the floor of their box, and the star crawls on it.</summary>
    public const float FloorHeight = 4f;

    private static readonly Mesh Pellet = new(() => Solid.Sphere(1, 12).Coloured(Color.Hex(0xC7702A), Color.Hex(0x6B2E12)));

    /// <summary>The templates of the tank's fish, by model number.</summary>
    public static IReadOnlyList<Template> Fish { get; } =
        [.. AquariumFish.All.Select(fish => new Template(fish.Name, root => BuildFish(root, fish, natural: false)))];

    /// <summary>The same fish in their own colours, for the tank's first visit.</summary>
    public static IReadOnlyList<Template> Starters { get; } =
        [.. AquariumFish.All.Select(fish => new Template(fish.Name, root => BuildFish(root, fish, natural: true)))];

    public static Template Food { get; } = new("Fish Food", root =>
    {
        var pellet = root.AddMesh("Pellet", Pellet, default, 0.32f, new Material { Outline = 0.12f });
        pellet.Node.Add(new Motion(time => pellet.Node.Angle = time * 90));
        root.Add(new SphereCollider(0.32f) { CatchesPointer = false });
        root.Add(new Body3D { CollidesWith = LayerSet.Of(TankBed) });
        root.Add<FoodParticle>();
    });

    /// <summary>The layer of the tank's floor, where food rests and decorations are put.</summary>
    public static Layer TankBed => Layer.Named("TankBed");

    /// <summary>What the decoration buttons offer, with their pictures.</summary>
    public static IReadOnlyList<(Sprite Icon, Template Template)> Decorations { get; } =
    [
        (Art.BranchCoral, Decoration("Coral", 0, ReefProps.Coral(Hue.Pink, 4), 2.6f, 0.012f)),
        (Art.TubeSponge, Decoration("Sponges", 1, ReefProps.Sponges(Hue.Purple), 2.4f, 0)),
        (Art.Rock, Decoration("Rock", 2, ReefProps.Rock(5), 2.2f, 0)),
        (Art.Kelp, Decoration("Kelp", 3, ReefProps.Kelp(ReefProps.Weed, 8), 2.6f, 0.035f)),
        (Art.SeaGrass, Decoration("Grass", 4, ReefProps.Grass(Hue.Teal), 2.4f, 0.08f)),
    ];

    private static void BuildFish(Node root, AquariumFish fish, bool natural)
    {
        var model = root.Child("Model");
        model.Scale = fish.Scale;
        var paint = fish.Model.AddPaintableTo(model, Detail.Tank);
        var renderer = model.Require<MeshRenderer>();
        if (natural)
            renderer.Materials[paint.Slot].Texture = fish.Model.Colours;
        model.Require<MeshCollider>().Enabled = false;
        model.Require<Paintable>().Enabled = false;
        if (fish.IsStar)
        {
            model.LocalPosition = new Vector3(0, 1.15f - FloorHeight, 0);
            model.Add(new Motion(_ => FaceTheCamera(model)));
            model.AddBlobShadow(0.6f);
        }
        else
        {
            model.AddBlobShadow(0.55f);
        }

        var size = fish.Model.MeshAt(Detail.Tank).Size * fish.Scale;
        root.Add(new BoxCollider3D(size * 1.1f) { Offset = model.LocalPosition });
        var animator = root.Add(SwimAnimator(renderer));
        root.Add(new FishMovement
        {
            Index = fish.Index,
            type = fish.Type,
            evade = fish.Evades,
            boffset = 1,
            FishAnimator = animator,
        });
        var (ring, buttons) = FishPanelParts.Build(root, size);
        var panel = root.Add(new FishWaterPanel { EditPanel = ring, buttonPanel = buttons });
        FishPanelParts.Wire(buttons, panel);
    }

    /// <summary>The swim beats fast while the fish is under way and slowly while it rests or eats.</summary>
    public static Animator SwimAnimator(MeshRenderer renderer)
    {
        var animator = new Animator(
            new AnimationState("Rest", 1, _ => renderer.Tempo = 0.45f) { Loops = true },
            new AnimationState("Swim", 1, _ => renderer.Tempo = 1.1f) { Loops = true });
        return animator.OnBool("Swimming", true, "Swim", "Rest").OnBool("Swimming", false, "Rest", "Swim");
    }

    // A star shows its face whichever way it crawls. Its face looks along the model's x axis, as a fish's flank does.
    private static void FaceTheCamera(Node model)
    {
        if (Camera.MainOrNull is { } camera)
            model.Rotation =
                Rotations.Facing(camera.Node.Position.WithY(model.Position.Y) - model.Position) * Rotations.Euler(0, 90, 0);
    }

    private static Template Decoration(string name, int index, Mesh mesh, float scale, float sway) => new(name, root =>
    {
        root.Add(new Decoration { Index = index });
        var prop = root.AddMesh("Prop", mesh, default, scale, new Material { Outline = 0.028f / MathF.Sqrt(scale) });
        (prop.Sway, prop.Tempo) = (sway, 0.22f);
        prop.Node.AddBlobShadow(0.8f);
    });
}

/// <summary>Marks a decoration with its number.</summary>
public sealed class Decoration : Component
{
    public int Index { get; init; }
}
