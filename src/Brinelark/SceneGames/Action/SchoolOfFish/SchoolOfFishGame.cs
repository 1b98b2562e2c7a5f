namespace Brinelark.SceneGames.Action.SchoolOfFish;

/// <summary>The school of fish: lead a big fish through the sea, with a school of small ones behind it.</summary>
public static class SchoolOfFishGame
{
    public static GameContent Content { get; } = new(Icon())
    {
        Scenes = [SchoolScene.Scene],
    };

    private static Sprite Icon() =>
        Icons.New().Add(Art.Guppy, -140, 110, 140).Add(Art.Minnow, -165, -70, 130).Add(Art.Butterflyfish, 110, 165, 120)
            .Add(Art.Guppy, -40, -175, 105).Add(Art.BlueTang, 55, -15, 290).ToSprite("School of Fish");
}
