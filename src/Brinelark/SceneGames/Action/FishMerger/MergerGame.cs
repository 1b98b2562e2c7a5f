/*
 * Pairs the scene that MergerScene builds with an icon showing the first merge: two minnows, grade
 * 0, and the larger guppy, grade 1, they make.
 */
namespace Brinelark.SceneGames.Action.FishMerger;

/// <summary>The fish merger's icon and scene.</summary>
public static class MergerGame
{
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Ui.Bubble, -110, -95, 250).Add(Art.Minnow, -110, -100, 180).Add(Art.Ui.Bubble, 110, -95, 250)
            .Add(Art.Minnow, 110, -100, 180)
        .Add(Art.Ui.Bubble, 0, 115, 300).Add(Art.Guppy, 0, 110, 220).Add(Art.Ui.Sparkle, 0, -20, 120).ToSprite("Fish Merge"))
    {
        Scenes = [MergerScene.Scene],
    };
}
