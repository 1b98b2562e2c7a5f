namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>The fish that can hatch: the aquarium's models, each swimming in place with a turn towards the camera.</summary>
internal static class LabFish
{
    private static readonly (string Name, FishModel Model, float Scale)[] Models =
    [
        ("Clownfish", FishModels.Clownfish, 1),
        ("Blue Tang", FishModels.BlueTang, 1),
        ("Pufferfish", FishModels.Pufferfish, 0.9f),
        ("Shark", FishModels.Shark, 1.1f),
        ("Whale", FishModels.Whale, 1.1f),
        ("Goldfish", FishModels.Goldfish, 0.95f),
        ("Angelfish", FishModels.Angelfish, 0.95f),
        ("Starfish", FishModels.Starfish, 0.75f),
    ];

    public static IEnumerable<Template> Templates => Models.Select(fish => new Template(fish.Name, root =>
    {
        var model = root.Child("Model");
        model.LocalRotation = Rotations.Euler(0, fish.Model == FishModels.Starfish ? 90 : 135, 0);
        var renderer = fish.Model.AddTo(model, Detail.Tank);
        (renderer.Swim, renderer.Glance) = (0.25f, 30);
        root.Add(new Hatching { Model = model, Size = fish.Scale });
    }));
}

/// <summary>A hatched fish grows out of the shell and then bobs where it is.</summary>
internal sealed class Hatching : Component
{
    public required Node Model { get; init; }

    public float Size { get; init; } = 1;

    protected override void OnFirstFrame()
    {
        Model.Scale = 0.1f;
        Model.ScaleTo(Size, 0.6f).Eased(Ease.OutBack);
        Node.Add(new Motion(time => Model.LocalPosition = new Vector3(0, 0.18f * MathF.Sin(time * 1.8f), 0)));
    }
}
