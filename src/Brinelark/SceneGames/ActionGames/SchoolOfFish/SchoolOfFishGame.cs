namespace Brinelark.SceneGames.ActionGames.SchoolOfFish;

/// <summary>The school of fish: lead a big fish through the sea, with a school of small ones behind it.</summary>
public static class SchoolOfFishGame
{
    public static GameContent Content { get; } = new(Icon())
    {
        Scenes = [SchoolScene.Scene],
    };

    private static Sprite Icon() =>
        Icons.New().Add(Art.Guppy, 150, 140, 170).Add(Art.Minnow, 360, 120, 160).Add(Art.BlueTang, 270, 290, 320)
            .Add(Art.Butterflyfish, 110, 380, 150).ToSprite("School of Fish");
}
