namespace Brinelark.Aquarium;

/// <summary>One fish model of the aquarium: how it behaves and how large it swims.</summary>
/// <param name="Scale">Its size in the tank, where the standard model of two units is scaled up.</param>
public sealed record AquariumFish(string Name, FishModel Model, FishMovement.FishType Type, bool Evades, float Scale)
{
    /// <summary>The models, by model number: the tank's templates and the colouring scene's fish follow this order.</summary>
    public static IReadOnlyList<AquariumFish> All { get; } =
    [
        new("Clownfish", FishModels.Clownfish, FishMovement.FishType.Fish, Evades: true, 3.4f),
        new("Blue Tang", FishModels.BlueTang, FishMovement.FishType.Fish, Evades: false, 3.4f),
        new("Pufferfish", FishModels.Pufferfish, FishMovement.FishType.Fish, Evades: true, 3),
        new("Shark", FishModels.Shark, FishMovement.FishType.Shark, Evades: false, 4),
        new("Whale", FishModels.Whale, FishMovement.FishType.Fish, Evades: false, 4),
        new("Goldfish", FishModels.Goldfish, FishMovement.FishType.Fish, Evades: true, 3.2f),
        new("Angelfish", FishModels.Angelfish, FishMovement.FishType.Fish, Evades: false, 3.2f),
        new("Starfish", FishModels.Starfish, FishMovement.FishType.StarFish, Evades: false, 2.4f),
    ];

    public int Index => All.Select((fish, index) => (fish, index)).First(pair => pair.fish == this).index;

    public bool IsStar => Type == FishMovement.FishType.StarFish;
}
