/*
 * Builds the game's icon from three pictures and offers it, together with SharkScene's scene, as
 * one static Content.
 */
namespace Brinelark.SceneGames.Action.SharkGame;

/// <summary>The shark game's icon and scene.</summary>
public static class SharkGame
{
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Minnow, 150, 120, 190).Add(Art.Shark, -40, -30, 420).Add(Art.Crown, 40, 165, 150, angle: 12)
            .ToSprite("Hungry Finn"))
    {
        Scenes = [SharkScene.Scene],
    };
}
