namespace Brinelark.Aquarium;

/// <summary>The aquarium: the tank where the child's painted fish swim, and the scene where they are painted.</summary>
public static class AquariumGame
{
    public static GameContent Content { get; } = new(Art.FishBowl)
    {
        Scenes = [TankScene.Scene, ColouringScene.Scene],
    };
}
