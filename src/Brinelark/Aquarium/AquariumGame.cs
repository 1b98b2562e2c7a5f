namespace Brinelark.Aquarium;

/// <summary>The aquarium: the tank where the child's painted fish swim, and the scene where they are painted.</summary>
public static class AquariumGame
{
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.FishBowl, 0, 0, 480).Add(Art.Clownfish.Still(), -40, -50, 200).Add(Art.BlueTang.Still(), 75, 35, 150)
            .ToSprite("Aquarium"))
    {
        Scenes = [TankScene.Scene, ColouringScene.Scene],
    };
}
